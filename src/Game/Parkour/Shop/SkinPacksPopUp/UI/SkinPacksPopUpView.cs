/*
 * Draws the pack list, one slot for each pack the view model announces. Slots are kept in order of
 * arrival and are never removed, so the index sent with a later event finds the right one.
 */
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks.UI;

public abstract class SkinPacksPopUpViewBase : ScreenView<SkinPacksPopUpVM>;

public sealed class SkinPacksPopUpView : SkinPacksPopUpViewBase
{
    internal Transform slotsContainerTransform = null!;
    internal Template<SkinPackSlot> skinPackSlotPrefab = null!;

    private readonly List<SkinPackSlot> slots = [];

    protected override void OnBind(SkinPacksPopUpVM viewModel)
    {
        base.OnBind(viewModel);
        viewModel.NewSkinPackSlotEvent += OnNewSkinPackSlot;
        viewModel.RemoveCostShowEquipEvent += RemoveCostAndMakeEquipSlot;
        viewModel.RestoreCostEvent += index => slots[index].SetForSale();
    }

    private void RemoveCostAndMakeEquipSlot(int index) => slots[index].SetAsEquipment();

    private void OnNewSkinPackSlot(SkinPackSlotData data)
    {
        var slot = skinPackSlotPrefab.Instantiate(slotsContainerTransform);
        slot.SceneObject.Name = $"PackSlot{data.ID}";
        slot.SetBGColor(data.BgColor);
        slot.SetCostIcon(data.CostCurrencySprite);
        slot.SetCostText(data.CostText);
        slot.SetPackName(data.PackName);
        slot.SetRewardIconSprite(data.PackRewardIconSprite);
        // A press sends the pack id, not the index in the list.
        slot.OnSlotClick += () => viewModel.SlotInput.OnNext(data.ID);
        // Must happen before this handler returns, as the event that marks the pack as owned can
        // follow at once and looks the slot up by index.
        slots.Add(slot);
    }
}
