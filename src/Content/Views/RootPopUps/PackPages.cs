/*
 * Builds the three pop-ups of the shop's outfit packs. List makes an empty scrolling grid and
 * passes PackViews.PackSlot as the prefab for its slots. Preview and Reward each make a dialog
 * with an untitled header and an empty picture, and hand both to their view component to be filled
 * for one pack. Preview borrows its reward cards from ShopPages, so a change to the item card
 * there shows up here too.
 */
using Content.Sounds;
using Engine.UI;
using Game.Parkour.Shop.SkinPacks.UI;

namespace Content.Views;

/// <summary>The shop's list of packs, and the two dialogs that show one pack: for sale, and owned.</summary>
internal static class PackPages
{
    // Four to a row keeps the shop's eight packs in two even rows at every width.
    private const int PacksPerRow = 4;
    /// <summary>
    /// Used both as the grid's gap and in the width worked out in List, so the two stay in
    /// agreement.
    /// </summary>
    private const float PackSpacing = 18f;

    // The grid's padding on both sides and the room of its bar, from the theme's scroll areas.
    private const float GridFrame = 2f * 8f + 14f;

    private static readonly Vector2 packSize = new(196f, 262f);
    private static readonly Vector2 rewardSize = new(94f, 104f);

    public static SkinPacksPopUpView List()
    {
        var view = Frames.View("ShopSkinPacksPopUp", DrawLayers.ShopPages);
        var body = view.Child(
            "Body",
            Place.Inset(Frames.Margin, Frames.HeaderHeight + Frames.Margin, Frames.Margin, Frames.Margin)
        );
        var shelf = body.Panel("Shelf", Surfaces.Shade, Place.Fill());
        // Four slots, three gaps and the frame: 4 * 196 + 3 * 18 + 30 = 868. A narrower column
        // would not leave room for the fourth slot.
        var width = PacksPerRow * packSize.X + (PacksPerRow - 1) * PackSpacing + GridFrame;
        // Anchored from the shelf's bottom to its top, so the height follows the shelf, less 24,
        // while the width stays fixed.
        var column = new Place(Anchor.Bottom, Anchor.Top, Anchor.Center, new(width, -24f), default);
        var grid = shelf.ScrollGrid("Slots", column, packSize, PackSpacing);
        return view.Add(
            new SkinPacksPopUpView
            {
                slotsContainerTransform = grid.Content.Transform,
                skinPackSlotPrefab = PackViews.PackSlot,
            }
        );
    }

    public static SkinPackPreview Preview()
    {
        var view = Frames.View("PreviewSkinPackPopUp", DrawLayers.PackPreview);
        var dialog = view.Dialog("", 900f, 560f, Hue.Purple, Hue.Pink);
        var body = dialog.Body;
        var card = body.Card("Pack", Place.Left(260f, 300f, 10f, 20f), Hue.Cream);
        card.Rays(Place.Center(320f, 320f), Hue.Yellow);
        var icon = card.Picture("PackIcon", null, Place.Center(230f, 230f));
        body.Text("Inside", "Inside the pack", Place.TopRight(520f, 40f, 10f, 0f), TextStyle.Heading);
        // Holds five cards across, 5 * 94 + 4 * 10 = 510 of 530, and two rows down, 2 * 104 + 10 =
        // 218 of 240. A change to rewardSize has to be checked against both.
        var rewards = body.Grid("Rewards", Place.TopRight(530f, 240f, 0f, 50f), rewardSize, 10f);
        var price = body.PriceButton("PurchaseButton", Emblems.Coin, "0", Place.Bottom(300f, 84f));
        // The slot prefab is a lambda because ItemSlot takes a size, and these cards are smaller
        // than the wardrobe's.
        return view.Add(
            new SkinPackPreview
            {
                rewardSlotPrefab = () => ShopPages.ItemSlot(rewardSize),
                rewardSlotsContainer = rewards.Transform,
                closeButton = dialog.Frame.CloseButton(),
                purchaseButton = price.Button,
                SkinIconImage = icon,
                CostCurrencyImage = price.Icon,
                PackLabelText = dialog.Title,
                CostAmountText = price.Amount,
                purchaseSFX = Sfx.Purchase,
            }
        );
    }

    public static SkinPackRewardView Reward()
    {
        var view = Frames.View("RewardSkinPackPopUp", DrawLayers.PackReward);
        var dialog = view.Dialog("", 640f, 560f, Hue.Teal, Hue.Yellow);
        var body = dialog.Body;
        body.Rays(Place.Top(420f, 420f, y: -40f), Hue.Yellow);
        var icon = body.Picture("PackIcon", null, Place.Top(280f, 280f, y: 10f));
        // Starts at 300, just under the picture, which begins at 10 and is 280 tall.
        body.Text("Owned", "It's yours!", Place.TopBand(44f, 300f), TextStyle.Heading);
        return view.Add(
            new SkinPackRewardView
            {
                closeButton = dialog.Frame.CloseButton(),
                equipButton = body.Button(
                    "EquipButton",
                    "Wear it all",
                    Place.Bottom(300f, 84f),
                    Hue.Green,
                    Icons.Check
                ),
                SkinIconImage = icon,
                PackLabelText = dialog.Title,
                equipSFX = Sfx.Equip,
            }
        );
    }
}
