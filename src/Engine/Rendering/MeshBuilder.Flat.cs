/*
 * Adds flat-faced shapes through AddVertex and AddTriangle, which apply the pen's place and
 * mirroring, so the code here works in the pen's own space. Face and the box's Join append a
 * polygon's corners in order, and Fan then turns everything from the first of them into triangles.
 * Extrude builds its sides with Face but its ends with Triangulate, because an outline may be
 * concave and a fan would spill outside it.
 */
namespace Engine.Rendering;

// The shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex polygon whose front is where cross(b - a, c - a) of its first corners points.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners must not lie on one line, or their cross product gives no
        // direction.
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        var first = VertexCount;
        foreach (var corner in corners)
            AddVertex(corner, normal, PlanarUv(corner, normal));
        return Fan(first);
    }

    /// <summary>A rectangle about the pen that faces -z and shows a whole texture, upright.</summary>
    public MeshBuilder Card(float width, float height)
    {
        var (x, y) = (width / 2f, height / 2f);
        return AddQuad(
            AddVertex(new(-x, y, 0f), Vector3.Back, new(0f, 0f)),
            AddVertex(new(x, y, 0f), Vector3.Back, new(1f, 0f)),
            AddVertex(new(x, -y, 0f), Vector3.Back, new(1f, 1f)),
            AddVertex(new(-x, -y, 0f), Vector3.Back, new(0f, 1f))
        );
    }

    /// <summary>A box about the pen: 12 triangles, or 44 with a bevel, which is shaded as if it were round.</summary>
    public MeshBuilder Box(Vector3 size, float bevel = 0f)
    {
        var half = size / 2f;
        // Held to the smallest half side, so the inset corners cannot cross over: size (2, 2, 0.2)
        // with bevel 0.5 gets 0.1.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = Signs(corner);
            // The corner orders below suit corner 7, where all signs are positive; each negative
            // sign mirrors them, so an odd number needs reversing.
            var flips = signs.X * signs.Y * signs.Z < 0f;
            if (bevel > 0f)
                Join(flips, Of(corner, 0), Of(corner, 1), Of(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                // Of the four corners around a face, only the one positive on both other axes
                // draws it, so each face is added once.
                if (signs[u] > 0f && signs[v] > 0f)
                    Join(
                        flips,
                        Of(corner, axis),
                        Of(corner ^ 1 << u, axis),
                        Of(corner ^ 1 << u ^ 1 << v, axis),
                        Of(corner ^ 1 << v, axis)
                    );
                // Likewise one end of each edge along this axis adds the strip that bridges its
                // two faces.
                if (bevel > 0f && signs[axis] > 0f)
                    Join(flips, Of(corner, v), Of(corner, u), Of(corner ^ 1 << axis, u), Of(corner ^ 1 << axis, v));
            }
        }
        return this;

        // Each corner of the box has a point on each of the three faces that meet there.
        (Vector3, Vector3) Of(int corner, int axis)
        {
            var normal = Vector3.Zero.WithElement(axis, Signs(corner)[axis]);
            // With half sides of 1 and bevel 0.25, corner 7 on axis 0 lies at (1, 0.75, 0.75);
            // without a bevel its three points coincide.
            return (Signs(corner) * (half - new Vector3(bevel)) + normal * bevel, normal);
        }

        static Vector3 Signs(int corner) =>
            new((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
    }

    /// <summary>An outline in the x-y plane, counter-clockwise and not crossing itself, given depth along z about the pen.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        var z = depth / 2f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(new Vector3(a, -z), new Vector3(b, -z), new Vector3(b, z), new Vector3(a, z));
        }

        var first = VertexCount;
        foreach (var point in outline)
        {
            AddVertex(new(point, z), Vector3.Forward, new(point.X, -point.Y));
            AddVertex(new(point, -z), Vector3.Back, new(point.X, -point.Y));
        }
        // Point i has its front copy at first + 2i and its back copy one later; the back swaps two
        // corners to face the other way.
        foreach (var (a, b, c) in Triangulate([.. outline]))
            AddTriangle(first + 2 * a, first + 2 * b, first + 2 * c)
                .AddTriangle(first + 2 * a + 1, first + 2 * c + 1, first + 2 * b + 1);
        return this;
    }

    private void Join(bool flips, params Span<(Vector3 Position, Vector3 Normal)> corners)
    {
        if (flips)
            corners.Reverse();
        // The summed normals choose one projection for the whole polygon, so a bevel's differing
        // corner normals do not tear its texture.
        var facing = Vector3.Zero;
        foreach (var corner in corners)
            facing += corner.Normal;

        var first = VertexCount;
        foreach (var (position, normal) in corners)
            AddVertex(position, normal, PlanarUv(position, facing));
        Fan(first);
    }

    /// <summary>
    /// Needs the polygon's corners to be the last vertices added; four give (0, 1, 2) and (0, 2, 3)
    /// counted from first.
    /// </summary>
    private MeshBuilder Fan(int first)
    {
        for (var next = first + 2; next < VertexCount; next++)
            AddTriangle(first, next - 1, next);
        return this;
    }

    /// <summary>
    /// Drops the axis that the normal follows most; ties go to y first, then z.
    /// </summary>
    private static Vector2 PlanarUv(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y >= size.X && size.Y >= size.Z)
            return new(point.X, -point.Z);
        return new(size.X > size.Z ? point.Z : point.X, -point.Y);
    }

    /// <summary>Cuts off one corner after another that holds no other point.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        // Counts corners refused in a row and stops after a full round, so an outline with nothing
        // left to cut ends the loop with its remainder unfilled.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            misses++;
            // Refuses a corner that bends inward or whose triangle holds another remaining point,
            // its border included. A unit square from (0, 0) counter-clockwise yields (3, 0, 1),
            // then (1, 2, 3).
            if (
                Turn(a, b, c) < 0f
                || left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f
                )
            )
                continue;

            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        // Positive when a, b, c run counter-clockwise, zero when they lie on one line.
        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }
}
