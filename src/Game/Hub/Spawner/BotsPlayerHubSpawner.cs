/*
 * Builds the hub's runners from templates that Prewarm loads, so Prewarm has to finish before
 * Spawn is called. Spawn waits briefly, makes the player with its camera, then makes the bots in
 * one loop with no wait between them. Each bot is paired with its own input, put on the spawn
 * checkpoint and then moved along the waypoints. The settings subscriptions of the camera and the
 * bots share one collection, which Dispose ends.
 */
using Engine.Injection;
using Game.Hub.Bots;
using Game.Hub.PlayerScripts;
using Game.Hub.Saves;
using Game.Parkour.Bots;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Root;
using R3;

namespace Game.Hub.Spawner;

/// <summary>Puts the player and then the bots on the hub's spawn, each bot a few waypoints on so that they spread out.</summary>
public sealed class BotsPlayerHubSpawner(Container diContainer) : IHubSpawner
{
    private const float BotsSpawnDelay = 0.2f;

    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private readonly HubSceneReferences sceneReferences = diContainer.Resolve<HubSceneReferences>();
    private readonly HubSaveLoadHelper saveLoadHelper = diContainer.Resolve<HubSaveLoadHelper>();
    private readonly PlayerSkinHandler playerSkinHandler = diContainer.Resolve<PlayerSkinHandler>();
    private readonly BotsNicknameBuilder nicknameBuilder = diContainer.Resolve<BotsNicknameBuilder>();
    private readonly IBotsSkinMaker botsSkinMaker = diContainer.Resolve<IBotsSkinMaker>();
    private readonly CompositeDisposable subscriptions = [];
    private Template<HubPlayer> playerPrefab = null!;
    private Template<HubBotPlayer> botPrefab = null!;
    private Template<ParkourCameraController> playerCameraPrefab = null!;
    private BotSettingsSO botSettingsSO = null!;

    public async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<HubPlayer>(AssetsKeys.HubPlayer);
        botPrefab = await assetProvider.LoadTemplate<HubBotPlayer>(AssetsKeys.HubBotPlayer);
        playerCameraPrefab = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
        botSettingsSO = await assetProvider.LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig);
    }

    public async Task<Parkour.Runners.Player[]> Spawn(int count)
    {
        await Wait.Seconds(BotsSpawnDelay, sceneReferences);
        await SpawnPlayer().Within(sceneReferences);
        // Holds the bots alone; the player is reached through the container. A count of 0 gives an
        // empty array, with the player still spawned.
        var bots = new Parkour.Runners.Player[count];
        for (var index = 0; index < count; index++)
            bots[index] = SpawnBot();
        return bots;
    }

    /// <summary>
    /// Needs an IParkourInput in the container by the time the frame wait is over, since Construct
    /// resolves it there.
    /// </summary>
    public async Task<Parkour.Runners.Player> SpawnPlayer()
    {
        var player = playerPrefab.Instantiate();
        var camera = playerCameraPrefab.Instantiate();
        camera.SetPlayer(player);
        var settings = saveLoadHelper.SettingsProxy;
        subscriptions.Add(settings.Sensitivity.Subscribe(camera.SetSensitivity));
        subscriptions.Add(settings.CameraRadius.Subscribe(camera.SetRadius));
        await Wait.NextFrame(sceneReferences);

        player.SetCamera(camera);
        // Bound under the base type as well as its own, so that code asking for either type gets
        // this same player.
        diContainer.BindInstance<Parkour.Runners.Player>(player);
        diContainer.BindInstance(player);
        playerSkinHandler.SetSkin(player.GetSkin());
        player.Construct(diContainer.Resolve<IParkourInput>(), saveLoadHelper, sceneReferences.RespawnVFX);
        // The checkpoint comes first because the respawn on the next line puts the player there.
        player.SetCheckPoint(sceneReferences.SpawnPointCP);
        player.Respawn();
        return player;
    }

    /// <summary>
    /// Also covers a spawn still under way: a subscription added to a disposed collection is
    /// disposed at once.
    /// </summary>
    public void Dispose() => subscriptions.Dispose();

    private HubBotPlayer SpawnBot()
    {
        var bot = botPrefab.Instantiate();
        // Input and bot refer to each other: the input is constructed with the bot, then the bot
        // with the input. The input's Init waits until both are constructed and the checkpoint is
        // set.
        var input = bot.SceneObject.Add(new HubBotInput());
        input.Construct(
            botSettingsSO.BotSettings,
            bot,
            sceneReferences.WayPointsManager,
            sceneReferences.FloorWpsHolder
        );
        bot.Construct(input, nicknameBuilder.BuildNickname(), sceneReferences.RespawnVFX);
        bot.SetCheckPoint(sceneReferences.SpawnPointCP);
        input.Init();
        bot.SpawnRespawn();
        botsSkinMaker.MakeSkin(bot.GetSkin());

        // Picked only after SetCheckPoint, because the search starts from the bot's current
        // checkpoint id.
        var (previous, next) = PickWayPoints(bot);
        subscriptions.Add(saveLoadHelper.SettingsProxy.SFXVolume.Subscribe(bot.SetVolume));
        if (next.WayPoint is { } start)
        {
            // Lifts the bot by half its collider's height, so a height of 2 puts it 1 above the
            // point. Without a waypoint this block is skipped and the bot stays at the checkpoint.
            bot.PlayerTransform.Position = start.PointPosition + Vector3.Up * bot.PlayerCollider.Height / 2f;
            // The move is a jump, so interpolation restarts here instead of drawing a slide from
            // the checkpoint.
            bot.PlayerTransform.ResetInterpolation();
            bot.LastGroundedPosY = bot.PlayerTransform.Position.Y;
        }
        input.PreviousWayPoint = previous;
        input.SetWayPoint(next);
        return bot;
    }

    /// <summary>The waypoint before the bot and the one it starts from, some steps past its checkpoint's waypoint.</summary>
    private (WayPoint? Previous, Leg Next) PickWayPoints(HubBotPlayer bot)
    {
        var leg = sceneReferences.WayPointsManager.GetWaypointFromCPId(bot.CurrentCPID);
        var previous = leg.WayPoint?.GetNext(null).WayPoint;
        var steps = World.Rng.Range(0, sceneReferences.LevelSettings.MaxSpawnWPOffset);
        // Stops early where the path ends, keeping the last leg that has a waypoint. With 3 steps
        // on a path A, B, C, starting from A, it moves to B and then C, finds nothing further and
        // returns C.
        for (var step = 0; step < steps && leg.WayPoint?.GetNext(null) is { WayPoint: not null } next; step++)
            leg = next;
        return (previous, leg);
    }
}
