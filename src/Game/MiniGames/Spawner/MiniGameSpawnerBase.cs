/*
 * Fills a mini game's room, from loading the templates to sending each bot to its first waypoint.
 * Prewarm has to finish before Spawn, because the templates and the bot settings are null until
 * then. Spawn draws a point, lets chance choose between SpawnPlayer and SpawnBot, reports the
 * running count and repeats until TryGetNextSpawnPoint gives -1. Subclasses supply the asset keys,
 * the bots' input and whether runners start on their point. Settings subscriptions gather in one
 * container that Dispose releases, and the disposed flag stops a fill that is between two joins.
 */
using Engine.Injection;
using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Points;
using Game.Root;
using Game.Root.Data;
using Game.Root.Runners;
using R3;

namespace Game.MiniGames.Spawner;

/// <summary>
/// Fills every place of the spawn points, one runner at a time, as if a room filled up. The player joins at a random
/// moment: the bots that were in before appear at once and silently, those after it one by one, aloud.
/// </summary>
public abstract class MiniGameSpawnerBase<TPlayer, TBot, TReferences> : IMiniGameSpawner
    where TPlayer : MiniGamePlayer
    where TBot : MiniGameBotPlayer
    where TReferences : MiniGameSceneReferences
{
    private const float FirstJoinDelay = 0.2f;

    /// <summary>One chance in this many that the next runner to join is the player.</summary>
    private const int PlayerChance = 4;

    private readonly Container diContainer;
    private readonly IAssetProvider assetProvider;
    private readonly PlayerSkinHandler playerSkinHandler;
    private readonly SettingsDataProxy settings;
    private readonly BotsNicknameBuilder nicknameBuilder;
    private readonly IBotsSkinMaker botsSkinMaker;
    /// <summary>
    /// Holds the volume, sensitivity and camera radius subscriptions, so that a settings change no
    /// longer reaches these runners and cameras after Dispose.
    /// </summary>
    private readonly CompositeDisposable disposables = [];
    private Template<TPlayer> playerTemplate = null!;
    private Template<TBot> botTemplate = null!;
    private Template<ParkourCameraController> cameraTemplate = null!;
    private BotSettingsSO botSettingsSO = null!;
    private bool disposed;

    /// <summary>
    /// Resolves the shared services at once, so they must be registered before a spawner is made.
    /// The player's input is resolved later, in SpawnPlayer.
    /// </summary>
    protected MiniGameSpawnerBase(Container diContainer)
    {
        this.diContainer = diContainer;
        SceneReferences = diContainer.Resolve<TReferences>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
        playerSkinHandler = diContainer.Resolve<PlayerSkinHandler>();
        settings = diContainer.Resolve<MainDataContainer>().SettingsData;
        nicknameBuilder = diContainer.Resolve<BotsNicknameBuilder>();
        botsSkinMaker = diContainer.Resolve<IBotsSkinMaker>();
    }

    protected TReferences SceneReferences { get; }
    protected BotSettings BotSettings => botSettingsSO.BotSettings;
    protected abstract string PlayerKey { get; }
    protected abstract string BotKey { get; }

    /// <summary>Whether runners are made on their spawn point; otherwise where their template stands.</summary>
    protected abstract bool CreatesOnSpawnPoint { get; }

    public async Task Prewarm()
    {
        playerTemplate = await assetProvider.LoadTemplate<TPlayer>(PlayerKey);
        botTemplate = await assetProvider.LoadTemplate<TBot>(BotKey);
        cameraTemplate = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
        botSettingsSO = await assetProvider.LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig);
    }

    /// <summary>The bots placed; the count asked for is ignored, since the places are the spawn points'.</summary>
    public async Task<Parkour.Runners.Player[]> Spawn(int count, Action<int>? playerSpawnedCallback)
    {
        await Wait.Seconds(FirstJoinDelay, SceneReferences);
        var bots = new List<Parkour.Runners.Player>();
        var (playersCount, playerSpawned) = (0, false);
        // The loop has no condition of its own: it ends on -1 or on disposal, and so relies on
        // each placed runner using up a place at its point.
        for (var point = TryGetNextSpawnPoint(); ; point = TryGetNextSpawnPoint())
        {
            if (point < 0)
            {
                // The draws can miss the player every time: with ten places the chance is 0.75^10,
                // about 6 %. The player then gets a random point, whether or not it has a place
                // left.
                if (!playerSpawned)
                    await SpawnPlayer(World.Rng.Range(0, SceneReferences.SpawnPoints.Length)).Within(SceneReferences);
                return [.. bots];
            }

            // Without a wait before the player is in, the earlier bots are placed in one go.
            if (playerSpawned)
                await Wait.Seconds(World.Rng.Range(0f, SceneReferences.Settings.MaxNewPlayerDelay), SceneReferences);
            // Dispose may have run during the wait, so this is checked before another runner is
            // made.
            if (disposed)
                return [];

            // The integer range leaves out its upper bound, so the draw is 1 to 4 and only 4
            // passes. Once the player is in, the first test fails and no number is drawn.
            if (!playerSpawned && World.Rng.Range(1, PlayerChance + 1) > PlayerChance - 1)
            {
                await SpawnPlayer(point).Within(SceneReferences);
                playerSpawned = true;
            }
            else
                bots.Add(SpawnBot(point, playerSpawned));
            playerSpawnedCallback?.Invoke(++playersCount);
        }
    }

    public void Dispose()
    {
        disposed = true;
        disposables.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A spawn point with a place left, drawn at random, or -1.</summary>
    public int TryGetNextSpawnPoint()
    {
        var points = SceneReferences.SpawnPoints;
        // Starts at a random index and wraps round, so each point is looked at once. The odds
        // follow the gaps: with four points of which only 2 and 3 have places, starts 0, 1 and 2
        // all give 2, and only start 3 gives 3.
        var start = World.Rng.Range(0, points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            if (points[(start + i) % points.Length].MaxPlayersAmountAtPoint > 0)
                return (start + i) % points.Length;
        }

        // Spawn also gets here when the room is full, so the warning accompanies the ordinary end
        // of a fill.
        Log.Warning("Spawner, cant find spawn point");
        return -1;
    }

    /// <summary>Adds the game's own input to a new bot and constructs it.</summary>
    protected abstract MiniGameBotInput AddInput(TBot bot);

    private TBot SpawnBot(int spID, bool mainPlayerSpawned)
    {
        var point = SceneReferences.SpawnPoints[spID];
        var bot = Create(botTemplate, point);
        // Construct takes this input, so it has to be added first.
        var input = AddInput(bot);
        bot.Construct(input, nicknameBuilder.BuildNickname(), SceneReferences.RespawnVFX);
        botsSkinMaker.MakeSkin(bot.GetSkin());
        bot.SetSpawnPoint(point);
        if (mainPlayerSpawned)
            point.BotActivate();
        else
            point.BotFastActivate();
        disposables.Add(settings.SFXVolume.Subscribe(bot.SetVolume));
        bot.SpawnRespawn();

        var settingsOfLevel = SceneReferences.Settings;
        // Bots that were in before the player set off without delay, as if already under way;
        // later ones pause for a random time. The order is not awaited, so the next join need not
        // wait for this bot to move.
        var delay = mainPlayerSpawned
            ? World.Rng.Range(settingsOfLevel.MinBotMoveAfterSpawnDelay, settingsOfLevel.MaxBotMoveAfterSpawnDelay)
            : 0f;
        input.SetWayPointDelayed(new(SceneReferences.FirstWPField.GetWayPoint(0), MovementType.Walk), delay).Forget();
        return bot;
    }

    private async Task SpawnPlayer(int spID)
    {
        var point = SceneReferences.SpawnPoints[spID];
        var player = Create(playerTemplate, point);
        var camera = cameraTemplate.Instantiate();
        camera.SetPlayer(player);
        disposables.Add(settings.Sensitivity.Subscribe(camera.SetSensitivity));
        disposables.Add(settings.CameraRadius.Subscribe(camera.SetRadius));
        disposables.Add(settings.SFXVolume.Subscribe(player.SetVolume));
        // The camera already has its runner and its settings here; binding, skin, input and
        // placing follow a frame later.
        await Wait.NextFrame(SceneReferences);

        player.SetCamera(camera);
        diContainer.BindInstance<Parkour.Runners.Player>(player);
        playerSkinHandler.SetSkin(player.GetSkin());
        player.Construct(diContainer.Resolve<IParkourInput>(), SceneReferences.RespawnVFX);
        player.SetSpawnPoint(point);
        point.Activate();
        player.Respawn();
    }

    private T Create<T>(Template<T> template, SpawnPoint point)
        where T : Parkour.Runners.Player
    {
        var runner = template.Instantiate();
        if (CreatesOnSpawnPoint)
        {
            // The interpolation is reset right after the jump, so that the move from the
            // template's place is not smoothed.
            runner.PlayerTransform.Position = point.SpawnPos;
            runner.PlayerTransform.ResetInterpolation();
        }
        return runner;
    }
}
