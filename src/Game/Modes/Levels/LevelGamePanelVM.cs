using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Modes.Levels;

/// <summary>Passes the HUD's presses on, the first of any 0.3 s alone, and formats what it shows.</summary>
public abstract class LevelGamePanelVM(LevelGamePanelModel model) : ScreenVM(model)
{
    public const string TimerPattern = "{0:D2}:{1:D2}";

    public event Action<string>? CoinsAmountEvent;
    public event Action<string>? GemsAmountEvent;
    public event Action<float>? CPProgressEvent;
    public event Action<string>? OnTimer;
    public event Action? RemoveSkipBtnEvent;

    public Subject<Unit> PauseInputEvent { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();
    public Subject<CurrencyType> AddValueInputEvent { get; } = new();
    public Subject<Unit> SkipStageInput { get; } = new();

    /// <summary>Set once the skip is gone for the rest of the scene, for a view bound later.</summary>
    public bool SkipRemoved { get; private set; }

    public override void Init()
    {
        OnPress(PauseInputEvent, model.OnPauseInput);
        OnPress(SettingsInput, model.OnSettingsInput);
        OnPress(AddValueInputEvent, model.OnAddValueInput);
        OnPress(SkipStageInput, model.OnSkipStageInput);
        model.ProgressCPChanged += OnProgress;
        model.TimerChanged += OnTimerChanged;
        model.CoinsAmountChanged += OnCoins;
        model.GemsAmountChanged += OnGems;
        model.RemoveSkipInputEvent += OnRemoveSkip;
    }

    public string GetCPProgressText(string pattern) => string.Format(pattern, model.CurrentCP - 1, model.CPAmount - 1);

    public override void Dispose()
    {
        base.Dispose();
        model.ProgressCPChanged -= OnProgress;
        model.TimerChanged -= OnTimerChanged;
        model.CoinsAmountChanged -= OnCoins;
        model.GemsAmountChanged -= OnGems;
        model.RemoveSkipInputEvent -= OnRemoveSkip;
        foreach (var input in new IDisposable[] { PauseInputEvent, SettingsInput, AddValueInputEvent, SkipStageInput })
            input.Dispose();
    }

    protected virtual string FormatTimer(int minutes, int seconds) => string.Format(TimerPattern, minutes, seconds);

    private void OnProgress(float progress) => CPProgressEvent?.Invoke(progress);

    private void OnTimerChanged(int minutes, int seconds) => OnTimer?.Invoke(FormatTimer(minutes, seconds));

    private void OnCoins(int amount) => CoinsAmountEvent?.Invoke(amount.ToString());

    private void OnGems(int amount) => GemsAmountEvent?.Invoke(amount.ToString());

    private void OnRemoveSkip()
    {
        SkipRemoved = true;
        RemoveSkipBtnEvent?.Invoke();
    }
}
