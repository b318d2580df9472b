/*
 * Keeps one selection, made of a category, a slot and a colour, and drives the screen from it
 * through events. Presses go through ShowCategory, ShowItem and ShowColor, where each level
 * chooses the one below it. Buying and wearing change skinSaving, whose notices come back to the
 * handlers here; these refresh the list and tell the screen, so a change made elsewhere, as by a
 * pack, takes the same route. Listeners must subscribe before Init, which announces the catalogue.
 */
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.SkinPacks;
using Game.Root.SaveLoad;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.Customize;

/// <summary>The wardrobe's rules: what is shown and tried on, what it costs, and what buying and wearing do.</summary>
public sealed class CustomizePopUpModel : ScreenModel
{
    /// <summary>
    /// Stands for no slot or no colour. HasSelection relies on it being negative, since real
    /// indexes start at 0.
    /// </summary>
    private const int None = -1;

    // Also the order in which the slots are numbered.
    private static readonly CustomizeCategory[] SlotOrder =
    [
        CustomizeCategory.HeadAccs,
        CustomizeCategory.FaceAccs,
        CustomizeCategory.Shirt,
        CustomizeCategory.Back,
        CustomizeCategory.Gloves,
        CustomizeCategory.Pants,
        CustomizeCategory.Boots,
        CustomizeCategory.Face,
        CustomizeCategory.Head,
        CustomizeCategory.Skin,
    ];

    /// <summary>
    /// Base is left out because GetSortedItemsByCat puts the base item first by itself. Any other
    /// rarity must be listed here, or its items find no bucket there and the lookup throws.
    /// </summary>
    private static readonly CustomizeItemRarity[] RarityOrder =
    [
        CustomizeItemRarity.Default,
        CustomizeItemRarity.Rare,
        CustomizeItemRarity.Epic,
        CustomizeItemRarity.Legendary,
    ];

    private readonly CustomizeAssortmentConfig customizeConfig;
    private readonly PlayerSkinSavingProxy skinSaving;
    private readonly PurchaseProcessor purchaseProcessor;
    private readonly ISaverLoader saverLoader;
    private readonly TabsHandler tabsHandler;
    private readonly SkinPackPreviewModel skinPackPreviewModel;
    private readonly CompositeDisposable subscriptions = [];
    private CustomizeCategory selectedCategory;
    private int selectedSlot = None;
    private int selectedColor = None;
    /// <summary>
    /// True only during AddCollectedItem in OnPurchaseProcessed. A notice raised in that span does
    /// not select again, since the purchase does that itself afterwards.
    /// </summary>
    private bool buying;

    public CustomizePopUpModel(
        CustomizeAssortmentConfig customizeConfig,
        PlayerSkinSavingProxy skinSaving,
        PurchaseProcessor purchaseProcessor,
        ISaverLoader saverLoader,
        TabsHandler tabsHandler,
        SkinPackPreviewModel skinPackPreviewModel
    )
    {
        this.customizeConfig = customizeConfig;
        this.skinSaving = skinSaving;
        this.purchaseProcessor = purchaseProcessor;
        this.saverLoader = saverLoader;
        this.tabsHandler = tabsHandler;
        this.skinPackPreviewModel = skinPackPreviewModel;
    }

    public event Action? OnInited;
    public event Action<CustomizeCategory>? CategoryChangeEvent;
    public event Action<CustomizeItemBase>? NewItemSelectedEvent;
    public event Action<CustomizeColor>? NewColorSelectedEvent;
    public event Action<CustomizeItemBase>? OnNewItemAdded;
    public event Action<CustomizeColor>? OnNewColorAdded;
    public event Action<CustomizeCategory, int>? OnItemUnlocked;
    public event Action<CustomizeItemFullID>? OnItemEquiped;
    public event Action<CustomizeItemFullID>? OnItemDequiped;
    public event Action<CustomizeCategory, int>? OnShowItemEvent;
    /// <summary>
    /// An amount of 0 means there is nothing to pay, as for an item already owned.
    /// </summary>
    public event Action<ShopItemCost>? UpdateCostEvent;
    public event Action<bool>? OnChangeColorSelectActivity;
    public event Action? OnHideAllItemsEvent;
    public event Action<ShopItemCost>? OnPurchaseFailed;
    public event Action? OnPurchaseSuccesed;

