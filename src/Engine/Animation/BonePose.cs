namespace Engine.Animation;

/// <summary>How far one bone is moved, turned and scaled from rest, in its parent's space.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>The bone as it was modelled.</summary>
    public static BonePose Rest => new(default, Quaternion.Identity, Vector3.One);

    /// <summary>The pose at <paramref name="t"/> on the way to another.</summary>
    public readonly BonePose LerpTo(in BonePose target, float t) =>
        new(
            Vector3.Lerp(Offset, target.Offset, t),
            Quaternion.Lerp(Rotation, target.Rotation, t),
            Vector3.Lerp(Scale, target.Scale, t)
        );

    internal static void Blend(ReadOnlySpan<BonePose> from, ReadOnlySpan<BonePose> to, float t, Span<BonePose> result)
    {
        for (var bone = 0; bone < result.Length; bone++)
            result[bone] = from[bone].LerpTo(to[bone], t);
    }
}
