using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Draws its parts as one mesh that follows a skeleton, and merges them again when one has changed.</summary>
public sealed class SkinnedModel(Skeleton skeleton) : Renderer
{
    private readonly List<SkinnedPart> parts = [];
    private readonly List<(Mesh?, IReadOnlyList<Material>)> mergedLooks = [];
    private readonly Matrix4x4[] bones = new Matrix4x4[skeleton.Rig.Count];
    private readonly Dictionary<Material, Material> fadedLooks = new(ReferenceEqualityComparer.Instance);
    private MergedParts? near;
    private MergedParts? distant;
    private SeeThrough seeThrough;
    private bool hasMerged;

    /// <summary>The distance from the camera beyond which the parts' distant forms are drawn, with no cast shadow.</summary>
    public float DetailDistance { get; set; } = 30f;

    /// <summary>
    /// The distance from the camera within which it starts to fade, casting no shadow; at half of it, it is gone. A model
    /// with one also fades while it stands between the camera and what the camera follows, as thin scenery does.
    /// </summary>
    public float NearDistance { get; set; }

    /// <summary>The gloss of the plain materials, which are drawn as one.</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>Adds a part on a child object of its own.</summary>
    public SkinnedPart AddPart(string name, Mesh? mesh = null, params Material[] materials)
    {
        var part = SceneObject.AddChild(name).Add(new SkinnedPart { Mesh = mesh, Materials = materials });
        parts.Add(part);
        mergedLooks.Add(default);
        return part;
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        var joints = PlaceBones();
        ForgetStaleMerges();
        // A narrow view brings things nearer, as a sight does.
        var zoom = MathF.Min(1f, list.View.FieldOfView / 45f);
        var distance = list.DistanceTo(joints);
        var isDistant = distance * zoom > DetailDistance;
        var merged = isDistant
            ? distant ??= new MergedParts(parts, skeleton.Rig, Gloss, isDistant: true)
            : near ??= new MergedParts(parts, skeleton.Rig, Gloss, isDistant: false);

        var bounds = Around(joints, merged.Reach);
        var shown = ShownIn(list, joints, bounds);
        if (shown <= 0f)
            return;

        // Dressed anew in play, it shows its new look piece by piece while a worker merges it.
        var mesh = merged.Mesh ?? MergedNow(merged, list);
        var count = mesh is null ? merged.PieceCount : merged.Materials.Count;
        for (var i = 0; i < count; i++)
        {
            var (form, section, look) = mesh is null ? merged.PieceAt(i) : (mesh, i, merged.Materials[i]);
            list.Add(
                new DrawItem(form, Faded(look, shown), Matrix4x4.Identity, bounds)
                {
                    Section = section,
                    CastsShadow = !isDistant,
                    Bones = bones,
                    Tint = Color.White.WithAlpha(shown),
                }
            );
        }
    }

    /// <summary>Merges both forms before the model is first drawn, as a window does while a loading screen covers it.</summary>
    internal void MergeAhead()
    {
        ForgetStaleMerges();
        MergeHere(near ??= new MergedParts(parts, skeleton.Rig, Gloss, isDistant: false));
        MergeHere(distant ??= new MergedParts(parts, skeleton.Rig, Gloss, isDistant: true));
    }

    /// <summary>How much of the model shows in a picture: 1, or less near the camera or in its way, when it has a near distance.</summary>
    public float ShownIn(DrawList list)
    {
        var joints = Bounds.Empty;
        for (var bone = 0; bone < bones.Length; bone++)
            joints = joints.Including(skeleton[bone].DrawMatrix.Translation);
        return ShownIn(list, joints, Around(joints, (near ?? distant)?.Reach ?? 0f));
    }

    /// <summary>Whether a drawn item is one of this model's, as a check that leaves a figure's own body out needs to know.</summary>
    internal bool Drew(in DrawItem item) => item.Bones == bones;

    // The one fade that both the figure and anything that fades with it, such as its name, read: within a frame it
    // moves once, so asking again gives the same share. The near distance counts from the joints, the way from the
    // whole body.
    private float ShownIn(DrawList list, in Bounds joints, in Bounds body) =>
        NearDistance > 0f ? seeThrough.Advance(list.NearShare(joints, NearDistance), list.IsInTheWay(body)) : 1f;

    private Bounds Around(in Bounds joints, float reach)
    {
        var scale = Transform.Scale;
        return joints.Grown(reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    private Material Faded(Material material, float shown)
    {
        if (shown >= 1f || material.Blend != Blend.Opaque)
            return material;

        if (!fadedLooks.TryGetValue(material, out var faded))
            fadedLooks[material] = faded = material with { Blend = Blend.Transparent };
        return faded;
    }

    private Bounds PlaceBones()
    {
        var joints = Bounds.Empty;
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var matrix = skeleton[bone].DrawMatrix;
            joints = joints.Including(matrix.Translation);
            matrix.Translation = Vector3.Transform(-skeleton.Rig[bone].Position, matrix);
            bones[bone] = matrix;
        }
        return joints;
    }

    // The first picture of a figure, and one that must show it merged at once, as a screenshot does, merge it here; once
    // it has been merged, a new look is merged on a worker, and none is made here meanwhile.
    private Mesh? MergedNow(MergedParts merged, DrawList list)
    {
        if (!hasMerged || list.MergesAtOnce)
        {
            if (MergeHere(merged) is { } mesh)
                return mesh;
        }
        if (!merged.IsQueued)
            World.Current.FigureMerges.Add(merged);
        return null;
    }

    private Mesh? MergeHere(MergedParts merged)
    {
        if (!merged.Claim())
            return merged.Mesh;

        hasMerged = true;
        return merged.Merge();
    }

    private void ForgetStaleMerges()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var look = parts[i].Look;
            if (look == mergedLooks[i])
                continue;

            // A runner dressed again as it was, as a bot is at each respawn, is given equal materials in a new list.
            if (!IsSameLook(look, mergedLooks[i]))
            {
                // Claimed, a stale merge that waits for the worker is passed over.
                near?.Claim();
                distant?.Claim();
                (near, distant) = (null, null);
            }
            mergedLooks[i] = look;
            fadedLooks.Clear();
        }
    }

    private static bool IsSameLook(
        (Mesh? Mesh, IReadOnlyList<Material> Materials) look,
        (Mesh? Mesh, IReadOnlyList<Material>? Materials) other
    )
    {
        if (look.Mesh != other.Mesh || other.Materials is null || look.Materials.Count != other.Materials.Count)
            return false;

        for (var i = 0; i < look.Materials.Count; i++)
        {
            if (look.Materials[i] != other.Materials[i])
                return false;
        }
        return true;
    }
}