    /// <summary>Raised after the inventory was replaced behind every listener's back, as a progress reset does.</summary>
    public event Action? OnInventoryReset;

    /// <summary>
    /// Announces the items category by category, because the view model numbers slots in the order
    /// they arrive. OnInited comes last, when the slots exist and the inventory is being watched.
    /// </summary>
    public void Init()
    {
        foreach (var category in SlotOrder)
        foreach (var item in customizeConfig.GetCustomizeItemsById(category) ?? [])
            OnNewItemAdded?.Invoke(item);
        foreach (var color in customizeConfig.Colors)
            OnNewColorAdded?.Invoke(color);

        subscriptions.Add(skinSaving.OnItemCollected.Subscribe(OnNewItemPurchased));
        subscriptions.Add(skinSaving.OnItemEquiped.Subscribe(OnNewItemItemEquiped));
        subscriptions.Add(skinSaving.OnItemDequiped.Subscribe(OnItemItemDequiped));
        subscriptions.Add(skinSaving.OnPackCollected.Subscribe(OnPackCollected));
        subscriptions.Add(skinSaving.OnReset.Subscribe(_ => RefreshAfterReset()));
        OnInited?.Invoke();
    }

    public override void Open(Action? callback)
    {
        base.Open(callback);
        // Calls ShowCategory and not OnCategoryInput, which would ignore the category if it was
        // also the last one shown before closing.
        ShowCategory(CustomizeCategory.HeadAccs);
    }

    public override void Close(Action? callback)
    {
        // Without a selection, presses on buy, equip and pack do nothing until something is
        // selected again.
        selectedSlot = selectedColor = None;
        base.Close(callback);
    }

    public override void Dispose()
    {
        subscriptions.Dispose();
        base.Dispose();
    }

    /// <summary>Tells the screen that every mark may be stale, and shows the category again from the inventory.</summary>
    public void RefreshAfterReset()
    {
        OnInventoryReset?.Invoke();
        // Emotion shows nothing, and a pop-up never opened has no category yet.
        if (selectedCategory is not CustomizeCategory.Emotion and not 0)
            ShowCategory(selectedCategory);
    }

    public void OnCategoryInput(CustomizeCategory category)
    {
        if (category != selectedCategory)
            ShowCategory(category);
    }

    public void OnItemInput(int itemID)
    {
        if (itemID != selectedSlot)
            ShowItem(itemID);
    }

    public void OnColorInput(int colorID)
    {
        // A press off the palette is dropped here and keeps the present colour, whereas ShowColor
        // would clear it.
        if (colorID != selectedColor && IsColor(colorID))
            ShowColor(colorID);
    }

    public void OnBuyInput()
    {
        // The check includes the colour, so an item owned in one dye can still be bought in
        // another.
        if (!HasSelection || IsItemPurchasedByID(selectedCategory, selectedSlot, selectedColor))
            return;

        // An ad pays later: what was pressed is what is granted, whatever is selected by then.
        var (category, item, color) = (selectedCategory, selectedSlot, selectedColor);
        purchaseProcessor.ProcessPurchase(
            CalculateCost(category, item, color),
            paid => OnPurchaseProcessed(paid, category, item, color)
        );
    }

    public void OnEquipInput()
    {
        if (!HasSelection || customizeConfig.GetCustomizeItemById(selectedCategory, selectedSlot) is not { } item)
            return;

        skinSaving.SetEquipedItem(new(item.Category, item.ID, selectedColor));
        SaveInventory();
    }

    public void OnPackInput()
    {
        if (!HasSelection || customizeConfig.GetCustomizeItemById(selectedCategory, selectedSlot) is not { } item)
            return;
        if (item.ItemPackID < 0)
            return;

        // Set before opening, so the pop-up comes up with its pack already chosen.
        skinPackPreviewModel.SetPackID(item.ItemPackID);
        tabsHandler.OpenPopUp<SkinPackPreviewModel>();
    }

