/*
 * Builds the pack screens in code and registers their builders as templates under asset keys. Each
 * builder makes a view, lays out its widgets, and ends by adding a game component whose fields
 * point at them. The side offers start from SideSheet, while the outfit panel and the first choice
 * use a dialog. The two pair pop-ups also share Pair, which lays out both cards and returns the
 * references, and Fill, which copies those into the component. Nothing built is kept here between
 * calls.
 */
using Content.Characters.Wardrobe;
using Content.Sounds;
using Engine.UI;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Root;
using Game.Root.Helpers;
using Game.Vexhold.Panels;

namespace Content.Views;

/// <summary>
/// The main mode's pack screens. The offers that cannot be dismissed stand at the right edge, over no part of the
/// course's middle or of the result's buttons, and dim nothing.
/// </summary>
public static class PackViews
{
    private const float SideWidth = 380f;

    // Clear of the HUD's column of buttons at the right edge, below its wallet, and low enough to end above the touch
    // controls' back-to-the-flag button on the shortest screens.
    private const float SideMargin = 128f;
    private const float SideTop = 150f;
    /// <summary>
    /// From a top of 150 the sheets end 430 below the view's top edge. Everything on them is placed
    /// by fixed numbers that count on this height, so a change here means checking the cards,
    /// hints, price tags and countdown.
    /// </summary>
    private const float SideHeight = 280f;

    private const float CardWidth = 140f;
    private const float CardHeight = 160f;
    private const float CardGap = 24f;
    private const float HandSize = 64f;
    private const float PriceWidth = 116f;
    private const float PriceHeight = 48f;

    // How far the price tag reaches up into its card, so that it reads as a part of the card.
    private const float PriceOverlap = 14f;

    private static readonly Color Greyed = Color.Hex(0x7C7A99, 0.55f);
    /// <summary>
    /// Serves both as the grid's cell and as the slot's own size, so that a slot fills its cell
    /// exactly.
    /// </summary>
    private static readonly Vector2 slotSize = new(196f, 262f);

    public static void Register(World world)
    {
        // Passes the methods themselves, not finished screens, so a builder must not rely on
        // another having run before it.
        world.Assets.AddTemplate(AssetsKeys.VexholdSkinSelect, SkinsPanel);
        world.Assets.AddTemplate(AssetsKeys.VexholdSingleSkinSelect, SingleOffer);
        world.Assets.AddTemplate(AssetsKeys.VexholdTwoTimedSkinsSelect, TimedPair);
        world.Assets.AddTemplate(AssetsKeys.VexholdPaidSkinSelect, PaidPair);
        world.Assets.AddTemplate(AssetsKeys.VexholdFirstSkinChoose, FirstChoice);
    }

    private static VexholdSkinSelectView SkinsPanel()
    {
        // Over the offers at the side, which open by themselves.
        var view = Frames.View("VexholdSkinSelectPanel", DrawLayers.Dialogs);
        // The dialog's backdrop is handed over below as a second close button, beside the one on
        // the frame.
        var dialog = view.Dialog("Your outfits", 1060f, 580f, Hue.Purple, Hue.Pink);
        // A newcomer owns one outfit, and the panel would otherwise not say where the others come from.
        var list = dialog.Body.ScrollGrid("Slots", Place.Inset(bottom: 48f), slotSize, 18f);
        dialog.Body.Text(
            "Hint",
            "Pick up the presents along the course for more outfits.",
            Place.BottomBand(36f, 4f),
            TextStyle.Body
        );
        return view.Add(
            new VexholdSkinSelectView
            {
                equipSFX = Sfx.Equip,
                CloseButton = dialog.Frame.CloseButton(),
                BackCloseButton = dialog.Backdrop,
                packsSlotsContainer = list.Content.Transform,
                skinPackSlotPrefab = PackSlot,
            }
        );
    }

