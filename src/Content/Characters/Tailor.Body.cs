using static Content.Characters.Figure;

namespace Content.Characters;

// The body's own shapes. Each takes the heights that it covers and a puff: how far it stands off the bare body.
public sealed partial class Tailor
{
    private const int HeadSides = 20;
    private const int TrunkSides = 12;
    private const int LimbSides = 8;

    /// <summary>Half the stretch of a limb that bends with its joint.</summary>
    private const float JointReach = 0.1f;

    /// <summary>The trunk, from the seat (0.76) to the neck (1.79). A sweep under 360 degrees covers the front.</summary>
    public Tailor Trunk(float from = 0f, float to = Height, float puff = 0f, float sweep = 360f) =>
        Trunk(Cut(Silhouette.Trunk, from, to, puff), sweep);

    /// <summary>A shape of its own round the trunk, such as a skirt or a belt, from (radius, height) points.</summary>
    public Tailor Trunk(ReadOnlySpan<Vector2> profile, float sweep = 360f, float yaw = 0f)
    {
        var first = Pen.VertexCount;
        On(Bones.Hips, default, new(0f, yaw, 0f), new(1f, 1f, TrunkDepth))
            .Lathe(profile, Share(TrunkSides, sweep), sweep);
        return Bend(first, Bones.Hips, Bones.Chest, WaistY, WaistY + 0.3f);
    }

    /// <summary>Both arms, from the wrist (0.89) to the top of the shoulder (1.69).</summary>
    public Tailor Arms(float from = 0f, float to = Height, float puff = 0f) =>
        Arms(Cut(Silhouette.Arm, from, to, puff));

    /// <summary>A shape of its own round both arms.</summary>
    public Tailor Arms(Vector2[] profile) => Limbs(profile, ArmX, Bones.RightForearm, Bones.RightArm, ElbowY);

    /// <summary>Both legs, from the ankle (0.14) to inside the seat (1.08).</summary>
    public Tailor Legs(float from = 0f, float to = Height, float puff = 0f) =>
        Legs(Cut(Silhouette.Leg, from, to, puff));

    /// <summary>A shape of its own round both legs.</summary>
    public Tailor Legs(Vector2[] profile) => Limbs(profile, LegX, Bones.RightShin, Bones.RightThigh, KneeY);

    /// <summary>Both hands: mittens with the thumb forward and the palm to the body.</summary>
    public Tailor Hands(float puff = 0f) =>
        Both(_ =>
        {
            var grown = new Vector3(puff);
            Ball(Bones.RightHand, new(ArmX, 0.81f, 0f), new Vector3(0.14f, 0.175f, 0.165f) + grown);
            if (!IsDistant)
                Ball(
                    Bones.RightHand,
                    new(ArmX - 0.04f, 0.84f, 0.15f),
                    new Vector3(0.062f, 0.1f, 0.062f) + grown,
                    new(-50f, 0f, 0f),
                    6
                );
        });

    /// <summary>Both feet, from the ground to the ankle (0.29): a low slice is a sole.</summary>
    public Tailor Feet(float from = -1f, float to = Height, float puff = 0f, float length = 1.5f)
    {
        var foot = new Silhouette(
            new(0f, puff),
            new(0.15f, puff),
            new(0.18f, 0.06f),
            new(0.172f, 0.15f),
            new(0.125f, 0.24f),
            new(0.07f, 0.28f),
            new(0f, 0.29f)
        );
        Vector2[] profile = IsDistant
            ? new Silhouette(
                new(0f, 0f),
                new(0.19f + puff, 0.001f),
                new(0.15f + puff, 0.22f),
                new(0f, 0.29f + puff)
            ).Between(from, to)
            : foot.Puffed(puff).Between(from, to, puff);
        return Both(_ =>
        {
            var first = Pen.VertexCount;
            On(Bones.RightFoot, new(LegX + 0.01f, 0f, 0.06f * length), default, new(1f, 1f, length))
                .Lathe(profile, Sides(12));
            // The top leans back to the ankle, which leaves a toe in front.
            Pen.Edit(
                first,
                vertex => vertex with { Position = vertex.Position + Vector3.Back * (0.25f * vertex.Position.Y) }
            );
        });
    }

    /// <summary>The head, from the chin (1.72) to the crown (2.98); the sweep is centred on a yaw, and a tilt tips the cut back.</summary>
    public Tailor Skull(
        float from = 0f,
        float to = 2f * Height,
        float puff = 0f,
        float sweep = 360f,
        float yaw = 0f,
        float tilt = 0f
    )
    {
        var profile = Cut(Silhouette.Head, from, to, puff).Select(point => point with { Y = point.Y - HeadY });
        var turn = Quaternion.Euler(-tilt, 0f, 0f) * Quaternion.Euler(0f, yaw, 0f);
        Pen.Bone(Bones.Head)
            .At(
                Matrix4x4.CreateFromQuaternion(turn)
                    * Matrix4x4.CreateScale(1f, 1f, HeadDepth)
                    * Matrix4x4.CreateTranslation(0f, HeadY, 0f)
            )
            .Lathe([.. profile], Share(HeadSides, sweep), sweep);
        return this;
    }

    /// <summary>The point on the front of the head that is seen at (x, y), lifted off it by so much.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0f) => OnFront(Silhouette.Head, HeadDepth, x, y, lift);

    /// <summary>The point on the front of the trunk that is seen at (x, y); negate z for the back.</summary>
    public static Vector3 OnChest(float x, float y, float lift = 0f) =>
        OnFront(Silhouette.Trunk, TrunkDepth, x, y, lift);

    private static Vector3 OnFront(Silhouette shape, float depth, float x, float y, float lift)
    {
        var radius = shape.RadiusAt(y);
        return new(x, y, MathF.Sqrt(MathF.Max(0f, radius * radius - x * x)) * depth + lift);
    }

    private int Share(int sides, float sweep) => Math.Max(1, (int)MathF.Round(Sides(sides) * sweep / 360f));

    private Vector2[] Cut(Silhouette shape, float from, float to, float puff) =>
        IsDistant
            ? shape.Coarse().Puffed(puff).Between(from, to)
            : shape.Puffed(puff).Between(from, to, puff > 0.01f ? puff + 0.02f : 0f);

    private Tailor Limbs(Vector2[] profile, float x, int lowerBone, int upperBone, float jointY) =>
        Both(_ =>
        {
            var first = Pen.VertexCount;
            On(upperBone, new(x, 0f, 0f)).Lathe(profile, IsDistant ? 5 : LimbSides);
            Bend(first, lowerBone, upperBone, jointY - JointReach, jointY + JointReach);
        });
}