    /// <summary>
    /// Prices one item in one colour. Something owned, or missing from the catalogue, costs 0
    /// coins; an item without a dyeable section, or a colour off the palette, gives the item's own
    /// cost; otherwise the dye's rarity decides.
    /// </summary>
    public ShopItemCost CalculateCost(CustomizeCategory itemCategory, int itemID, int colorID)
    {
        if (IsItemPurchasedByID(itemCategory, itemID, colorID))
            return new(0, CurrencyType.Coins);

        var item = customizeConfig.GetCustomizeItemById(itemCategory, itemID);
        if (item is null)
            return new(0, CurrencyType.Coins);
        // Faces and skins are not CustomizeItem, so they match here as well and keep their own
        // cost whatever the colour.
        if (
            item is not CustomizeItem { MaterialIdToChangeColor: >= 0 }
            || colorID < 0
            || colorID >= customizeConfig.Colors.Count
        )
            return item.Cost;

        var color = customizeConfig.Colors[colorID];
        // Take an item of 500 coins. With a GradientColorCostAddition of 100, a gradient dye makes
        // it 600 coins. With a coefficient of 50, a shader dye of 20 gems makes it 500 / 50 + 20 =
        // 30 gems, in the dye's currency. A base dye leaves it at 500 coins.
        return color.Rarity switch
        {
            CustomizeColorRarity.Gradient => item.Cost with
            {
                Amount = item.Cost.Amount + customizeConfig.GradientColorCostAddition,
            },
            CustomizeColorRarity.Shader => new(
                ItemShareInGems(item.Cost.Amount) + color.Cost.Amount,
                color.Cost.Currency
            ),
            _ => item.Cost,
        };
    }

    public bool IsItemPurchasedByID(CustomizeCategory itemCategory, int itemID, int colorID) =>
        skinSaving.HaveCollectedItem(itemCategory, itemID, colorID);

    public bool IsAnyItemPurchasedByID(CustomizeCategory itemCategory, int itemID) =>
        skinSaving.HaveAnyItemWithSmallID((itemCategory, itemID));

    public bool IsAnyItemEquiped(CustomizeItemBase item) => IsAnyItemEquipedByID(item.Category, item.ID);

    public bool IsAnyItemEquipedByID(CustomizeCategory itemCategory, int itemID) =>
        IsAnyItemEquipedByIDAndGetIDs(itemCategory, itemID, out _);

    /// <summary>
    /// When another item of the category is worn, the result is false but ids holds that other
    /// item, so read ids only after true.
    /// </summary>
    public bool IsAnyItemEquipedByIDAndGetIDs(
        CustomizeCategory itemCategory,
        int itemID,
        out CustomizeItemFullID ids
    ) => skinSaving.TryGetEquipedItem(itemCategory, out ids) && ids.ItemID == itemID;

    public bool IsItemAndColorEquiped(CustomizeCategory itemCategory, int itemID, int colorId) =>
        IsAnyItemEquipedByIDAndGetIDs(itemCategory, itemID, out var ids) && ids.ColorID == colorId;

    public CustomizeItemFullID GetEquipedItemIDs(CustomizeCategory category) => skinSaving.GetEquipedItem(category);

    public CustomizeItemFullID[] GetAllEquipedItems() => skinSaving.GetAllEquipedItems();

    /// <summary>
    /// Puts the base item first and the rest by RarityOrder, in catalogue order within a rarity.
    /// Items 0 Epic, 1 Base, 2 Default and 3 Rare come out as 1, 2, 3, 0.
    /// </summary>
    public List<CustomizeItemBase> GetSortedItemsByCat(CustomizeCategory category)
    {
        var items = customizeConfig.GetCustomizeItemsById(category) ?? [];
        var baseItem = None;
        var buckets = RarityOrder.ToDictionary(rarity => rarity, _ => new List<CustomizeItemBase>());
        foreach (var item in items.Where(item => item.Category == category))
        {
            // There is room for one base item: if several are marked so, the last one found is
            // listed.
            if (item.Rarity == CustomizeItemRarity.Base)
                baseItem = item.ID;
            else
                buckets[item.Rarity].Add(item);
        }

        // An id is also the item's index in its list, which is why items[baseItem] finds it. With
        // no base item the index is still -1 and the list starts empty.
        List<CustomizeItemBase> sorted = baseItem >= 0 && baseItem < items.Count ? [items[baseItem]] : [];
        foreach (var rarity in RarityOrder)
            sorted.AddRange(buckets[rarity]);
        return sorted;
    }

