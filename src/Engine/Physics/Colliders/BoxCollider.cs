namespace Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The lengths of the sides in the object's space.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2f, 0f);
}
