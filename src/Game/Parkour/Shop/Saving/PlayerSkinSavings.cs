namespace Game.Parkour.Shop.Customize.Saving;

public sealed class PlayerSkinSavings
{
    public List<ItemIDForSave> CollectedItems = [];
    public List<ItemIDForSave> EquipedItems = [];
    public List<int> CollectedPacks = [];

    public PlayerSkinSavings Copy() =>
        new()
        {
            CollectedItems = [.. CollectedItems],
            EquipedItems = [.. EquipedItems],
            CollectedPacks = [.. CollectedPacks],
        };
}
