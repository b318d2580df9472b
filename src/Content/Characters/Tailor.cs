using Engine.Rendering;

namespace Content.Characters;

/// <summary>Models a part of the figure in the figure's space, once for near and once for far.</summary>
public sealed partial class Tailor
{
    private bool isMirrored;

    private Tailor(bool isDistant) => IsDistant = isDistant;

    /// <summary>Whether the distant form is being made, which leaves out small things.</summary>
    public bool IsDistant { get; }

    /// <summary>The builder beneath. Place it with <see cref="On"/>, which knows of mirroring.</summary>
    public MeshBuilder Pen { get; } = new();

    /// <summary>Runs a pattern twice and returns the near mesh, with the other as its distant form.</summary>
    public static Mesh Make(Action<Tailor> pattern)
    {
        var (near, distant) = (new Tailor(isDistant: false), new Tailor(isDistant: true));
        pattern(near);
        pattern(distant);
        var mesh = near.Pen.Build();
        mesh.Distant = distant.Pen.Build();
        return mesh;
    }

    /// <summary>So many sides from near, and half as many from afar.</summary>
    public int Sides(int near) => IsDistant ? Math.Max(4, near / 2) : near;

    /// <summary>Puts the next shapes in a material slot, in a colour that the material's own multiplies (white unless given).</summary>
    public Tailor Slot(int slot, Color? paint = null)
    {
        Pen.Section(slot).Paint(paint ?? Color.White);
        return this;
    }

    /// <summary>Puts the pen at a place in the figure's space, for shapes that follow one bone.</summary>
    public MeshBuilder On(int bone, Vector3 position = default, Vector3 angles = default, Vector3? scale = null) =>
        Pen.Bone(Sided(bone))
            .At(
                Transform.Compose(position, Quaternion.Euler(angles), scale ?? Vector3.One)
                    * Matrix4x4.CreateScale(isMirrored ? -1f : 1f, 1f, 1f)
            );

    /// <summary>Runs a pattern written for the right side (+x, right bones), then its mirror image.</summary>
    public Tailor Both(Action<Tailor> right)
    {
        right(this);
        isMirrored = true;
        right(this);
        isMirrored = false;
        return this;
    }

    /// <summary>An egg with the given radii that follows one bone.</summary>
    public Tailor Ball(int bone, Vector3 center, Vector3 radii, Vector3 angles = default, int sides = 10)
    {
        On(bone, center, angles, radii).Sphere(1f, Sides(sides), Math.Max(IsDistant ? 2 : 3, (Sides(sides) + 2) / 2));
        return this;
    }

    /// <summary>Shares the vertices from an index on between two bones: the lower has all below one height, the upper all above another.</summary>
    public Tailor Bend(int firstVertex, int lowerBone, int upperBone, float fromY, float toY)
    {
        var (lower, upper) = ((byte)Sided(lowerBone), (byte)Sided(upperBone));
        Pen.Edit(
            firstVertex,
            vertex =>
            {
                var share = Scalar.InverseLerp(fromY, toY, vertex.Position.Y);
                var (first, second, weight) = share > 0.5f ? (upper, lower, 1f - share) : (lower, upper, share);
                return vertex with { Bone = first, SecondBone = second, SecondWeight = (byte)(weight * 255f) };
            }
        );
        return this;
    }

    private int Sided(int bone) => isMirrored ? Bones.Mirrored(bone) : bone;
}
