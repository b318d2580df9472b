/*
 * Draws the customisation page and passes the player's presses on. OnBind wires both directions:
 * category presses go straight to the model, the other buttons and the slots feed the view model's
 * inputs, and the view model's events come back into the private handlers, which change slots,
 * buttons, dyes and the previewed character. Items and dyes are addressed by their index in two
 * lists filled in order of arrival, so a slot has to be announced before an event may name its
 * index. The skin builder has to be handed over before the first event that dresses the character.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Outfits;
using Game.Parkour.Shop.SkinPreview;
using Game.Root.Audio;
using Game.Root.Helpers;
using Game.Root.Skins;
using Game.Root.UI;

namespace Game.Parkour.Shop.Customize.UI;

/// <summary>
/// Lets other code hold the page and hand it a skin builder without knowing the concrete view.
/// </summary>
public abstract class CustomizePopUpViewBase : ScreenView<CustomizePopUpVM>
{
    /// <summary>
    /// Stays null until SetSkinBuilder is called; OnInitSkin and OnItemEquiped use it without a
    /// check.
    /// </summary>
    internal SkinBuilder skinBuilder = null!;

    /// <summary>Where the slots' presses go, for a test that must press one while an ad covers the screen.</summary>
    internal CustomizePopUpVM ViewModel => viewModel;

    public void SetSkinBuilder(SkinBuilder builder) => skinBuilder = builder;
}

/// <summary>The wardrobe page: category tabs, item and dye slots, the price and its buttons, and the character.</summary>
public sealed class CustomizePopUpView : CustomizePopUpViewBase
{
    // Canvas units left between a slot brought into sight and the grid's edge.
    private const float SightMargin = 8f;

    private static readonly AnimatorParameter SkinReactTrigger = "ShowReact";
    /// <summary>
    /// Shared by both kinds of reaction: the trigger tells which kind plays, this number which one
    /// of that kind.
    /// </summary>
    private static readonly AnimatorParameter SkinAnimReactNumber = "ReactNumber";
    private static readonly AnimatorParameter SkinWinReactTrigger = "WinReact";

    internal Skin previewSkin = null!;
    internal SelectButtonBase HeadCategoryBtn = null!;
    internal SelectButtonBase FaceCategoryBtn = null!;
    internal SelectButtonBase FaceAccsCategoryBtn = null!;
    internal SelectButtonBase ShirtCategoryBtn = null!;
    internal SelectButtonBase BackCategoryBtn = null!;
    internal SelectButtonBase PantsCategoryBtn = null!;
    internal SelectButtonBase GlovesCategoryBtn = null!;
    internal SelectButtonBase BootsCategoryBtn = null!;
    internal SelectButtonBase EmotionsCategoryBtn = null!;
    internal SelectButtonBase SkinCategoryBtn = null!;
    internal ScrollView categorySelectScroll = null!;
    internal Button BuyButton = null!;
    internal Button EquipButton = null!;
    internal Button PackButton = null!;
    internal UISkinPreviewPanel previewPanel = null!;
    internal Transform CategorySelectionTransform = null!;
    internal Color SelectColor;
    internal Color DeselectColor;
    internal Transform slotsContainerTransform = null!;
    internal Transform slotSelectionTransform = null!;
    internal Transform colorsContainerTransform = null!;
    internal Transform colorSelectionTransform = null!;
    internal UiRect costGroupRect = null!;
    internal SceneObject ColorSelectTab = null!;
    internal SceneObject UniqSkinText = null!;

    /// <summary>Says so when a category has nothing to show.</summary>
    internal SceneObject? emptyShelfNote;
    internal Image CurrencyImage = null!;
    internal Label PriceText = null!;
    internal Template<CustomizeSlot> customizeSlotPrefab = null!;
    internal Template<CustomizeColorSlot> colorSlotPrefab = null!;
    internal SoundClip? purchaseSFX;
    internal SoundClip? equipSFX;
    internal int maxReactNumber = 8;
    internal int maxWinReactNumber = 6;

    /// <summary>
    /// An index sent by the view model is a position in this list, that is, the order of creation.
    /// It is not the sibling order on screen, which OnShowSlot changes, so entries must not be
    /// sorted or removed.
    /// </summary>
    private readonly List<CustomizeSlot> slots = [];
    private readonly List<CustomizeColorSlot> colorSlots = [];

    /// <summary>
    /// Pairs each category with its tab for both wiring and recolouring. The array is built anew on
    /// each read, so it picks up the button fields as they are at that moment and not the nulls
    /// they start with. A category left out here gets no press handler, and OnNewCategory ignores
    /// it.
    /// </summary>
    private (CustomizeCategory Category, SelectButtonBase Button)[] CategoryButtons =>
        [
            (CustomizeCategory.HeadAccs, HeadCategoryBtn),
            (CustomizeCategory.Face, FaceCategoryBtn),
            (CustomizeCategory.FaceAccs, FaceAccsCategoryBtn),
            (CustomizeCategory.Shirt, ShirtCategoryBtn),
            (CustomizeCategory.Back, BackCategoryBtn),
            (CustomizeCategory.Pants, PantsCategoryBtn),
            (CustomizeCategory.Gloves, GlovesCategoryBtn),
            (CustomizeCategory.Boots, BootsCategoryBtn),
            (CustomizeCategory.Emotion, EmotionsCategoryBtn),
            (CustomizeCategory.Skin, SkinCategoryBtn),
        ];

    protected override void OnBind(CustomizePopUpVM viewModel)
    {
        base.OnBind(viewModel);
        foreach (var (category, button) in CategoryButtons)
            button.OnClick += () => viewModel.Model.OnCategoryInput(category);
        BuyButton.Feeds(viewModel.BuyInput);
        // The equip sound belongs to the press itself and does not wait for an answer, unlike the
        // purchase sound, which plays when the view model reports success.
        EquipButton.Clicked += () => SceneAudioSourcesHolder.Instance.PlaySFX(equipSFX);
        EquipButton.Feeds(viewModel.EquipInput);
        PackButton.Feeds(viewModel.PackInput);
        previewPanel.OnClick += () => viewModel.PreviewInput.OnNext(default);

        viewModel.InitSkinEvent += OnInitSkin;
        viewModel.EquipItemEvent += OnItemEquiped;
        viewModel.CategoryChangeEvent += OnNewCategory;
        viewModel.NewSlotEvent += OnNewSlot;
        viewModel.NewColorEvent += OnNewColor;
        viewModel.UnlockSlotEvent += UnlockSlot;
        viewModel.SetSlotLockedEvent += SetSlotLocked;
        viewModel.SetSlotEquipnedEvent += SetSlotEquipness;
        viewModel.NewSlotSelectedEvent += OnSlotSelected;
        viewModel.NewColorSlotSelectedEvent += OnColorSlotSelected;
        viewModel.ShowSlotEvent += OnShowSlot;
        viewModel.HideAllItemsEvent += OnHideAllSlots;
        viewModel.RemoveCostEvent += OnRemoveCost;
        viewModel.UpdateCostEvent += OnUpdateCost;
        viewModel.ShowEquipInputEvent += OnSetActiveEquip;
        viewModel.ShowPackInputEvent += OnSetActivePackBtn;
        viewModel.ChangeColorTabActivityEvent += OnSetActiveColorTab;
        viewModel.SetColorEquipedEvent += OnSetColorEquiped;
        viewModel.SetColorLockedEvent += OnSetColorLocked;
        viewModel.ShowPurchseFailedEvent += ShowFailedPurchaseToast;
        viewModel.ShowPurchaseSuccesEvent += ShowPurchaseSucces;
        viewModel.ShowReactionEvent += ShowSkinReact;
        viewModel.ShowWinReactionEvent += ShowWinSkinReact;
        categorySelectScroll.Position = 0f;
        emptyShelfNote?.IsActive = false;
    }

    /// <summary>
    /// Dresses the preview in the whole equipped set at once; OnItemEquiped later changes a single
    /// item on the same skin.
    /// </summary>
    private void OnInitSkin(CustomizeItemFullID[] equipedItems) => skinBuilder.InitSkin(previewSkin, equipedItems);

    private void OnItemEquiped(CustomizeItemFullID fullID) => skinBuilder.SetToSkin(previewSkin, fullID);

    private void OnNewCategory(CustomizeCategory category)
    {
        // For a category missing from the table, FirstOrDefault gives a default pair whose button
        // is null, and the tabs, scroll and marker all stay as they were.
        if (CategoryButtons.FirstOrDefault(pair => pair.Category == category).Button is not { } selected)
            return;

        foreach (var (_, button) in CategoryButtons)
            button.ChangeColor(DeselectColor);
        // A new category is looked at from its top.
        slotsContainerTransform.SceneObject.GetInParents<ScrollView>()?.Position = 0f;
        selected.ChangeColor(SelectColor);
        // Only X is taken from the tab, so the marker slides along the row and keeps its own
        // height and depth.
        var marker = CategorySelectionTransform.Position;
        CategorySelectionTransform.Position = marker with { X = selected.Transform.Position.X };
        ShowIfEmpty().Forget();
    }

    /// <summary>
    /// A category without items selects nothing, and the buttons and dyes of the item shown before would stay and do
    /// nothing: they go, and a note takes their place.
    /// </summary>
    private async Task ShowIfEmpty()
    {
        // The category's slots are laid in the same call; the item it selects is tried on a frame later.
        await Wait.NextFrame(this);
        // Slots are read after the wait, so if the category changed again meanwhile, the newer
        // category's slots decide. One active slot is enough to leave the page alone.
        if (slots.Any(slot => slot.SceneObject.IsActive))
            return;

        foreach (var control in (SceneObject[])[BuyButton.SceneObject, EquipButton.SceneObject, PackButton.SceneObject])
            control.IsActive = false;
        // Colour tab and unique-skin text normally replace each other in OnSetActiveColorTab; an
        // empty category is the case where both are hidden.
        ColorSelectTab.IsActive = UniqSkinText.IsActive = false;
        emptyShelfNote?.IsActive = true;
    }

    /// <summary>
    /// Adds one slot to the end of the list, which fixes the index later events use for it; the
    /// first is named ItemSlot0. A press reports the item's ID, not that index.
    /// </summary>
    private void OnNewSlot(ItemSlotData data)
    {
        var slot = customizeSlotPrefab.Instantiate(slotsContainerTransform);
        slot.SceneObject.Name = $"ItemSlot{slots.Count}";
        slot.SetRaritySprite(data.RaritySprite);
        slot.SetItemSprite(data.ItemSprite);
        slot.SetAsLocked(data.Locked);
        slot.SetAsEquiped(data.Equiped);
        slot.OnSlotClick += () => viewModel.SlotInput.OnNext(data.ID);
        slots.Add(slot);
    }

    /// <summary>
    /// Works like OnNewSlot for dyes, except that the object is named after the dye's ID. Dyes of
    /// any rarity but Base get the shine.
    /// </summary>
    private void OnNewColor(ColorSlotData data)
    {
        var slot = colorSlotPrefab.Instantiate(colorsContainerTransform);
        slot.SceneObject.Name = $"ColorSlot{data.ID}";
        slot.SetIconColor(data.IconColor);
        slot.SetShine(data.Rarity != CustomizeColorRarity.Base);
        slot.OnSlotClick += () => viewModel.ColorInput.OnNext(data.ID);
        colorSlots.Add(slot);
    }

    private void UnlockSlot(int index) => slots[index].SetAsLocked(false);

    private void SetSlotLocked(int index, bool locked) => slots[index].SetAsLocked(locked);

    private void SetSlotEquipness(int index, bool equiped) => slots[index].SetAsEquiped(equiped);

    private void OnSlotSelected(int index)
    {
        // The single highlight is moved from slot to slot as a child, so it travels with its slot
        // when the grid scrolls or reorders. Sibling index 1 puts it just after the slot's first
        // child, and the zero local position drops the offset kept from its former parent.
        slotSelectionTransform.SetParent(slots[index].Transform);
        slotSelectionTransform.SiblingIndex = 1;
        slotSelectionTransform.LocalPosition = Vector3.Zero;
        BringIntoSight(slots[index].SceneObject.Get<UiRect>()!);
    }

    /// <summary>Scrolls the item grid just far enough that a selected slot below or above its window is seen whole.</summary>
    private void BringIntoSight(UiRect slot)
    {
        if (slotsContainerTransform.SceneObject.GetInParents<ScrollView>() is not { } grid)
            return;

        // The height of content that does not fit, which is the whole distance the grid can
        // travel. At zero or less everything is already visible, and leaving here also avoids
        // dividing by zero below.
        var overflow = grid.Content.Size.Y - grid.Rect.Size.Y;
        if (overflow <= 0f)
            return;

        // Local Y is measured from the middle of the window, so its visible range runs from minus
        // half to plus half the height.
        var window = grid.Rect.Size.Y / 2f;
        var corners = (grid.Rect.ToLocal(slot.OnScreen.Min).Y, grid.Rect.ToLocal(slot.OnScreen.Max).Y);
        // Sorted by value, so the result does not depend on which corner has the larger local Y.
        var (bottom, top) = (MathF.Min(corners.Item1, corners.Item2), MathF.Max(corners.Item1, corners.Item2));
        // Position 0 is the top and 1 the bottom. With content 1000 high and a window of 400,
        // overflow is 600 and the half window 200. At position 0.25 the grid has travelled 150; a
        // slot whose bottom is at -260 adds 60 plus the margin of 8, giving 218 and a new position
        // of about 0.36.
        var travelled = grid.Position * overflow;
        if (top > window)
            travelled -= top - window + SightMargin;
        else if (bottom < -window)
            travelled += -window - bottom + SightMargin;
        else
            return;

        // The margin can push the first or last row past the end of the travel, hence the clamp.
        grid.Position = Math.Clamp(travelled / overflow, 0f, 1f);
    }

    private void OnColorSlotSelected(int index)
    {
        // The dye worn or tried is brought into sight, about where it stands in the row.
        if (colorsContainerTransform.SceneObject.GetInParents<ScrollView>() is { } row && colorSlots.Count > 1)
            row.Position = index / (colorSlots.Count - 1f);
        // Read after the row has been scrolled, since scrolling moves the slots and the marker is
        // placed by position, not parented.
        var target = colorSlots[index].Transform.Position;
        colorSelectionTransform.Position = colorSelectionTransform.Position with { X = target.X, Y = target.Y };
    }

    private void OnShowSlot(int index)
    {
        var slot = slots[index].Transform;
        // Each slot shown goes to the end of its siblings, so the order of the show events becomes
        // the order in the grid, whatever the order of creation.
        slot.SiblingIndex = slot.Parent!.ChildCount - 1;
        slot.SceneObject.IsActive = true;
        emptyShelfNote?.IsActive = false;
    }

    private void OnHideAllSlots() => slots.ForEach(slot => slot.SceneObject.IsActive = false);

    private void OnRemoveCost() => BuyButton.SceneObject.IsActive = false;

    private void OnUpdateCost(int cost, Sprite? currency)
    {
        BuyButton.SceneObject.IsActive = true;
        CurrencyImage.Sprite = currency;
        PriceText.Text = cost.ToString();
        // The new price may be wider or narrower than the last, so the icon and text are laid out
        // again once both are set.
        costGroupRect.RebuildLayout();
    }

    private void OnSetActiveEquip(bool active) => EquipButton.SceneObject.IsActive = active;

    private void OnSetActivePackBtn(bool active) => PackButton.SceneObject.IsActive = active;

    private void OnSetActiveColorTab(bool active)
    {
        ColorSelectTab.IsActive = active;
        UniqSkinText.IsActive = !active;
    }

    private void OnSetColorEquiped(int index, bool value) => colorSlots[index].SetAsEquiped(value);

    private void OnSetColorLocked(int index, bool value) => colorSlots[index].SetAsLocked(value);

    private void ShowFailedPurchaseToast(string message) => Toast.Instance.ShowToast(message);

    private void ShowPurchaseSucces() => SceneAudioSourcesHolder.Instance.PlaySFX(purchaseSFX);

    private void ShowSkinReact() => React(SkinReactTrigger, maxReactNumber);

    private void ShowWinSkinReact() => React(SkinWinReactTrigger, maxWinReactNumber);

    /// <summary>
    /// Draws a random reaction number for the given kind, with zero as the lowest; the two kinds
    /// differ in trigger and highest number.
    /// </summary>
    private void React(AnimatorParameter trigger, int maxNumber)
    {
        previewSkin.SkinAnimator.SetTrigger(trigger);
        previewSkin.SkinAnimator.SetInt(SkinAnimReactNumber, World.Rng.Range(0, maxNumber + 1));
    }
}
