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
        var local = Transform.Compose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        var matrix = UiRect.Flatten(local) * Matrix;
        if (rect is null)
            return this with { Matrix = matrix };

        var flourish = rect.Flourish;
        return new(
            flourish == Flourish.None ? matrix : flourish.Matrix * matrix,
            rect.DrawLayer is null ? Clip : WholeScreen,
            rect.DrawLayer ?? Layer,
            Alpha * rect.Alpha * flourish.Alpha,
            Brightness * flourish.Brightness,
            Saturation * flourish.Saturation
        );
    }

    public Vector4 Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var grey = new Vector3(Vector3.Dot(rgb, new(0.3f, 0.59f, 0.11f)));
        return new(Vector3.Min(Vector3.Lerp(grey, rgb, Saturation) * Brightness, Vector3.One), color.A * Alpha);
    }
}
