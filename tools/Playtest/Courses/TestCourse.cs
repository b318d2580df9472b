using Content.Art;
using Content.Courses;
using Content.Levels;
using Content.Sounds;
using Content.Templates;
using Engine.Physics;
using Engine.Rendering;
using Game.Parkour.Money;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>
/// A course that holds every piece of the kit, every way of moving that keys reach and every course action but the
/// activator, with a player runner and no mode around it.
/// </summary>
internal static class TestCourse
{
    public const string Name = "test-course";

    public static void Build(SceneObject root)
    {
        root.Add(new Sky { Lighting = Palettes.Courtyard.Lighting });
        root.AddSceneAudio();
        root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        var layout = Lay(new Course(root));
        root.Add(new LonePlayer { Start = layout.CheckPoints[0] });
    }

    private static CourseLayout Lay(Course course) =>
        course
            // Running, jumping, slopes and turns.
            .Location(Palettes.Courtyard, Music.Courtyard)
            .Checkpoint()
            .Platform(8f, 12f)
            .Coins(3)
            .Gap(5f)
            .Platform(8f, 10f)
            .Ramp(6f, 12f, 4f)
            .Gap(4f)
            .Stone(3.5f)
            .Gap(4f, side: 1f)
            .Platform(6f, 6f)
            .Beam(12f)
            .Turn(90f)
            .Stairs(6f, 8f, 3f)
            .Turn(-90f)
            .Platform(8f, 8f)
            .CoinAside(2.5f, 3f)
            // Up, over and under.
            .Checkpoint()
            .Ledge(0.7f)
            .Ledge(1.8f)
            .Ledge(3.5f)
            .Platform(6f, 6f)
            .Ladder(6f)
            .Tunnel()
            .Coins(3)
            .Updraft(8f)
            .Crosswind(12f, Side.Left)
            .Trampoline()
            .Gap(6f, rise: 3f)
            .Platform(8f, 8f)
            // Machines that kill.
            .Checkpoint()
            .Sweeper()
            .Hammers(2)
            .Crushers(2)
            .FlameJets()
            .Platform(8f, 8f)
            // Floors that move, in a place of its own.
            .Location(Palettes.Clockworks, Music.Clockworks)
            .Checkpoint()
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Right * 9f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Gap(4f)
            .Turntable()
            .Gap(4f)
            .FallingPlatform()
            .Gap(4f)
            .Platform(8f, 8f)
            // What course actions run.
            .Checkpoint()
            .Door()
            .Drawbridge()
            .Collapse(Side.Left)
            .Fork(branch => branch.Platform(4f, 10f), branch => branch.Beam(10f, 2f))
            .Platform(8f, 8f)
            .Finish();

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

    /// <summary>Puts the player on the first checkpoint, as a mode's spawner does.</summary>
    private sealed class LonePlayer : Component
    {
        public required Game.Parkour.Points.CheckPoint Start { get; init; }

        protected override void OnStart()
        {
            var runner = RunnerTemplates.Player(new CoinRunner());
            runner.SceneObject.Spawn();
            var camera = World
                .Current.Assets.Load<Template<Game.Parkour.Cameras.ParkourCameraController>>(
                    CameraTemplates.ParkourPath
                )!
                .Instantiate();
            camera.SetPlayer(runner);
            runner.SetCamera(camera);
            var input = SceneObject.Add(new Game.Parkour.Inputs.PCParkourIInput());
            runner.Construct(input, Effects.RespawnPuff);
            input.Init();
            runner.SetCheckPoint(Start);
            runner.Respawn();
        }
    }
}
