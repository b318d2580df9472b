/*
 * Turns the saved inventory and the saved worn pack into events for the pop-up. Init announces the
 * packs already owned, then follows new ones and the worn pack until Dispose. A choice only writes
 * the pack's id to the save; the display changes through the subscription to that value.
 */
using Game.Parkour.Shop.Customize;
using Game.Root.UI;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;
using R3;

namespace Game.Vexhold.Panels;

/// <summary>The packs the player owns, and which of them is worn.</summary>
public sealed class VexholdSkinSelectModel(
    TabsHandler tabsHandler,
    VexholdSkinPacksHolder skinPacksHolder,
    VexholdSaveLoadHelper saveLoadHelper
) : ScreenModel
{
    private readonly CompositeDisposable disposables = [];
    private CompositeDisposable openDisposables = [];

    public event Action<SkinPack>? OnNewSkinPackCollected;
    public event Action<int>? OnNewSkinPackEquiped;

    /// <summary>Raised just before a pack chosen here is worn.</summary>
    public event Action? OnEquipedByInput;

    public void Init()
    {
        var inventory = saveLoadHelper.SkinSavingProxy;
        foreach (var packId in inventory.GetCollectedPacks())
            AnnounceCollected(packId);
        disposables.Add(inventory.OnPackCollected.Subscribe(AnnounceCollected));
        // Comes after the owned packs because a reactive property gives a new subscriber its
        // current value at once, and the worn pack needs its slot by then.
        disposables.Add(
            saveLoadHelper.VexholdSavingProxy.EquipedSkinPack.Subscribe(packId => OnNewSkinPackEquiped?.Invoke(packId))
        );
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        openDisposables.Dispose();
        openDisposables = [];
    }

    public void OnCloseInput() => tabsHandler.ClosePopUp<VexholdSkinSelectModel>();

    public void OnSkinPackEquipInput(int packId)
    {
        OnEquipedByInput?.Invoke();
        saveLoadHelper.VexholdSavingProxy.EquipedSkinPack.Value = packId;
        // Pressing the pack already worn raises no change, as the property reports only a
        // different value, but it still closes the pop-up.
        OnCloseInput();
    }

    public override void Dispose()
    {
        disposables.Dispose();
        openDisposables.Dispose();
        base.Dispose();
    }

    private void AnnounceCollected(int packId)
    {
        if (skinPacksHolder.GetSkinPackByID(packId) is { } pack)
            OnNewSkinPackCollected?.Invoke(pack);
    }
}
