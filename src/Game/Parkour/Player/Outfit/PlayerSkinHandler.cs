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

    // Weakly, since the handler outlives every scene and the runner would otherwise keep its whole scene alive.
    private WeakReference<Skin>? currentSkin;

    public PlayerSkinHandler(SkinBuilder skinBuilder, PlayerSkinSavingProxy skinSavingProxy)
    {
        this.skinBuilder = skinBuilder;
        this.skinSavingProxy = skinSavingProxy;
        skinSavingProxy.OnItemEquiped.Subscribe(HandleNewEquipedItem);
    }

    public void SetSkin(Skin skin)
    {
        currentSkin = new(skin);
        skinBuilder.InitSkin(skin, skinSavingProxy.GetAllEquipedItems());
    }

    private void HandleNewEquipedItem(CustomizeItemFullID item)
    {
        if (currentSkin?.TryGetTarget(out var skin) == true && skin.IsAlive)
            skinBuilder.SetToSkin(skin, item);
    }
}
