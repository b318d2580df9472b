namespace Engine.Physics;

/// <summary>
/// Makes an object and the colliders below it move by velocity, forces and gravity, with no bounce, drag or sleep. Its
/// transform is its only pose: writing that teleports it, and a moving parent carries it.
/// </summary>
public sealed class Body : Component
{
    private const float TopSpeed = 120f;

    /// <summary>The most speed that one explosion gives; more tears a ragdoll's joints.</summary>
    private const float TopBlastSpeed = 12f;

    private Vector3 velocity;
    private bool isMoving;

    /// <summary>The mass that forces and impulses act on.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>Whether collisions turn it, as they do a ragdoll's limb. Otherwise only its transform does.</summary>
    public bool Tumbles { get; init; }

    /// <summary>How hard the ground brakes it, as a share of its weight.</summary>
    public float Friction { get; init; }

    /// <summary>Whether it falls.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether its colliders are met by other colliders and by queries.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>Whether only its transform moves it. Such a body has no velocity and takes no forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            RefreshMoving();
        }
    }

    /// <summary>The velocity, without that of a parent and without what is queued for the next step.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? default : value;
    }

    /// <summary>What the next step will add to the velocity, gravity aside.</summary>
    public Vector3 QueuedVelocity { get; private set; }

    internal List<ColliderEntry> Colliders { get; } = [];

    internal Ride Ride { get; } = new();

    /// <summary>The normal of the ground that it pressed on in the last step; zero for none.</summary>
    internal Vector3 Ground { get; set; }

    /// <summary>The joint that hangs it on another body.</summary>
    internal Joint? Joint { get; set; }

    /// <summary>What a tumbling body moves in place of its own transform.</summary>
    internal Transform? Bone { get; init; }

    /// <summary>The middle of its first collider, which stands for the centre of mass.</summary>
    internal Vector3 Center => SceneObject.Get<Collider>()?.Shape.Center ?? Transform.Position;

    /// <summary>Takes away the velocity and all that is queued.</summary>
    public void Halt() => velocity = QueuedVelocity = default;

    /// <summary>Queues a change of velocity for the next step, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => QueuedVelocity += IsKinematic ? default : change;

    /// <summary>Queues an impulse for the next step.</summary>
    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>Queues a force that acts through the next step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    /// <summary>Queues one step of a force away from a point, which falls off evenly to nothing at a radius.</summary>
    public void AddExplosion(float force, Vector3 origin, float radius)
    {
        var away = Center - origin;
        var share = 1f - Scalar.InverseLerp(0f, radius, away.Length());
        var direction = away.IsNearlyZero ? Vector3.Up : away.Normalized;
        AddVelocity((direction * force * share * Time.Step / Mass).Limited(TopBlastSpeed));
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (Tumbles)
            World.Current.Physics.PrepareTumbling();
        OnSwitched();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => OnSwitched();

    /// <summary>Uses up the queue and returns the velocity that a step begins with.</summary>
    internal Vector3 Accelerate(Vector3 gravity)
    {
        var result = velocity + QueuedVelocity + (UsesGravity ? gravity * Time.Step : default);
        QueuedVelocity = default;
        if (float.IsFinite(result.LengthSquared()))
            return result.Limited(TopSpeed);

        Log.Error($"The velocity of \"{SceneObject.Name}\" is not a number.");
        return default;
    }

    private void OnSwitched()
    {
        RefreshMoving();
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    private void RefreshMoving()
    {
        if (isMoving == (IsRunning && !IsKinematic))
            return;

        isMoving = !isMoving;
        Ground = default;
        Ride.Restart(Transform.Parent);
        if (isMoving)
            World.Current.Physics.StartMoving(this);
        else
            World.Current.Physics.StopMoving(this);
    }
}
