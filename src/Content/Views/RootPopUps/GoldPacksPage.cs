/*
 * Builds the shop page that sells coins and gems. Build lays out a header with the two balances
 * and a back button, then a grid with one card for each pack in the shop's configuration, in that
 * order. Slot makes a card with blank pictures and texts and hands them to its CurrencyPackSlot,
 * and the page's view receives the finished slots as a list.
 */
using Content.Configs;
using Engine.UI;
using Game.Parkour.Shop.GoldPacks;
using Game.Parkour.Shop.GoldPacks.UI;

namespace Content.Views;

internal static class GoldPacksPage
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const float Spacing = 18f;

    private static readonly Vector2 slotSize = new(262f, 276f);

    public static GoldPacksPopUpView Build()
    {
        var view = Frames.View("ShopGoldPacksPopUp", DrawLayers.GoldPacks);
        var page = view.Page("Coins and gems");
        // Each slot counts with one spacing: 262 + 18 = 280 across and 276 + 18 = 294 down, so
        // four by two give 1120 by 588. That is room for eight packs; a longer list needs more
        // rows or columns here.
        var shelf = (slotSize + new Vector2(Spacing)) * new Vector2(Columns, Rows);
        var grid = page.Body.Grid("Slots", Place.Center(shelf.X, shelf.Y, y: -Spacing / 4f), slotSize, Spacing);
        return view.Add(
            new GoldPacksPopUpView
            {
                goldAmountText = page
                    .Header.CurrencyPill("GoldAmountText", Emblems.Coin, Place.Right(180f, 46f, 230f))
                    .Amount,
                gemsAmountText = page
                    .Header.CurrencyPill("GemsAmountText", Emblems.Gem, Place.Right(180f, 46f, 20f))
                    .Amount,
                backButton = page.Header.BackButton(),
                slots = [.. ShopConfigs.Packs.Select(pack => Slot(grid, pack))],
            }
        );
    }

    private static CurrencyPackSlot Slot(UiRect grid, CurrencyPack pack)
    {
        var background = grid.Picture($"Pack{pack.ID}", null, default);
        var card = background.Rect;
        var rays = card.Rays(Place.Center(250f, 250f, y: 24f), Hue.Cream);
        var icon = card.Picture("PackIcon", null, Place.Center(128f, 128f, y: 12f));
        var amount = card.Text("AmountText", "", Place.TopBand(52f, 10f, 16f), TextStyle.Title);

        // The price tag's colour is fixed when the card is built: purple for a pack paid with ads,
        // green otherwise.
        var tag = Surfaces.Glossy(pack.IsPaidWithAds ? Hue.Purple : Hue.Green);
        var price = card.Panel("Price", tag, Place.BottomBand(62f, 18f, 24f))
            .Row("Face", Place.Inset(8f, 2f, 8f, 8f), 10f);
        return card.Add(
            new CurrencyPackSlot
            {
                particles = rays.SceneObject,
                slotButton = card.Add(new Button()),
                backGroundImage = background,
                packIconImage = icon,
                costCurrencyImage = price.Picture("CostIcon", null, Place.Sized(40f, 40f)),
                amountText = amount,
                costAmountText = price.Text("CostText", "", Place.LeftBand(0f)),
            }
        );
    }
}
