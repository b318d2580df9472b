/*
 * Builds the field, the finish, the towers and the doll of the green-red light game, then connects
 * them to the controller, the installer and the sounds. What is seen mostly goes under a scenery
 * object, while the colliders that hold runners are separate unseen boxes made by Solid under the
 * root, so a change to one needs the same change to the other. Build takes the transforms and the
 * doll that its helpers return and gathers them in the references before it adds the installer.
 * Distances along the field are absolute z values, with the survivors at 0.
 */
using Content.Art;
using Content.Characters;
using Content.Sounds;
using Content.Templates;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.GRL;
using Game.GRL.Doll;
using Game.Root;

namespace Content.Levels;

/// <summary>
/// The green-red light game on a walled meadow in a toy box. The survivors start at -z and run to the finish toward
/// +z, where the nesting doll stands and the tin soldiers watch from their towers, facing back down the field.
/// </summary>
public static class GreenRedField
{
    public const float Width = 64f;
    public const float FinishZ = 160f;

    /// <summary>
    /// The field runs from -30 to 220, so it is 250 long with its middle at 95, and the survivors
    /// have 30 behind them.
    /// </summary>
    private const float BackZ = -30f;
    private const float FrontZ = 220f;
    private const float WallHeight = 4f;
    private const float DollZ = 186f;
    private const float TowerHeight = 12f;
    private const float SideTowerHeight = 8f;

    // One line across the field, so that nobody stands between a survivor and the camera behind it: a second row
    // hid the player's own runner from the camera while the room filled.
    private const int SpawnPoints = 26;
    /// <summary>
    /// With 26 points the line reaches from -28.75 to 28.75, inside the side walls' inner faces at
    /// 30.5. More points or a wider pitch would soon put the outermost runners in the walls.
    /// </summary>
    private const float SpawnPitch = 2.3f;
    private const float TimeBeforeRotate = 2f;
    private const float StandRadius = 3.4f;
    private const float SceneryFrom = 30f;
    private const float SceneryTo = 150f;
    private const float StandThickness = 0.8f;
    private const float RailHeight = 1.2f;

    private static readonly Palette Meadow = Palettes.Meadow;
    /// <summary>
    /// The Y here is the foot's, and Build adds the tower's height. In the bots' towers below, Y is
    /// already the height of the stand.
    /// </summary>
    private static readonly Vector3 PlayerTower = new(-18f, 0f, 190f);

    // Past the finish, where nobody runs: a finisher stops where it crosses the line.
    private static readonly Vector3[] BotTowers =
    [
        new(18f, TowerHeight, 190f),
        new(-27f, SideTowerHeight, 202f),
        new(27f, SideTowerHeight, 202f),
        new(0f, TowerHeight + 4f, 206f),
    ];

    /// <summary>
    /// Offsets from the top of a stand. Each box is centred half its height up, so it starts at the
    /// stand's surface, and the four make a square round the disc.
    /// </summary>
    private static readonly (Vector3 Offset, Vector3 Size)[] Rails =
    [
        (new(StandRadius, RailHeight / 2f, 0f), new(0.2f, RailHeight, StandRadius * 2f)),
        (new(-StandRadius, RailHeight / 2f, 0f), new(0.2f, RailHeight, StandRadius * 2f)),
        (new(0f, RailHeight / 2f, StandRadius), new(StandRadius * 2f, RailHeight, 0.2f)),
        (new(0f, RailHeight / 2f, -StandRadius), new(StandRadius * 2f, RailHeight, 0.2f)),
    ];

    public static float FieldLength => FrontZ - BackZ;

    public static void Register(World world)
    {
        world.Scenes.Add(Scenes.GamePlay, Build);
        GreenRedTemplates.Register(world);
    }

