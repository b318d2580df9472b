namespace Engine.Physics;

/// <summary>A solid or a trigger volume that follows its object. It belongs to the nearest body above it, or is static.</summary>
public abstract class Collider : Component
{
    private Action? onMoved;

    /// <summary>The middle of the shape in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether things pass through it and it only reports them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether a follow camera keeps out of it; poles, low bars and unseen fences do better without.</summary>
    public bool BlocksCamera { get; set; } = true;

    /// <summary>A number that no other running collider has; it is new each time the collider is switched on.</summary>
    public int Id => Entry?.Id ?? 0;

    /// <summary>The layer of its object.</summary>
    public Layer Layer => SceneObject.Layer;

    /// <summary>The tag of its object.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The nearest body on or above its object, if any.</summary>
    public Body? Body => SceneObject.GetInParents<Body>();

    /// <summary>Its shape in the world, also while it is switched off or part of a draft.</summary>
    public Shape Shape
    {
        get
        {
            var (rotation, scale) = (Transform.Rotation, Transform.Scale);
            var (core, radius) = Measure(Vector3.Abs(scale));
            return new(Transform.Position + rotation * (Center * scale), rotation, core, radius);
        }
    }

    /// <summary>The smallest axis-aligned box around it.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>What the world knows of the collider while it runs.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>The enabled solids with no body in a tree of objects, active or not: what paths are baked from.</summary>
    public static IEnumerable<Collider> StaticSolidsIn(SceneObject root, LayerMask mask) =>
        root.GetAllInChildren<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null })
            .Where(collider => mask.Contains(collider.Layer));

    /// <summary>The point of the collider that is nearest to another; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Tells the collider's object, and its body's, that a particle of another object has hit it.</summary>
    internal void ReportParticleHit(SceneObject particles) =>
        new ContactEvent(ContactKind.ParticleHit, this, default, particles).Send();

    /// <inheritdoc/>
    protected sealed override void OnEnabled()
    {
        Entry = World.Current.Physics.Colliders.Add(this);
        Transform.Moved += onMoved ??= Invalidate;
    }

    /// <inheritdoc/>
    protected sealed override void OnDisabled()
    {
        Transform.Moved -= onMoved;
        World.Current.Physics.Colliders.Remove(Entry!);
        Entry = null;
    }

    internal void Invalidate()
    {
        if (Entry is { IsStale: false })
            World.Current.Physics.Colliders.Invalidate(Entry);
    }

    /// <summary>Half the sides of the shape's core and its radius, at a scale.</summary>
    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
