namespace Engine.Rendering;

/// <summary>One section of a mesh to draw, with the box that it fills in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Matrix, Bounds Bounds)
{
    /// <summary>The most bones that a skinned mesh can have.</summary>
    public const int MaxBones = 32;

    /// <summary>An item whose box is that of its mesh.</summary>
    public DrawItem(Mesh mesh, Material material, Matrix4x4 matrix)
        : this(mesh, material, matrix, mesh.Bounds.Transformed(matrix)) { }

    /// <summary>The index of the mesh's section.</summary>
    public int Section { get; init; }

    /// <summary>Whether it is drawn into the sun's shadow map.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>Multiplies the material's colour, for a fade or a flash that needs no new material.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Whether it is a passing effect, such as a puff or a trail, that is meant to cover what is behind it for a moment.</summary>
    internal bool IsEffect { get; init; }

    /// <summary>For a skinned mesh, each bone's matrix from the mesh's space, applied before <see cref="Matrix"/>. It must hold until the frame is drawn.</summary>
    public Matrix4x4[]? Bones { get; init; }
}
