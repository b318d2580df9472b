namespace Engine.Animation;

/// <summary>The bones of one model, as scene objects that props and bodies can be attached to.</summary>
public sealed class Skeleton
{
    private readonly Transform[] bones;

    /// <summary>Builds a rig's bones, at rest, below the object that stands for the model's space.</summary>
    public Skeleton(Rig rig, SceneObject model)
    {
        Rig = rig;
        Model = model.Transform;
        bones = new Transform[rig.Count];
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var parent = rig[bone].Parent < 0 ? model : bones[rig[bone].Parent].SceneObject;
            bones[bone] = parent.AddChild(rig[bone].Name, rig.RestOffset(bone)).Transform;
        }
    }

    /// <summary>What the bones were built from.</summary>
    public Rig Rig { get; }

    /// <summary>The space in which the meshes were modelled.</summary>
    public Transform Model { get; }

    /// <summary>The bone at an index of the rig.</summary>
    public Transform this[int bone] => bones[bone];

    /// <summary>Holds a moment of a clip, from 0 to 1 of its length, until an animator or another call poses it anew.</summary>
    public void Strike(Clip clip, float phase = 0f)
    {
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        clip.Sample(phase, pose);
        Apply(pose);
    }

    /// <summary>Undoes squash and stretch, which would shear the limbs of a ragdoll.</summary>
    internal void DropScale()
    {
        foreach (var bone in bones)
            bone.LocalScale = Vector3.One;
    }

    internal void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = Rig.RestOffset(i) + pose[i].Offset;
            bones[i].LocalRotation = pose[i].Rotation;
            bones[i].LocalScale = pose[i].Scale;
        }
    }
}
