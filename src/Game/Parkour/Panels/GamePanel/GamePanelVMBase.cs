/*
 * Connects a level's HUD model to its view: amounts go out as text, presses come in through
 * subjects. A press is passed to the model method for that button, so a subclass of the model can
 * change what it does. Init makes the connections and must run before the HUD opens, or the
 * amounts sent meanwhile are lost to the view.
 */
using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Parkour.GamePanel;

/// <summary>Relays a level HUD's wallet as text and turns its five buttons into the model's inputs, one per 0.3 s each.</summary>
public abstract class GamePanelVMBase<T> : ScreenVM
    where T : GamePanelModelBase
{
    protected readonly T gamePanelModel;

    protected GamePanelVMBase(T gamePanelModel)
        : base(gamePanelModel) => this.gamePanelModel = gamePanelModel;

    public event Action<string>? CoinsAmountEvent;
    public event Action<string>? GemsAmountEvent;

    public Subject<Unit> PauseInputEvent { get; } = new();
    public Subject<Unit> ShopInputEvent { get; } = new();
    public Subject<Unit> SkinsInputEvent { get; } = new();
    public Subject<Unit> AddValueInputEvent { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();

    public override void Init()
    {
        OnPress(PauseInputEvent, gamePanelModel.OnPauseInput);
        // The shop and skins buttons ask for the same shop, on its Customize and SkinPacks
        // categories.
        OnPress(ShopInputEvent, () => gamePanelModel.OnShopInput(ShopCategory.Customize));
        OnPress(SkinsInputEvent, () => gamePanelModel.OnShopInput(ShopCategory.SkinPacks));
        // The currency is fixed to Coins; the base model ignores it, but an override may not.
        OnPress(AddValueInputEvent, () => gamePanelModel.OnAddValueInput(CurrencyType.Coins));
        OnPress(SettingsInput, gamePanelModel.OnSettingsInput);
        gamePanelModel.CoinsAmountChanged += OnCoinsAmountChanged;
        gamePanelModel.GemsAmountChanged += OnGemsAmountChanged;
    }

    /// <summary>
    /// Plain digits without grouping, so 12500 becomes "12500".
    /// </summary>
    public virtual void OnCoinsAmountChanged(int amount) => CoinsAmountEvent?.Invoke(amount.ToString());

    public virtual void OnGemsAmountChanged(int amount) => GemsAmountEvent?.Invoke(amount.ToString());

    public override void Dispose()
    {
        base.Dispose();
        gamePanelModel.CoinsAmountChanged -= OnCoinsAmountChanged;
        gamePanelModel.GemsAmountChanged -= OnGemsAmountChanged;
        foreach (
            var input in (Subject<Unit>[])
                [PauseInputEvent, ShopInputEvent, SkinsInputEvent, AddValueInputEvent, SettingsInput]
        )
        {
            // Tells remaining subscribers that no more presses come before the subject goes.
            input.OnCompleted();
            input.Dispose();
        }
        GC.SuppressFinalize(this);
    }
}
