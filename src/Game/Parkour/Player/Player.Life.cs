using Engine.Effects;
using Game.Parkour.Movements;
using Game.Parkour.Points;
using Game.Root.Runners;

namespace Game.Parkour.Runners;

// Death and respawn.
public partial class Player
{
    /// <summary>Raised when the runner has been put somewhere else, so that its modes forget where it was going.</summary>
    internal event Action? Placed;

    public Template<Particles>? RespawnVFX { get; set; }

    protected virtual bool RespawnsByItself => true;

    public virtual void Kill()
    {
        if (TryDie())
            OnDied();
    }

    public virtual void Kill(Vector3 hitPoint, float forceModifier)
    {
        if (!TryDie())
            return;

        var force = forceModifier * ParkouristAttributes.DeadExplosionForce;
        skin.RagdollHandler.GiveExplForceToBody(force, hitPoint, ParkouristAttributes.DeadExplosionRadius);
        OnDied();
    }

    /// <summary>Revives the runner where it is; subclasses know where to take it.</summary>
    public virtual void Respawn()
    {
        ShowRespawnVFX();
        alive = true;
        RaiseOnRespawned();
    }

    public void RaiseOnLoose() => OnLoose?.Invoke();

    public void ShowRespawnVFX() => RespawnVFX?.Spawn(skin.Transform.Position);

    protected void RaiseOnRespawned() => OnRespawned?.Invoke();

    /// <summary>Runs once the runner has gone limp.</summary>
    protected virtual void OnDied() => LoseAfterDelay().Forget();

    /// <summary>A bot's first placement: at once, with no effect and no event.</summary>
    protected void SpawnAt(PointForSpawn? point)
    {
        alive = true;
        if (point is null)
            return;

        PlaceAt(point);
        Release();
    }

    /// <summary>A bot's respawn, which calls back when the bot can move again.</summary>
    protected void RespawnAt(PointForSpawn? point, Action done)
    {
        ShowRespawnVFX();
        alive = true;
        if (point is not null)
            ReappearAt(point, done: done).Forget();
    }

    /// <summary>Moves the runner to a point and gives control back two frames later.</summary>
    protected async Task ReappearAt(PointForSpawn point, bool showsEffect = true, Action? done = null)
    {
        PlaceAt(point);
        await Wait.NextFrame(this);
        await Wait.NextFrame(this);
        // Killed in between; the respawn after that death takes over.
        if (!alive)
            return;

        if (showsEffect)
            ShowRespawnVFX();
        skin.SkinDeathParticles?.SceneObject.IsActive = false;
        Release();
        done?.Invoke();
    }

    private void OnGrounded(float fallingDistance)
    {
        OnGround?.Invoke();
        if (fallingDistance > ParkouristAttributes.MaxFallingDistance)
            Kill();
    }

    private bool TryDie()
    {
        if (ParkouristAttributes.Invincible || !alive)
            return false;

        alive = false;
        Freeze();
        OnMovementChanged(MovementType.Loose);
        return true;
    }

    private async Task LoseAfterDelay()
    {
        await Wait.Seconds(ParkouristAttributes.RespawnDelay, this);
        RaiseOnLoose();
        if (RespawnsByItself && !alive)
            Respawn();
    }

    private void PlaceAt(PointForSpawn point)
    {
        LeavePlatform();
        PlayerTransform.Position = point.SpawnPos;
        PlayerTransform.EulerAngles = IsBot ? point.Rotation : new(0f, point.Rotation.Y, 0f);
        PlayerTransform.ResetInterpolation();
        PlayerRigidBody.Halt();
        LastGroundedPosY = PlayerTransform.Position.Y;
        playerCamera?.ResetRotation();
        Placed?.Invoke();
        ChangeMovement(typeof(ParkourMovement));
    }

    private void Freeze()
    {
        canMove = false;
        PlayerRigidBody.IsKinematic = true;
        PlayerCollider.Enabled = false;
    }

    private void Release()
    {
        PlayerCollider.Enabled = true;
        PlayerRigidBody.IsKinematic = false;
        canMove = true;
        // Last, because it may complete a finish, whose listeners freeze the runner again.
        OnMovementChanged(MovementType.Stay);
    }
}
