using Engine.Rendering;
using static Content.Characters.Figure;

namespace Content.Characters;

// What clothes are cut from: their materials, close-fitting pieces without hems, and trimmings.
public sealed partial class Tailor
{
    public const int SkinSlot = 0;
    public const int DyeSlot = 1;
    public const int PaintSlot = 2;
    public const int GlowSlot = 3;
    public const int GlassSlot = 4;

    /// <summary>How far an ordinary shirt stands off the body. Trousers stay under it at the waist.</summary>
    public const float Cloth = 0.03f;

    /// <summary>The next shapes take the wearer's skin colour.</summary>
    public Tailor Skin(float shade = 1f) => Slot(SkinSlot, new(shade, shade, shade));

    /// <summary>The next shapes take the chosen dye.</summary>
    public Tailor Dyed(float shade = 1f) => Slot(DyeSlot, new(shade, shade, shade));

    public Tailor Paint(Color color) => Slot(PaintSlot, color);

    public Tailor Glow(Color color) => Slot(GlowSlot, color);

    public Tailor Glass() => Slot(GlassSlot);

    /// <summary>Adds things that are too small to be seen from afar.</summary>
    public Tailor Near(Action<Tailor> details)
    {
        if (!IsDistant)
            details(this);
        return this;
    }

    /// <summary>A stretch of the trunk. A sweep in steps of 60 degrees lies flat on the stretch beneath it.</summary>
    public Tailor Body(float from, float to = Height, float puff = Cloth, float sweep = 360f, float yaw = 0f)
    {
        // From afar a narrow panel is one flat facet, which must clear the ridge beneath it.
        var clearance = IsDistant && sweep <= 60f ? 0.07f : 0f;
        return Trunk(Fitted(Silhouette.Trunk, from, to, puff + clearance), sweep, yaw);
    }

    public Tailor Sleeves(float from = 0.93f, float to = Height, float puff = 0.02f) =>
        Arms(Fitted(Silhouette.Arm, from, to, puff));

    public Tailor Hose(float from = 0.18f, float to = 1f, float puff = 0.015f) =>
        Legs(Fitted(Silhouette.Leg, from, to, puff));

    /// <summary>A rounded ring on the trunk: a belt, a hem or a collar.</summary>
    public Tailor Belt(float y, float height, float puff) => Trunk(Roll(Silhouette.Trunk, y, height, puff));

    public Tailor Cuffs(float y, float height, float puff) =>
        IsDistant ? this : Arms(Roll(Silhouette.Arm, y, height, puff));

    public Tailor TurnUps(float y, float height, float puff) =>
        IsDistant ? this : Legs(Roll(Silhouette.Leg, y, height, puff));

    /// <summary>Cloth that hangs from the waist and is pushed along by the thighs.</summary>
    public Tailor Skirt(ReadOnlySpan<Vector2> profile, float sweep = 360f, float yaw = 0f)
    {
        const float MostPull = 0.8f;
        var first = Pen.VertexCount;
        Trunk(profile, sweep, yaw);
        Pen.Edit(
            first,
            vertex =>
            {
                var at = vertex.Position;
                var pull = Scalar.InverseLerp(WaistY, 0.72f, at.Y);
                if (MathF.Abs(at.X) < 0.01f && pull > 0.5f)
                    return vertex with { Bone = Bones.LeftThigh, SecondBone = Bones.RightThigh, SecondWeight = 128 };

                return vertex with
                {
                    Bone = Bones.Hips,
                    SecondBone = (byte)(at.X > 0f ? Bones.RightThigh : Bones.LeftThigh),
                    SecondWeight = (byte)(pull * MostPull * 255f),
                };
            }
        );
        return this;
    }

    /// <summary>A row of buttons down the chest.</summary>
    public Tailor Buttons(float x, float lift, params ReadOnlySpan<float> heights)
    {
        var first = Pen.VertexCount;
        foreach (var y in heights)
            Stud(Bones.Chest, OnChest(x, y, lift - 0.01f), new(x, 0f, 0.4f), 0.042f);
        return BendWithTrunk(first);
    }

