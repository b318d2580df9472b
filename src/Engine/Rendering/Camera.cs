namespace Engine.Rendering;

/// <summary>Shows the world in the window. Of several that run, the one that began last is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn from, if any.</summary>
    public static Camera? Main => World.Current.Stage.Cameras is [.., var last] ? last : null;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 55f;

    /// <summary>What the camera follows, as the leading virtual camera says.</summary>
    public (Vector3 Point, Vector3 Span)? Subject { get; set; }

    /// <summary>The view as it is drawn in this frame.</summary>
    public Viewpoint Viewpoint =>
        new(Transform.DrawPosition, Transform.DrawRotation, FieldOfView)
        {
            Subject = Subject?.Point,
            SubjectSpan = Subject?.Span ?? default,
        };

    /// <summary>The ray through a point in pixels from the lower left corner.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - Screen.Size / 2f) / FocalLength();
        return new(Transform.Position, Transform.Rotation * new Vector3(offset, 1f).Normalized);
    }

    /// <summary>Where a point shows, in pixels from the lower left corner; null when it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var local = Transform.Rotation.Inverted * (point - Transform.Position);
        return local.Z > 0f ? Screen.Size / 2f + new Vector2(local.X, local.Y) / local.Z * FocalLength() : null;
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.Stage.Cameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.Stage.Cameras.Remove(this);

    private float FocalLength() => Screen.Height / 2f / MathF.Tan(FieldOfView / 2f * Scalar.ToRadians);
}
