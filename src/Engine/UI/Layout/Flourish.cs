namespace Engine.UI;

/// <summary>A change to the look of a rectangle alone, for hover, press and opening motion. Roll is in degrees.</summary>
public readonly record struct Flourish(
    float Scale = 1f,
    Vector2 Shift = default,
    float Roll = 0f,
    float Alpha = 1f,
    float Brightness = 1f,
    float Saturation = 1f
)
{
    /// <summary>No change.</summary>
    public static Flourish None => new(Scale: 1f);

    /// <summary>Whether it moves, turns or scales the rectangle.</summary>
    internal bool Moves => Scale != 1f || Roll != 0f || Shift != default;

    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(Roll * Scalar.ToRadians)
        * Matrix3x2.CreateTranslation(Shift);
}