    /// <summary>A flat shape sewn on the chest, or on the back.</summary>
    public Tailor Badge(ReadOnlySpan<Vector2> outline, float x, float y, float lift = Cloth, bool isOnBack = false)
    {
        if (IsDistant)
            return this;

        var (first, side) = (Pen.VertexCount, isOnBack ? -1f : 1f);
        var turn = new Vector3((1.2f - y) * 30f, x * 125f * side + (isOnBack ? 180f : 0f), 0f);
        On(Bones.Chest, OnChest(x, y, lift - 0.02f) * new Vector3(1f, 1f, side), turn).Extrude(outline, 0.08f);
        return BendWithTrunk(first);
    }

    /// <summary>A cord or a zip through (x, y) points of the chest.</summary>
    public Tailor Cord(float radius, float lift, params Vector2[] points)
    {
        if (IsDistant)
            return this;

        var first = Pen.VertexCount;
        On(Bones.Chest).Tube([.. points.Select(point => OnChest(point.X, point.Y, lift))], radius, sides: 4);
        return BendWithTrunk(first);
    }

    /// <summary>A low dome that faces a direction.</summary>
    public Tailor Stud(int bone, Vector3 at, Vector3 facing, float radius)
    {
        if (!IsDistant)
            Toward(bone, at, facing).Lathe([new(radius, 0f), new(0f, radius * 0.8f)], 6);
        return this;
    }

    /// <summary>A tube through points that narrows to a radius: a horn, a tail or a lock of hair.</summary>
    public Tailor Horn(int bone, float radius, float endRadius, params ReadOnlySpan<Vector3> path)
    {
        On(bone).Tube(IsDistant ? [path[0], path[^1]] : path, radius, endRadius, IsDistant ? 3 : 6);
        return this;
    }

    /// <summary>Turns a profile of (radius, distance) points about a direction.</summary>
    public Tailor Turn(int bone, Vector3 at, Vector3 axis, int sides, params ReadOnlySpan<Vector2> profile)
    {
        Toward(bone, at, axis).Lathe(profile, Sides(sides));
        return this;
    }

    /// <summary>A box, bevelled only from near.</summary>
    public Tailor Box(int bone, Vector3 at, Vector3 size, float bevel = 0f, Vector3 angles = default)
    {
        On(bone, at, angles).Box(size, IsDistant ? 0f : bevel);
        return this;
    }

    /// <summary>A flat shape, from a counter-clockwise outline.</summary>
    public Tailor Plate(int bone, Vector3 at, Vector3 angles, float depth, params ReadOnlySpan<Vector2> outline)
    {
        On(bone, at, angles).Extrude(outline, depth);
        return this;
    }

    /// <summary>Puts the pen at a place with its y axis along a direction.</summary>
    public MeshBuilder Toward(int bone, Vector3 at, Vector3 axis) =>
        On(bone, at, new Vector3(MathF.Acos(axis.Normalized.Y), MathF.Atan2(axis.X, axis.Z), 0f) / Scalar.ToRadians);

    public static Vector2[] Star(float radius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi(i / (float)points);
                    return new Vector2(-sin, cos) * (i % 2 == 0 ? radius : radius * 0.48f);
                }),
        ];

    public static Vector2[] Oblong(float width, float height) =>
        [
            new(-width / 2f, -height / 2f),
            new(width / 2f, -height / 2f),
            new(width / 2f, height / 2f),
            new(-width / 2f, height / 2f),
        ];

    private Tailor BendWithTrunk(int firstVertex) => Bend(firstVertex, Bones.Hips, Bones.Chest, WaistY, WaistY + 0.3f);

    private Vector2[] Fitted(Silhouette shape, float from, float to, float puff) =>
        (IsDistant ? shape.Coarse() : shape).Puffed(puff).Between(from, to);

    private Vector2[] Roll(Silhouette shape, float y, float height, float puff)
    {
        var (low, high) = (y - height / 2f, y + height / 2f);
        return IsDistant
            ? [new(shape.RadiusAt(low) + puff, low), new(shape.RadiusAt(high) + puff, high)]
            :
            [
                new(shape.RadiusAt(low) - 0.01f, low),
                new(shape.RadiusAt(low) + puff, low + height * 0.15f),
                new(shape.RadiusAt(high) + puff, high - height * 0.15f),
                new(shape.RadiusAt(high) - 0.01f, high),
            ];
    }
}
