/*
 * Keeps the worn items, the owned colours of items and the owned packs in lookup tables, and
 * announces changes through subjects. Init fills the tables from the saved record and must run
 * before they are queried. A change updates its table and marks that part as changed before the
 * new item or pack is announced; GetDataOrigin then copies the marked parts back into the record.
 * ResetToInit loads the starting inventory through the same Init.
 */
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Game.Parkour.Shop.Customize.Saving;

/// <summary>What the player wears and owns. Whoever changes it saves <see cref="GetDataOrigin"/>.</summary>
public sealed class PlayerSkinSavingProxy(PlayerSkinSavings dataOrigin, PlayerSkinSavings initData)
{
    /// <summary>
    /// The answer for any category with nothing on, so its own category says nothing: recognise it
    /// by the -1 ids.
    /// </summary>
    private static readonly CustomizeItemFullID NothingWorn = new(CustomizeCategory.HeadAccs, -1, -1);

    /// <summary>
    /// Keeps insertion order, and a replaced item takes over its category's place, so the saved
    /// order stays stable.
    /// </summary>
    private readonly OrderedDictionary<CustomizeCategory, CustomizeItemFullID> equipedItemsByCategory = [];
    /// <summary>
    /// One set of colour ids per item. Collect adds a colour as soon as it makes a set, so no set
    /// is empty and the key alone proves that the item is owned.
    /// </summary>
    private readonly Dictionary<(CustomizeCategory Category, int ItemID), HashSet<int>> collectedItems = [];
    private readonly HashSet<int> collectedPacks = [];
    private bool isEquipedItemsDirty;
    private bool isCollectedItemsDirty;
    private bool isCollectedPacksDirty;

    public Subject<CustomizeItemFullID> OnItemEquiped { get; } = new();
    public Subject<CustomizeItemFullID> OnItemDequiped { get; } = new();
    public Subject<CustomizeItemFullID> OnItemCollected { get; } = new();
    public Subject<int> OnPackCollected { get; } = new();

    /// <summary>After <see cref="ResetToInit"/>, for the screens that show the inventory.</summary>
    public Subject<Unit> OnReset { get; } = new();

    public int CollectedPacksAmount => collectedPacks.Count;
    public PlayerSkinSavings InitSkinSaving => initData.Copy();

    public void Init()
    {
        // The first entry for a category wins and later ones are ignored. Nothing is marked or
        // raised while loading, since the record already holds this data.
        foreach (var item in dataOrigin.EquipedItems)
            equipedItemsByCategory.TryAdd(item.ItemCategory, item);
        foreach (var item in dataOrigin.CollectedItems)
            Collect(item);
        collectedPacks.UnionWith(dataOrigin.CollectedPacks);
    }

    public void SetEquipedItem(CustomizeItemFullID itemFullID)
    {
        // Raised before the table changes, so a listener that asks for this category still gets
        // the old item. Putting on the item already worn raises both events.
        if (TryGetEquipedItem(itemFullID.ItemCategory, out var previous))
            OnItemDequiped.OnNext(previous);
        equipedItemsByCategory[itemFullID.ItemCategory] = itemFullID;
        isEquipedItemsDirty = true;
        OnItemEquiped.OnNext(itemFullID);
    }

    public bool TryGetEquipedItem(CustomizeCategory category, out CustomizeItemFullID result) =>
        equipedItemsByCategory.TryGetValue(category, out result);

    public CustomizeItemFullID GetEquipedItem(CustomizeCategory category) =>
        TryGetEquipedItem(category, out var worn) ? worn : NothingWorn;

    public CustomizeItemFullID[] GetAllEquipedItems() => [.. equipedItemsByCategory.Values];

    public void AddCollectedItem(CustomizeItemFullID itemFullID)
    {
        // The id check comes first, so an item with a negative id, such as NothingWorn, is not
        // stored here. Collect returns false for a colour already owned, which keeps the event to
        // new ones.
        if (itemFullID.ItemID < 0 || itemFullID.ColorID < 0 || !Collect(itemFullID))
            return;

        // Marked first: a listener may save at once.
        isCollectedItemsDirty = true;
        OnItemCollected.OnNext(itemFullID);
    }

    public bool HaveCollectedItem(CustomizeItemFullID itemFullID) =>
        HaveCollectedItem(itemFullID.ItemCategory, itemFullID.ItemID, itemFullID.ColorID);

    public bool HaveCollectedItem(CustomizeCategory itemCategory, int itemID, int colorID) =>
        TryGetItemCollectedColors((itemCategory, itemID), out var colors) && colors.Contains(colorID);

    public bool TryGetItemCollectedColors(
        (CustomizeCategory, int) itemId,
        [NotNullWhen(true)] out IReadOnlySet<int>? collectedColors
    ) => (collectedColors = collectedItems.GetValueOrDefault(itemId)) is not null;

    public bool HaveAnyItemWithSmallID((CustomizeCategory, int) itemId) => collectedItems.ContainsKey(itemId);

    public void AddCollectedPack(int packID)
    {
        if (!collectedPacks.Add(packID))
            return;

        isCollectedPacksDirty = true;
        OnPackCollected.OnNext(packID);
    }

    public bool IsPackCollected(int packID) => collectedPacks.Contains(packID);

    public int[] GetCollectedPacks() => [.. collectedPacks];

    /// <summary>The live record, brought up to date. Its lists are replaced and never changed: the config may share them.</summary>
    public PlayerSkinSavings GetDataOrigin()
    {
        if (isEquipedItemsDirty)
            dataOrigin.EquipedItems = [.. equipedItemsByCategory.Values];
        if (isCollectedItemsDirty)
            dataOrigin.CollectedItems = [.. CollectedItemIDs()];
        if (isCollectedPacksDirty)
            dataOrigin.CollectedPacks = [.. collectedPacks];
        // Clearing the marks loses nothing if this result is not saved: the record keeps the new
        // lists for the next save.
        isEquipedItemsDirty = isCollectedItemsDirty = isCollectedPacksDirty = false;
        return dataOrigin;
    }

    /// <summary>Goes back to a new player's inventory, raising none of the item events: only <see cref="OnReset"/>.</summary>
    public void ResetToInit()
    {
        // Init only adds, and its TryAdd would keep the old worn items, so the tables are emptied
        // first. The record must also have the starting lists before Init reads them.
        equipedItemsByCategory.Clear();
        collectedItems.Clear();
        collectedPacks.Clear();
        dataOrigin.CollectedItems = initData.CollectedItems;
        dataOrigin.CollectedPacks = initData.CollectedPacks;
        dataOrigin.EquipedItems = initData.EquipedItems;
        Init();
        OnReset.OnNext(Unit.Default);
    }

    private bool Collect(CustomizeItemFullID item)
    {
        var key = (item.ItemCategory, item.ItemID);
        if (!collectedItems.TryGetValue(key, out var colors))
            collectedItems[key] = colors = [];
        return colors.Add(item.ColorID);
    }

    /// <summary>
    /// Gives one entry per colour: item 5 owned in colours 0 and 2 becomes two entries.
    /// </summary>
    private IEnumerable<ItemIDForSave> CollectedItemIDs() =>
        collectedItems.SelectMany(
            item => item.Value,
            (item, color) => new ItemIDForSave(item.Key.Category, item.Key.ItemID, color)
        );
}
