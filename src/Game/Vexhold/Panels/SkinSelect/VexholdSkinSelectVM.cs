/*
 * Translates between the pack ids that the model uses and the slot numbers that the view uses.
 * Packs are numbered in order of arrival, which has to match the order in which the view adds its
 * slots. Presses already carry a pack id and go straight to the model.
 */
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.Panels;

public sealed record SelectSkinSlotData(int Id, string Name, Sprite? SkinIcon, Color BackColor);

public sealed class VexholdSkinSelectVM(VexholdSkinSelectModel model) : ScreenVM(model)
{
    private readonly Dictionary<int, int> packIDToSlot = [];
    /// <summary>
    /// Stays -1 until a pack with a slot is worn, so the first one dequips nothing.
    /// </summary>
    private int lastEquipedSlot = -1;

    public event Action<SelectSkinSlotData>? OnNewSkinPackSlot;
    public event Action<int>? OnNewSkinPackEquiped;
    public event Action<int>? OnNewSkinPackDequiped;

    public Subject<Unit> CloseInput { get; } = new();
    public Subject<int> PackSlotInput { get; } = new();

    public override void Init()
    {
        model.OnNewSkinPackCollected += HandleCollectedPack;
        model.OnNewSkinPackEquiped += HandleEquipedPack;
        OnPress(CloseInput, model.OnCloseInput);
        OnPress(PackSlotInput, model.OnSkinPackEquipInput);
    }

    public override void Dispose()
    {
        base.Dispose();
        model.OnNewSkinPackCollected -= HandleCollectedPack;
        model.OnNewSkinPackEquiped -= HandleEquipedPack;
        CloseInput.Dispose(callOnCompleted: true);
        PackSlotInput.Dispose(callOnCompleted: true);
    }

    private void HandleCollectedPack(SkinPack pack)
    {
        // The count is read before the add, so the first pack gets slot 0 and the third gets slot
        // 2.
        packIDToSlot.TryAdd(pack.ID, packIDToSlot.Count);
        OnNewSkinPackSlot?.Invoke(new(pack.ID, pack.Name, pack.RewardPreviewIcon, pack.PackColor));
    }

    /// <summary>
    /// The old slot is released before the new one is marked: a change from slot 0 to slot 2 raises
    /// dequip 0, then equip 2.
    /// </summary>
    private void HandleEquipedPack(int packID)
    {
        if (lastEquipedSlot >= 0)
            OnNewSkinPackDequiped?.Invoke(lastEquipedSlot);
        if (packIDToSlot.TryGetValue(packID, out var slot))
        {
            lastEquipedSlot = slot;
            OnNewSkinPackEquiped?.Invoke(slot);
        }
    }
}
