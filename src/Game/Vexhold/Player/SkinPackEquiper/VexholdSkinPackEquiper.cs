using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Skins;
using Game.Vexhold.Panels;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;
using R3;

namespace Game.Vexhold.PlayerScripts;

/// <summary>Dresses the runner in the pack it wears, and lets it dance for a pack that was just given.</summary>
public sealed class VexholdSkinPackEquiper(
    VexholdSavingProxy savingProxy,
    PlayerSkinSavingProxy skinSavingProxy,
    VexholdSkinPacksHolder skinPacksHolder,
    SkinBuilder skinBuilder,
    VexholdPlayer player,
    VexholdSkinSelectModel skinSelectModel
) : ISceneDisposable
{
    // The pack found at start-up is put on without a dance.
    private int playerShowWinIgnors = 1;
    private IDisposable? equipedPackSubscription;

    public void Init()
    {
        equipedPackSubscription = savingProxy.EquipedSkinPack.Subscribe(HandleNewEquipedPack);
        skinSelectModel.OnEquipedByInput += HandleSkinSelectEquip;
    }

    public void Dispose()
    {
        skinSelectModel.OnEquipedByInput -= HandleSkinSelectEquip;
        equipedPackSubscription?.Dispose();
    }

    /// <summary>A pack put on in the skins panel was chosen there, and is not celebrated.</summary>
    public void HandleSkinSelectEquip() => playerShowWinIgnors++;

    public void HandleNewEquipedPack(int packID)
    {
        if (skinPacksHolder.GetSkinPackByID(packID) is not { } pack)
            return;

        var skin = player.GetSkin();
        ClearSkin(skin);
        EquipPack(skin, pack);
        if (playerShowWinIgnors <= 0)
            player.ShowWinAnim();
        else
            playerShowWinIgnors--;
    }

    public void ClearSkin(Skin skin) => Dress(skin, skinSavingProxy.InitSkinSaving.EquipedItems);

    public void EquipPack(Skin skin, SkinPack pack) => Dress(skin, pack.Rewards);

    private void Dress(Skin skin, IEnumerable<ItemIDForSave> items)
    {
        foreach (var item in items)
            skinBuilder.SetToSkin(skin, new CustomizeItemFullID(item.ItemCategory, item.ItemID, item.ColorID));
    }
}
