using Engine.Audio;
using Engine.Injection;
using Game.Hub.Bots;
using Game.Hub.Panels;
using Game.Hub.PlayerScripts;
using Game.Hub.Portals;
using Game.Hub.Saves;
using Game.Hub.Spawner;
using Game.Parkour.Bots;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.UI;

namespace Game.Hub.Entry;

/// <summary>
/// The hub's start-up: saves, panels, the day's coins, the player and the bots, the portals. Every wait belongs to
/// the scene, so a start-up left half done never goes on in another one.
/// </summary>
public sealed class HubEntryPoint : IInitializable
{
    private readonly Container diContainer;
    private readonly HubSceneReferences sceneReferences;
    private readonly HubSaveLoadHelper saveLoadHelper;
    private readonly IMainConfigLoader mainConfigLoader;
    private readonly IAssetProvider assetProvider;
    private readonly IAudioPlayer<SoundClip> audioPlayer;
    private readonly TabsHandler sceneTabsHandler;
    private IParkourInputFactory? inputFactory;
    private IHubSpawner playersSpawner = null!;

    public HubEntryPoint(Container diContainer)
    {
        this.diContainer = diContainer;
        sceneReferences = diContainer.Resolve<HubSceneReferences>();
        saveLoadHelper = diContainer.Resolve<HubSaveLoadHelper>();
        mainConfigLoader = diContainer.Resolve<IMainConfigLoader>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
        audioPlayer = diContainer.Resolve<IAudioPlayer<SoundClip>>();
        sceneTabsHandler = new TabsHandler(diContainer.Resolve<TabsHandler>());
    }

    public void Initialize()
    {
        playersSpawner = new BotsPlayerHubSpawner(diContainer);
        diContainer.BindInstance<ISceneDisposable>(playersSpawner);
        diContainer.Rebind(sceneTabsHandler);
        Entry().Forget();
    }

    private async Task Entry()
    {
        using var startUp = SceneStartUp.Begin();
        await saveLoadHelper.LoadAllSaves().Within(sceneReferences);
        await PrepareUIPanels().Within(sceneReferences);
        await playersSpawner.Prewarm().Within(sceneReferences);
        audioPlayer.SetBGMusic(sceneReferences.LevelBackGroundMusic);
        HandleDeviceType(mainConfigLoader.GetMainConfig().DeviceType);
        var input = await inputFactory!.CreateInput().Within(sceneReferences);
        diContainer.BindInstance(input).WithInterfaces().Eager();
        PrepareLevel();

        var spawned = await playersSpawner.Spawn(sceneReferences.LevelSettings.BotsAmount).Within(sceneReferences);
        BotPlayer?[] bots = [.. spawned.Select(runner => runner as HubBotPlayer)];
        var frequency = new HubBotsFrequencyController(
            bots,
            sceneReferences,
            diContainer.Resolve<BotsNicknameBuilder>(),
            diContainer.Resolve<IBotsSkinMaker>()
        );
        diContainer.BindInstance<ISceneDisposable>(frequency);

        var portals = new HubPortalHandler(
            diContainer.Resolve<HubPlayer>(),
            diContainer.Resolve<IScenesLoader>(),
            audioPlayer
        );
        portals.Init();
        diContainer.BindInstance<ISceneDisposable>(portals);
        sceneTabsHandler.OpenTab<HubGamePanelModel>();
        input.Init();
    }

    private async Task PrepareUIPanels()
    {
        var shopPanelModel = diContainer.Resolve<ShopPanelModel>();
        var gamePanel = new HubGamePanelBinder(
            sceneTabsHandler,
            assetProvider,
            saveLoadHelper,
            sceneReferences,
            shopPanelModel,
            diContainer
        );
        var pause = new HubPauseBinder(sceneTabsHandler, assetProvider, sceneReferences, diContainer);
        await gamePanel.Init().Within(sceneReferences);
        await pause.Init().Within(sceneReferences);
    }

    private void HandleDeviceType(TypeDevice deviceType) =>
        inputFactory = deviceType switch
        {
            TypeDevice.PC => new PCParkourInputFactory(sceneReferences.SceneCanvas),
            TypeDevice.Mobile => new MobileParkourInputFactory(assetProvider, sceneReferences.SceneCanvas),
            _ => null,
        };

    /// <summary>Brings the coins back on a new calendar day, and hides those already taken today.</summary>
    private void PrepareLevel()
    {
        var proxy = saveLoadHelper.HubSavingProxy;
        var now = GameCalendar.Now;
        if (now.Date > proxy.LastPlayingDate.Value.Date)
        {
            proxy.ResetCollectedCoins();
            proxy.LastPlayingDate.Value = now;
        }
        sceneReferences.MoneyObjsHolder.DestroyCollectedObjects(proxy.DataOrigin.CollectedMoneyObjs);
    }
}
