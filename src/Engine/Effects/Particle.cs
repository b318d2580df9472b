namespace Engine.Effects;

/// <summary>A particle as it was born. Its place follows from its age, so nothing is simulated unless it is looked at.</summary>
internal readonly struct Particle
{
    /// <summary>Radians a second of the wandering along each axis; unequal, so that it never looks like a circle.</summary>
    private static readonly Vector3 FlutterRates = new(2.3f, 1.7f, 2.9f);

    private readonly Vector3 start;
    private readonly Vector3 velocity;

    public Particle(ParticleStyle style, in Matrix4x4 place, double born, RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        var rise = random.Range(
            MathF.Cos(style.Spread.Max * Scalar.ToRadians),
            MathF.Cos(style.Spread.Min * Scalar.ToRadians)
        );
        var outward = MathF.Sqrt(MathF.Max(1f - rise * rise, 0f));
        var heading = Quaternion.Between(Vector3.Up, style.Direction) * new Vector3(sin * outward, rise, cos * outward);
        var scatter = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);

        (Place, Born) = (place, born);
        start = style.Area * scatter + heading * style.HeadStart;
        velocity = heading * random.Range(style.Speed.Min, style.Speed.Max);
        Life = random.Range(style.Life.Min, style.Life.Max);
        Size = random.Range(style.Size.Min, style.Size.Max);
        Color = random.Pick(style.Colors);
        Axis = random.Direction();
        Spin = random.Range(-style.Spin, style.Spin);
    }

    /// <summary>The effect's matrix at the birth.</summary>
    public Matrix4x4 Place { get; }

    public double Born { get; }

    public float Life { get; }

    public float Size { get; }

    public Color Color { get; }

    public Vector3 Axis { get; }

    public float Spin { get; }

    public Vector3 PositionAt(float age, ParticleStyle style, in Matrix4x4 place)
    {
        var local = start + velocity * style.Travel(age);
        if (style.Orbit != 0f)
            local = Quaternion.Around(style.Direction, style.Orbit * age) * local;
        if (style.Flutter != 0f)
            local += (Vector3.Sin(FlutterRates * age + Axis * 40f) - Vector3.Sin(Axis * 40f)) * (style.Flutter / 2f);
        return Vector3.Transform(style.Offset + local, place) + Vector3.Down * (style.Gravity * style.Fall(age));
    }
}
