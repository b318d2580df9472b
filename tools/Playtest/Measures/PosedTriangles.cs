using Engine.Rendering;

namespace Playtest;

/// <summary>
/// The triangles of one section of a skinned item where its bones put them in the picture, in the world: a figure
/// moves every frame, so its corners are placed anew each time that it is looked at, as the drawing does.
/// </summary>
internal sealed class PosedTriangles
{
    private readonly List<Vector3> corners = [];

    /// <summary>The number of triangles placed by the last <see cref="Pose"/>.</summary>
    public int Count => corners.Count / 3;

    /// <summary>The three corners of a placed triangle.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) this[int triangle] =>
        (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);

    /// <summary>Places the triangles of a skinned item, each corner between its two bones by the second's weight.</summary>
    public void Pose(in DrawItem item)
    {
        corners.Clear();
        var bones = item.Bones!;
        var run = item.Mesh.Sections[item.Section];
        var vertices = item.Mesh.Vertices;
        foreach (var index in item.Mesh.Indices.Slice(run.FirstIndex, run.IndexCount))
        {
            var corner = vertices[index];
            var weight = corner.SecondWeight / 255f;
            var posed =
                Vector3.Transform(corner.Position, bones[corner.Bone]) * (1f - weight)
                + Vector3.Transform(corner.Position, bones[corner.SecondBone]) * weight;
            corners.Add(Vector3.Transform(posed, item.Matrix));
        }
    }
}
