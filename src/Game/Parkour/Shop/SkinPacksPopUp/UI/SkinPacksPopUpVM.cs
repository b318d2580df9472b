/*
 * Turns pack events into slot events for the view. The model speaks of pack ids and the view of
 * slot numbers, so CreateNewPack notes which slot a pack got and WithSlot looks it up. Presses go
 * the other way with the pack id itself.
 */
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.UIConfig;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.SkinPacks.UI;

public sealed record SkinPackSlotData(
    int ID,
    string PackName,
    string CostText,
    Sprite? PackRewardIconSprite,
    Sprite? CostCurrencySprite,
    Color BgColor
);

public sealed class SkinPacksPopUpVM(SkinPacksPopUpModel skinPacksModel, ShopUIConfig shopUIConfig)
    : ScreenVM(skinPacksModel)
{
    /// <summary>
    /// Numbers follow the order of arrival, as the view's list does: packs 2, 0 and 1 get slots 0,
    /// 1 and 2. Pack ids must be unique, or the view would hold more slots than are counted here.
    /// </summary>
    private readonly Dictionary<int, int> PackIdToSlotID = [];

    public event Action<SkinPackSlotData>? NewSkinPackSlotEvent;
    public event Action<int>? RemoveCostShowEquipEvent;
    public event Action<int>? RestoreCostEvent;

    public Subject<int> SlotInput { get; } = new();

    public override void Init()
    {
        skinPacksModel.OnNewPackAdded += CreateNewPack;
        // The main mode's packs share the inventory's pack set under ids of their own, and have no slot here.
        skinPacksModel.OnPackRemoved += OnPackRemoved;
        // The event is read when a reset comes, not here, so the view may subscribe after Init.
        skinPacksModel.OnPackRestored += id => WithSlot(id, RestoreCostEvent);
        OnPress(SlotInput, skinPacksModel.OnPackSlotInput);
    }

    private void OnPackRemoved(int packId) => WithSlot(packId, RemoveCostShowEquipEvent);

    private void WithSlot(int packId, Action<int>? handler)
    {
        if (PackIdToSlotID.TryGetValue(packId, out var slot))
            handler?.Invoke(slot);
    }

    private void CreateNewPack(SkinPack pack)
    {
        PackIdToSlotID.TryAdd(pack.ID, PackIdToSlotID.Count);
        NewSkinPackSlotEvent?.Invoke(
            new(
                pack.ID,
                pack.Name,
                pack.Cost.Amount.ToString(),
                pack.RewardPreviewIcon,
                shopUIConfig.CurrencyIcons.ElementAtOrDefault((int)pack.Cost.Currency),
                pack.PackColor
            )
        );
    }
}
