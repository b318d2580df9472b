/*
 * Applies the posture shape that ColliderChangerBase selects to a capsule collider, replacing
 * centre, axis, height and radius together; a shape given without a direction has its length along
 * Y.
 */
using Engine.Physics;

namespace Game.Root.Runners;

public readonly record struct CapsuleColliderValues(
    Vector3 center,
    float radius,
    float height,
    CapsuleAxis direction = CapsuleAxis.Y
);

public sealed class CapsuleColliderChanger(CapsuleCollider playerCollider) : ColliderChangerBase<CapsuleColliderValues>
{
    protected override void Apply(CapsuleColliderValues shape) =>
        (playerCollider.Center, playerCollider.Axis, playerCollider.Height, playerCollider.Radius) = (
            shape.center,
            shape.direction,
            shape.height,
            shape.radius
        );
}
