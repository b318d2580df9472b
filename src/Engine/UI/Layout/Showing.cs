namespace Engine.UI;

/// <summary>What a rectangle inherits from those above it, with its own settings applied. The clip is in pixels.</summary>
internal readonly record struct Showing(
    Matrix3x2 Matrix,
    Rect Clip,
    int Layer = 0,
    float Alpha = 1f,
    float Brightness = 1f,
    float Saturation = 1f
)
{
    public static Rect WholeScreen => new(default, Screen.Size);

    public Showing Below(Transform transform, UiRect? rect)
    {
        var matrix = Local(transform) * Matrix;
        if (rect is null)
            return this with { Matrix = matrix };

        var flourish = rect.Flourish;
        return new(
            flourish.Moves ? flourish.Matrix * matrix : matrix,
            rect.DrawLayer is null ? Clip : WholeScreen,
            rect.DrawLayer ?? Layer,
            Alpha * rect.Alpha * flourish.Alpha,
            Brightness * flourish.Brightness,
            Saturation * flourish.Saturation
        );
    }

    /// <summary>Where an object lies in its parent's plane; most rectangles are neither turned nor scaled.</summary>
    private static Matrix3x2 Local(Transform transform) =>
        transform.LocalRotation == Quaternion.Identity && transform.LocalScale == Vector3.One
            ? Matrix3x2.CreateTranslation(transform.LocalPosition.AsVector2())
            : UiRect.Flatten(Transform.Compose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale));

    public Vector4 Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var grey = new Vector3(Vector3.Dot(rgb, new(0.3f, 0.59f, 0.11f)));
        return new(Vector3.Min(Vector3.Lerp(grey, rgb, Saturation) * Brightness, Vector3.One), color.A * Alpha);
    }
}
