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

public abstract class CustomizePopUpViewBase : ScreenView<CustomizePopUpVM>
{
    internal SkinBuilder skinBuilder = null!;

    public void SetSkinBuilder(SkinBuilder builder) => skinBuilder = builder;
}

/// <summary>The wardrobe page: category tabs, item and dye slots, the price and its buttons, and the character.</summary>
public sealed class CustomizePopUpView : CustomizePopUpViewBase
{
    private static readonly AnimatorParameter SkinReactTrigger = "ShowReact";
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
    internal Image CurrencyImage = null!;
    internal Label PriceText = null!;
    internal Template<CustomizeSlot> customizeSlotPrefab = null!;
    internal Template<CustomizeColorSlot> colorSlotPrefab = null!;
    internal SoundClip? purchaseSFX;
    internal SoundClip? equipSFX;
    internal int maxReactNumber = 8;
    internal int maxWinReactNumber = 6;

    private readonly List<CustomizeSlot> slots = [];
    private readonly List<CustomizeColorSlot> colorSlots = [];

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
        EquipButton.Clicked += () => SceneAudioSourcesHolder.Instance.PlaySFX(equipSFX);
        EquipButton.Feeds(viewModel.EquipInput);
        PackButton.Feeds(viewModel.PackInput);
        previewPanel.OnClick += () => viewModel.PreviewInput.OnNext(default);

        viewModel.InitSkinEvent += items => skinBuilder.InitSkin(previewSkin, items);
        viewModel.EquipItemEvent += item => skinBuilder.SetToSkin(previewSkin, item);
        viewModel.CategoryChangeEvent += OnNewCategory;
        viewModel.NewSlotEvent += OnNewSlot;
        viewModel.NewColorEvent += OnNewColor;
        viewModel.UnlockSlotEvent += index => slots[index].SetAsLocked(false);
        viewModel.SetSlotLockedEvent += (index, locked) => slots[index].SetAsLocked(locked);
        viewModel.SetSlotEquipnedEvent += (index, equiped) => slots[index].SetAsEquiped(equiped);
        viewModel.NewSlotSelectedEvent += OnSlotSelected;
        viewModel.NewColorSlotSelectedEvent += OnColorSlotSelected;
        viewModel.ShowSlotEvent += OnShowSlot;
        viewModel.HideAllItemsEvent += () => slots.ForEach(slot => slot.SceneObject.IsActive = false);
        viewModel.RemoveCostEvent += () => BuyButton.SceneObject.IsActive = false;
        viewModel.UpdateCostEvent += OnUpdateCost;
        viewModel.ShowEquipInputEvent += active => EquipButton.SceneObject.IsActive = active;
        viewModel.ShowPackInputEvent += active => PackButton.SceneObject.IsActive = active;
        viewModel.ChangeColorTabActivityEvent += OnSetActiveColorTab;
        viewModel.SetColorEquipedEvent += (index, value) => colorSlots[index].SetAsEquiped(value);
        viewModel.SetColorLockedEvent += (index, value) => colorSlots[index].SetAsLocked(value);
        viewModel.ShowPurchseFailedEvent += message => Toast.Instance.ShowToast(message);
        viewModel.ShowPurchaseSuccesEvent += () => SceneAudioSourcesHolder.Instance.PlaySFX(purchaseSFX);
        viewModel.ShowReactionEvent += () => React(SkinReactTrigger, maxReactNumber);
        viewModel.ShowWinReactionEvent += () => React(SkinWinReactTrigger, maxWinReactNumber);
        categorySelectScroll.Position = 0f;
    }

    private void OnNewCategory(CustomizeCategory category)
    {
        if (CategoryButtons.FirstOrDefault(pair => pair.Category == category).Button is not { } selected)
            return;

        foreach (var (_, button) in CategoryButtons)
            button.ChangeColor(DeselectColor);
        // A new category is looked at from its top.
        slotsContainerTransform.SceneObject.GetInParents<ScrollView>()?.Position = 0f;
        selected.ChangeColor(SelectColor);
        var marker = CategorySelectionTransform.Position;
        CategorySelectionTransform.Position = marker with { X = selected.Transform.Position.X };
    }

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

    private void OnNewColor(ColorSlotData data)
    {
        var slot = colorSlotPrefab.Instantiate(colorsContainerTransform);
        slot.SceneObject.Name = $"ColorSlot{data.ID}";
        slot.SetIconColor(data.IconColor);
        slot.OnSlotClick += () => viewModel.ColorInput.OnNext(data.ID);
        colorSlots.Add(slot);
    }

    private void OnSlotSelected(int index)
    {
        slotSelectionTransform.SetParent(slots[index].Transform);
        slotSelectionTransform.SiblingIndex = 1;
        slotSelectionTransform.LocalPosition = Vector3.Zero;
    }

    private void OnColorSlotSelected(int index)
    {
        // The dye worn or tried is brought into sight, about where it stands in the row.
        if (colorsContainerTransform.SceneObject.GetInParents<ScrollView>() is { } row && colorSlots.Count > 1)
            row.Position = index / (colorSlots.Count - 1f);
        var target = colorSlots[index].Transform.Position;
        colorSelectionTransform.Position = colorSelectionTransform.Position with { X = target.X, Y = target.Y };
    }

    private void OnShowSlot(int index)
    {
        var slot = slots[index].Transform;
        slot.SiblingIndex = slot.Parent!.ChildCount - 1;
        slot.SceneObject.IsActive = true;
    }

    private void OnUpdateCost(int cost, Sprite? currency)
    {
        BuyButton.SceneObject.IsActive = true;
        CurrencyImage.Sprite = currency;
        PriceText.Text = cost.ToString();
        costGroupRect.RebuildLayout();
    }

    private void OnSetActiveColorTab(bool active)
    {
        ColorSelectTab.IsActive = active;
        UniqSkinText.IsActive = !active;
    }

    private void React(AnimatorParameter trigger, int maxNumber)
    {
        previewSkin.SkinAnimator.SetTrigger(trigger);
        previewSkin.SkinAnimator.SetInt(SkinAnimReactNumber, World.Rng.Range(0, maxNumber + 1));
    }
}
