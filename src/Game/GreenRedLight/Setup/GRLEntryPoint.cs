/*
 * Drives the start of a game as one asynchronous sequence, from Initialize through StartUp to
 * Entry. StartUp loads the join display, the config and the end panel; Entry chooses spawners and
 * input by mode, spawns both sides, wires the rules and the result handler, counts down and starts
 * the clock. The order matters, since later steps resolve from the container what earlier ones
 * bound. The public properties fill up along the way, so readers that need them complete wait for
 * IsStarted, as GRLSounds does.
 */
using Engine.Injection;
using Game.GRL.Inputs;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.GRL.RedLight;
using Game.GRL.Spawners;
using Game.GRL.UI;
using Game.Root;
using Game.Root.Runners;

namespace Game.GRL;

/// <summary>
/// Starts a game: the controls, the join display, the config, the result panel, both sides, the rules, the doll, a
/// countdown and the first green light.
/// </summary>
public sealed class GRLEntryPoint : IInitializable
{
    private const int WaitSeconds = 3;

    private readonly Container diContainer;
    private readonly GRLGameController gameController;
    private readonly GRLSceneReferences sceneReferences;
    private readonly IAssetProvider assetProvider;

    private GRLConfigSO grlConfigSO = null!;
    private IGRLInputFactory inputFactory = null!;
    private IGuardianSpawner guardiansSpawner = null!;
    private ISurvivorsSpawner survivorsSpawner = null!;
    private IInput? playerInput;
    private IRedLightDestroyer redLightDestroyer = null!;
    private IGameResultHandler gameResultHandler = null!;
    private EndPanel endPanel = null!;
    private EntryPointUI spawnedEPUI = null!;
    private IDisposable? fieldBeingSet;

    public GRLEntryPoint(Container diContainer)
    {
        this.diContainer = diContainer;
        gameController = diContainer.Resolve<GRLGameController>();
        sceneReferences = diContainer.Resolve<GRLSceneReferences>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
    }

    public event Action<int>? OnPlayerConnected;
    public event Action<int>? OnWaitSecondsUpdated;

    public GameModeType Mode { get; private set; }
    public Guardian[] Guardians { get; private set; } = [];
    public Player[] Survivors { get; private set; } = [];
    public RedLightBehaviour? RedLight { get; private set; }
    public IGameResultHandler? ResultHandler => gameResultHandler;
    public bool IsStarted { get; private set; }

    public void Initialize()
    {
        // No loading screen covers the way in from the menu: the field is not drawn until the first survivors stand on it.
        fieldBeingSet = SceneStartUp.Begin();
        // Not awaited, so Initialize returns while the start-up is still running.
        StartUp().Forget();
    }

    public async Task Entry()
    {
        Mode = DummyGameMode.gameModeType;
        // Has to come before both Prewarm calls, because it creates the spawners they are made on.
        await HandleGameMode(Mode);
        await guardiansSpawner.Prewarm();
        await survivorsSpawner.Prewarm();
        // The bot spawner makes one guardian per point; the player's spawner returns a single
        // guardian whatever is passed.
        Guardians = guardiansSpawner.Spawn(sceneReferences.GuardiansSpawnPoints.Length);
        // One point stays empty: 26 points give 25 survivors, with indices 0 to 24.
        Survivors = await survivorsSpawner.Spawn(
            sceneReferences.SurvivorsSpawnPoints.Length - 1,
            index =>
            {
                // The first survivor to join lets the field be drawn. Later joins and the finally
                // block in StartUp dispose the same object again, so its Dispose has to bear
                // repeated calls.
                fieldBeingSet?.Dispose();
                OnPlayerConnected?.Invoke(index);
            }
        );
        // In Guardian mode the array holds just the player's guardian, so index 0 is the player.
        redLightDestroyer =
            Mode == GameModeType.Guardian
                ? new PlayerRedLightDestroyer(Guardians[0])
                : new AIRedLightDestroyer(Guardians);
        // The rules and the doll are hooked up before StartGame, so the first period finds them
        // listening.
        RedLight = new RedLightBehaviour(gameController, redLightDestroyer);
        RedLight.Init(Survivors);
        // Needs spawning to be over, because it resolves the Guardian or Player that the spawner
        // bound, and needs redLightDestroyer to be set, because the guardian's handler takes it.
        gameResultHandler = CreateResultHandler(Mode);
        gameResultHandler.Init();
        sceneReferences.Doll.Init(gameController, RedLight);

        // Announces 3, 2 and 1 with a second after each, so play begins one second after the 1
        // appears.
        for (var seconds = WaitSeconds; seconds >= 1; seconds--)
        {
            OnWaitSecondsUpdated?.Invoke(seconds);
            await Wait.Seconds(1f, gameController);
        }

        // The panel subscribes before the entities start and the clock runs, so a result from play
        // finds it listening.
        endPanel.OnBind(gameResultHandler);
        spawnedEPUI.SceneObject.Destroy();
        StartAllEntities(Guardians, Survivors);
        playerInput?.Init();
        IsStarted = true;
        gameController.StartGame();
    }