    /// <summary>
    /// Hides the whole list and then shows its items in sorted order. Refreshes pass false for
    /// needToSelectSlot, so that they leave the player's selection alone.
    /// </summary>
    public void UpdateItemsSorting(CustomizeCategory category, bool needToSelectSlot)
    {
        OnHideAllItemsEvent?.Invoke();
        var sorted = GetSortedItemsByCat(category);
        foreach (var item in sorted.Where(item => item.NeedToShowItemInShop))
            OnShowItemEvent?.Invoke(item.Category, item.ID);
        // Selects the worn item, or item 0 when the worn id is negative. OnItemInput ignores the
        // slot already selected, so a caller that wants it announced must clear selectedSlot
        // first, as ShowCategory does.
        if (needToSelectSlot && sorted.Count > 0)
            OnItemInput(Math.Max(0, GetEquipedItemIDs(category).ItemID));
    }

    /// <summary>
    /// An item that takes no dye still gets colour 0, because HasSelection needs a colour before
    /// the item can be bought or worn.
    /// </summary>
    public void ChooseColorOnItemInput(CustomizeItem item) =>
        ShowColor(item.MaterialIdToChangeColor < 0 ? 0 : OwnedColorToShow(item));

    public void HideAllItems() => OnHideAllItemsEvent?.Invoke();

    /// <summary>
    /// Assumes the category shown now, while the callback from OnBuyInput passes the category that
    /// was pressed.
    /// </summary>
    public void OnPurchaseProcessed(bool succesfull, int itemId, int colorId) =>
        OnPurchaseProcessed(succesfull, selectedCategory, itemId, colorId);

    private bool HasSelection => selectedSlot >= 0 && selectedColor >= 0;

    private bool IsColor(int colorID) => colorID >= 0 && colorID < customizeConfig.Colors.Count;

    /// <summary>Shows a category from its start, even the one already shown.</summary>
    private void ShowCategory(CustomizeCategory category)
    {
        selectedCategory = category;
        // Cleared before the list is sorted. If item 3 was selected in the old category and item 3
        // is worn in the new one, the selection would otherwise look unchanged and be ignored.
        selectedSlot = selectedColor = None;
        CategoryChangeEvent?.Invoke(category);
        UpdateItemsSorting(category, true);
    }

    /// <summary>Selects and tries on an item of the shown category, even the one already selected.</summary>
    private void ShowItem(int itemID)
    {
        // Set before a colour is chosen, since ShowColor calculates the price from selectedSlot.
        selectedSlot = itemID;
        var item = customizeConfig.GetCustomizeItemById(selectedCategory, itemID);
        if (item is null)
            return;

        // Goes out before the colour event: the view model keeps this item and pairs the colour
        // with it.
        NewItemSelectedEvent?.Invoke(item);
        if (item is CustomizeItem meshItem)
        {
            ChooseColorOnItemInput(meshItem);
            OnChangeColorSelectActivity?.Invoke(meshItem.MaterialIdToChangeColor >= 0);
            return;
        }

        ShowColor(0);
        OnChangeColorSelectActivity?.Invoke(false);
    }

    /// <summary>Selects a colour and tells its price, even the one already selected; one off the palette selects none.</summary>
    private void ShowColor(int colorID)
    {
        if (!IsColor(colorID))
        {
            selectedColor = None;
            return;
        }

        selectedColor = colorID;
        NewColorSelectedEvent?.Invoke(customizeConfig.Colors[colorID]);
        UpdateCostEvent?.Invoke(CalculateCost(selectedCategory, selectedSlot, selectedColor));
    }

    /// <summary>
    /// Whole division drops the remainder: 1250 coins at a coefficient of 100 give 12. A
    /// coefficient of 0 gives 0 and avoids dividing by zero.
    /// </summary>
    private int ItemShareInGems(int coins) =>
        customizeConfig.CoinsToGemsСoefficient == 0 ? 0 : coins / customizeConfig.CoinsToGemsСoefficient;

