using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Movements;
using Game.Parkour.Points;
using R3;

namespace Game.Modes.Levels;

/// <summary>A bot of a checkpoint level, which vanishes in a puff when it leaves the course.</summary>
public abstract class LevelBotBase : BotPlayer
{
    /// <summary>
    /// Units to one side of a flag's spawn that a bot comes back at: clear of a runner standing there, as the bots
    /// sent back near the player land on the player's own flag, and within the spawn floors of the levels.
    /// </summary>
    private const float NearestSideStep = 1.6f;

    private const float FarthestSideStep = 3f;

    /// <summary>Units before or behind the spawn.</summary>
    private const float MostDepthStep = 1.5f;

    /// <summary>How far below a capsule's middle its floor lies, with a little to spare.</summary>
    private const float FloorReach = 2f;

    /// <summary>How much higher or lower than the spawn's floor the spot's may be, to count as the same floor.</summary>
    private const float SameFloor = 0.2f;

    /// <summary>The share of its lower half that the body felt for at the spot keeps, so that it stands clear of the floor.</summary>
    private const float Lifted = 0.8f;

    internal Template<Particles>? leaveVFX;
    private CompositeDisposable disposables = [];

    protected void ConstructLevel(
        BotInput input,
        ILevelSaves saveLoadHelper,
        string nickname,
        Template<Particles>? respawnVFX
    )
    {
        Construct(input, nickname, respawnVFX);
        disposables = [];
        disposables.Add(saveLoadHelper.SettingsProxy.SFXVolume.Subscribe(SetVolume));
    }

    /// <summary>Plays the leave puff where the bot stands; the bot itself stays where it is.</summary>
    public void OnLeaveLvl()
    {
        if (leaveVFX is null)
            return;

        leaveVFX.Spawn(PlayerTransform.Position);
    }

    /// <summary>A spot beside the flag's own spawn, on the same floor with nothing in the way, or else the spawn.</summary>
    protected override Vector3 SpawnPosition(PointForSpawn point)
    {
        var spawn = point.SpawnPos;
        var turn = Quaternion.Euler(0f, point.Rotation.Y, 0f);
        var side = World.Rng.Range(NearestSideStep, FarthestSideStep) * (World.Rng.Chance(0.5f) ? 1f : -1f);
        var depth = World.Rng.Range(-MostDepthStep, MostDepthStep);
        var spot = spawn + Vector3.Transform(new Vector3(side, 0f, depth), turn);
        return StandsClear(spawn, spot) ? spot : spawn;
    }

    private bool StandsClear(Vector3 spawn, Vector3 spot)
    {
        var ground = Surfaces.OfBots.GroundLayer;
        var (along, reach) = ((spot - spawn).Normalized, Vector3.Distance(spawn, spot));
        var radius = PlayerCollider.Radius;
        var halfBody = Vector3.Up * (PlayerCollider.Height / 2f - radius);
        var floorUnderSpawn = Cast.Ray(spawn, Vector3.Down, FloorReach, ground, out var spawnFloor, Surfaces.IsSolid);
        return floorUnderSpawn
            && Cast.Ray(spot, Vector3.Down, FloorReach, ground, out var floor, Surfaces.IsSolid)
            && MathF.Abs(floor.Distance - spawnFloor.Distance) < SameFloor
            && !Cast.Ray(spawn, along, reach + radius, ground, out _, Surfaces.IsSolid)
            && !Overlap.Any(Shape.Capsule(spot - halfBody * Lifted, spot + halfBody, radius), ground, Surfaces.IsSolid);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        disposables.Dispose();
    }
}
