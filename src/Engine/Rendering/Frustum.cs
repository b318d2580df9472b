/*
 * Keeps six planes bounding what a view-projection shows and tests boxes against them. Set has to
 * run before Touches, since with zeroed planes no box is rejected.
 */
namespace Engine.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        // Row vectors meet the matrix's columns, so transposing makes each clip coordinate
        // readable as one plane.
        var rows = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1]) = (rows.W + rows.X, rows.W - rows.X);
        (planes[2], planes[3]) = (rows.W + rows.Y, rows.W - rows.Y);
        (planes[4], planes[5]) = (rows.Z, rows.W - rows.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size * 0.5f);
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Abs measures to the box corner farthest along the normal, so only a box wholly
            // behind one plane fails.
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), half) + plane.W < 0f)
                return false;
        }
        return true;
    }
}
