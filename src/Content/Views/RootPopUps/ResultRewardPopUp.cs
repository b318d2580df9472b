/*
 * Builds the dialog that shows a finish's rewards. Build leaves the row of rewards empty and gives
 * the view both that row and the Slot method, which makes one blank card per call. The texts set
 * here only hold the place until the view is filled.
 */
using Engine.UI;
using Game.Parkour.Rewards.UI;

namespace Content.Views;

/// <summary>What a finish pays, with the place it was earned for; closing it takes the rewards.</summary>
internal static class ResultRewardPopUp
{
    private const float SlotSize = 150f;

    public static ResultRewardView Build()
    {
        var view = Frames.View("ResultRewardPopUp", DrawLayers.Dialogs);
        var dialog = view.Dialog("Well run!", 700f, 460f, Hue.Yellow, Hue.Green);
        var place = dialog.Body.Text("PlaceText", "Place 1", Place.TopBand(48f, 4f), TextStyle.Title.In(Hue.Orange));
        // Three cards fit, 3 * 150 + 2 * 24 = 498 of 560; a fourth would need 672.
        var slots = dialog.Body.Row("Rewards", Place.Center(560f, SlotSize, y: 10f), spacing: 24f);
        var claim = dialog.Body.Button("CloseButton", "Collect", Place.Bottom(300f, 80f), Hue.Green, Icons.Check);
        return view.Add(
            new ResultRewardView
            {
                placeText = place,
                closeButton = claim,
                rewardsContainer = slots.Transform,
                resultRewardSlotPrefab = Slot,
                placeTextPattern = "Place {0}",
            }
        );
    }

    private static ResultRewardSlot Slot()
    {
        // Has no parent yet; the card's size comes from SlotSize, which is also the height of the
        // row.
        var card = UiRect.Create("RewardSlot", Place.Sized(SlotSize, SlotSize));
        card.Panel("Card", Surfaces.Card(Hue.Cream), Place.Fill());
        var icon = card.Picture("Icon", null, Place.Top(86f, 86f, y: 14f));
        var amount = card.Text("AmountText", "x0", Place.BottomBand(40f, 12f), TextStyle.Heading);
        return card.Add(new ResultRewardSlot { rewardImage = icon, amountText = amount });
    }
}
