using Engine.Rendering;

namespace Engine.Animation;

/// <summary>One part of a <see cref="SkinnedModel"/>, which draws it. Swap its mesh or materials, or deactivate its object.</summary>
public sealed class SkinnedPart : MeshRenderer
{
    internal SkinnedPart() => IsMerged = true;

    /// <summary>The part whose first material gives this one its colour, as a head does for the face printed on it.</summary>
    public SkinnedPart? PrintedOn { get; set; }

    /// <summary>All that decides how the part looks; no mesh while it is hidden.</summary>
    internal (Mesh? Mesh, IReadOnlyList<Material> Materials) Look =>
        (Enabled && SceneObject.IsActive ? Mesh : null, Materials);

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list) { }
}
