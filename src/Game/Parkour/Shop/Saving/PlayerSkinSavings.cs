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

    /// <summary>Takes off what a damaged or newer save names and the catalogue lacks, so no screen trips over it.</summary>
    public void SkipWornItemsOutside(CustomizeAssortmentConfig catalogue)
    {
        foreach (var item in EquipedItems.FindAll(item => !catalogue.CanBeWorn(item)))
        {
            Log.Warning($"Skipped {item}, which is not in the catalogue.");
            EquipedItems.Remove(item);
        }
    }
}
