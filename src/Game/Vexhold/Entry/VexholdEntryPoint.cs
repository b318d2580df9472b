/*
 * Brings the scene up in stages. Entry loads packs, configuration and saves, builds the panels and
 * spawns the bots, then splits on the record's first-time flag. A first run flies the camera, lets
 * the player choose an outfit and only then goes on to SecondEntry; later runs go there directly.
 * SecondEntry prepares the course, spawns the player, creates the controllers and opens the HUD.
 * The fields carry panel models, bots and the input factory between these stages, so each is
 * filled before a later stage reads it.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Parkour.Bots;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Game.Vexhold.AdvController;
using Game.Vexhold.Bots;
using Game.Vexhold.Bots.SkinMaker;
using Game.Vexhold.Locations;
using Game.Vexhold.Panels;
using Game.Vexhold.PanelsActivator;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.ResultHandler;
using Game.Vexhold.Saves;
using Game.Vexhold.SkinPacks;
using Game.Vexhold.Spawner;
using Game.Vexhold.UI.FirstFly;
using Game.Vexhold.UI.FirstInputTutorial;
using Game.Vexhold.UI.GamePanel;
using Game.Vexhold.UI.ResultPanel;
using Game.Vexhold.UI.SkipStage;

namespace Game.Vexhold.Entry;

/// <summary>
/// The main mode's start-up: saves, panels, runners, and on the first run the flight, the first outfit and the
/// tutorial. Every wait belongs to the scene, so a start-up left half done never goes on in another one.
/// </summary>
public sealed class VexholdEntryPoint : IInitializable
{
    private readonly Container diContainer;
    private readonly VexholdSceneReferences sceneReferences;
    private readonly VexholdSaveLoadHelper saveLoadHelper;
    private readonly VexholdLocationHandler locationHandler;
    private readonly IMainConfigLoader mainConfigLoader;
    private readonly IAssetProvider assetProvider;
    private readonly IAudioPlayer<SoundClip> audioPlayer;
    private readonly TabsHandler sceneTabsHandler;
    private readonly VexholdSkinPacksHolder vexholdSkinPacksHolder;
    /// <summary>
    /// Empty until SecondEntry has spawned the player; the controllers are created after that.
    /// </summary>
    private VexholdPlayer player = null!;
    private VexholdBot[] escapeBots = [];
    private IVexholdSpawner playersSpawner = null!;
    private IParkourInputFactory inputFactory = null!;
    private VexholdBotsSkinMaker botsSkinMaker = null!;
    private FirstFlyView? firstFlyView;
    private VexoResultPanelModel resultPanelModel = null!;
    private VexholdSkinSelectModel skinSelectModel = null!;
    private VexoFirstSkinChooseModel firstSkinChooseModel = null!;
    private VexoSingleSkinSelectModel singleSkinSelectModel = null!;
    private TwoTimedSkinsSelectModel twoTimedSkinsSelectModel = null!;
    private VexoPaidSkinsSelectModel paidSkinsSelectModel = null!;
    private VexoSkipStageModel vexoSkipStageModel = null!;
    /// <summary>
    /// Read from the record once, in Entry. It stays true after the outfit choice clears the
    /// record's own flag, which is how SecondEntry still knows to show the tutorial.
    /// </summary>
    private bool firstTime;
    private bool isCamFlied;

    public VexholdEntryPoint(Container diContainer)
    {
        this.diContainer = diContainer;
        sceneReferences = diContainer.Resolve<VexholdSceneReferences>();
        saveLoadHelper = diContainer.Resolve<VexholdSaveLoadHelper>();
        locationHandler = diContainer.Resolve<VexholdLocationHandler>();
        mainConfigLoader = diContainer.Resolve<IMainConfigLoader>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
        audioPlayer = diContainer.Resolve<IAudioPlayer<SoundClip>>();
        // Created empty here, bound in Initialize and filled by its Init in Entry.
        vexholdSkinPacksHolder = new VexholdSkinPacksHolder(assetProvider);
        // The scene gets a tabs handler of its own, built on the one the container holds at this
        // point; Initialize then rebinds the container to the new one.
        sceneTabsHandler = new TabsHandler(diContainer.Resolve<TabsHandler>());
    }

    public void Initialize()
    {
        diContainer.BindInstance(vexholdSkinPacksHolder);
        botsSkinMaker = new VexholdBotsSkinMaker(
            diContainer.Resolve<SkinBuilder>(),
            diContainer.Resolve<PlayerSkinSavingProxy>().InitSkinSaving,
            assetProvider,
            vexholdSkinPacksHolder
        );
        // Bound by its interface, which is how CreateControllers asks for it.
        diContainer.BindInstance<IBotsSkinMaker>(botsSkinMaker);
        playersSpawner = new BotsPlayerVexholdSpawner(diContainer);
        // Bound as a scene disposable, like the controllers later.
        diContainer.BindInstance<ISceneDisposable>(playersSpawner);
        diContainer.Rebind(sceneTabsHandler);
        // Not awaited: Initialize returns while the loading goes on.
        Entry().Forget();
    }

    private async Task Entry()
    {
        // Marks the start-up as running until it is disposed: at the end of SecondEntry on later
        // runs, or once the flight has been started on a first one.
        var startUp = SceneStartUp.Begin();
        // The order matters. The packs and the bots' configuration must be there before bots are
        // dressed, and the saves before the panels, whose binders take the save proxy.
        await vexholdSkinPacksHolder.Init().Within(sceneReferences);
        await botsSkinMaker.Init().Within(sceneReferences);
        await saveLoadHelper.LoadAllSaves().Within(sceneReferences);
        await PrepareUIPanels().Within(sceneReferences);
        await playersSpawner.Prewarm().Within(sceneReferences);
        firstTime = saveLoadHelper.VexholdSavingProxy.FirstTime.Value;
        locationHandler.DeactivateAllLocations();
        audioPlayer.SetBGMusic(sceneReferences.LevelBackGroundMusic);
        // Picks the input factory now; the input itself is created in SecondEntry.
        HandleDeviceType(mainConfigLoader.GetMainConfig().DeviceType);
        var bots = await playersSpawner.SpawnBots(sceneReferences.LevelSettings.BotsAmount).Within(sceneReferences);
        // The cast throws if the spawner returns a bot of another type.
        escapeBots = [.. bots.Cast<VexholdBot>()];

        if (firstTime)
        {
            // Returns when the camera has set off, not when it arrives. From there the callbacks
            // OnCamFlied and OnSkinSelected carry the start-up on.
            await FirstEnter().Within(sceneReferences);
            startUp.Dispose();
        }
        else
            SecondEntry(startUp).Forget();
    }

    private async Task PrepareUIPanels()
    {
        var gamePanel = new VexholdGamePanelBinder(
            sceneTabsHandler,
            assetProvider,
            saveLoadHelper,
            sceneReferences,
            diContainer.Resolve<AdvManager>(),
            diContainer.Resolve<AdvLimitController>(),
            diContainer
        );
        var skipStage = new VexoSkipStageBinder(
            sceneTabsHandler,
            diContainer.Resolve<PurchaseProcessor>(),
            sceneReferences,
            saveLoadHelper.VexholdSavingProxy,
            assetProvider,
            diContainer
        );
        var resultPanel = new VexoResultPanelBinder(
            sceneTabsHandler,
            assetProvider,
            sceneReferences,
            diContainer.Resolve<IScenesLoader>(),
            saveLoadHelper,
            diContainer
        );
        // The models are kept because the later stages need them: the skip model is given its
        // player, and the result model goes to the result handler.
        vexoSkipStageModel = skipStage.SkipStageModel;
        resultPanelModel = resultPanel.ResultPanelModel;
        // Builds the pack panels at once but returns their initialisation as two functions, so
        // that the result panel can be initialised between them.
        var (packsBeforeResult, packsAfterResult) = CreatePackPanels();

        // Awaited one after another, which keeps the panels' initialisation in this fixed order.
        await gamePanel.Init().Within(sceneReferences);
        await skipStage.Init().Within(sceneReferences);
        await packsBeforeResult().Within(sceneReferences);
        await resultPanel.Init().Within(sceneReferences);
        await packsAfterResult().Within(sceneReferences);
    }

    /// <summary>
    /// Every device type other than PC gets the mobile input.
    /// </summary>
    private void HandleDeviceType(TypeDevice deviceType) =>
        inputFactory =
            deviceType == TypeDevice.PC
                ? new PCParkourInputFactory(sceneReferences.SceneCanvas)
                : new MobileParkourInputFactory(assetProvider, sceneReferences.SceneCanvas);

    private async Task FirstEnter()
    {
        // Must be ready before the flight starts, because the end of the flight opens this choice
        // at once.
        await PrepareFirstSkinChoice().Within(sceneReferences);
        var flyView = await assetProvider
            .LoadTemplate<FirstFlyView>(AssetsKeys.VexholdFirstFlyView)
            .Within(sceneReferences);
        firstFlyView = flyView.Instantiate(sceneReferences.SceneCanvas.Transform);
        // The view and the camera's movement share one callback, so the flight can end from either
        // side.
        firstFlyView.Bind(OnCamFlied);
        sceneReferences.CameraPoinstFly.StartMove(OnCamFlied);
    }

    private void OnCamFlied()
    {
        // Both holders of this callback may call it, and only the first call counts. The flag is
        // set before Complete, so a callback from there would also stop here.
        if (isCamFlied)
            return;

        isCamFlied = true;
        firstFlyView?.SceneObject.Destroy();
        firstFlyView = null;
        sceneReferences.CameraPoinstFly.Complete();
        OpenFirstSkinChoice();
    }

    private void OnSkinSelected()
    {
        CloseFirstSkinChoice();
        // Saved as soon as the outfit is chosen, so the next start takes the short path even if
        // this one is left early.
        saveLoadHelper.VexholdSavingProxy.FirstTime.Value = false;
        saveLoadHelper.SaveEscapeLvlSaving();
        // An async method runs on the spot up to its first unfinished await, so PrepareLevel is
        // done before the bots below are respawned.
        SecondEntry().Forget();
        foreach (var bot in escapeBots)
            bot.SpawnRespawn();
    }

    /// <summary>Places the player and opens the HUD; the start-up of the scene, if it is the first entry, ends here.</summary>
    private async Task SecondEntry(IDisposable? startUp = null)
    {
        // Disposed when the method ends, by an exception too. After the outfit choice it is null,
        // which using accepts, as Entry has already ended the start-up.
        using var _ = startUp;
        PrepareLevel();
        // The flight's camera object goes on both paths: it has either finished its flight or was
        // not needed.
        sceneReferences.CameraPoinstFly.SceneObject.Destroy();
        var input = await inputFactory.CreateInput().Within(sceneReferences);
        diContainer.BindInstance(input).WithInterfaces().Eager();
        await playersSpawner.SpawnPlayer().Within(sceneReferences);
        // Spawning returns nothing used here, so the player is taken from the container, where it
        // must be bound by now.
        player = diContainer.Resolve<VexholdPlayer>();
        // The skip panel was built before there was a player, so its model is given one now.
        vexoSkipStageModel.SetPlayer(player);

        if (firstTime)
        {
            var tutorial = new FirstInputTutorialBinder(sceneTabsHandler, assetProvider, sceneReferences, input);
            await tutorial.Init().Within(sceneReferences);
            sceneTabsHandler.OpenPopUp<FirstInputTutorialModel>();
        }

        // The controllers subscribe to the player before the input is initialised, and the HUD
        // opens after both.
        CreateControllers();
        input.Init();
        sceneTabsHandler.OpenTab<VexholdGamePanelModel>();
    }

    private void PrepareLevel()
    {
        // Starts from no location; the handler gets the player's saves at the end, once the
        // checkpoints and the collected objects are dealt with.
        locationHandler.OnNewLocationEntered(Modes.Course.LocationWindow.NoLocation);
        PrepareCheckPoints();
        // Coins and pack triggers already collected according to the record are removed, so they
        // cannot be collected again in this scene.
        var record = saveLoadHelper.VexholdSavingProxy.DataOrigin;
        sceneReferences.MoneyObjsHolder.DestroyCollectedObjects(record.CollectedMoneyObjs);
        sceneReferences.SkinPackTriggersHolder.DestroyCollectedSkinPackTriggers(record.CollectedSkinPacks);
        locationHandler.Init(saveLoadHelper.ParkourPlSavingProxy);
    }

    /// <summary>
    /// Sets the scene's checkpoints from the saved current id.
    /// </summary>
    private void PrepareCheckPoints() =>
        sceneReferences.PrepareCheckPoints(saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value);

    private void CreateControllers()
    {
        var advManager = diContainer.Resolve<AdvManager>();
        // These two offers go to the ad controller, which shows ads when they close; the paid
        // offer is left out.
        var (twoTimedSkinsSelectModel, singleSkinSelectModel) = PackOffersClosing();
        var advController = new VexholdAdvController(
            player,
            sceneReferences,
            saveLoadHelper,
            twoTimedSkinsSelectModel,
            singleSkinSelectModel,
            advManager
        );
        Bind(advController, advController.Init);
        var panelsActivator = new VexoPanelsActivator(
            sceneTabsHandler,
            saveLoadHelper.SettingsProxy,
            advManager,
            saveLoadHelper,
            player
        );
        Bind(panelsActivator, panelsActivator.Init);
        // Needs the player and the offer models, so it comes after the spawn and PrepareUIPanels.
        CreateSkinPacksHandler();
        var botFrequency = new VexholdBotFrequencyController(
            escapeBots,
            player,
            sceneReferences,
            diContainer.Resolve<BotsNicknameBuilder>(),
            diContainer.Resolve<IBotsSkinMaker>()
        );
        // The bots spawned in Entry are handed over here; they existed before the player did.
        Bind(botFrequency, botFrequency.Init);
        CreateSkinPackEquiper();
        var resultHandler = new VexholdResultHandler(
            player,
            sceneTabsHandler,
            saveLoadHelper,
            resultPanelModel,
            sceneReferences
        );
        Bind(resultHandler, resultHandler.Init);
    }

    /// <summary>
    /// Runs the set-up first and then binds the controller under the disposable interface, not its
    /// own type. Init comes as a delegate because the parameter is typed by that interface.
    /// </summary>
    private void Bind(ISceneDisposable controller, Action init)
    {
        init();
        diContainer.BindInstance(controller);
    }

    // The skin packs' panels and handlers.

    private (Func<Task> BeforeResult, Func<Task> AfterResult) CreatePackPanels()
    {
        var skins = new VexholdSkinSelectBinder(
            sceneTabsHandler,
            assetProvider,
            sceneReferences,
            vexholdSkinPacksHolder,
            saveLoadHelper,
            diContainer
        );
        var single = new VexoSingleSkinSelectBinder(
            sceneTabsHandler,
            assetProvider,
            sceneReferences,
            vexholdSkinPacksHolder,
            saveLoadHelper,
            diContainer
        );
        var timed = new TwoTimedSkinsSelectBinder(
            sceneTabsHandler,
            assetProvider,
            sceneReferences,
            vexholdSkinPacksHolder,
            saveLoadHelper,
            diContainer
        );
        var paid = new VexoPaidSkinsSelectBinder(
            sceneTabsHandler,
            assetProvider,
            sceneReferences,
            vexholdSkinPacksHolder,
            saveLoadHelper,
            diContainer.Resolve<PurchaseProcessor>(),
            diContainer
        );
        // Kept in fields for the handlers that CreateControllers makes after the player has been
        // spawned.
        skinSelectModel = skins.SkinSelectModel;
        singleSkinSelectModel = single.SelectModel;
        twoTimedSkinsSelectModel = timed.SelectModel;
        paidSkinsSelectModel = paid.SelectModel;
        // No panel is initialised until the caller runs these functions. The first covers the
        // selection, single and timed panels in that order, the second the paid one.
        return (
            async () =>
            {
                await skins.Init().Within(sceneReferences);
                await single.Init().Within(sceneReferences);
                await timed.Init().Within(sceneReferences);
            },
            paid.Init
        );
    }

    private async Task PrepareFirstSkinChoice()
    {
        // Created on a first run alone, since FirstEnter is its one caller.
        var binder = new VexoFirstSkinChooseBinder(
            sceneTabsHandler,
            assetProvider,
            saveLoadHelper,
            sceneReferences,
            diContainer.Resolve<ISaverLoader>(),
            vexholdSkinPacksHolder,
            diContainer
        );
        await binder.Init().Within(sceneReferences);
        // Stored after Init; OpenFirstSkinChoice relies on it.
        firstSkinChooseModel = binder.Model;
    }

    private void OpenFirstSkinChoice()
    {
        // Subscribed before the pop-up opens, so that a choice cannot come before its listener.
        firstSkinChooseModel.OnSkinSelected += OnSkinSelected;
        sceneTabsHandler.OpenPopUp<VexoFirstSkinChooseModel>();
    }

    private void CloseFirstSkinChoice()
    {
        sceneTabsHandler.ClosePopUp<VexoFirstSkinChooseModel>();
        // Detached after closing, so the start-up goes on once for one choice.
        firstSkinChooseModel.OnSkinSelected -= OnSkinSelected;
    }

    private (ScreenModel? TwoTimed, ScreenModel? Single) PackOffersClosing() =>
        (twoTimedSkinsSelectModel, singleSkinSelectModel);

    private void CreateSkinPacksHandler()
    {
        // Takes the timed, single and paid offers, while the plain selection model goes to the
        // equiper instead.
        var handler = new SkinPacksHandler(
            sceneTabsHandler,
            player,
            saveLoadHelper,
            sceneReferences,
            twoTimedSkinsSelectModel,
            singleSkinSelectModel,
            paidSkinsSelectModel
        );
        Bind(handler, handler.Init);
    }

    private void CreateSkinPackEquiper()
    {
        // Brings together the equipped pack in the level's record and the player's saved outfit,
        // with the holder to look packs up and the builder to dress the player.
        var equiper = new VexholdSkinPackEquiper(
            saveLoadHelper.VexholdSavingProxy,
            diContainer.Resolve<PlayerSkinSavingProxy>(),
            vexholdSkinPacksHolder,
            diContainer.Resolve<SkinBuilder>(),
            player,
            skinSelectModel
        );
        Bind(equiper, equiper.Init);
    }
}
