using Engine.Animation;
using Engine.Physics;

namespace Game.Parkour.Ragdolls;

/// <summary>Hands a skin's body parts from the animator to physics and back.</summary>
public sealed class RagdollHandler(
    IReadOnlyList<Body> partsRbs,
    IReadOnlyList<Joint> partsJoints,
    IReadOnlyList<Collider> partsColliders,
    Animator animator
) : Component
{
    public void EnableRagdoll()
    {
        animator.Enabled = false;
        SetLimp(true);
    }

    public void DisableRagdoll()
    {
        SetLimp(false);
        foreach (var part in partsRbs)
            part.Transform.LocalPosition = Vector3.Zero;
        // Last, because it poses the bones at once and the bodies must have let go of them.
        animator.Enabled = true;
    }

    public void GiveExplForceToBody(float force, Vector3 position, float radius)
    {
        foreach (var part in partsRbs)
            part.AddExplosion(force, position, radius);
    }

    protected override void OnCreate() => DisableRagdoll();

    private void SetLimp(bool isLimp)
    {
        foreach (var joint in partsJoints)
            joint.CollidesWithConnected = isLimp;
        foreach (var collider in partsColliders)
            collider.Enabled = isLimp;
        foreach (var part in partsRbs)
            (part.DetectsCollisions, part.UsesGravity, part.IsKinematic) = (isLimp, isLimp, !isLimp);
    }
}
