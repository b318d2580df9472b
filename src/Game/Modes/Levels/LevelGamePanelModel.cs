using Game.Modes.Course;
using Game.Parkour.GamePanel;
using Game.Parkour.Saves;
using Game.Parkour.Shop;
using Game.Root.Advertising;
using Game.Root.UI;
using R3;

namespace Game.Modes.Levels;

/// <summary>The HUD of a level's run. It owns the run's clock, which stops for good at the finish.</summary>
public abstract class LevelGamePanelModel : GamePanelModelBase, ICourseHudModel
{
    private readonly ParkourPlSavingProxy parkourSavingProxy;
    private readonly AdvLimitController advLimitController;
    private readonly LevelReferences sceneReferences;
    private readonly IRunTimeRecord record;
    private readonly RunClock clock;
    private bool stopped;

    protected LevelGamePanelModel(
        TabsHandler tabsHandler,
        CourseSaveLoadHelper saveLoadHelper,
        IRunTimeRecord record,
        AdvLimitController advLimitController,
        LevelReferences sceneReferences,
        ShopPanelModel shopPanelModel
    )
        : base(tabsHandler, shopPanelModel, saveLoadHelper.PlayerWallet)
    {
        (this.advLimitController, this.sceneReferences, this.record) = (advLimitController, sceneReferences, record);
        parkourSavingProxy = saveLoadHelper.ParkourPlSavingProxy;
        clock = new RunClock(record);
    }

    public event Action<float>? ProgressCPChanged;
    public event Action<int, int>? TimerChanged;
    public event Action? RemoveSkipInputEvent;

    /// <summary>The checkpoint shown; after the finish, the last, though the record is already cleared for the next run.</summary>
    public int CurrentCP => stopped ? CPAmount : parkourSavingProxy.CurrentCheckPointId.Value;
    public int CPAmount => sceneReferences.CheckPoints.Count;

    public void Init()
    {
        sceneReferences.OnAppPaused += OnPauseApp;
        sceneReferences.OnAppQuit += OnPauseApp;
        sceneReferences.OnStopLvl += OnLvlStoped;
        advLimitController.OnRewardLimitReached += OnRewardedAdvLimit;
        if (advLimitController.IsRewardedLimitReached())
            RemoveSkipInputEvent?.Invoke();
    }

    public override void Open(Action? callback)
    {
        base.Open(callback);
        // After the finish the clock shows the run's time, also when the pause is opened and left again, though the
        // record has been cleared for the next run.
        if (!stopped)
        {
            clock.Reload();
            sceneReferences.OnUpdate += OnUpdate;
        }
        openDisposables.Add(parkourSavingProxy.CurrentCheckPointId.Subscribe(OnCPChanged));
        TimerChanged?.Invoke(clock.Minutes, clock.WholeSeconds);
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        sceneReferences.OnUpdate -= OnUpdate;
    }

    public abstract void OnSkipStageInput();

    public override void Dispose()
    {
        sceneReferences.OnAppPaused -= OnPauseApp;
        sceneReferences.OnAppQuit -= OnPauseApp;
        sceneReferences.OnStopLvl -= OnLvlStoped;
        sceneReferences.OnUpdate -= OnUpdate;
        advLimitController.OnRewardLimitReached -= OnRewardedAdvLimit;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Both levels keep the time spent when the game is put away.</summary>
    protected abstract void OnPauseApp();

    private void OnRewardedAdvLimit() => RemoveSkipInputEvent?.Invoke();

    /// <summary>The run is over: the clock stops for good, and the bar stays full with nothing left to skip.</summary>
    private void OnLvlStoped()
    {
        stopped = true;
        sceneReferences.OnUpdate -= OnUpdate;
        OnCPChanged(CPAmount);
        RemoveSkipInputEvent?.Invoke();
    }

    private void OnUpdate()
    {
        if (clock.Advance(Time.Delta))
            TimerChanged?.Invoke(clock.Minutes, clock.WholeSeconds);
    }

    private void OnCPChanged(int id) =>
        ProgressCPChanged?.Invoke(((stopped ? CPAmount : id) - 1) / (float)(CPAmount - 1));
}
