/*
 * Turns the model's numbers into text for the HUD, and the view's button presses into calls on the
 * model. Progress, timer and the skip-stage input run through a CourseHudRelay, which is given
 * OnProgress and OnTimerChanged to call back; coins, gems and the skip button's state come
 * straight from the model's events. Init connects both routes and Dispose releases them.
 */
using Game.Modes.Course;
using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.UI.GamePanel;

public sealed class VexholdGamePanelVM : ScreenVM
{
    private const string TimerPattern = CourseHudRelay.TimerPattern;
    private const string BestTimerPattern = " (BEST:{0:D2}:{1:D2})";

    private readonly VexholdGamePanelModel gamePanelModel;
    private readonly CourseHudRelay course;
    /// <summary>
    /// Stays the plain timer unless Init finds a best time to append.
    /// </summary>
    private string timerPattern = TimerPattern;

    public VexholdGamePanelVM(VexholdGamePanelModel model)
        : base(model)
    {
        gamePanelModel = model;
        course = new(model, OnProgress, OnTimerChanged);
    }

    public event Action<string>? CoinsAmountEvent;
    public event Action<string>? GemsAmountEvent;
    public event Action<float>? CPProgressEvent;
    public event Action<string>? OnTimer;
    public event Action? ActivateSkipBtnEvent;
    public event Action? DeactivateSkipBtnEvent;

    public Subject<Unit> SkipStageInput => course.SkipStageInput;
    public Subject<Unit> SkinsInputEvent { get; } = new();
    public Subject<CurrencyType> AddValueInputEvent { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();

    /// <summary>
    /// The best time is formatted once and becomes a fixed part of timerPattern. A best of 2
    /// minutes 5 seconds adds " (BEST:02:05)". OnTimerChanged formats the whole pattern again, so
    /// any braces in the added text are doubled to come out as plain characters.
    /// </summary>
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
        // Connects the part of the HUD that the relay handles; without it no progress or timer
        // text would reach the view.
        course.Init();
        gamePanelModel.CoinsAmountChanged += OnCoins;
        gamePanelModel.GemsAmountChanged += OnGems;
        gamePanelModel.ActivateSkipInput += OnActivateSkip;
    }

    public string GetCPProgressText(string pattern) => course.GetCPProgressText(pattern);

    public override void Dispose()
    {
        base.Dispose();
        course.Dispose();
        gamePanelModel.CoinsAmountChanged -= OnCoins;
        gamePanelModel.GemsAmountChanged -= OnGems;
        gamePanelModel.ActivateSkipInput -= OnActivateSkip;
        // Covers the subjects created here. SkipStageInput comes from course, which has been
        // disposed above.
        foreach (var input in new IDisposable[] { SkinsInputEvent, AddValueInputEvent, SettingsInput })
            input.Dispose();
    }

    private void OnProgress(float progress) => CPProgressEvent?.Invoke(progress);

    /// <summary>
    /// Minutes and seconds fill the running timer alone, since a best time is already plain text in
    /// the pattern.
    /// </summary>
    private void OnTimerChanged(int minutes, int seconds) =>
        OnTimer?.Invoke(string.Format(timerPattern, minutes, seconds));

    private void OnCoins(int amount) => CoinsAmountEvent?.Invoke(amount.ToString());

    private void OnGems(int amount) => GemsAmountEvent?.Invoke(amount.ToString());

    /// <summary>
    /// Splits the flag into two events, so that the view can tie one method to showing the skip
    /// button and another to hiding it.
    /// </summary>
    private void OnActivateSkip(bool isActive)
    {
        if (isActive)
            ActivateSkipBtnEvent?.Invoke();
        else
            DeactivateSkipBtnEvent?.Invoke();
    }
}