    /// <summary>
    /// Chooses the colour an item is first shown in: the base colour if none is owned, the worn
    /// colour if this item is on, then the base colour if that is owned, and last the first owned
    /// one. With base 2 and colours 4 and 7 owned, an item not worn opens in whichever of 4 and 7
    /// comes first.
    /// </summary>
    private int OwnedColorToShow(CustomizeItem item)
    {
        if (!skinSaving.TryGetItemCollectedColors((item.Category, item.ID), out var owned) || owned.Count == 0)
            return item.BaseColorID;
        if (skinSaving.TryGetEquipedItem(item.Category, out var worn) && worn.ItemID == item.ID && worn.ColorID >= 0)
            return worn.ColorID;
        return owned.Contains(item.BaseColorID) ? item.BaseColorID : owned.First();
    }

    /// <summary>
    /// Ends a purchase for what was pressed, which may no longer be what is shown. If its category
    /// is still shown, the item is selected and OnPurchaseSuccesed leads the view model to put it
    /// on; otherwise it is put on here. A failed payment only reports the price and leaves
    /// inventory and selection as they were.
    /// </summary>
    private void OnPurchaseProcessed(bool succesfull, CustomizeCategory category, int itemId, int colorId)
    {
        if (!succesfull)
        {
            OnPurchaseFailed?.Invoke(CalculateCost(category, itemId, colorId));
            return;
        }

        buying = true;
        skinSaving.AddCollectedItem(new(category, itemId, colorId));
        buying = false;
        if (category == selectedCategory)
        {
            // ShowItem picks a colour by its own rule, so ShowColor must follow it. If colour 5
            // was bought while the same item is worn in 2, ShowItem goes to 2 and ShowColor brings
            // back 5.
            ShowItem(itemId);
            ShowColor(colorId);
        }

        SaveInventory();
        UpdateItemsSorting(selectedCategory, false);
        if (category != selectedCategory)
        {
            // Bought with an ad after the category changed: wear what was bought, not what is shown now, and
            // give the shown item back the buttons that wearing the other one took away.
            skinSaving.SetEquipedItem(new(category, itemId, colorId));
            SaveInventory();
            AnnounceSelectionAgain();
            return;
        }

        OnPurchaseSuccesed?.Invoke();
    }

    private void OnNewItemPurchased(CustomizeItemFullID id)
    {
        // A pack gives its items after the pack itself: the selection shown is announced again once it is owned.
        if (!buying && id.ItemCategory == selectedCategory && id.ItemID == selectedSlot)
            AnnounceSelectionAgain();

        if (id.ItemCategory == selectedCategory)
            UpdateItemsSorting(selectedCategory, false);
        OnItemUnlocked?.Invoke(id.ItemCategory, id.ItemID);
    }

    /// <summary>Selects the shown item and colour once more, so that its price and buttons follow the inventory.</summary>
    private void AnnounceSelectionAgain()
    {
        // Copied first, because ShowItem replaces selectedColor with its own choice.
        var (item, color) = (selectedSlot, selectedColor);
        if (item < 0)
            return;

        ShowItem(item);
        ShowColor(color);
    }

    private void OnNewItemItemEquiped(CustomizeItemFullID id)
    {
        if (id.ItemCategory == selectedCategory)
            UpdateItemsSorting(selectedCategory, false);
        OnItemEquiped?.Invoke(id);
    }

    private void OnItemItemDequiped(CustomizeItemFullID id) => OnItemDequiped?.Invoke(id);

    private void OnPackCollected(int packID)
    {
        if (selectedSlot < 0)
            return;

        // Announced again, so that a Buy button for an item the pack gave goes away.
        ShowItem(selectedSlot);
        UpdateItemsSorting(selectedCategory, false);
    }

    /// <summary>
    /// Starts the save without waiting for it, so make changes to the inventory before calling
    /// this.
    /// </summary>
    private void SaveInventory() => saverLoader.SaveData(skinSaving.GetDataOrigin()).Forget();
}
