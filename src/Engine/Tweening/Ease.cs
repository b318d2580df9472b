namespace Engine.Tweening;

/// <summary>How a tween speeds up and slows down: "In" starts slowly, "Out" ends slowly, "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    SineInOut,
    CubicOut,
    BackIn,
    BackOut,
}

/// <summary>The curves of the eases.</summary>
public static class EaseExtensions
{
    /// <summary>Carries a "Back" ease a tenth of the way past its end.</summary>
    private const float Overshoot = 1.7f;

    /// <summary>How much of the way is covered when <paramref name="t"/> (held between 0 and 1) of the time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0f or >= 1f => Scalar.Clamp01(t),
            Ease.QuadIn => t * t,
            Ease.QuadOut => t * (2f - t),
            Ease.QuadInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.SineInOut => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.CubicOut => 1f - (1f - t) * (1f - t) * (1f - t),
            Ease.BackIn => t * t * (t + Overshoot * (t - 1f)),
            Ease.BackOut => 1f - Ease.BackIn.At(1f - t),
            _ => t,
        };
}
