namespace Engine.Animation;

/// <summary>A joint as the meshes were modelled: unturned, at a position in the model's space. The first has parent -1.</summary>
public readonly record struct RigBone(string Name, int Parent, Vector3 Position);

/// <summary>The bones that a kind of model shares, parents before their children.</summary>
public sealed class Rig(params RigBone[] bones)
{
    /// <summary>The number of bones.</summary>
    public int Count => bones.Length;

    /// <summary>The bone at an index.</summary>
    public RigBone this[int bone] => bones[bone];

    /// <summary>Where a bone at rest lies in its parent's space.</summary>
    public Vector3 RestOffset(int bone) =>
        bones[bone].Position - (bones[bone].Parent is >= 0 and var parent ? bones[parent].Position : default);
}
