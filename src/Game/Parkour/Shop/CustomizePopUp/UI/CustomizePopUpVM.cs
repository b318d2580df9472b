/*
 * Turns the model's items and colours into slot numbers, marks and button states, and the view's
 * presses into model calls. Init must run before the model's own Init, whose announcements let
 * CreateNewItem number the slots; SlotOf later finds a slot again from category and id. Selection
 * events store currentItem and currentColor at once but update the screen a frame later, so each
 * handler then works with the latest pair.
 */
using Engine.UI;
using Game.Parkour.Shop.UIConfig;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.Customize.UI;

public sealed record ItemSlotData
{
    public ItemSlotData(int id, Sprite? raritySprite, Sprite? itemSprite, bool locked, bool equiped) =>
        (ID, RaritySprite, ItemSprite, Locked, Equiped) = (id, raritySprite, itemSprite, locked, equiped);

    public int ID { get; }
    public Sprite? RaritySprite { get; }
    public Sprite? ItemSprite { get; }
    public bool Locked { get; }
    public bool Equiped { get; }
}

public sealed record ColorSlotData
{
    public ColorSlotData(int id, Color iconColor) => (ID, IconColor) = (id, iconColor);

    public int ID { get; }
    public Color IconColor { get; }

    /// <summary>Whether the dye shifts or shimmers, which one colour cannot show.</summary>
    public CustomizeColorRarity Rarity { get; init; }
}

