using Engine.Physics;

namespace Game.Root.Helpers;

/// <summary>A developer's probe: logs each frame in which its box touches the ground.</summary>
public sealed class TestCapsulte : Component
{
    internal LayerMask groundLayer;
    internal float overlapBoxScale = 0.9f;

    private Vector3 vox;
    private BoxCollider boxCollider = null!;

    protected override void OnStart()
    {
        boxCollider = SceneObject.Require<BoxCollider>();
        vox = boxCollider.Size;
    }

    protected override void OnFrame()
    {
        if (Overlap.Any(Shape.Box(Transform.Position, Transform.Rotation, vox), groundLayer))
            Log.Info("collided");
    }
}
