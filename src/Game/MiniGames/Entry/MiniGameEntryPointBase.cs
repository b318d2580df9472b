/*
 * Drives a mini game from scene load to the start of the race, leaving the spawner, the result
 * handler and the bots' first target to derived classes. Initialize sets up the spawner and
 * launches Entry, which runs on without being awaited. Entry prepares panels and input, lets the
 * runners join, builds the result handler, counts down and starts the race. Progress goes out
 * through the inherited events, which the waiting pop-up follows. Leaving the level sets a flag
 * that Entry checks after its long waits.
 */
using Engine.Audio;
using Engine.Injection;
using Game.MiniGames.Bots;
using Game.MiniGames.Panels;
using Game.MiniGames.Results;
using Game.MiniGames.Spawner;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.Inputs;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Rewards;
using Game.Parkour.Rewards.UI;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.Player.Wallet;
using Game.Root.Runners;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.MiniGames.Entry;

/// <summary>
/// A mini game's start-up: panels, runners joining as in a room that fills, a countdown and the start. Every wait
/// belongs to the scene, so a start-up left half done never goes on in another one.
/// </summary>
public abstract class MiniGameEntryPointBase<TBot, TReferences> : DelayedStartEntryPoint, IInitializable
    where TBot : MiniGameBotPlayer
    where TReferences : MiniGameSceneReferences
{
    private const float StartTextSeconds = 1f;

    private readonly IMainConfigLoader mainConfigLoader;
    private readonly IAssetProvider assetProvider;
    private readonly IAudioPlayer<SoundClip> audioPlayer;
    private IParkourInputFactory? inputFactory;
    private IMiniGameSpawner spawner = null!;
    /// <summary>
    /// Null before the panels are prepared and again once the pop-up is disposed. Both Entry and
    /// Dispose can end it, and clearing the field keeps the second from disposing it again.
    /// </summary>
    private WaitingStartPopUpBinder? waitingStartPopUpBinder;
    private ResultRewardPopUpBinder resultRewardPopUpBinder = null!;
    private EndPopUpBinder endPopUpBinder = null!;
    /// <summary>
    /// Set once by Dispose and never cleared; Entry reads it after spawning and after the
    /// countdown.
    /// </summary>
    private bool disposed;

    protected MiniGameEntryPointBase(Container diContainer)
    {
        DiContainer = diContainer;
        SceneReferences = diContainer.Resolve<TReferences>();
        mainConfigLoader = diContainer.Resolve<IMainConfigLoader>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
        audioPlayer = diContainer.Resolve<IAudioPlayer<SoundClip>>();
        // Built on the handler found in the container at this moment. Initialize later rebinds the
        // container to this one, so code that resolves a TabsHandler after that gets the scene's
        // own.
        SceneTabsHandler = new TabsHandler(diContainer.Resolve<TabsHandler>());
    }

    protected Container DiContainer { get; }
    protected TReferences SceneReferences { get; }
    protected TabsHandler SceneTabsHandler { get; }

    public void Initialize()
    {
        // Created here and not in the constructor, so a derived class has finished its own
        // construction before its override runs.
        spawner = CreateSpawner();
        DiContainer.BindInstance<ISceneDisposable>(spawner);
        DiContainer.Rebind(SceneTabsHandler);
        SceneReferences.OnLeaveLvl += Dispose;
        Entry().Forget();
    }

    /// <summary>
    /// The room's full size: points that hold 4, 4 and 2 give 10. The same number goes to the
    /// spawner and to the waiting pop-up's text, so the two agree.
    /// </summary>
    public int GetPlayersCount() => SceneReferences.SpawnPoints.Sum(point => point.MaxPlayersAmountAtPoint);

    /// <summary>The spawner's word that a runner has joined: the running count, from 1.</summary>
    public void OnPlayerSpawned(int plNumber) => RaiseNewPlayerConnected(plNumber);

    protected abstract IMiniGameSpawner CreateSpawner();

    /// <summary>
    /// The bots array can hold nulls, which an implementation has to allow for. It is called after
    /// all runners have joined and before the countdown.
    /// </summary>
    protected abstract MiniGameResultHandlerBase CreateResultHandler(
        Parkour.Runners.Player player,
        TBot?[] bots,
        ResultRewardModel rewardModel,
        EndPopUpModel endPopUpModel
    );

    /// <summary>The pane or tile that a bot makes for when the race starts.</summary>
    protected abstract WayPoint? RaceTarget();

    private async Task Entry()
    {
        // The room fills in sight of the player, so the start-up is done once the panels are up.
        using (SceneStartUp.Begin())
            await Prepare().Within(SceneReferences);

        var spawned = await spawner.Spawn(GetPlayersCount(), OnPlayerSpawned).Within(SceneReferences);
        if (disposed)
            return;

        // A runner that is not a TBot becomes null rather than being dropped, so each index still
        // matches the spawner's array.
        TBot?[] bots = [.. spawned.Select(runner => runner as TBot)];
        // Relies on the player having been bound by the time spawning ends.
        var player = DiContainer.Resolve<Parkour.Runners.Player>();
        var resultHandler = CreateResultHandler(
            player,
            bots,
            resultRewardPopUpBinder.PopUpModel,
            endPopUpBinder.PopUpModel
        );
        resultHandler.Init();
        DiContainer.BindInstance<ISceneDisposable>(resultHandler);

        // A delay of 3 raises 3, 2 and 1 with a second after each. Zero is not raised, as
        // RaiseStart marks that moment; a delay of 0 starts the race at once.
        for (var countDown = SceneReferences.Settings.CountdownDelay; countDown > 0; countDown--)
        {
            RaiseCountdownChanged(countDown);
            await Wait.Seconds(1f, SceneReferences);
        }
        if (disposed)
            return;

        StartRace(bots);
        // Leaves the start text up for a moment while the race already runs. The level may be left
        // during this wait, so the pop-up is looked up again with a null check.
        await Wait.Seconds(StartTextSeconds, SceneReferences);
        waitingStartPopUpBinder?.ViewModel.Dispose();
        waitingStartPopUpBinder = null;
    }

    /// <summary>
    /// The order matters: the panels register their tabs before one is opened, and the device type
    /// selects the input factory before it is used.
    /// </summary>
    private async Task Prepare()
    {
        await PrepareUIPanels().Within(SceneReferences);
        await spawner.Prewarm().Within(SceneReferences);
        audioPlayer.SetBGMusic(SceneReferences.LevelBackGroundMusic);
        HandleDeviceType(mainConfigLoader.GetMainConfig().DeviceType);
        var input = await inputFactory!.CreateInput().Within(SceneReferences);
        // The input is bound before the spawner runs, so runners made later can resolve it.
        DiContainer.BindInstance(input).WithInterfaces().Eager();
        SceneTabsHandler.OpenTab<MiniGamesGamePanelModel>();
        input.Init();
    }

    private void StartRace(TBot?[] bots)
    {
        RaiseStart();
        SceneReferences.StartOmniActioner?.Activate();
        foreach (var bot in bots)
        {
            if (bot is null)
                continue;
            // RaceTarget is asked once per bot, so an implementation may send each bot to a
            // different place. The waypoint is set before Init, so the input already has its
            // target when it starts.
            bot.AiInput.SetWayPoint(new(RaceTarget(), MovementType.Stay));
            bot.AiInput.Init();
        }
    }

    /// <summary>
    /// Creates all the binders first, then initialises them one at a time. The result and end
    /// binders are kept in fields because Entry needs their models for the result handler.
    /// </summary>
    private async Task PrepareUIPanels()
    {
        var wallet = DiContainer.Resolve<PlayerWallet>();
        var canvas = SceneReferences.SceneCanvas;
        var settings = SceneReferences.Settings;
        var scenesLoader = DiContainer.Resolve<IScenesLoader>();
        waitingStartPopUpBinder = new WaitingStartPopUpBinder(
            this,
            assetProvider,
            canvas,
            GetPlayersCount(),
            settings.WaitingPlayersTextPattern,
            settings.CountdownTextPattern,
            settings.CountdownZeroText
        );
        var gamePanel = new MiniGamesGamePanelBinder(
            SceneTabsHandler,
            assetProvider,
            wallet,
            canvas,
            DiContainer.Resolve<ShopPanelModel>(),
            DiContainer
        );
        var pausePanel = new MiniGamesPausePanelBinder(
            SceneTabsHandler,
            assetProvider,
            canvas,
            scenesLoader,
            DiContainer.Resolve<RestartLvlDialogModel>(),
            SceneReferences.SceneName,
            DiContainer
        );
        resultRewardPopUpBinder = new ResultRewardPopUpBinder(
            assetProvider,
            wallet,
            DiContainer.Resolve<ISaverLoader>(),
            SceneTabsHandler,
            canvas,
            DiContainer
        );
        endPopUpBinder = new EndPopUpBinder(
            SceneTabsHandler,
            canvas,
            assetProvider,
            scenesLoader,
            SceneReferences.SceneName,
            DiContainer
        );

        await gamePanel.Init().Within(SceneReferences);
        await waitingStartPopUpBinder.Init().Within(SceneReferences);
        await pausePanel.Init().Within(SceneReferences);
        await resultRewardPopUpBinder.Init().Within(SceneReferences);
        await endPopUpBinder.Init().Within(SceneReferences);
    }

    /// <summary>
    /// Prepare relies on a factory being set, so a new device type needs its own case here.
    /// </summary>
    private void HandleDeviceType(TypeDevice deviceType) =>
        inputFactory = deviceType switch
        {
            TypeDevice.PC => new PCParkourInputFactory(SceneReferences.SceneCanvas),
            TypeDevice.Mobile => new MobileParkourInputFactory(assetProvider, SceneReferences.SceneCanvas),
            _ => null,
        };

    /// <summary>
    /// Runs when the level is left, and unsubscribes first so that it runs once.
    /// </summary>
    private void Dispose()
    {
        SceneReferences.OnLeaveLvl -= Dispose;
        disposed = true;
        waitingStartPopUpBinder?.ViewModel.Dispose();
        waitingStartPopUpBinder = null;
    }
}
