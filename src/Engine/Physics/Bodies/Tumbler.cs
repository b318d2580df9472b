using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A dynamic tumbling body and its twin in the rigid-body library, whose origin is the centre of mass.</summary>
internal sealed class Tumbler
{
    /// <summary>The share of its spin that a body loses in a step, so that limbs come to rest.</summary>
    private const float SpinLoss = 0.04f;

    /// <summary>Small limbs turn as if they were this large; lighter ends make a chain of joints shake.</summary>
    private const float LeastGyrationRadius = 0.3f;

    private const float Rounding = 1e-3f;

    private readonly Transform moved;
    private readonly Vector3 localCenter;
    private readonly (Vector3 Position, Quaternion Rotation) startPose;

    public Tumbler(Body body, RigidBody twin)
    {
        (Body, Twin, moved) = (body, twin, body.Bone ?? body.Transform);
        startPose = (moved.LocalPosition, moved.LocalRotation);
        localCenter = moved.Rotation.Inverted * (body.Center - moved.Position);
        for (var above = moved.Parent; above is not null; above = above.Parent)
            Depth++;

        var shape = body.SceneObject.Get<Collider>()?.Shape ?? default;
        var gyration = MathF.Max(LeastGyrationRadius, (shape.Core.Length() + shape.Radius) / 2f);
        twin.SetMassInertia(JSymmetricMatrix.Identity * (body.Mass * gyration * gyration), body.Mass);
        twin.AffectedByGravity = false;
        twin.Damping = (0f, SpinLoss);
        twin.Friction = body.Friction;
    }

    public Body Body { get; }

    public RigidBody Twin { get; }

    /// <summary>How many parents it has; they must be placed before it.</summary>
    public int Depth { get; }

    /// <summary>Takes the pose from the transform, which may have been carried or put elsewhere.</summary>
    public void ReadPose()
    {
        var center = moved.Position + moved.Rotation * localCenter;
        if (Vector3.Distance(center, Twin.Position) > Rounding)
            Twin.Position = center;
        if (moved.Rotation.AngleTo(Twin.Orientation) * Scalar.ToRadians > Rounding)
            Twin.Orientation = moved.Rotation;
    }

    public void WritePose()
    {
        Quaternion rotation = Twin.Orientation;
        moved.Rotation = rotation;
        moved.Position = (Vector3)Twin.Position - rotation * localCenter;
        Body.Velocity = Twin.Velocity;
    }

    /// <summary>Gives a bone back to its animation, which may not set all of its pose.</summary>
    public void ReleaseBone()
    {
        if (Body.Bone is null)
            return;

        (moved.LocalPosition, moved.LocalRotation) = startPose;
        moved.ResetInterpolation();
    }

    public void HangOn(Tumbler parent, Joint joint)
    {
        var (world, pose) = (Twin.World, Twin.Orientation);
        world.CreateConstraint<BallSocket>(parent.Twin, Twin).Initialize(joint.Transform.Position);

        // A limit counts from the pose in which it is set up.
        var rest = (Quaternion)parent.Twin.Orientation * joint.RestRotation;
        Twin.Orientation = rest;
        var axis = rest * joint.Limits.Axis.Normalized;
        var turn = AngularLimit.FromDegree(joint.Limits.MinTurn, joint.Limits.MaxTurn);
        if (joint.Limits.Swing > 0f)
        {
            var swing = AngularLimit.FromDegree(0f, joint.Limits.Swing);
            world.CreateConstraint<ConeLimit>(parent.Twin, Twin).Initialize(axis, swing);
            world.CreateConstraint<TwistAngle>(parent.Twin, Twin).Initialize(axis, axis, turn);
        }
        else
            world.CreateConstraint<HingeAngle>(parent.Twin, Twin).Initialize(axis, turn);
        Twin.Orientation = pose;
    }
}