    /// <summary>
    /// Makes a slot without a parent. The outfit panel passes this method on as its slot prefab, so
    /// each call has to build a complete slot of its own.
    /// </summary>
    internal static SkinPackSlot PackSlot()
    {
        var slot = UiRect.Create("PackSlot", Place.Sized(slotSize.X, slotSize.Y));
        var background = slot.Picture("Background", Surfaces.Card(Hue.Cream), Place.Fill());
        var card = background.Rect;
        card.Rays(Place.Top(180f, 180f, y: -10f), Hue.Cream);
        var icon = card.Picture("RewardIcon", null, Place.Top(136f, 136f, y: 10f));
        var name = card.Text("NameText", "", Place.BottomBand(36f, 76f, 10f), TextStyle.Heading);
        // The button, the worn mark and the cost tab take the same 150 by 58 spot at the foot, so
        // they are meant to show one at a time; the tab starts hidden. The name's band starts at
        // 76, clear of their top at 68.
        var equip = card.Button("EquipButton", "Wear", Place.Bottom(150f, 58f, y: 10f), Hue.Green);
        var worn = card.Panel("EquipedMark", Surfaces.Glossy(Hue.Yellow), Place.Bottom(150f, 58f, y: 10f));
        // The bottom inset is the lip's 7 plus 2, which centres the word on the block's face and
        // not on the whole block.
        worn.Text("Text", "Worn", Place.Inset(10f, 3f, 10f, Surfaces.Lip + 2f), TextStyle.Heading);
        worn.Picture("Tick", Emblems.Tick, Place.TopRight(40f, 40f, -14f, -18f));
        var price = card.Row("CostTab", Place.Bottom(150f, 58f, y: 10f), 8f).Hidden();
        return slot.Add(
            new SkinPackSlot
            {
                slotButton = card.Add(new Button { ShowsFeedback = false }),
                equipButton = equip,
                costTab = price.SceneObject,
                equipVisual = worn.SceneObject,
                backGroundImage = background,
                rewardIcon = icon,
                costCurrencyImage = price.Picture("CostIcon", Emblems.Coin, Place.Sized(40f, 40f)),
                costAmountText = price.Text("CostText", "", Place.LeftBand(0f)),
                nameText = name,
            }
        );
    }

    private static VexoSingleSkinSelectView SingleOffer()
    {
        var view = Frames.View("VexholdSingleSkinSelect");
        var sheet = SideSheet(view, "Free outfit!", Hue.Teal);
        // The card ends at 46 + 170 = 216 from the sheet's top, and the hint's band begins at 280
        // - 22 - 30 = 228, which leaves 12 between them.
        var card = sheet.Card("Pack", Place.Top(170f, 170f, y: 46f), Hue.Cream);
        card.Rays(Place.Center(220f, 220f), Hue.Yellow);
        var icon = card.Picture("PackIcon", null, Place.Center(150f, 150f));
        sheet.Text("Hint", "Click or tap to wear it", Place.BottomBand(30f, 22f, 24f), TextStyle.Body);
        var hand = Hand(sheet, Place.Top(HandSize, HandSize, 64f, 150f));
        return view.Add(
            new VexoSingleSkinSelectView
            {
                skinSFX = Sfx.Reward,
                skinIcon = icon,
                skinButton = card.Add(new Button()),
                handRectTransform = hand.Rect,
            }
        );
    }

    private static TwoTimedSkinsSelectView TimedPair()
    {
        var view = Frames.View("VexholdTwoTimedSkinsSelect");
        var sheet = SideSheet(view, "Pick one!", Hue.Blue);
        var pair = Pair(sheet);
        // The side margin of 80 keeps the bar between the seconds, which end at 18 + 56 = 74 from
        // the left, and the clock, which ends at 22 + 42 = 64 from the right. Its top lies 232
        // down the sheet, below the cards' foot at 210.
        var bar = sheet.FillBar("CountdownImage", Place.BottomBand(28f, 20f, 80f));
        bar.Color = Hue.Yellow.Main;
        var seconds = sheet.Text("CountdownTMP", "10", Place.BottomLeft(56f, 46f, 18f, 12f), TextStyle.Title);
        sheet.Picture("Clock", Icons.Clock.In(Hue.Yellow), Place.BottomRight(42f, 42f, 22f, 14f));
        var timed = new TwoTimedSkinsSelectView { CountdownTMP = seconds, CountdownImage = bar };
        // The shared fields are filled before the component is added, so it joins the view
        // complete; PaidPair keeps the same order.
        Fill(pair, timed);
        return view.Add(timed);
    }

