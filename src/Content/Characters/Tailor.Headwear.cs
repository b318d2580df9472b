using static Content.Characters.Figure;

namespace Content.Characters;

// Shapes that lie on the head. A place on it is a yaw from the front and a drop from the crown, in degrees.
public sealed partial class Tailor
{
    private const int ShellSides = 16;

    /// <summary>The exponent of the rounded box that the head is close to.</summary>
    private const float HeadSquareness = 2.44f;

    /// <summary>The point at a place on the head, lifted off it; a tilt tips the crown back.</summary>
    public static Vector3 OnHead(float yaw, float drop, float lift = 0f, float tilt = 0f)
    {
        var way = Outward(yaw, drop, tilt);
        var across = MathF.Pow(way.Flat.Length() / (HeadRadius * (1f - 0.05f * way.Y)), HeadSquareness);
        var along = MathF.Pow(MathF.Abs(way.Y) / HeadHalfHeight, HeadSquareness);
        var reach = MathF.Pow(across + along, -1f / HeadSquareness);
        return Vector3.Up * HeadY + way * new Vector3(1f, 1f, HeadDepth) * reach + way * lift;
    }

    public static Vector3 Outward(float yaw, float drop, float tilt = 0f) =>
        Quaternion.Euler(-tilt, 0f, 0f) * (Quaternion.Euler(drop, yaw, 0f) * Vector3.Up);

    /// <summary>A cap that ends at an even drop. Tilted by 90 degrees it is a hood, open at the face.</summary>
    public Tailor Shell(float to, float puff, float tilt = 0f) => Shell([to], puff, tilt);

    /// <summary>
    /// A cap whose edge follows drops that are spread evenly from the forehead round to the nape. With a start
    /// above 0 its top is left open, for a hat to cover.
    /// </summary>
    public Tailor Shell(float[] edge, float puff, float tilt = 0f, float from = 0f)
    {
        var rings = (int)MathF.Ceiling((edge.Max() - from) / (IsDistant ? 45f : 28f));
        var sides = Sides(ShellSides);
        // Fewer facets cut further inside the curve.
        puff += IsDistant ? 0.05f : 0f;
        On(Bones.Head);
        for (var ring = 0; ring <= (IsDistant ? rings : rings + 1); ring++)
        {
            for (var side = 0; side <= sides; side++)
            {
                var yaw = 360f * side / sides;
                var end = edge[(int)MathF.Round((1f - MathF.Abs(yaw / 180f - 1f)) * (edge.Length - 1))];
                var drop = Scalar.Lerp(from, end, ring / (float)rings);
                var at =
                    ring > rings
                        ? Pen.AddVertex(OnHead(yaw, drop + 2f, -0.03f, tilt), Outward(yaw, drop + 70f, tilt))
                        : Pen.AddVertex(OnHead(yaw, drop, puff, tilt), Outward(yaw, drop, tilt));
                if (ring == 0 || side == 0)
                    continue;

                Pen.AddTriangle(at - 1, at, at - sides - 1);
                if (ring > 1 || from > 0f)
                    Pen.AddTriangle(at - 1, at - sides - 1, at - sides - 2);
            }
        }
        return this;
    }

    /// <summary>A roll round the head at an even drop.</summary>
    public Tailor Rim(float drop, float lift, float thickness, float tilt = 0f)
    {
        var sides = Sides(14);
        // One step more than a turn hides the seam.
        Vector3[] path =
        [
            .. Enumerable.Range(0, sides + 2).Select(i => OnHead(180f + 360f * i / sides, drop, lift, tilt)),
        ];
        On(Bones.Head).Tube(path, thickness, sides: IsDistant ? 3 : 4);
        return this;
    }

    /// <summary>Turns a hat's profile, whose heights count from the middle of the head, and tips it back.</summary>
    public Tailor Hat(float tilt, params ReadOnlySpan<Vector2> profile)
    {
        On(Bones.Head, Vector3.Up * HeadY, new(-tilt, 0f, 0f), new(1f, 1f, 0.93f)).Lathe(profile, Sides(14));
        return this;
    }

    /// <summary>Moves what a pattern adds, point by point.</summary>
    public Tailor Warp(Action<Tailor> pattern, Func<Vector3, Vector3> move)
    {
        var first = Pen.VertexCount;
        pattern(this);
        Pen.Edit(first, vertex => vertex with { Position = move(vertex.Position) });
        return this;
    }
}
