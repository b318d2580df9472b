using Engine.Rendering;

namespace Game.Root.Helpers;

/// <summary>Keeps a label in the world facing the viewer.</summary>
public sealed class LookForCamera : Component
{
    private Transform? cameraTransform;

    protected override void OnAfterFrame()
    {
        if (cameraTransform is { SceneObject.IsAlive: true })
            Transform.Rotation = Quaternion.Looking(Transform.Position - cameraTransform.Position);
        else
            cameraTransform = Camera.Main?.Transform;
    }
}
