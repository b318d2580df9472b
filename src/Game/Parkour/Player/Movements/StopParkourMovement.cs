/*
 * Holds a runner still over the ground while leaving its vertical speed alone. Each Move compares
 * the ground probe with IsFalling and reports only a change between the two, while a collision
 * with something lower lands the runner directly. Entry subscribes to the player's collisions, so
 * Exit has to follow it, or this mode would go on reporting landings.
 */
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>After the finish: the runner no longer steers, but still falls, and no landing kills it.</summary>
public sealed class StopParkourMovement(Player player, Surfaces surfaces) : IParkourMovement
{
    public event Action<MovementType>? OnMovementChanged;
    public event Action<float>? OnGroundedAfterFall;

    public bool IsFalling { get; private set; }
    public float DirMagnitude => 0f;

    private bool HasGround => Surfaces.AnyUnder(player, surfaces.GroundCheckLayer);

    public void Entry()
    {
        player.OnCollised += OnCollised;
        Brake();
        IsFalling = !HasGround;
    }

    public void Exit() => player.OnCollised -= OnCollised;

    public void Move(Vector2 direction)
    {
        var hasGround = HasGround;
        if (hasGround && IsFalling)
            Land();
        else if (!hasGround && !IsFalling)
        {
            IsFalling = true;
            OnMovementChanged?.Invoke(MovementType.Falling);
            player.LastGroundedPosY = player.PlayerTransform.Position.Y;
        }
        Brake();
    }

    public void Jump() { }

    public void Sit() { }

    /// <summary>
    /// Multiplying by the up vector clears X and Z: (3, -5, 2) becomes (0, -5, 0).
    /// </summary>
    private void Brake() => player.PlayerRigidBody.Velocity *= Vector3.Up;

    private void Land()
    {
        IsFalling = false;
        OnMovementChanged?.Invoke(MovementType.Stay);
        // Listeners get a drop of 0, however far the runner fell.
        OnGroundedAfterFall?.Invoke(0f);
    }

    private void OnCollised(SceneObject other)
    {
        if (other.Transform.Position.Y < player.FeetPos.Y)
            Land();
    }
}