    private static VexoPaidSkinsSelectView PaidPair()
    {
        var view = Frames.View("VexholdPaidSkinsSelect");
        var sheet = SideSheet(view, "Buy an outfit", Hue.Orange);
        var pair = Pair(sheet);
        Price(pair.FirstCard);
        var (secondIcon, secondCost) = Price(pair.SecondCard);
        var paid = new VexoPaidSkinsSelectView
        {
            secondCurrencyIcon = secondIcon,
            secondCostTMP = secondCost,
            curreencyDisableColor = Greyed,
            costDisableColor = Greyed,
        };
        Fill(pair, paid);
        return view.Add(paid);
    }

    private static VexoFirstSkinChooseView FirstChoice()
    {
        const float Width = 260f;
        const float Height = 330f;
        // Distance of each card's centre from the middle. With a width of 260 the cards leave 80
        // between them and reach 300 outwards, within the dialog's half width of 380.
        const float Apart = 170f;

        var view = Frames.View("VexholdFirstSkinView");
        var dialog = view.Dialog("Who will you be?", 760f, 520f, Hue.Blue);
        // No way out but a choice.
        dialog.Backdrop.Interactable = false;
        var body = dialog.Body;
        var male = ChoiceCard(
            body,
            "MaleButton",
            PackIds.Sheriff,
            Place.Center(Width, Height, -Apart, 10f),
            Hue.Orange
        );
        var female = ChoiceCard(
            body,
            "FemaleButton",
            PackIds.Bumblebee,
            Place.Center(Width, Height, Apart, 10f),
            Hue.Green
        );
        // Has the size and place of the first card, so the frame begins around the male choice;
        // the hand below likewise begins at that card's hand position.
        var selection = body.Picture("Selection", Surfaces.Selection(24f), Place.Center(Width, Height, -Apart, 10f));
        // Below the name, so that the pointing finger does not cover it.
        var handY = -Height / 2f - 14f;
        return view.Add(
            new VexoFirstSkinChooseView
            {
                skinSFX = Sfx.Reward,
                maleSkinPackSlot = male,
                femaleSkinPackSlot = female,
                maleBtnHandPos = body.Child("MaleHandPos", Place.Center(HandSize, HandSize, -Apart + 60f, handY)),
                femaleBtnHandPos = body.Child("FemaleHandPos", Place.Center(HandSize, HandSize, Apart + 60f, handY)),
                selectionTransform = selection.Transform,
                handRectTransform = Hand(body, Place.Center(HandSize, HandSize, -Apart + 60f, handY)).Rect,
            }
        );
    }

    private static SkinChooseSlotBtn ChoiceCard(UiRect parent, string name, int packId, Place place, Hue hue)
    {
        // The complement of an id is -id - 1, so -1 looks up 0 and -2 looks up 1. The component
        // below still gets the id itself, not this index.
        var pack = Costumes.MainMode[~packId];
        var button = parent.CardButton(name, place, hue, new ExtendedButton());
        var card = button.SceneObject.Get<UiRect>()!;
        card.Rays(Place.Top(260f, 260f, y: -10f), hue);
        var icon = card.Picture("Icon", pack.RewardPreviewIcon, Place.Top(210f, 210f, y: 16f));
        card.Text("Name", pack.Name, Place.BottomBand(50f, 24f, 14f), TextStyle.Title);
        return card.Add(
            new SkinChooseSlotBtn
            {
                PackID = packId,
                slotButton = (ExtendedButton)button,
                iconImage = icon,
            }
        );
    }

    /// <summary>A sheet near the right edge, with a ribbon for a title.</summary>
    private static UiRect SideSheet(UiRect view, string title, Hue hue)
    {
        // Opens returns the same kind of rectangle it was called on, so the sheet slides in as a
        // whole with whatever is later put on it.
        var sheet = view.Sheet("Sheet", Place.TopRight(SideWidth, SideHeight, SideMargin, SideTop), hue)
            .Opens(Entrance.FromRight);
        // The negative offset lifts the ribbon 30 above the sheet's edge, and its width of 260
        // leaves 60 free on either side.
        sheet.Ribbon("Title", title, Place.Top(SideWidth - 120f, 70f, y: -30f));
        return sheet;
    }

    private static Image Hand(UiRect parent, Place place)
    {
        // The finger is turned by 20 degrees once, here; the views receive its rectangle to place
        // it.
        var hand = parent.Picture("Hand", Icons.Finger.In(Hue.Cream), place);
        hand.Rect.Transform.LocalEulerAngles = new(0f, 0f, 20f);
        return hand;
    }

