/*
 * Creates the guardians of a game, either bots on their points or the player's guardian with its
 * HUD. Prewarm has to be awaited before Spawn, since it loads the templates that Spawn
 * instantiates. The spawners that place the player share PlayerGuardianSpawning, which takes the
 * input and the canvas from the container and binds the new guardian there for later lookups.
 */
using Engine.Injection;
using Game.GRL.Persons.Guardians;
using Game.GRL.UI;
using Game.Root;

namespace Game.GRL.Spawners;

/// <summary>A bot guardian on every guardian point.</summary>
public sealed class AIsGuardiansSpawner(IAssetProvider assetProvider, Transform[] spawnPoints) : IGuardianSpawner
{
    private Template<AIGuardian> guardianPrefab = null!;

    public async Task Prewarm() => guardianPrefab = await assetProvider.LoadTemplate<AIGuardian>(AssetsKeys.AIGuardian);

    /// <summary>
    /// Fills points 0 to count - 1 in order, so count must not exceed the number of points; zero
    /// gives an empty array.
    /// </summary>
    public Guardian[] Spawn(int count)
    {
        var guardians = new Guardian[count];
        for (var i = 0; i < count; i++)
        {
            var guardian = guardianPrefab.Instantiate(spawnPoints[i].Position, spawnPoints[i].Rotation);
            guardian.Construct();
            guardians[i] = guardian;
        }
        return guardians;
    }
}

/// <summary>The player's guardian and its HUD, whatever the number asked for.</summary>
public sealed class PlayerGuardianSpawner(Container diContainer, Transform spawnPoint, GRLConfig config)
    : IGuardianSpawner
{
    /// <summary>
    /// Resolved while the spawner is being constructed, so IAssetProvider has to be bound by then.
    /// </summary>
    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private readonly GRLConfig grlConfig = config;
    private Template<Guardian> guardianPrefab = null!;
    private Template<GuardianUIView> guardianUIPrefab = null!;

    public async Task Prewarm()
    {
        guardianPrefab = await assetProvider.LoadTemplate<Guardian>(AssetsKeys.Guardian);
        guardianUIPrefab = await assetProvider.LoadTemplate<GuardianUIView>(AssetsKeys.GuardianUI);
    }

    /// <summary>
    /// The array of one puts the player's guardian at index 0, where GRLEntryPoint takes it for
    /// PlayerRedLightDestroyer.
    /// </summary>
    public Guardian[] Spawn(int count) =>
        [PlayerGuardianSpawning.Spawn(diContainer, guardianPrefab, guardianUIPrefab, spawnPoint, grlConfig)];
}

/// <summary>
/// A bot guardian on every point but the third, where the player's guardian stands. Nothing starts a game with it.
/// </summary>
public sealed class PlayerGuardiansSpawner(Container diContainer, Transform[] spawnPoints) : IGuardianSpawner
{
    /// <summary>
    /// Counted from zero, so 2 is the third point; with fewer than three points no player's
    /// guardian is spawned.
    /// </summary>
    private const int PlayerIndex = 2;

    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private Template<AIGuardian> aiGuardianPrefab = null!;
    private Template<Guardian> guardianPrefab = null!;
    private Template<GuardianUIView> guardianUIPrefab = null!;

    public async Task Prewarm()
    {
        aiGuardianPrefab = await assetProvider.LoadTemplate<AIGuardian>(AssetsKeys.AIGuardian);
        guardianPrefab = await assetProvider.LoadTemplate<Guardian>(AssetsKeys.Guardian);
        guardianUIPrefab = await assetProvider.LoadTemplate<GuardianUIView>(AssetsKeys.GuardianUI);
    }

    public Guardian[] Spawn(int count)
    {
        // Resolved at spawn time, so GRLConfig need not be bound yet when this spawner is
        // constructed.
        var config = diContainer.Resolve<GRLConfig>();
        // Sized by the points; count plays no part here.
        var guardians = new Guardian[spawnPoints.Length];
        for (var i = 0; i < spawnPoints.Length; i++)
            guardians[i] =
                i == PlayerIndex
                    ? PlayerGuardianSpawning.Spawn(
                        diContainer,
                        guardianPrefab,
                        guardianUIPrefab,
                        spawnPoints[i],
                        config
                    )
                    : aiGuardianPrefab.Instantiate(spawnPoints[i].Position, spawnPoints[i].Rotation);
        return guardians;
    }
}

internal static class PlayerGuardianSpawning
{
    /// <summary>
    /// Builds the player's guardian in a fixed order: instance, HUD, input, binding, attributes,
    /// and last the link between HUD and guardian.
    /// </summary>
    public static Guardian Spawn(
        Container diContainer,
        Template<Guardian> guardianPrefab,
        Template<GuardianUIView> guardianUIPrefab,
        Transform spawnPoint,
        GRLConfig config
    )
    {
        var guardian = guardianPrefab.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        var canvas = diContainer.Resolve<GRLSceneReferences>().GameUICanvas;
        var hud = guardianUIPrefab.Instantiate(canvas.Transform);
        // Puts the HUD first among the canvas's children, at the opposite end from the result
        // panel, which is sent to the last place.
        hud.Transform.SiblingIndex = 0;
        // The input has to be bound by now; GRLEntryPoint.HandleGameMode does so before it spawns.
        guardian.Construct(diContainer.Resolve<IGuardianInput>());
        // Makes the guardian resolvable, which GRLEntryPoint.CreateResultHandler relies on once
        // spawning is over.
        diContainer.BindInstance(guardian);
        guardian.SetAttributes(config.GuardianAttributes);
        // Comes last, so the HUD meets a guardian that already has its input and its attributes.
        hud.Bind(guardian);
        return guardian;
    }
}
