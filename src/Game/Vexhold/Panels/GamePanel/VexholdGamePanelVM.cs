using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.UI.GamePanel;

public sealed class VexholdGamePanelVM(VexholdGamePanelModel model) : ScreenVM(model)
{
    private const string TimerPattern = "{0:D2}:{1:D2}";
    private const string BestTimerPattern = " (BEST:{0:D2}:{1:D2})";

    private readonly VexholdGamePanelModel gamePanelModel = model;
    private string timerPattern = TimerPattern;

    public event Action<string>? CoinsAmountEvent;
    public event Action<string>? GemsAmountEvent;
    public event Action<float>? CPProgressEvent;
    public event Action<string>? OnTimer;
    public event Action? ActivateSkipBtnEvent;
    public event Action? DeactivateSkipBtnEvent;

    public Subject<Unit> SkipStageInput { get; } = new();
    public Subject<Unit> SkinsInputEvent { get; } = new();
    public Subject<CurrencyType> AddValueInputEvent { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();

    public override void Init()
    {
        // Chosen once a scene: a best time set in this run shows from the next load on.
        if (gamePanelModel.BestSeconds > 0 || gamePanelModel.BestMinutes > 0)
            timerPattern =
                TimerPattern
                + string.Format(BestTimerPattern, gamePanelModel.BestMinutes, gamePanelModel.BestSeconds)
                    .Replace("{", "{{")
                    .Replace("}", "}}");
        OnPress(SkinsInputEvent, gamePanelModel.OnSkinSelectInput);
        OnPress(AddValueInputEvent, gamePanelModel.OnAddValueInput);
        OnPress(SettingsInput, gamePanelModel.OnSettingsInput);
        OnPress(SkipStageInput, gamePanelModel.OnSkipStageInput);
        gamePanelModel.ProgressCPChanged += OnProgress;
        gamePanelModel.TimerChanged += OnTimerChanged;
        gamePanelModel.CoinsAmountChanged += OnCoins;
        gamePanelModel.GemsAmountChanged += OnGems;
        gamePanelModel.ActivateSkipInput += OnActivateSkip;
    }

    public string GetCPProgressText(string pattern) =>
        string.Format(pattern, gamePanelModel.CurrentCP - 1, gamePanelModel.CPAmount - 1);

    public override void Dispose()
    {
        base.Dispose();
        gamePanelModel.ProgressCPChanged -= OnProgress;
        gamePanelModel.TimerChanged -= OnTimerChanged;
        gamePanelModel.CoinsAmountChanged -= OnCoins;
        gamePanelModel.GemsAmountChanged -= OnGems;
        gamePanelModel.ActivateSkipInput -= OnActivateSkip;
        foreach (var input in new IDisposable[] { SkipStageInput, SkinsInputEvent, AddValueInputEvent, SettingsInput })
            input.Dispose();
    }

    private void OnProgress(float progress) => CPProgressEvent?.Invoke(progress);

    private void OnTimerChanged(int minutes, int seconds) =>
        OnTimer?.Invoke(string.Format(timerPattern, minutes, seconds));

    private void OnCoins(int amount) => CoinsAmountEvent?.Invoke(amount.ToString());

    private void OnGems(int amount) => GemsAmountEvent?.Invoke(amount.ToString());

    private void OnActivateSkip(bool isActive)
    {
        if (isActive)
            ActivateSkipBtnEvent?.Invoke();
        else
            DeactivateSkipBtnEvent?.Invoke();
    }
}