/// <summary>Numbers the wardrobe's slots and decides which marks and buttons show for what is tried on.</summary>
public sealed class CustomizePopUpVM(CustomizePopUpModel customizeModel, ShopUIConfig shopUIConfig)
    : ScreenVM(customizeModel)
{
    private readonly Dictionary<CustomizeCategory, int> CategoryAdderForID = [];
    private readonly Dictionary<CustomizeCategory, int> slotsByCategory = [];
    private int spawnedItemsCount;
    /// <summary>
    /// The category of the item last tried on, which changes a frame after the selection; 0 until
    /// the first one.
    /// </summary>
    private CustomizeCategory lastViewedItemCategory;
    private int currentItem;
    private int currentColor;
    private int colorsCount;

    public event Action<CustomizeCategory>? CategoryChangeEvent;
    public event Action<int>? NewSlotSelectedEvent;
    public event Action<int>? NewColorSlotSelectedEvent;
    public event Action<CustomizeItemFullID>? EquipItemEvent;
    public event Action<CustomizeItemFullID[]>? InitSkinEvent;
    public event Action<int>? ShowSlotEvent;
    public event Action? HideAllItemsEvent;
    public event Action<int, Sprite?>? UpdateCostEvent;
    public event Action? RemoveCostEvent;
    public event Action<bool>? ShowEquipInputEvent;
    public event Action<bool>? ShowPackInputEvent;
    public event Action<ItemSlotData>? NewSlotEvent;
    public event Action<ColorSlotData>? NewColorEvent;
    public event Action<bool>? ChangeColorTabActivityEvent;
    public event Action<int>? UnlockSlotEvent;
    public event Action<int, bool>? SetColorLockedEvent;
    public event Action<int, bool>? SetSlotEquipnedEvent;
    public event Action<int, bool>? SetColorEquipedEvent;
    public event Action<int, bool>? SetSlotLockedEvent;
    public event Action<string>? ShowPurchseFailedEvent;
    public event Action? ShowPurchaseSuccesEvent;
    public event Action? ShowReactionEvent;
    public event Action? ShowWinReactionEvent;

    /// <summary>
    /// Carries an item's id within the shown category, not its slot number, because OnItemInput
    /// looks it up there.
    /// </summary>
    public Subject<int> SlotInput { get; } = new();
    public Subject<int> ColorInput { get; } = new();
    public Subject<Unit> BuyInput { get; } = new();
    public Subject<Unit> EquipInput { get; } = new();
    public Subject<Unit> PackInput { get; } = new();
    public Subject<Unit> PreviewInput { get; } = new();

    public CustomizePopUpModel Model => customizeModel;

    public override void Init()
    {
        customizeModel.OnInited += OnModelInited;
        customizeModel.CategoryChangeEvent += OnNewCategory;
        customizeModel.OnNewItemAdded += CreateNewItem;
        customizeModel.OnNewColorAdded += CreateNewColor;
        customizeModel.OnItemUnlocked += UnlockSlot;
        customizeModel.OnItemEquiped += EquipSlot;
        customizeModel.OnItemDequiped += DequipSlot;
        customizeModel.OnShowItemEvent += OnShowSlot;
        customizeModel.OnHideAllItemsEvent += OnHideAllItems;
        customizeModel.OnChangeColorSelectActivity += OnChangeColorTabActivity;
        customizeModel.NewItemSelectedEvent += item => OnNewItemSelect(item).Forget();
        customizeModel.NewColorSelectedEvent += color => OnNewColorSelect(color).Forget();
        customizeModel.UpdateCostEvent += OnUpdateCost;
        customizeModel.OnPurchaseFailed += OnPurchaseFailed;
        customizeModel.OnPurchaseSuccesed += OnPurchaseSuccesed;
        customizeModel.OnInventoryReset += OnInventoryReset;

        OnPress(SlotInput, id => React(() => customizeModel.OnItemInput(id)));
        OnPress(ColorInput, customizeModel.OnColorInput);
        OnPress(BuyInput, customizeModel.OnBuyInput);
        OnPress(EquipInput, () => React(customizeModel.OnEquipInput));
        OnPress(PackInput, customizeModel.OnPackInput);
        OnPress(PreviewInput, () => ShowReactionEvent?.Invoke());
    }

    public void OnCategoryBtn(CustomizeCategory category) => customizeModel.OnCategoryInput(category);

    /// <summary>
    /// If 10 HeadAccs are announced first, FaceAccs starts at 10 and its item 3 is slot 13.
    /// </summary>
    private int SlotOf(CustomizeCategory category, int id) => CategoryAdderForID.GetValueOrDefault(category) + id;

    /// <summary>
    /// The reaction follows even when the input changed nothing, as with a press on the slot
    /// already selected.
    /// </summary>
    private void React(Action input)
    {
        input();
        ShowReactionEvent?.Invoke();
    }

    private void OnModelInited() => InitSkinEvent?.Invoke(customizeModel.GetAllEquipedItems());

    private void CreateNewItem(CustomizeItemBase item)
    {
        // Id 0 marks where a category starts. Its items must therefore arrive together and in id
        // order, or SlotOf would lead to another item's slot.
        if (item.ID == 0)
            CategoryAdderForID[item.Category] = spawnedItemsCount;
        NewSlotEvent?.Invoke(
            new(
                item.ID,
                shopUIConfig.CustomizeRarityIcons.ElementAtOrDefault((int)item.Rarity),
                item.ItemSprite,
                !customizeModel.IsAnyItemPurchasedByID(item.Category, item.ID),
                customizeModel.IsAnyItemEquiped(item)
            )
        );
        spawnedItemsCount++;
        slotsByCategory[item.Category] = slotsByCategory.GetValueOrDefault(item.Category) + 1;
    }

    private void OnNewCategory(CustomizeCategory category) => CategoryChangeEvent?.Invoke(category);

    private void OnShowSlot(CustomizeCategory category, int id) => ShowSlotEvent?.Invoke(SlotOf(category, id));

    private void OnHideAllItems() => HideAllItemsEvent?.Invoke();

    private void OnChangeColorTabActivity(bool active) => ChangeColorTabActivityEvent?.Invoke(active);

    private void CreateNewColor(CustomizeColor color)
    {
        // UpdateColorsStates uses the numbers below this count as colour ids, so the ids must run
        // from 0 without gaps.
        colorsCount++;
        NewColorEvent?.Invoke(new(color.ID, color.IconColor) { Rarity = color.Rarity });
    }

    private void UnlockSlot(CustomizeCategory category, int id)
    {
        ShowWinReactionEvent?.Invoke();
        UnlockSlotEvent?.Invoke(SlotOf(category, id));
    }

    private void EquipSlot(CustomizeItemFullID id)
    {
        EquipItemEvent?.Invoke(id);
        // What is worn needs neither an equip button nor a price. Both also go when the item
        // belongs to a category not shown, which is why the model then announces its own selection
        // again.
        ShowEquipInputEvent?.Invoke(false);
        RemoveCostEvent?.Invoke();
        SetSlotEquipnedEvent?.Invoke(SlotOf(id.ItemCategory, id.ItemID), true);
        UpdateColorsStates(id.ItemCategory, id.ItemID);
    }

    private void DequipSlot(CustomizeItemFullID id) =>
        SetSlotEquipnedEvent?.Invoke(SlotOf(id.ItemCategory, id.ItemID), false);

    /// <summary>
    /// Takes the equipped mark off every colour and then gives it back to one at most. With 12
    /// colours and this item worn in colour 4, 0 to 11 are cleared and 4 is marked.
    /// </summary>
    private void UpdateColorsStates(CustomizeCategory category, int itemID)
    {
        for (var i = 0; i < colorsCount; i++)
        {
            SetColorEquipedEvent?.Invoke(i, false);
            SetColorLockedEvent?.Invoke(i, !customizeModel.IsItemPurchasedByID(category, itemID, i));
        }

        var worn = customizeModel.GetEquipedItemIDs(category);
        // The category may hold another worn item or none at all, and then no colour of this item
        // is marked.
        if (worn.ItemID == itemID && worn.ColorID >= 0 && worn.ColorID < colorsCount)
            SetColorEquipedEvent?.Invoke(worn.ColorID, true);
    }

    private void OnUpdateCost(ShopItemCost cost)
    {
        // With nothing to pay, the price is removed rather than shown as 0.
        if (cost.Amount < 1)
            RemoveCostEvent?.Invoke();
        else
            UpdateCostEvent?.Invoke(cost.Amount, shopUIConfig.CurrencyIcons.ElementAtOrDefault((int)cost.Currency));
    }

    private void OnPurchaseFailed(ShopItemCost cost) => ShowPurchseFailedEvent?.Invoke("Not enough " + cost.Currency);

    private void OnPurchaseSuccesed()
    {
        ShowPurchaseSuccesEvent?.Invoke();
        // Puts the purchase on right away. The model has selected the bought item and colour
        // before raising the event, so OnEquipInput acts on them.
        customizeModel.OnEquipInput();
    }

    private async Task OnNewItemSelect(CustomizeItemBase item)
    {
        currentItem = item.ID;
        // The model raises the colour event right after the item event, so by the next frame
        // currentColor belongs to the new item. Without the wait, the last line would try the item
        // on in the colour of the previous one.
        await Wait.NextFrame(Lifetime.App);
        NewSlotSelectedEvent?.Invoke(SlotOf(item.Category, item.ID));
        if (lastViewedItemCategory != item.Category)
        {
            // Puts back what is worn in the category just left, so that an item only tried on does
            // not stay on the preview. With HeadAccs 2 worn and 5 tried on, moving to Shirt sends
            // 2 again. Nothing is sent if no category was viewed before or nothing is worn there.
            var worn = customizeModel.GetEquipedItemIDs(lastViewedItemCategory);
            if (lastViewedItemCategory != 0 && worn.ItemID >= 0)
                EquipItemEvent?.Invoke(worn);
            lastViewedItemCategory = item.Category;
        }

        UpdateColorsStates(item.Category, item.ID);
        // The pack is offered only while the item is owned in no colour.
        ShowPackInputEvent?.Invoke(
            item.ItemPackID >= 0 && !customizeModel.IsAnyItemPurchasedByID(item.Category, item.ID)
        );
        EquipItemEvent?.Invoke(new(lastViewedItemCategory, currentItem, currentColor));
    }

    private async Task OnNewColorSelect(CustomizeColor color)
    {
        currentColor = color.ID;
        await Wait.NextFrame(Lifetime.App);
        // A colour does not know its item, so category and item come from the fields. After a
        // change of category, OnNewItemSelect has to resume first, as it updates
        // lastViewedItemCategory.
        var owned = customizeModel.IsItemPurchasedByID(lastViewedItemCategory, currentItem, currentColor);
        var worn = customizeModel.IsItemAndColorEquiped(lastViewedItemCategory, currentItem, currentColor);
        ShowEquipInputEvent?.Invoke(owned && !worn);
        NewColorSlotSelectedEvent?.Invoke(color.ID);
        EquipItemEvent?.Invoke(new(lastViewedItemCategory, currentItem, currentColor));
    }

    /// <summary>After a progress reset every slot's marks and the preview are redrawn from the new inventory.</summary>
    private void OnInventoryReset()
    {
        // A category that starts at slot 10 and has 4 items covers slots 10 to 13. Colour marks
        // are not touched here: they follow when the model shows its category again after this
        // event.
        foreach (var (category, first) in CategoryAdderForID)
        foreach (var item in Enumerable.Range(0, CountIn(category)))
        {
            SetSlotLockedEvent?.Invoke(first + item, !customizeModel.IsAnyItemPurchasedByID(category, item));
            SetSlotEquipnedEvent?.Invoke(first + item, customizeModel.IsAnyItemEquipedByID(category, item));
        }

        InitSkinEvent?.Invoke(customizeModel.GetAllEquipedItems());
    }

    private int CountIn(CustomizeCategory category) => slotsByCategory.GetValueOrDefault(category);
}
