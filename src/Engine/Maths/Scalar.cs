namespace Engine;

/// <summary>Interpolation and angle arithmetic on single numbers.</summary>
public static class Scalar
{
    /// <summary>Radians in one degree.</summary>
    public const float ToRadians = MathF.PI / 180f;

    /// <summary>Degrees in one radian.</summary>
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>The value held between 0 and 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The value at <paramref name="t"/> (held between 0 and 1) on the way from one number to another.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along the way from one number to another a value lies, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>A step of at most <paramref name="maxStep"/> towards a target.</summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;
}
