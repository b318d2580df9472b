/*
 * Places survivors one after another on randomly picked free points and reports each index as it
 * joins. The base class keeps the shared state, a shrinking list of free points and a position in
 * the nickname list, while the subclasses run the loop: pick a point, spawn, Settle, report, wait.
 * Prewarm has to finish before Spawn, because it loads the templates. Used points do not return to
 * the list, so each game needs a fresh spawner.
 */
using Engine.Injection;
using Game.GRL.Persons.Survivor;
using Game.Root;
using Game.Root.Configs;
using Game.Root.Skins;

namespace Game.GRL.Spawners;

/// <summary>What both survivor spawners share: the free points, the nicknames and the dressing.</summary>
public abstract class SurvivorsSpawnerBase : ISurvivorsSpawner
{
    protected readonly Container diContainer;
    protected readonly SkinSpawner skinSpawner;
    protected readonly IAssetProvider assetProvider;
    protected readonly GRLConfig grlConfig;
    protected readonly NamesConfig namesConfig;
    protected readonly List<Transform> freeSpawnPoints;
    protected Template<AIPlayer> aiPlayerPrefab = null!;
    /// <summary>
    /// The index of the nickname given last; -1 makes the first name the next one.
    /// </summary>
    private int lastUsedNickIndex;

    /// <summary>
    /// Resolves GRLConfig, so a spawner can be built only after GRLEntryPoint has loaded and bound
    /// the config.
    /// </summary>
    protected SurvivorsSpawnerBase(Container diContainer, Transform[] spawnPoints)
    {
        this.diContainer = diContainer;
        skinSpawner = diContainer.Resolve<SkinSpawner>();
        assetProvider = diContainer.Resolve<IAssetProvider>();
        grlConfig = diContainer.Resolve<GRLConfig>();
        namesConfig = diContainer.Resolve<INamesConfigLoader>().GetNamesConfig();
        // A copy, so that taking points away leaves the scene's own array whole.
        freeSpawnPoints = [.. spawnPoints];
    }

    public abstract Task Prewarm();

    public abstract Task<Player[]> Spawn(int count, Action<int> onPlayerSpawned);

    /// <summary>
    /// The first bot gets the name after the drawn one, since NextNickname advances before it
    /// reads.
    /// </summary>
    protected void DrawNicknameStart() => lastUsedNickIndex = World.Rng.Range(0, namesConfig.NamesArray.Count);

    /// <summary>
    /// Walks the names as a ring: with 5 names, index 3 moves on to 4, while 4 is above 5 - 2 and
    /// is reset to -1, so index 0 follows. An index comes round again only after all the others.
    /// The list must hold at least one name.
    /// </summary>
    protected string NextNickname()
    {
        if (lastUsedNickIndex > namesConfig.NamesArray.Count - 2)
            lastUsedNickIndex = -1;
        return namesConfig.NamesArray[++lastUsedNickIndex];
    }

    /// <summary>The last free point is only taken when it is the only one.</summary>
    protected int PickFreePoint() => freeSpawnPoints.Count <= 1 ? 0 : World.Rng.Range(0, freeSpawnPoints.Count - 1);

    /// <summary>
    /// Each bot uses up one nickname, so DrawNicknameStart has to run before the first call; the
    /// player's survivor takes none from this list.
    /// </summary>
    protected AIPlayer SpawnBot(Transform point)
    {
        var bot = aiPlayerPrefab.Instantiate(point.Position, point.Rotation);
        bot.Construct(diContainer.Resolve<GRLGameController>(), NextNickname());
        bot.SetSkin(skinSpawner.SpawneRandomSkin());
        return bot;
    }

    /// <summary>
    /// Completes a spawned survivor and uses up its point. The point is removed by position, so
    /// pointIndex has to come from this pass's PickFreePoint with the list unchanged since. The
    /// index serves as both the survivor's Id and its place in the array.
    /// </summary>
    protected void Settle(Player survivor, int index, int pointIndex, Player[] survivors)
    {
        survivor.SetAttributes(grlConfig.SurvivorAttributes);
        survivor.Id = index;
        freeSpawnPoints.RemoveAt(pointIndex);
        survivors[index] = survivor;
    }
}

