using Engine.Effects;
using Engine.Physics;
using Engine.UI;
using Game.Parkour.Bots.Input;
using Game.Parkour.Movements;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots;

/// <summary>A racer on a checkpoint course that passes for another player.</summary>
public class BotPlayer : CPPlayer
{
    /// <summary>
    /// Units to one side of a flag's spawn that a bot comes back at: clear of a runner standing there, as the bots
    /// sent back near the player land on the player's own flag, and within the spawn floors of the courses.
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

    internal WorldLabel nickNameText = null!;

    private readonly BotCoins collectedMoneyObjs = new();
    private BotInput aiInput = null!;

    /// <summary>Raised when a respawn is complete and the bot can move again.</summary>
    public event Action? OnRespawn;

    public BotInput AiInput => aiInput;

    protected override bool IsBot => true;

    public void Construct(BotInput input, string nickname, Template<Particles>? respawnVFX)
    {
        SetNewNickname(nickname);
        aiInput = input;
        Construct(input, respawnVFX);
    }

    public void SetNewNickname(string nickname) => nickNameText.Text = nickname;

    /// <summary>Puts the bot on its checkpoint at once, with no effect, sound or event.</summary>
    public virtual void SpawnRespawn() => SpawnAt(currentCheckPoint);

    public override void Respawn() => RespawnAt(currentCheckPoint, () => OnRespawn?.Invoke());

    /// <summary>
    /// A spot beside a flag's own spawn, on the same floor with nothing in the way, or else the spawn; a spawn point
    /// spreads its runners itself.
    /// </summary>
    protected override Vector3 SpawnPosition(PointForSpawn point)
    {
        var spawn = point.SpawnPos;
        if (point is not CheckPoint)
            return spawn;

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

    public override void Stop()
    {
        base.Stop();
        aiInput.ChangeState(typeof(StopInputState));
    }

    protected override void OnMovementChanged(MovementType movementType)
    {
        base.OnMovementChanged(movementType);
        aiInput.HandleNewMovementType(movementType);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!alive)
            return;

        if (other.SceneObject.Get<CheckPoint>() is not { } checkPoint)
            TouchTagged(other);
        else if (TryAdvanceTo(checkPoint))
        {
            checkPoint.BotActivate(audioHandler.SFXAudioSource);
            OnNewCPReached(checkPoint.Id);
        }
        collectedMoneyObjs.Touch(other, audioHandler.SFXAudioSource);
    }
}
