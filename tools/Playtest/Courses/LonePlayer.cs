using Content.Art;
using Content.Courses;
using Content.Levels;
using Content.Templates;
using Engine.Physics;
using Engine.Rendering;
using Game.Parkour.Money;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>Puts the player on the first checkpoint, as a mode's spawner does.</summary>
internal sealed class LonePlayer : Component
{
    public required Game.Parkour.Points.CheckPoint Start { get; init; }

    /// <summary>Lays a course on a scene with a sky, sound, a canvas and a camera, and a lone player on it.</summary>
    public static void Stage(SceneObject root, Func<Course, CourseLayout> lay)
    {
        root.Add(new Sky { Lighting = Palettes.Courtyard.Lighting });
        root.AddSceneAudio();
        root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        var layout = lay(new Course(root));
        root.Add(new LonePlayer { Start = layout.CheckPoints[0] });
    }

    protected override void OnStart()
    {
        var runner = RunnerTemplates.Player(new CoinRunner());
        runner.SceneObject.Spawn();
        var camera = World
            .Current.Assets.Load<Template<Game.Parkour.Cameras.ParkourCameraController>>(CameraTemplates.ParkourPath)!
            .Instantiate();
        camera.SetPlayer(runner);
        runner.SetCamera(camera);
        var input = SceneObject.Add(new Game.Parkour.Inputs.PCParkourIInput());
        runner.Construct(input, Effects.RespawnPuff);
        input.Init();
        runner.SetCheckPoint(Start);
        runner.Respawn();
    }

    /// <summary>A runner that picks up coins itself, as a mode's player does.</summary>
    private sealed class CoinRunner : CPPlayer
    {
        protected override void OnTriggerEntered(Collider other)
        {
            if (Alive && other.SceneObject.Get<MoneyObject>() is { SceneObject.IsActive: true } coin)
                coin.OnCollected(audioHandler.SFXAudioSource);
            base.OnTriggerEntered(other);
        }
    }
}
