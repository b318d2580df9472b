/*
 * Supplies the steps that concrete movements share. DefaultMove converts the steering to a world
 * direction, keeps it in direction3D and sets the body's velocity from it; OnUpdate turns the
 * character towards that same direction. Derived classes provide Move, Jump and Sit, and announce
 * changes through Report.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Game.Root.Runners;

/// <summary>A movement that is steered relative to the camera and turns its character the way it goes.</summary>
public abstract class PlayerMovementBase(Body playerRB, Transform playerTransform, float rotationSpeed)
    : IMovementWithActions
{
    protected readonly Body playerRB = playerRB;
    protected readonly Transform playerTransform = playerTransform;
    protected Vector3 direction3D;

    /// <summary>
    /// Looked up once at construction, so a camera that becomes the main one later is not followed.
    /// </summary>
    private readonly Transform? mainCamTransform = Camera.Main?.Transform;

    public event Action<MovementType>? OnMovementChanged;

    public float DirMagnitude { get; protected set; }

    public abstract void Jump();

    public abstract void Sit();

    public abstract void Move(Vector2 direction);

    public virtual void OnUpdate()
    {
        // A zero direction has no heading to look along; the character keeps facing the way it
        // last did.
        if (direction3D.IsNearlyZero)
            return;

        var wanted = Quaternion.Looking(direction3D);
        playerTransform.Rotation = playerTransform.Rotation.SlerpTo(wanted, rotationSpeed * Time.Delta);
    }

    protected void Report(MovementType movementType) => OnMovementChanged?.Invoke(movementType);

    protected void DefaultMove(Vector2 direction, float speed)
    {
        DirMagnitude = direction.Length();
        // The vertical speed is carried over, or steering would cancel a jump or fall at each
        // step.
        playerRB.Velocity = GetDefMove(direction, speed) with { Y = playerRB.Velocity.Y };
    }

    protected Vector3 GetDefMove(Vector2 direction, float speed)
    {
        direction3D = Direction2DTo3D(direction);
        return direction3D * speed;
    }

    private Vector3 Direction2DTo3D(Vector2 direction)
    {
        // Flattened and normalized so that the camera's pitch does not slow the character: looking
        // 60 degrees down would otherwise halve the forward part. Without a camera, the world's
        // axes serve.
        var view = mainCamTransform?.Rotation ?? Quaternion.Identity;
        return (view * Vector3.Forward).Flat.Normalized * direction.Y
            + (view * Vector3.Right).Flat.Normalized * direction.X;
    }
}
