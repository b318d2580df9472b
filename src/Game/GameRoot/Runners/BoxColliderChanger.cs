/*
 * Applies the posture shape that ColliderChangerBase selects to a box collider, replacing its size
 * and centre together.
 */
using Engine.Physics;

namespace Game.Root.Runners;

public readonly record struct BoxColliderValues(Vector3 center, Vector3 size);

public sealed class BoxColliderChanger(BoxCollider playerCollider) : ColliderChangerBase<BoxColliderValues>
{
    protected override void Apply(BoxColliderValues shape) =>
        (playerCollider.Size, playerCollider.Center) = (shape.size, shape.center);
}
