using Game.Parkour.GamePanel;
using R3;

namespace Game.Modes.Levels;

/// <summary>Adds a level's skip button, progress and clock to the HUD's shared buttons and wallet.</summary>
public abstract class LevelGamePanelVM<TModel>(TModel model) : GamePanelVMBase<TModel>(model)
    where TModel : LevelGamePanelModel
{
    public const string TimerPattern = "{0:D2}:{1:D2}";

    public event Action<float>? CPProgressEvent;
    public event Action<string>? OnTimer;
    public event Action? RemoveSkipBtnEvent;

    public Subject<Unit> SkipStageInput { get; } = new();

    /// <summary>Set once the skip is gone for the rest of the scene, for a view bound later.</summary>
    public bool SkipRemoved { get; private set; }

    public override void Init()
    {
        base.Init();
        OnPress(SkipStageInput, gamePanelModel.OnSkipStageInput);
        gamePanelModel.ProgressCPChanged += OnProgress;
        gamePanelModel.TimerChanged += OnTimerChanged;
        gamePanelModel.RemoveSkipInputEvent += OnRemoveSkip;
    }

    public string GetCPProgressText(string pattern) =>
        string.Format(pattern, gamePanelModel.CurrentCP - 1, gamePanelModel.CPAmount - 1);

    public override void Dispose()
    {
        base.Dispose();
        gamePanelModel.ProgressCPChanged -= OnProgress;
        gamePanelModel.TimerChanged -= OnTimerChanged;
        gamePanelModel.RemoveSkipInputEvent -= OnRemoveSkip;
        SkipStageInput.OnCompleted();
        SkipStageInput.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual string FormatTimer(int minutes, int seconds) => string.Format(TimerPattern, minutes, seconds);

    private void OnProgress(float progress) => CPProgressEvent?.Invoke(progress);

    private void OnTimerChanged(int minutes, int seconds) => OnTimer?.Invoke(FormatTimer(minutes, seconds));

    private void OnRemoveSkip()
    {
        SkipRemoved = true;
        RemoveSkipBtnEvent?.Invoke();
    }
}
