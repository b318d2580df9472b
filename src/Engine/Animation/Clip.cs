namespace Engine.Animation;

/// <summary>Changes a pose, which starts at rest, into that of a phase from 0 to 1.</summary>
public delegate void Posing(float phase, Span<BonePose> pose);

/// <summary>A movement written as a function of time. It is recorded when first played, so the function may be slow.</summary>
public sealed class Clip(string name, Rig rig, float seconds, Posing posing) : Motion
{
    private const float SamplesPerSecond = 60f;

    private readonly int spans = Math.Max(1, (int)MathF.Round(seconds * SamplesPerSecond));
    private BonePose[]? samples;

    /// <summary>The name, for people.</summary>
    public string Name => name;

    /// <summary>The length of one pass.</summary>
    public float Seconds => seconds;

    /// <summary>Whether it starts again at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    internal override float Rate(Animator animator) => 1f / seconds;

    internal override void Sample(Animator animator, float phase, Span<BonePose> pose) => Sample(phase, pose);

    internal void Sample(float phase, Span<BonePose> pose)
    {
        samples ??= Record();
        var place = (Loops ? Scalar.Repeat(phase, 1f) : Scalar.Clamp01(phase)) * spans;
        var before = Math.Min((int)place, spans - 1);
        BonePose.Blend(At(samples, before), At(samples, before + 1), place - before, pose);
    }

    private Span<BonePose> At(BonePose[] all, int sample) => all.AsSpan(sample * rig.Count, rig.Count);

    private BonePose[] Record()
    {
        var all = new BonePose[(spans + 1) * rig.Count];
        Array.Fill(all, BonePose.Rest);
        for (var sample = 0; sample <= spans; sample++)
            posing(sample / (float)spans, At(all, sample));
        return all;
    }
}
