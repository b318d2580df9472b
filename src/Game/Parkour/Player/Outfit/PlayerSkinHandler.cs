using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.Skins;
using R3;

namespace Game.Parkour.Outfits;

/// <summary>Keeps the player's runner dressed as the inventory says.</summary>
public sealed class PlayerSkinHandler
{
    private readonly SkinBuilder skinBuilder;
    private readonly PlayerSkinSavingProxy skinSavingProxy;
    private Skin? currentSkin;

    public PlayerSkinHandler(SkinBuilder skinBuilder, PlayerSkinSavingProxy skinSavingProxy)
    {
        this.skinBuilder = skinBuilder;
        this.skinSavingProxy = skinSavingProxy;
        skinSavingProxy.OnItemEquiped.Subscribe(HandleNewEquipedItem);
    }

    public void SetSkin(Skin skin)
    {
        currentSkin = skin;
        skinBuilder.InitSkin(skin, skinSavingProxy.GetAllEquipedItems());
    }

    private void HandleNewEquipedItem(CustomizeItemFullID item)
    {
        if (currentSkin is { IsAlive: true })
            skinBuilder.SetToSkin(currentSkin, item);
    }
}
