/*
 * Builds a small physics scene in code, so that a runner can be tried without a level. The
 * constructor registers the runner's assets, installs a floor config, and sets up the camera and
 * the floor; blocks, ladders and checkpoints are then added under one root. Start is the short way
 * in: it admits a runner, gives it a checkpoint and respawns it there. Admit loads from
 * World.Current while the constructor registers with the world it is given, so the two should be
 * the same world.
 */
using Content.Art;
using Content.Sounds;
using Content.Templates;
using Engine.Physics;
using Game.Parkour.Cameras;
using Game.Parkour.Floors;
using Game.Parkour.Inputs;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Root;

namespace Playtest;

/// <summary>A bare place to try a runner in, without the boot. The floor's top is at height 0.</summary>
public sealed class RunnerYard
{
    public const float FloorSize = 60f;
    public const float StandingHeight = RunnerTemplates.Height / 2f;

    public RunnerYard(World world)
    {
        // Root already exists here, since property initialisers run before the constructor's body.
        RunnerAssets.Register(world);
        // The instance is discarded because its constructor installs it as the shared floor
        // config.
        _ = new Floors();
        MainCamera = Root.AddChild(CameraTemplates.Main()).Transform;
        // One unit thick and centred at -0.5, so that the top lies at height 0, from which the
        // other shapes measure.
        Floor = Box(new(0f, -0.5f, 0f), new(FloorSize, 1f, FloorSize));
    }

    public SceneObject Root { get; } = new SceneObject("Yard").Spawn();
    public SceneObject Floor { get; }
    public Transform MainCamera { get; }

    public SceneObject Box(
        Vector3 center,
        Vector3 size,
        string layer = Layers.Ground,
        string tag = "",
        bool isTrigger = false
    )
    {
        var box = Root.AddChild("Box", center);
        (box.Layer, box.Tag) = (layer, tag);
        box.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return box;
    }

    /// <summary>A block that stands on the floor ahead of the runner, its near face at a distance.</summary>
    public SceneObject Ledge(float height, float distance = 4f, float length = 12f) =>
        Box(new(0f, height / 2f, distance + length / 2f), new(8f, height, length));

    /// <summary>A ladder up the near face of a block.</summary>
    public SceneObject Ladder(float height, float distance = 4f)
    {
        // The block's near face lies at the given distance, and the ladder's trigger, 0.2 deep and
        // centred 0.1 before it, ends flush with it: at distance 4 it fills 3.8 to 4.
        Ledge(height, distance);
        var ladder = Box(
            new(0f, height / 2f, distance - 0.1f),
            new(2f, 0.2f, height),
            tag: Tags.LadderTag,
            isTrigger: true
        );
        // The box is built lying down, with its height along Z; this turn stands it up and leaves
        // the thin side facing the runner.
        ladder.Transform.EulerAngles = new(-90f, 0f, 0f);
        return ladder;
    }

    public CheckPoint CheckPoint(int id, Vector3 feet)
    {
        // The position is given at the feet, so the trigger's centre is raised by half a runner's
        // height.
        var place = Box(feet + Vector3.Up * StandingHeight, new(4f, 3f, 1f), Layers.Default, isTrigger: true);
        return place.Add(new CheckPoint { Id = id });
    }

    /// <summary>Builds a runner as a mode's spawner does; it still needs a place and a respawn.</summary>
    public T Admit<T>(T runner, IParkourInput? input = null)
        where T : Player
    {
        runner.SceneObject.Spawn();
        var camera = World
            .Current.Assets.Load<Template<ParkourCameraController>>(CameraTemplates.ParkourPath)!
            .Instantiate();
        camera.SetPlayer(runner);
        runner.SetCamera(camera);
        input ??= Root.Add(new PCParkourIInput());
        runner.Construct(input, Effects.RespawnPuff);
        // Init comes after Construct, when the runner already holds this input.
        input.Init();
        return runner;
    }

    public CPPlayer Start(Vector3 feet = default, IParkourInput? input = null, CPPlayer? runner = null)
    {
        runner = Admit(runner ?? RunnerTemplates.Player(new CPPlayer()), input);
        // The checkpoint must be set before the respawn, which places the runner by it.
        runner.SetCheckPoint(CheckPoint(1, feet));
        runner.Respawn();
        return runner;
    }

    private sealed class Floors : FloorsConfigLoaderBase
    {
        private readonly FloorsConfig config = new()
        {
            FloorMaterialsArray = [new(FloorType.None, Footsteps.Plain), new(FloorType.Wood, Footsteps.Wood)],
        };

        public Floors() => SetInstance(this);

        public override FloorsConfig GetFloorsConfig() => config;
    }
}
