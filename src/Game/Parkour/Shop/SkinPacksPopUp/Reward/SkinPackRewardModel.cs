/*
 * Announces an owned pack to its view and, on request, wears its rewards, saves and closes.
 * SetPackID must come before OnEquipInput, which reads the pack chosen there.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

/// <summary>Shows an owned pack and puts all of it on.</summary>
public sealed class SkinPackRewardModel(
    TabsHandler tabsHandler,
    PlayerSkinSavingProxy skinSaving,
    ISaverLoader saverLoader,
    SkinPacksConfig skinPacksConfig
) : ScreenModel
{
    private int currentPackId;

    public event Action<SkinPack>? OnNewPackSetted;

    public void SetPackID(int id)
    {
        currentPackId = id;
        OnNewPackSetted?.Invoke(skinPacksConfig.Packs[id]);
    }

    public void OnEquipInput()
    {
        // A category holds one worn item, so of two rewards in the same category the later one
        // stays on.
        foreach (var reward in skinPacksConfig.Packs[currentPackId].Rewards)
            skinSaving.SetEquipedItem(reward);
        saverLoader.SaveData(skinSaving.GetDataOrigin()).Forget();
        OnCloseInput();
    }

    public void OnCloseInput() => tabsHandler.ClosePopUp<SkinPackRewardModel>();
}