    private static void Build(SceneObject root)
    {
        ClipRecording.Record(ClipRecording.GreenRedLight);
        root.Add(new Sky { Lighting = Meadow.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        var camera = root.AddChild(CameraTemplates.Main());
        camera.Transform.Position = new(0f, 34f, -60f);
        // LookAt works from where the camera is, so the position has to be set first.
        camera.Transform.LookAt(new(0f, 0f, 70f));

        var scenery = root.AddChild("Scenery");
        scenery.Add(new StaticGroup());
        Ground(root, scenery);
        Finish(root, scenery);
        Toys(scenery);
        // Landmarks for the middle of the field only: the whole of it in the sky would cost too many triangles.
        new Surroundings([new(0f, 0f, BackZ), new(0f, 0f, FrontZ)]) { Clearance = Width }.Build(
            scenery,
            Meadow,
            [new(0f, 0f, SceneryFrom), new(0f, 0f, SceneryTo)]
        );

        // The doll goes under the root and not under the static scenery, because a behaviour
        // drives it.
        var doll = Doll(root);
        var guardians = BotTowers
            .Select((top, index) => Tower(root, scenery, top, $"GuardianPoint{index + 1}"))
            .ToArray();
        var playerPoint = Tower(root, scenery, PlayerTower + Vector3.Up * TowerHeight, "GuardianPlayerPoint");
        var references = root.Add(
            new GRLSceneReferences
            {
                GameUICanvas = canvas,
                Doll = doll,
                GuardiansSpawnPoints = guardians,
                SurvivorsSpawnPoints = SurvivorPoints(root),
                GuardianPlayerSpawnPoint = playerPoint,
            }
        );

        // The controller and the scene's audio share this one source: the first gets it to play
        // the tune, the second lists it as music, apart from the signals.
        var melody = root.AddChild("GreenLightAudio").Add(new SoundSource());
        var controller = root.Add(
            new GRLGameController { greenLightAudio = melody, greenLightClip = Music.GreenLight }
        );
        root.Add(new GRLInstaller { gameController = controller, sceneReferences = references });
        var signals = root.AddChild("Signals").Add(new SoundSource());
        root.Add(new GRLSceneAudio { musicSources = [melody], soundSources = [signals] });
        root.Add(
            new GRLSounds
            {
                signals = signals,
                greenSignal = Sfx.GreenSignal,
                redSignal = Sfx.RedSignal,
                dollTurn = Sfx.DollTurn,
                laser = Sfx.Laser,
                shot = Sfx.PaintShot,
                splat = Sfx.Splat,
            }
        );
    }

    private static void Ground(SceneObject root, SceneObject scenery)
    {
        var middle = (BackZ + FrontZ) / 2f;
        scenery.Place(
            Kit.Platform(Meadow, Width, FieldLength, under: Underside.Rock, thickness: 3f),
            new(0f, 0f, middle)
        );
        // The box is 2 thick and centred at -1, so its top is at 0, the height that everything
        // else on the field is measured from.
        Solid(root, "Floor", new(0f, -1f, middle), new(Width, 2f, FieldLength));

        var wall = Kit.Wall(Meadow, FieldLength, WallHeight, battlements: false);
        var end = Kit.Wall(Meadow, Width, WallHeight, battlements: false);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Moved in by half the wall's thickness of 1.5, so that the outer face is flush with
            // the edge of the field at 32. The collider below uses the same middle.
            scenery.Place(wall, new(side * (Width / 2f - 0.75f), 0f, middle), yaw: 90f);
            Solid(
                root,
                "SideWall",
                new(side * (Width / 2f - 0.75f), WallHeight / 2f, middle),
                new(1.5f, WallHeight, FieldLength)
            );
        }
        foreach (var z in (float[])[BackZ + 0.75f, FrontZ - 0.75f])
        {
            scenery.Place(end, new(0f, 0f, z));
            Solid(root, "EndWall", new(0f, WallHeight / 2f, z), new(Width, WallHeight, 1.5f));
        }
        // The start line, as a strip of tiles.
        for (var x = -Width / 2f + 3f; x < Width / 2f - 2f; x += 4f)
            scenery.Place(Kit.Tile(3.6f, Toy.Cream, thickness: 0.1f), new(x, 0.02f, 10f));
    }

    private static void Finish(SceneObject root, SceneObject scenery)
    {
        // The trigger is centred 1.5 past the line and is 3 deep, so it begins exactly at FinishZ,
        // and it reaches from the ground to a height of 6 across the whole field.
        var line = root.AddChild("Finish", new(0f, 3f, FinishZ + 1.5f));
        (line.Tag, line.Layer) = (Tags.FinishTag, Layers.IgnoreRaycast);
        line.Add(new BoxCollider { Size = new(Width, 6f, 3f), IsTrigger = true });

        // One column for every 2 of width, 32 in all, with middles from -31 to 31. Adding the row
        // to the column shifts the second row by one colour, which makes the chequers.
        var tiles = (int)(Width / 2f);
        for (var i = 0; i < tiles; i++)
        for (var row = 0; row < 2; row++)
            scenery.Place(
                Kit.Tile(1.9f, (i + row) % 2 == 0 ? Toy.Ink : Toy.Cream, thickness: 0.1f),
                new(-Width / 2f + 1f + i * 2f, 0.03f, FinishZ + 0.5f + row * 2f)
            );
        foreach (var side in (float[])[-1f, 1f])
            scenery.Place(Kit.Flagpole(Toy.Red, 9f), new(side * (Width / 2f - 3f), 0f, FinishZ + 1.5f));
    }

    private static DollBehaviour Doll(SceneObject root)
    {
        var place = root.AddChild("Doll", new(0f, 0f, DollZ));
        var skin = place.AddChild(NestingDoll.Skin());
        // A child of the doll's place and a sibling of the skin, so the offset of the eyes is
        // measured from the place.
        var eyes = place.AddChild("LaserOrigin", NestingDoll.Eyes).Transform;
        return place.Add(
            new DollBehaviour
            {
                skin = skin,
                laserPrefab = GreenRedTemplates.Laser,
                laserOriginTransform = eyes,
                timeBeforeRotate = TimeBeforeRotate,
            }
        );
    }

    /// <summary>A column with a railed round top, where a guardian stands facing down the field.</summary>
    private static Transform Tower(SceneObject root, SceneObject scenery, Vector3 top, string name)
    {
        // The height of the top sets the whole tower: for 12, the pillar is 11.2 high and the
        // disc's thickness of 0.8 makes up the rest.
        var foot = top with { Y = 0f };
        scenery.Place(Kit.Pillar(Meadow, StandRadius * 0.65f, top.Y - StandThickness), foot);
        scenery.Place(Kit.Disc(Meadow, StandRadius, under: Underside.None, thickness: StandThickness), top);
        // Centred at half the height, so the box stands on the ground and ends level with the
        // stand.
        Solid(root, "Stand", foot + Vector3.Up * (top.Y / 2f), new(StandRadius * 1.4f, top.Y, StandRadius * 1.4f));
        // A low rail that nobody sees, so that the guardian does not step off its stand.
        foreach (var (offset, size) in Rails)
            Solid(root, "Rail", top + offset, size);
        // Half a runner's height above the stand, as the point marks the middle of the body, with
        // 0.05 to spare so that it does not start inside the collider.
        var point = root.AddChild(name, top + Vector3.Up * (RunnerTemplates.Height / 2f + 0.05f)).Transform;
        point.Rotation = Quaternion.Euler(0f, 180f, 0f);
        return point;
    }

    private static Transform[] SurvivorPoints(SceneObject root)
    {
        var points = new Transform[SpawnPoints];
        for (var i = 0; i < points.Length; i++)
        {
            // Subtracting 12.5 centres the line on x = 0: with an even count no point falls on the
            // middle, and the two nearest are at -1.15 and 1.15.
            var x = (i - (SpawnPoints - 1) / 2f) * SpawnPitch;
            var at = new Vector3(x, RunnerTemplates.Height / 2f + 0.05f, 0f);
            points[i] = root.AddChild($"SurvivorPoint{i + 1}", at).Transform;
        }
        return points;
    }

    private static void Toys(SceneObject scenery)
    {
        var outside = Width / 2f + 9f;
        // Ten steps, from -20 to 214, with a toy on each side at every one.
        for (var z = BackZ + 10f; z < FrontZ; z += 26f)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                // The step's number, plus one on the right, so that the two sides never show the
                // same kind of toy at one step. At z = 32 the left gets 2, a ball, and the right
                // gets 3, balloons.
                var index = (int)((z - BackZ) / 26f) + (side > 0f ? 1 : 0);
                // The remainders stagger the toys: x is 41, 45 or 49 from the middle, and every
                // odd index stands 9 farther along.
                var at = new Vector3(side * (outside + index % 3 * 4f), 0f, z + index % 2 * 9f);
                // Nobody comes near them, past the walls.
                scenery.PlaceFar(
                    (index % 4) switch
                    {
                        0 => Kit.ToyBlock(Toy.Rainbow[index % Toy.Rainbow.Length], 6f),
                        1 => Kit.StackingRings(),
                        2 => Kit.BeachBall(3f),
                        _ => Kit.BalloonBunch(),
                    },
                    at + (index % 4 is 0 or 2 ? Vector3.Up * 3f : Vector3.Zero),
                    yaw: index * 37f,
                    scale: index % 4 == 1 ? 1.6f : 1f
                );
            }
        }
    }

    /// <summary>
    /// Adds a collider with nothing to see, on the ground layer. The centre is the middle of the
    /// box, so a box that stands on something has to be raised by half its height.
    /// </summary>
    private static void Solid(SceneObject root, string name, Vector3 center, Vector3 size)
    {
        var solid = root.AddChild(name, center);
        solid.Layer = Layers.Ground;
        solid.Add(new BoxCollider { Size = size });
    }
}
