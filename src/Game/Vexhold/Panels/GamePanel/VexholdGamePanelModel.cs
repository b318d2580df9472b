/*
 * Feeds the HUD of a run with coins, gems, checkpoint progress, time and the state of the skip
 * button. Init hooks the pause, quit and stop events for the scene's lifetime, while Open and
 * Close bound the time in which values are passed on and the clock runs. Each update advances both
 * the clock and the timer of the ad check. Button presses come in from the view model and open
 * pop-ups through TabsHandler.
 */
using Game.Modes.Course;
using Game.Parkour.Saves;
using Game.Parkour.Settings;
using Game.Parkour.Shop;
using Game.Parkour.Shop.GoldPacks;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using Game.Vexhold.Saves;
using R3;

namespace Game.Vexhold.UI.GamePanel;

/// <summary>The HUD of a run: it owns the run's clock, and saves the record when the game is put away.</summary>
public sealed class VexholdGamePanelModel : ScreenModel, ICourseHudModel
{
    private const float advCheckDelay = 5f;

    private readonly TabsHandler tabsHandler;
    private readonly PlayerWallet playerWallet;
    private readonly VexholdSavingProxy escapeSaving;
    private readonly ParkourPlSavingProxy parkourSavingProxy;
    private readonly VexholdSaveLoadHelper saveLoadHelper;
    private readonly VexholdSceneReferences sceneReferences;
    private readonly AdvManager advManager;
    private readonly AdvLimitController advLimitController;
    private readonly RunClock clock;
    private CompositeDisposable openDisposables = [];
    /// <summary>
    /// The readiness last told to listeners. It starts as true, so an ad that is ready at the first
    /// check raises no event, while one that isn't turns the skip button off.
    /// </summary>
    private bool skipInputActive = true;
    /// <summary>
    /// Starts at 6, past the delay of 5, so that the check in Init runs at once.
    /// </summary>
    private float advCheckTime = advCheckDelay + 1f;

    public VexholdGamePanelModel(
        TabsHandler tabsHandler,
        VexholdSaveLoadHelper saveLoadHelper,
        VexholdSceneReferences sceneReferences,
        AdvManager advManager,
        AdvLimitController advLimitController
    )
    {
        (this.tabsHandler, this.saveLoadHelper, this.sceneReferences) = (tabsHandler, saveLoadHelper, sceneReferences);
        (this.advManager, this.advLimitController) = (advManager, advLimitController);
        playerWallet = saveLoadHelper.PlayerWallet;
        escapeSaving = saveLoadHelper.VexholdSavingProxy;
        parkourSavingProxy = saveLoadHelper.ParkourPlSavingProxy;
        clock = new RunClock(escapeSaving);
    }

    public event Action<int>? CoinsAmountChanged;
    public event Action<int>? GemsAmountChanged;
    public event Action<float>? ProgressCPChanged;
    public event Action<bool>? ActivateSkipInput;
    public event Action<int, int>? TimerChanged;

    public int CurrentCP => parkourSavingProxy.CurrentCheckPointId.Value;
    public int CPAmount => sceneReferences.CheckPoints.Count;
    public int BestSeconds => escapeSaving.BestSeconds.Value;
    public int BestMinutes => escapeSaving.BestMinutes.Value;

    public void Init()
    {
        sceneReferences.OnAppPaused += OnPauseApp;
        // Quitting saves in the same way as pausing.
        sceneReferences.OnAppQuit += OnPauseApp;
        sceneReferences.OnStopLvl += OnLvlStoped;
        CheckAdv();
    }

    public override void Open(Action? callback)
    {
        openDisposables.Add(playerWallet.Money.Subscribe(amount => CoinsAmountChanged?.Invoke(amount)));
        openDisposables.Add(playerWallet.Gems.Subscribe(amount => GemsAmountChanged?.Invoke(amount)));
        base.Open(callback);
        // The clock is reloaded before OnUpdate is hooked and before the first TimerChanged, so
        // neither works with old values.
        clock.Reload();
        // A reactive property hands over its current value on subscribing, so the progress is sent
        // at opening and not just at the next checkpoint.
        openDisposables.Add(parkourSavingProxy.CurrentCheckPointId.Subscribe(OnCPChanged));
        sceneReferences.OnUpdate += OnUpdate;
        // OnUpdate raises this only when Advance returns true, so the starting time has to be sent
        // here.
        TimerChanged?.Invoke(clock.Minutes, clock.WholeSeconds);
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        openDisposables.Dispose();
        // A disposed CompositeDisposable disposes whatever is added to it, so the next Open needs
        // a new one.
        openDisposables = [];
        sceneReferences.OnUpdate -= OnUpdate;
    }

    public void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();

    public void OnSkinSelectInput() => OpenSkinsPanel();

    public void OnAddValueInput(CurrencyType currency) => tabsHandler.OpenPopUp<GoldPacksPopUpModel>();

    public void OnSkipStageInput() => tabsHandler.OpenPopUp<SkipStage.VexoSkipStageModel>();

    public override void Dispose()
    {
        sceneReferences.OnAppPaused -= OnPauseApp;
        sceneReferences.OnAppQuit -= OnPauseApp;
        sceneReferences.OnStopLvl -= OnLvlStoped;
        // Needed if the panel is still open; removing a handler that isn't there does nothing.
        sceneReferences.OnUpdate -= OnUpdate;
        openDisposables.Dispose();
        base.Dispose();
    }

    private void OpenSkinsPanel() => tabsHandler.OpenPopUp<Game.Vexhold.Panels.VexholdSkinSelectModel>();

    /// <summary>
    /// Stops the clock and the ad check while the panel stays open. The next Open hooks OnUpdate
    /// again.
    /// </summary>
    private void OnLvlStoped() => sceneReferences.OnUpdate -= OnUpdate;

    private void OnPauseApp() => saveLoadHelper.SaveEscapeLvlSaving();

    private void OnUpdate()
    {
        if (clock.Advance(Time.Delta))
            TimerChanged?.Invoke(clock.Minutes, clock.WholeSeconds);
        CheckAdv();
    }

    private void CheckAdv()
    {
        // Time adds up until it exceeds 5 s, then the ad is checked and the count starts from
        // zero. With updates of 0.5 s the tenth reaches exactly 5 and returns, and the eleventh
        // checks.
        advCheckTime += Time.Delta;
        if (advCheckTime <= advCheckDelay)
            return;

        var isReady = advManager.IsRewardedReady();
        if (isReady != skipInputActive)
        {
            skipInputActive = isReady;
            ActivateSkipInput?.Invoke(isReady);
        }
        advCheckTime = 0f;
    }

    /// <summary>
    /// Id 1 is the empty end of the bar: with 11 checkpoints, id 1 gives 0, id 6 gives 0.5 and id
    /// 11 gives 1. The cast avoids whole-number division, which would give 0 for all but the last.
    /// </summary>
    private void OnCPChanged(int id) => ProgressCPChanged?.Invoke((id - 1) / (float)(CPAmount - 1));
}
