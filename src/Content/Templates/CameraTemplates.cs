using Engine.Cameras;
using Engine.Rendering;
using Game.Parkour.Cameras;
using Game.Root;

namespace Content.Templates;

/// <summary>Builds a scene's main camera and the camera that follows a course runner.</summary>
public static class CameraTemplates
{
    public const string ParkourPath = "Prefabs/ParkourCamera";

    private const float Pitch = 20f;
    private const float Distance = 12f;
    private const float Damping = 12f;
    private const float Sensitivity = 40f;

    /// <summary>Aiming above the head puts the runner low in the picture and the course ahead in its middle.</summary>
    private const float AimAboveHead = 0.8f;

    /// <summary>From the point aimed at down to the runner's chest, which must stay in sight as well as the head.</summary>
    private static readonly Vector3 AimToChest = Vector3.Down * (AimAboveHead + 0.5f);

    /// <summary>Shows the leading virtual camera.</summary>
    public static Camera Main()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera());
        camera.SceneObject.Add(new CameraDirector());
        return camera;
    }

    public static ParkourCameraController Parkour()
    {
        var root = new SceneObject("ParkourCamera");
        var pivot = root.AddChild("CameraTarget").Transform;
        pivot.LocalEulerAngles = new(Pitch, 0f, 0f);
        var view = root.AddChild("VirtualCamera").Add(new VirtualCamera());
        var walls = LayerMask.Of(Layers.Ground, Layers.AntiRespawn, Layers.BotIgnore);
        view.SceneObject.Add(
            new ThirdPersonFollow
            {
                Pivot = pivot,
                Distance = Distance,
                Walls = walls,
                SubjectSpan = AimToChest,
                SwingsRound = true,
            }
        );
        return root.Add(
            new ParkourCameraController(view, pivot)
            {
                offset = Vector3.Up * AimAboveHead,
                damping = Damping,
                sensitivity = Sensitivity,
            }
        );
    }
}