    /// <summary>
    /// Gives the player's side the spawner that places the player and the other side bots alone,
    /// and creates the matching input. A new mode needs its own case, or the spawners are still
    /// null when Entry calls Prewarm.
    /// </summary>
    public async Task HandleGameMode(GameModeType mode)
    {
        switch (mode)
        {
            case GameModeType.Survivor:
                guardiansSpawner = new AIsGuardiansSpawner(assetProvider, sceneReferences.GuardiansSpawnPoints);
                survivorsSpawner = new PlayerSurvivalsSpawner(diContainer, sceneReferences.SurvivorsSpawnPoints);
                var survivorInput = await inputFactory.CreateSurvivorInput();
                // Bound ahead of the survivor spawn, in which the player's survivor has its
                // dependencies injected from the container.
                diContainer.BindInstance(survivorInput).WithInterfaces().Eager();
                playerInput = survivorInput;
                break;
            case GameModeType.Guardian:
                guardiansSpawner = new PlayerGuardianSpawner(
                    diContainer,
                    sceneReferences.GuardianPlayerSpawnPoint,
                    diContainer.Resolve<GRLConfig>()
                );
                survivorsSpawner = new AIsSurvivalsSpawner(diContainer, sceneReferences.SurvivorsSpawnPoints);
                var guardianInput = await inputFactory.CreateGuardianInput();
                // Bound ahead of the guardian spawn, since PlayerGuardianSpawning resolves
                // IGuardianInput for the player's guardian.
                diContainer.BindInstance(guardianInput).WithInterfaces().Eager();
                playerInput = guardianInput;
                break;
        }
    }

    /// <summary>
    /// Modes other than Guardian get the survivor's handler, which follows the one Player bound in
    /// the container, not the bots.
    /// </summary>
    public IGameResultHandler CreateResultHandler(GameModeType mode) =>
        mode == GameModeType.Guardian
            ? new GuardianResultHandler(diContainer.Resolve<Guardian>(), gameController, redLightDestroyer)
            : new SurvivorResultHandler(diContainer.Resolve<Player>());

    public static void StartAllEntities(Guardian[] guardians, Player[] survivors)
    {
        foreach (var guardian in guardians)
            guardian.OnStart();
        foreach (var survivor in survivors)
            survivor.OnStart();
    }

    private async Task StartUp()
    {
        try
        {
            var canvas = sceneReferences.GameUICanvas;
            inputFactory = new PCGRLInputFactory(canvas);
            spawnedEPUI = await assetProvider.Instantiate<EntryPointUI>(AssetsKeys.GRLEntryPointUI, canvas.Transform);
            spawnedEPUI.OnBind(this);
            grlConfigSO = await assetProvider.LoadRequired<GRLConfigSO>(AssetsKeys.GRLConfig);
            // Bound before Entry, because HandleGameMode and the constructors of the survivor
            // spawners resolve GRLConfig.
            diContainer.BindInstance(grlConfigSO.GRLConfig);
            endPanel = await assetProvider.Instantiate<EndPanel>(EndPanelKey, canvas.Transform);
            endPanel.Transform.SiblingIndex = int.MaxValue;
            await Entry();
        }
        finally
        {
            // A start-up that fails leaves the scene as it got, and that is to be seen.
            fieldBeingSet?.Dispose();
        }
    }

    /// <summary>The result panel lies at the top of the resources, in no folder.</summary>
    public const string EndPanelKey = "EndPanel";
}
