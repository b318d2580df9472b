/*
 * Stands between the shop's model and its view and passes messages both ways. Presses arrive
 * through the input subjects, which Init routes to model calls; changes of category, coins and
 * gems come back as model events and are raised again for the view. Init does the wiring, so
 * nothing passes through before it has run.
 */
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop;

public sealed class ShopPanelVM(ShopPanelModel shopModel) : ScreenVM(shopModel)
{
    public event Action<int>? UpdateCoinsAmountEvenet;
    public event Action<int>? UpdateGemsAmountEvenet;
    public event Action? CustomizeCategoryOpen;
    public event Action? SkinPacksCategoryOpen;
    public event Action? GoldPacksCategoryOpen;

    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> CustomizeSelectInput { get; } = new();
    public Subject<Unit> SkinPacksSelectInput { get; } = new();
    public Subject<Unit> GoldPacksSelectInput { get; } = new();
    public Subject<Unit> AddValueInput { get; } = new();

    public override void Init()
    {
        shopModel.OnNewCategorySelected += HandleOpenedCategory;
        shopModel.CoinsAmountChangedEvent += OnCoinsChanged;
        shopModel.GemsAmountChangedEvent += OnGemsChanged;
        OnPress(CloseInput, shopModel.OnCloseInput);
        OnPress(CustomizeSelectInput, () => shopModel.OpenCategory(ShopCategory.Customize));
        OnPress(SkinPacksSelectInput, () => shopModel.OpenCategory(ShopCategory.SkinPacks));
        // Gold packs take the model's add-currency route, the same as AddValueInput, and not
        // OpenCategory.
        OnPress(GoldPacksSelectInput, shopModel.OnAddCurrencyInput);
        OnPress(AddValueInput, shopModel.OnAddCurrencyInput);
    }

    private void OnCoinsChanged(int newAmount) => UpdateCoinsAmountEvenet?.Invoke(newAmount);

    private void OnGemsChanged(int newAmount) => UpdateGemsAmountEvenet?.Invoke(newAmount);

    private void HandleOpenedCategory(ShopCategory category)
    {
        // The switch picks a delegate without calling it. An event with no subscribers, or a
        // category outside these three, gives null and nothing is raised.
        var raised = category switch
        {
            ShopCategory.Customize => CustomizeCategoryOpen,
            ShopCategory.SkinPacks => SkinPacksCategoryOpen,
            ShopCategory.GoldPacks => GoldPacksCategoryOpen,
            _ => null,
        };
        raised?.Invoke();
    }
}
