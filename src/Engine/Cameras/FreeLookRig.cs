using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>What a free-look rig's heading counts from.</summary>
public enum OrbitBinding
{
    /// <summary>Where the camera was: it trails the target as if on a lead, and the horizontal value is one frame's turn.</summary>
    SimpleFollow,

    /// <summary>The way that the target faces.</summary>
    LockToTarget,
}

/// <summary>Swings a virtual camera round a target, upright, on a surface through three orbits.</summary>
public sealed class FreeLookRig : CameraRig
{
    private const int HeightSamples = 64;

    /// <summary>Where the camera would be with no wall in the way; unknown before its first frame.</summary>
    private Vector3? place;

    /// <summary>The middle of the orbits.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What the camera looks at; the followed target if there is none.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>How far from that target, in the world's axes, the middle of the picture is.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The orbit at a vertical value of 1.</summary>
    public Orbit TopOrbit { get; set; } = new(11f, 5f);

    /// <summary>The orbit at a vertical value of one half.</summary>
    public Orbit MiddleOrbit { get; set; } = new(4.5f, 10f);

    /// <summary>The orbit at a vertical value of 0.</summary>
    public Orbit BottomOrbit { get; set; } = new(0f, 6f);

    /// <summary>The turn round the target in degrees; a positive one looks to the right.</summary>
    public LookAxis Horizontal { get; } = new() { Speed = 3f };

    /// <summary>The height from 0 to 1; upward input lowers the camera, which then looks up.</summary>
    public LookAxis Vertical { get; } = new() { Value = 0.5f, Speed = -0.005f };

    /// <summary>What the heading counts from.</summary>
    public OrbitBinding Binding { get; set; }

    /// <summary>Degrees added to the heading while it is locked to the target.</summary>
    public float HeadingBias { get; set; }

    /// <summary>Where the camera is, walls aside. Setting it puts the camera at the nearest place on the orbits.</summary>
    public Vector3 Position
    {
        get => place ?? (Follow is null ? Transform.Position : PlaceAt(Follow.Position, Follow.EulerAngles.Y));
        set
        {
            place = value;
            if (Follow is null)
                return;

            var away = value - Follow.Position;
            Vertical.Value = VerticalValueTowards(away);
            Horizontal.Value =
                Binding == OrbitBinding.SimpleFollow
                    ? 0f
                    : Scalar.DeltaAngle(Follow.EulerAngles.Y + HeadingBias, HeadingOf(-away));
        }
    }

    internal override Viewpoint Advance(Viewpoint own)
    {
        if (Follow is not { IsAlive: true })
            return own;

        var (target, facing) = (Follow.DrawPosition, Follow.DrawRotation.EulerAngles.Y);
        Vertical.Value = Scalar.Clamp01(Vertical.Advance());
        var heading = Horizontal.Advance();
        if (Binding == OrbitBinding.LockToTarget)
            heading += facing + HeadingBias;
        else
            (heading, Horizontal.Value) = (heading + (place is { } last ? HeadingOf(target - last) : facing), 0f);

        place = PlaceAt(target, heading);
        var aim = (LookAt is { IsAlive: true } ? LookAt.DrawPosition : target) + AimOffset;
        return own with
        {
            Position = KeepOutOfWalls(aim, place.Value),
            Rotation = Quaternion.Looking(aim - place.Value),
            Subject = aim,
            SubjectSpan = SubjectSpan,
        };
    }

    private static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    private Vector3 PlaceAt(Vector3 target, float heading) =>
        target + Quaternion.Euler(0f, heading, 0f) * OffsetAt(Vertical.Value);

    /// <summary>The point behind the target on the parabola through the three orbits.</summary>
    private Vector3 OffsetAt(float t) =>
        Behind(BottomOrbit) * ((1f - t) * (1f - 2f * t))
        + Behind(MiddleOrbit) * (4f * t * (1f - t))
        + Behind(TopOrbit) * (t * (2f * t - 1f));

    private static Vector3 Behind(Orbit orbit) => new(0f, orbit.Height, -orbit.Radius);

    private float VerticalValueTowards(Vector3 away)
    {
        var wanted = Behind(new(away.Y, away.Flat.Length()));
        return Enumerable
            .Range(0, HeightSamples + 1)
            .Select(sample => sample / (float)HeightSamples)
            .MinBy(t => OffsetAt(t).AngleTo(wanted));
    }
}
