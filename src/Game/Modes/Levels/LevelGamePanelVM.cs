using Game.Modes.Course;
using Game.Parkour.GamePanel;
using R3;

namespace Game.Modes.Levels;

/// <summary>Adds a level's skip button, progress and clock to the HUD's shared buttons and wallet.</summary>
public abstract class LevelGamePanelVM<TModel> : GamePanelVMBase<TModel>
    where TModel : LevelGamePanelModel
{
    public const string TimerPattern = CourseHudRelay.TimerPattern;

    private readonly CourseHudRelay course;

    protected LevelGamePanelVM(TModel model)
        : base(model) => course = new(model, OnProgress, OnTimerChanged);

    public event Action<float>? CPProgressEvent;
    public event Action<string>? OnTimer;
    public event Action? RemoveSkipBtnEvent;

    public Subject<Unit> SkipStageInput => course.SkipStageInput;

    /// <summary>Set once the skip is gone for the rest of the scene, for a view bound later.</summary>
    public bool SkipRemoved { get; private set; }

    public override void Init()
    {
        base.Init();
        course.Init();
        gamePanelModel.RemoveSkipInputEvent += OnRemoveSkip;
    }

    public string GetCPProgressText(string pattern) => course.GetCPProgressText(pattern);

    public override void Dispose()
    {
        base.Dispose();
        course.Dispose();
        gamePanelModel.RemoveSkipInputEvent -= OnRemoveSkip;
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
