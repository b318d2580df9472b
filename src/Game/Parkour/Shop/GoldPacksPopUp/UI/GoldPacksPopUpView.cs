/*
 * Shows the currency shop in a fixed array of slots, where a pack's ID is its slot's position.
 * OnBind turns view model events into slot changes, balance texts and toasts, and sends back and
 * slot presses the other way.
 */
using Engine.UI;
using Game.Root.UI;

namespace Game.Parkour.Shop.GoldPacks.UI;

public abstract class GoldPacksPopUpViewBase : ScreenView<GoldPacksPopUpVM>;

public sealed class GoldPacksPopUpView : GoldPacksPopUpViewBase
{
    /// <summary>
    /// Fixed text: the 8/8 is written out here, not formatted from a count.
    /// </summary>
    private const string LimitMessage = "You've reached today's limit (8/8).\nCome back tomorrow for more rewards!";

    internal Label goldAmountText = null!;
    internal Label gemsAmountText = null!;
    internal Button backButton = null!;
    internal CurrencyPackSlot[] slots = [];

    protected override void OnBind(GoldPacksPopUpVM viewModel)
    {
        base.OnBind(viewModel);
        viewModel.NewPackSlotEvent += FillSlot;
        // An ID beyond the array yields null, and the change is dropped without an error.
        viewModel.OnSlotCostChangedEvent += (id, cost) => slots.ElementAtOrDefault(id)?.SetCostText(cost);
        viewModel.ShowPurchseFailedEvent += message => Toast.Instance.ShowToast(message);
        viewModel.OnSlotDeactivatedEvent += id => slots.ElementAtOrDefault(id)?.Deactivate();
        viewModel.ShowThatPackDisabledEvent += _ => Toast.Instance.ShowToast(LimitMessage);
        viewModel.UpdateCoinsAmountText += coins => goldAmountText.Text = coins;
        viewModel.UpdateGemsAmountText += gems => gemsAmountText.Text = gems;
        backButton.Feeds(viewModel.CloseInput);
    }

    private void FillSlot(CurrencyPackSlotData pack)
    {
        // With six slots, a pack with ID 6 has no place and is left out.
        if (slots.ElementAtOrDefault(pack.ID) is not { } slot)
            return;

        slot.SetAmount(pack.Amount.ToString());
        slot.SetBackGroundSprite(pack.BGSprite);
        slot.SetCostText(pack.CostText);
        slot.SetCostIcon(pack.CostCurrencySprite);
        slot.SetPackIconSprite(pack.PackIconSprite);
        // Each call adds another click handler, so a slot must be filled once, or one press would
        // be sent several times.
        slot.OnSlotClick += () => viewModel.PackSlotInput.OnNext(pack.ID);
    }
}
