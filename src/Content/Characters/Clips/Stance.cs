namespace Content.Characters;

/// <summary>
/// A pose of the figure in an animator's terms; all zero is the figure as modelled. Angles are pitch (forward), yaw
/// and roll in degrees. An arm is (swing forward, raise sideways, bend the elbow, turn outward) in degrees. A foot is
/// its place (outward, up, forward) and the degrees that its toe dips; the knee follows.
/// </summary>
internal readonly record struct Stance
{
    /// <summary>Standing at ease; most poses are written as changes to it.</summary>
    public static Stance Easy { get; } =
        new()
        {
            Hips = new(0f, -0.02f, 0f),
            Arms = new(0f, 17f, 16f, 0f),
            Feet = new(0.035f, 0f, 0f, 0f),
        };

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its middle.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Above 0 it grows tall and thin, below 0 short and wide.</summary>
    public float Stretch { get; init; }

    /// <summary>Moves the hips over the feet.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Lean { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>The degrees that a cape is blown out behind.</summary>
    public float Wind { get; init; }

    public Vector4 RightArm { get; init; }
    public Vector4 LeftArm { get; init; }
    public Vector4 RightFoot { get; init; }
    public Vector4 LeftFoot { get; init; }

    public Vector4 Arms
    {
        init => RightArm = LeftArm = value;
    }

    public Vector4 Feet
    {
        init => RightFoot = LeftFoot = value;
    }

    /// <summary>The same pose on the other side.</summary>
    public Stance Mirrored() =>
        this with
        {
            Shift = Shift with { X = -Shift.X },
            Hips = Hips with { X = -Hips.X },
            Spin = Flipped(Spin),
            Lean = Flipped(Lean),
            Chest = Flipped(Chest),
            Head = Flipped(Head),
            RightArm = LeftArm,
            LeftArm = RightArm,
            RightFoot = LeftFoot,
            LeftFoot = RightFoot,
        };

    /// <summary>This pose with a multiple of another added to it.</summary>
    public Stance Plus(Stance other, float times = 1f) =>
        new()
        {
            Shift = Shift + other.Shift * times,
            Spin = Spin + other.Spin * times,
            Stretch = Stretch + other.Stretch * times,
            Hips = Hips + other.Hips * times,
            Lean = Lean + other.Lean * times,
            Chest = Chest + other.Chest * times,
            Head = Head + other.Head * times,
            Wind = Wind + other.Wind * times,
            RightArm = RightArm + other.RightArm * times,
            LeftArm = LeftArm + other.LeftArm * times,
            RightFoot = RightFoot + other.RightFoot * times,
            LeftFoot = LeftFoot + other.LeftFoot * times,
        };

    private static Vector3 Flipped(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
