using Engine.Rendering;

namespace Engine.Effects;

/// <summary>One kind of particle: how many appear, how they fly and how they look. Vary one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>The surface of each particle.</summary>
    public Material Material { get; init; } = Material.Plain;

    /// <summary>A small mesh, about 1 across, that tumbles; with none, a particle is a card that faces the camera.</summary>
    public Mesh? Shape { get; init; }

    /// <summary>How many appear at once each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second for as long as the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>The middle of the place where they appear, in the effect's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of the box about <see cref="Offset"/> in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way they fly, in the effect's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far they stray from <see cref="Direction"/>, in degrees: up to 180 is a ball, 90 to 90 a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; }

    /// <summary>How far along its way a particle appears.</summary>
    public float HeadStart { get; init; }

    /// <summary>Units a second at first.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The downward pull in the world; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second at which they circle <see cref="Direction"/>.</summary>
    public float Orbit { get; init; }

    /// <summary>How far they wander to and fro about their path.</summary>
    public float Flutter { get; init; }

    /// <summary>The fastest that they turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Above 0, a card is this many times as long as it is wide and points the way it flies.</summary>
    public float Stretch { get; init; }

    /// <summary>Whether they move with the effect's object; otherwise they stay behind in the world.</summary>
    public bool FollowsObject { get; init; }

    /// <summary>Seconds that each lasts.</summary>
    public (float Min, float Max) Life { get; init; } = (1f, 1f);

    /// <summary>The width of each.</summary>
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>Multiplies the size: values spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1f];

    /// <summary>The colours of which each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour: values spaced evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>The farthest that a particle can get from where the effect was when it appeared.</summary>
    internal float Reach =>
        Offset.Length()
        + Area.Length() / 2f
        + HeadStart
        + Flutter
        + MathF.Max(MathF.Abs(Speed.Min), MathF.Abs(Speed.Max)) * Travel(Life.Max)
        + MathF.Abs(Gravity) * Fall(Life.Max)
        + Size.Max * MathF.Max(Stretch, 2f);

    /// <summary>The distance that a first speed of 1 covers in a time.</summary>
    internal float Travel(float age) => Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;

    /// <summary>The distance that a pull of 1 covers in a time.</summary>
    internal float Fall(float age) => Drag > 0f ? (age - Travel(age)) / Drag : age * age / 2f;

    internal float SizeAt(float share)
    {
        var (from, to, t) = Between(SizeOverLife, share);
        return Scalar.Lerp(from, to, t);
    }

    internal Color ColorAt(float share)
    {
        var (from, to, t) = Between(ColorOverLife, share);
        return from.LerpTo(to, t);
    }

    private static (T From, T To, float Share) Between<T>(T[] keys, float share)
    {
        var place = Scalar.Clamp01(share) * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
