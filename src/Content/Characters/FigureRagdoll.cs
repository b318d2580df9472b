/*
 * Hangs ball colliders and limited joints on an animator's bones so that its figure can go limp.
 * Fit roots the ragdoll at the hips, adds chest, head and both sides' limbs, then hands the
 * bodies, joints and colliders to one handler.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Parkour.Ragdolls;

namespace Content.Characters;

/// <summary>The figure's eleven limp parts. They are slimmer than its mesh, so that neighbours do not start inside each other.</summary>
internal static class FigureRagdoll
{
    public static RagdollHandler Fit(Animator animator)
    {
        var bones = animator.Skeleton;
        var doll = new Ragdoll("Ragdoll");
        doll.AddRoot(bones[Bones.Hips], Ball(0.22f, 0.05f), 1.2f);
        doll.AddLimb(bones[Bones.Chest], Ball(0.26f, 0.32f), 1.2f, JointLimits.Ball(Vector3.Up, 25f, 20f));
        doll.AddLimb(
            bones[Bones.Head],
            Ball(0.58f, Figure.HeadY - Figure.NeckY),
            1.2f,
            JointLimits.Ball(Vector3.Up, 28f, 40f)
        );
        // Adding 1 to a right bone's index must give its left twin, so the two have to stay
        // neighbours in that order.
        for (var left = 0; left <= 1; left++)
        {
            doll.AddLimb(
                bones[Bones.RightArm + left],
                Ball(0.12f, -0.14f),
                0.6f,
                JointLimits.Ball(Vector3.Down, 115f, 50f)
            );
            // Elbow and knee hinge on the same axis with limits on opposite sides of 0, so that
            // they fold opposite ways.
            doll.AddLimb(
                bones[Bones.RightForearm + left],
                Ball(0.16f, -0.38f),
                0.6f,
                JointLimits.Hinge(Vector3.Right, -125f, 0f)
            );
            doll.AddLimb(
                bones[Bones.RightThigh + left],
                Ball(0.14f, -0.26f),
                0.8f,
                JointLimits.Ball(Vector3.Down, 70f, 25f)
            );
            doll.AddLimb(
                bones[Bones.RightShin + left],
                Ball(0.19f, -0.36f),
                0.8f,
                JointLimits.Hinge(Vector3.Right, 0f, 120f)
            );
        }
        return new(doll.Bodies, doll.Joints, doll.Colliders, animator);
    }

    /// <summary>
    /// A negative height puts the ball below the bone's origin, down along the limb.
    /// </summary>
    private static SphereCollider Ball(float radius, float height) =>
        new() { Radius = radius, Center = Vector3.Up * height };
}
