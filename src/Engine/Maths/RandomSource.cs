namespace Engine;

/// <summary>A seeded stream of random numbers. Looks and sounds keep their own, so they never change how a run goes.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 up to 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A number between two others.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => Value() < probability;

    /// <summary>One entry of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts a list in random order.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    /// <summary>A direction of length 1.</summary>
    public Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1f - height * height);
        return new(cos * radius, height, sin * radius);
    }

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value());

    // SplitMix64.
    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
