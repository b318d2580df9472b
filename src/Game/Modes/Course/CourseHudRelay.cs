using Game.Root.UI;
using R3;

namespace Game.Modes.Course;

/// <summary>What a course HUD's model tells of the run: the checkpoint reached, the clock, and the skip it opens.</summary>
public interface ICourseHudModel
{
    event Action<float>? ProgressCPChanged;
    event Action<int, int>? TimerChanged;

    int CurrentCP { get; }
    int CPAmount { get; }

    void OnSkipStageInput();
}

/// <summary>
/// The part of a course HUD's view model that every course shares: the model's progress and clock go to the view
/// model's handlers, and the skip button's presses, one per 0.3 s, to the model.
/// </summary>
public sealed class CourseHudRelay(ICourseHudModel model, Action<float> onProgress, Action<int, int> onTimer)
    : IDisposable
{
    /// <summary>Minutes and seconds of the run's clock.</summary>
    public const string TimerPattern = "{0:D2}:{1:D2}";

    private IDisposable? skipPresses;

    public Subject<Unit> SkipStageInput { get; } = new();

    public void Init()
    {
        skipPresses = SkipStageInput.FirstPresses().Subscribe(_ => model.OnSkipStageInput());
        model.ProgressCPChanged += onProgress;
        model.TimerChanged += onTimer;
    }

    /// <summary>The pattern with the checkpoints passed and the checkpoints after the first.</summary>
    public string GetCPProgressText(string pattern) => string.Format(pattern, model.CurrentCP - 1, model.CPAmount - 1);

    public void Dispose()
    {
        model.ProgressCPChanged -= onProgress;
        model.TimerChanged -= onTimer;
        skipPresses?.Dispose();
        SkipStageInput.OnCompleted();
        SkipStageInput.Dispose();
    }
}
