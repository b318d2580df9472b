namespace Engine.Physics;

/// <summary>
/// Fits limbs to the bones of a skeleton in its rest pose. They are kinematic, with their colliders off, and cost
/// nothing. Made dynamic they move their bones on from the pose of the moment; made kinematic again they put them back.
/// </summary>
public sealed class Ragdoll(Layer layer)
{
    private const float LimbFriction = 0.7f;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Joint> joints = [];

    /// <summary>The limbs' bodies, each on a child of its bone, at the bone's origin.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>The limbs' colliders.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The joints between the limbs.</summary>
    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>Adds the limb that all the others hang on; the collider is in the bone's space.</summary>
    public Body AddRoot(Transform bone, Collider collider, float mass)
    {
        var limb = new SceneObject($"{bone.SceneObject.Name} limb") { Layer = layer };
        collider.Enabled = false;
        colliders.Add(limb.Add(collider));
        var body = new Body
        {
            Mass = mass,
            Friction = LimbFriction,
            Tumbles = true,
            IsKinematic = true,
            Bone = bone,
        };
        bodies.Add(limb.Add(body));
        return bone.SceneObject.AddChild(body);
    }

    /// <summary>Adds a limb that hangs on that of the nearest bone above it which has one.</summary>
    public Body AddLimb(Transform bone, Collider collider, float mass, JointLimits limits)
    {
        var connected = bodies.FindLast(body => bone.IsWithin(body.Bone!));
        if (connected is null)
            throw new InvalidOperationException($"No bone above \"{bone.SceneObject.Name}\" has a limb yet.");

        var limb = AddRoot(bone, collider, mass);
        joints.Add(limb.SceneObject.Add(new Joint { Connected = connected, Limits = limits }));
        return limb;
    }
}