    private static PackPair Pair(UiRect sheet)
    {
        const float CardsY = 50f;
        // High enough on the card to leave its price tag in sight.
        const float HandY = CardsY + CardHeight - 96f;
        // Half of a card and the gap, (140 + 24) / 2 = 82. Centres at -82 and 82 leave exactly the
        // gap between the cards, which together take 304 of the sheet's 380.
        const float X = (CardWidth + CardGap) / 2f;

        var first = Card(sheet, "FirstPack", -X, CardsY);
        var second = Card(sheet, "SecondPack", X, CardsY);
        // Frame and hand both start at the first card. The hand positions are empty marks, one for
        // each card, which the component receives along with the hand.
        var selection = sheet.Picture("Selection", Surfaces.Selection(), Place.Top(CardWidth, CardHeight, -X, CardsY));
        return new(
            first,
            second,
            selection.Transform,
            sheet.Child("FirstHandPos", Place.Top(HandSize, HandSize, -X + 44f, HandY)),
            sheet.Child("SecondHandPos", Place.Top(HandSize, HandSize, X + 44f, HandY)),
            Hand(sheet, Place.Top(HandSize, HandSize, -X + 44f, HandY)).Rect
        );
    }

    private static PairCard Card(UiRect sheet, string name, float x, float y)
    {
        // Kept in a variable so that the record can hold it as an ExtendedButton without a cast.
        var button = new ExtendedButton();
        var card = sheet
            .CardButton(name, Place.Top(CardWidth, CardHeight, x, y), Hue.Cream, button)
            .SceneObject.Get<UiRect>()!;
        // The rays' scene object goes into the record as the card's visuals, which Fill passes on
        // separately from the icon.
        var rays = card.Rays(Place.Center(200f, 200f), Hue.Yellow);
        var icon = card.Picture("PackIcon", null, Place.Center(136f, 136f));
        return new(card, button, icon, rays.SceneObject, x, y);
    }

    /// <summary>A price tag that hangs from the foot of a card, as a part of it: a press on the tag is a press on the card.</summary>
    private static (Image Icon, Label Cost) Price(PairCard card)
    {
        var tag = card.Rect.Panel(
            $"{card.Rect.SceneObject.Name}Price",
            Surfaces.Glossy(Hue.Green),
            Place.Bottom(PriceWidth, PriceHeight, y: PriceOverlap - PriceHeight)
        );
        // Lets the part that hangs outside the card's rectangle catch a press too, which then
        // counts for the card as the tag's parent.
        tag.BlocksPointer = true;
        var row = tag.Row("Face", Place.Inset(8f, 2f, 8f, Surfaces.Lip + 2f), 8f);
        return (
            row.Picture("CostIcon", Emblems.Coin, Place.Sized(36f, 36f)),
            row.Text("CostText", "100", Place.LeftBand(0f))
        );
    }

    /// <summary>Sets what the two pair pop-ups share.</summary>
    private static void Fill<TViewModel>(PackPair pair, PackPairView<TViewModel> view)
        where TViewModel : PackPairVM
    {
        // Generic over the view model because the timed and paid views are closed over different
        // ones, while these fields belong to their common base.
        view.skinSFX = Sfx.Reward;
        view.firstSkinIcon = pair.FirstCard.Icon;
        view.secondSkinIcon = pair.SecondCard.Icon;
        view.firstSkinButton = pair.FirstCard.Button;
        view.secondSkinButton = pair.SecondCard.Button;
        view.firstVisuals = pair.FirstCard.Visuals;
        view.secondVisuals = pair.SecondCard.Visuals;
        view.selectionTransform = pair.Selection;
        view.firstBtnHandPos = pair.FirstHandPos;
        view.secondBtnHandPos = pair.SecondHandPos;
        view.handRectTransform = pair.Hand;
        // The same grey that the paid view uses for its disabled currency and cost, so what is
        // inactive looks alike.
        view.deactiveColor = Greyed;
    }

    private sealed record PairCard(
        UiRect Rect,
        ExtendedButton Button,
        Image Icon,
        SceneObject Visuals,
        float X,
        float Y
    );

    /// <summary>
    /// Carries what Pair built over to Fill. The two hand positions are only marks to point at;
    /// Hand is the visible finger.
    /// </summary>
    private sealed record PackPair(
        PairCard FirstCard,
        PairCard SecondCard,
        Transform Selection,
        UiRect FirstHandPos,
        UiRect SecondHandPos,
        UiRect Hand
    );
}
