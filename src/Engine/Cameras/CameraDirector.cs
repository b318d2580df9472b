using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>Gives the camera on its object, which must have no moving parent, the view of the leading virtual camera.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private Viewpoint blendStart;
    private float blendLeft;

    /// <summary>The real seconds that a change from one virtual camera to another takes.</summary>
    public float BlendSeconds { get; set; } = 0.5f;

    /// <summary>The virtual camera that is shown, if any.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreate() => camera = SceneObject.Require<Camera>();

    private protected override void OnBeforeDraw()
    {
        var leader = Leader();
        if (leader != Live)
            (blendStart, blendLeft) = (camera.Viewpoint, Live is null ? 0f : BlendSeconds);
        Live = leader;
        if (leader is null)
        {
            camera.Subject = null;
            return;
        }

        var view = leader.Advance();
        blendLeft = MathF.Max(0f, blendLeft - Time.RealDelta);
        var startShare = Scalar.SmoothStep(Scalar.InverseLerp(0f, BlendSeconds, blendLeft));
        Transform.Position = view.Position.LerpTo(blendStart.Position, startShare);
        Transform.Rotation = view.Rotation.SlerpTo(blendStart.Rotation, startShare);
        camera.FieldOfView = Scalar.Lerp(view.FieldOfView, blendStart.FieldOfView, startShare);
        camera.Subject = view.Subject is { } subject ? (subject, view.SubjectSpan) : null;
    }

    private static VirtualCamera? Leader()
    {
        VirtualCamera? leader = null;
        foreach (var candidate in World.Current.VirtualCameras)
        {
            if (leader is null || candidate.Priority >= leader.Priority)
                leader = candidate;
        }
        return leader;
    }
}