/// <summary>Bot survivors alone, one every 0.2 s.</summary>
public sealed class AIsSurvivalsSpawner : SurvivorsSpawnerBase
{
    private const float minSpawnDelay = 0.2f;
    private const float maxSpawnDelay = 0.2f;

    private readonly SkinsConfig skinsConfig;

    public AIsSurvivalsSpawner(Container diContainer, Transform[] spawnPoints)
        : base(diContainer, spawnPoints) => skinsConfig = diContainer.Resolve<ISkinsConfigLoader>().GetSkinsConfig();

    /// <summary>Loaded with the rest, though random outfits come from the skin spawner.</summary>
    internal SkinsConfig SkinsConfig => skinsConfig;

    public override async Task Prewarm() =>
        aiPlayerPrefab = await assetProvider.LoadTemplate<AIPlayer>(AssetsKeys.AIPlayer);

    public override async Task<Player[]> Spawn(int count, Action<int> onPlayerSpawned)
    {
        var survivors = new Player[count];
        DrawNicknameStart();
        for (var i = 0; i < count; i++)
        {
            var pointIndex = PickFreePoint();
            // SpawnBot reads the point while the arguments are evaluated, before Settle removes it
            // from the list.
            Settle(SpawnBot(freeSpawnPoints[pointIndex]), i, pointIndex, survivors);
            onPlayerSpawned(i);
            // Waits after the last survivor too, so the array comes back one delay after the final
            // join.
            await Wait.Seconds(World.Rng.Range(minSpawnDelay, maxSpawnDelay), Lifetime.Scene);
        }
        return survivors;
    }
}

/// <summary>The player's survivor among bots; those before it join together, the rest one by one.</summary>
public sealed class PlayerSurvivalsSpawner(Container diContainer, Transform[] spawnPoints)
    : SurvivorsSpawnerBase(diContainer, spawnPoints)
{
    private const float minSpawnDelay = 0.2f;
    private const float maxSpawnDelay = 1.0f;

    private Template<Player> playerPrefab = null!;

    public override async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<Player>(AssetsKeys.Player);
        aiPlayerPrefab = await assetProvider.LoadTemplate<AIPlayer>(AssetsKeys.AIPlayer);
    }

    public override async Task<Player[]> Spawn(int count, Action<int> onPlayerSpawned)
    {
        var survivors = new Player[count];
        // The last index is left out, as in PickFreePoint: with 25 survivors the player gets an
        // index from 0 to 23. With one or two survivors the player is first.
        var playerIndex = count <= 2 ? 0 : World.Rng.Range(0, count - 1);
        DrawNicknameStart();
        for (var i = 0; i < count; i++)
        {
            var pointIndex = PickFreePoint();
            // PickFreePoint returns 0 for an empty list, which the first test catches before the
            // list is indexed. The second rejects a point that is null or no longer alive, and
            // names the point for the spawn below.
            if (pointIndex >= freeSpawnPoints.Count || freeSpawnPoints[pointIndex] is not { IsAlive: true } point)
            {
                Log.Error($"{pointIndex}");
                throw new InvalidOperationException($"There is no survivor spawn point {pointIndex}.");
            }

            Player survivor = i == playerIndex ? SpawnPlayer(point) : SpawnBot(point);
            Settle(survivor, i, pointIndex, survivors);
            onPlayerSpawned(i);
            // With playerIndex 5, survivors 0 to 4 join without a pause, and a random wait of 0.2
            // to 1 s follows number 5 and each one after it.
            if (i >= playerIndex)
                await Wait.Seconds(World.Rng.Range(minSpawnDelay, maxSpawnDelay), Lifetime.Scene);
        }
        return survivors;
    }

    private Player SpawnPlayer(Transform point)
    {
        var player = playerPrefab.Instantiate(point.Position, point.Rotation);
        // The binding lets GRLEntryPoint.CreateResultHandler resolve the Player later. The
        // player's survivor then gets its dependencies by injection, where a bot gets them through
        // Construct.
        diContainer.BindInstance(player);
        diContainer.Inject(player);
        player.SetSkin(skinSpawner.SpawneRandomSkin());
        return player;
    }
}
