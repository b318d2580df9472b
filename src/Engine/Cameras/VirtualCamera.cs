using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>A view that a <see cref="CameraDirector"/> can take: that of a rig on its object, or else the object's own.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The running camera with the highest priority is shown; of equals, the one that began last.</summary>
    public int Priority { get; set; }

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 55f;

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.VirtualCameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.VirtualCameras.Remove(this);

    /// <summary>Works out this frame's view; to be called once a frame.</summary>
    internal Viewpoint Advance()
    {
        var own = new Viewpoint(Transform.DrawPosition, Transform.DrawRotation, FieldOfView);
        return SceneObject.Get<CameraRig>() is { IsRunning: true } rig ? rig.Advance(own) : own;
    }
}
