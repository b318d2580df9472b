/*
 * Stands between a HUD's view and its model: presses go in through subjects, and wallet amounts
 * come out as strings. Init connects both directions and Dispose undoes them.
 */
using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Modes.GamePanel;

/// <summary>A HUD's view model: each button passes its first press in any 0.3 s, and amounts come out as text.</summary>
public abstract class GamePanelVMBase(GamePanelModelBase model) : ScreenVM(model)
{
    public event Action<string>? CoinsAmountEvent;
    public event Action<string>? GemsAmountEvent;

    public Subject<Unit> PauseInputEvent { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();
    public Subject<CurrencyType> AddValueInputEvent { get; } = new();

    public override void Init()
    {
        OnPress(PauseInputEvent, model.OnPauseInput);
        OnPress(SettingsInput, model.OnSettingsInput);
        OnPress(AddValueInputEvent, model.OnAddValueInput);
        // The model raises its amounts during Open, so Init has to run earlier or the first
        // figures are missed.
        model.CoinsAmountChanged += OnCoins;
        model.GemsAmountChanged += OnGems;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Named methods are used as handlers because a lambda written anew here would not match
        // the one that was added.
        model.CoinsAmountChanged -= OnCoins;
        model.GemsAmountChanged -= OnGems;
        foreach (var input in new IDisposable[] { PauseInputEvent, SettingsInput, AddValueInputEvent })
            input.Dispose();
    }

    private void OnCoins(int amount) => CoinsAmountEvent?.Invoke(amount.ToString());

    private void OnGems(int amount) => GemsAmountEvent?.Invoke(amount.ToString());
}
