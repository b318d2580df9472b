using Content.Art;
using Content.Courses;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Effects;
using Engine.Rendering;
using Game.FallingFloor;
using Game.FallingFloor.Navigation;
using Game.Parkour.Actions;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root;

namespace Content.Levels;

/// <summary>"Falling Floor": three floors of coloured tiles over a cloud. A tile stood on turns, shakes and drops.</summary>
public static class FallingFloorScene
{
    public const int Floors = 3;

    private const int TilesAcross = 11;
    private const float TileSize = 3f;
    private const float TilePitch = 3.3f;

    /// <summary>A fall to the next floor is well short of a deadly one.</summary>
    private const float FloorSpacing = 7f;

    private const float PenLength = 12f;

    /// <summary>Higher than a hop, so a floor is left only through a hole, yet well under the floor above.</summary>
    private const float WallHeight = 4f;

    /// <summary>Seconds from a tile's first touch to its fall; it warns on the way.</summary>
    private const float TileLife = 10f;

    /// <summary>For the last seconds of its life a tile shakes, and bots give it a wide berth.</summary>
    private const float TileWarning = 3f;

    private static readonly Color[] FloorColours = [Toy.Pink, Toy.Teal, Toy.Yellow];

    /// <summary>A tile's fall, in its floor's colour: a few chips and a puff, light enough for a tile every few frames.</summary>
    private static readonly Template<Particles>[] Crumbles = [.. FloorColours.Select(Crumble)];

    public static void Register(World world) => world.Scenes.Add(Scenes.FallingFloor, Build);

    private static float Span => TilesAcross * TilePitch;

    private static void Build(SceneObject root)
    {
        var start = MiniGameParts.Begin(
            root,
            Palettes.CloudTop,
            Music.FallingFloor,
            PenLength,
            // Mid-pen, so that the camera behind a runner stands clear of the flag on the pad.
            spawnsAlong: 0f,
            [new(-4f, 0f, 1.5f), new(4f, 0f, 1.5f), new(0f, 0f, 3.5f), new(-2f, 0f, -0.5f), new(2f, 0f, -0.5f)]
        );

        var tiles = new List<FallFloorWayPoint>();
        start
            .Course.SteppingStones(
                Span + 0.6f,
                floors => LayFloors(floors, tiles),
                Span / 2f,
                (Floors - 1) * FloorSpacing + 1f
            )
            .Close();

        var field = root.AddChild("Tiles field")
            .Add(
                new FallFloorWPsField
                {
                    wayPoints = [.. tiles],
                    maxDistanceOffset = TilePitch + 3f,
                    maxRndPriorityAdd = 3,
                    posPriorityAdd = 2,
                }
            );
        field.Sort();

        var references = root.Add(
            new FallingFloorLvlSceneReferences
            {
                LvlSettings = MiniGameParts.Settings<FallingFloorLvlSettings>("FallingFloor") with
                {
                    MinBotFinishDelay = 0.5f,
                    MaxBotFinishDelay = 1.2f,
                    MaxBotJumpDelay = 1.4f,
                },
                RewardsContainer = Rewards(root),
                SceneCanvas = start.Canvas,
                SpawnPoints = start.SpawnPoints,
                FirstWPField = start.Strolls,
                GameWPsField = field,
                LevelBackGroundMusic = Music.FallingFloor,
                RespawnVFX = Effects.RespawnPuff,
                StartOmniActioner = start.Gate,
            }
        );
        root.Add(new FallingFloorLvlInstaller { sceneReferences = references });
    }

    /// <summary>Places 1 to 3 pay, less the lower the place.</summary>
    private static readonly int[] CoinsByPlace = [80, 40, 20];

    private static PlacedRewardsContainer Rewards(SceneObject root)
    {
        var holder = root.AddChild("Rewards");
        var byPlace = CoinsByPlace.Select(amount => MiniGameParts.Coins(holder.AddChild("Place"), amount)).ToList();
        return holder.Add(new PlacedRewardsContainer { rewardsByPlaces = byPlace });
    }

    /// <summary>The floors, top down, walled round; gives a zigzag over the top one for the player's route.</summary>
    private static List<Vector3> LayFloors(SceneObject floors, List<FallFloorWayPoint> tiles)
    {
        // Three floors of tiles would be as many draws; each tile that shakes or goes is drawn on its own.
        floors.Add(new StillGroup());
        for (var floor = 1; floor <= Floors; floor++)
        {
            var y = -(floor - 1) * FloorSpacing;
            for (var row = 0; row < TilesAcross; row++)
            for (var column = 0; column < TilesAcross; column++)
                tiles.Add(Tile(floors, TileTop(row, column, y), floor));
            Wall(floors, y, isTop: floor == 1);
        }

        var route = new List<Vector3>();
        for (var row = 1; row < TilesAcross; row += 2)
            route.Add(TileTop(row, row % 4 == 1 ? 1 : TilesAcross - 2, 0f));
        return route;
    }

    private static Vector3 TileTop(int row, int column, float y) =>
        new((column - (TilesAcross - 1) / 2f) * TilePitch, y, 0.6f + TilePitch / 2f + row * TilePitch);

    private static FallFloorWayPoint Tile(SceneObject parent, Vector3 top, int floor)
    {
        var tile = parent.AddChild($"Tile of floor {floor}", top);
        tile.AddFloor(Decking.Chequer, Vector3.Zero, new(TileSize, 0.6f, TileSize));
        var look = tile.Mount(Kit.Tile(TileSize, FloorColours[floor - 1]), Vector3.Down * 0.6f);
        // Three floors of tiles would cost as many draws again in the shadow pass; the floors stand far apart.
        look.Require<MeshRenderer>().CastsShadow = false;
        // Made with the floor and woken when the tile goes, so that a falling tile makes nothing new.
        var crumble = parent.AddChild(Crumbles[floor - 1]().SceneObject);
        crumble.Transform.LocalPosition = top;
        crumble.IsActive = false;
        var wayPoint = tile.AddChild("Waypoint")
            .Add(
                new FallFloorWayPoint
                {
                    Level = floor,
                    MaxPointOffsetX = 0.4f,
                    MaxPointOffsetZ = 0.4f,
                }
            );
        tile.AddTrigger("Step", Vector3.Up * 0.5f, new(TileSize - 0.2f, 1f, TileSize - 0.2f))
            .Add(
                new OmniTrigger
                {
                    isTrigger = true,
                    isBotToo = true,
                    Actions =
                    [
                        new ActivatorOmniAction { Activation = wayPoint, ActivationMetaData = 1 },
                        new MaterialSwapOmniAction
                        {
                            RendererToSwap = look.Require<MeshRenderer>(),
                            Materials = Kit.Tile(TileSize, Toy.Red).Materials,
                        },
                        new ShakeOmniAction
                        {
                            ObjectToShake = look.Transform,
                            Strength = new(0.12f, 0.06f, 0.12f),
                            Duration = TileWarning,
                            Delay = TileLife - TileWarning,
                        },
                        new ActivatorOmniAction
                        {
                            Activation = wayPoint,
                            ActivationMetaData = 3,
                            Delay = TileLife - TileWarning,
                        },
                        new PlaySFXOmniAction
                        {
                            SFXToPlay = Sfx.GlassShatter,
                            transformForSFXPosition = tile.Transform,
                            Delay = TileLife,
                        },
                        new EnableObjOmniAction { ObjectToActivate = crumble, Delay = TileLife },
                        new DestroyOmniTrigger { ObjectToDestroy = tile, Delay = TileLife },
                    ],
                }
            );
        return wayPoint;
    }

    private static Template<Particles> Crumble(Color colour)
    {
        // Drawn up once, so that a tile's fall costs only the effect itself.
        ParticleStyle[] styles =
        [
            Motes.Chip with
            {
                Burst = 8,
                Area = new(TileSize, 0.6f, TileSize),
                Spread = (0f, 80f),
                Speed = (3f, 8f),
                Size = (0.45f, 0.9f),
                Life = (0.8f, 1.2f),
                Colors = [colour, Toy.Red],
            },
            Motes.Puff with
            {
                Burst = 4,
                Area = new(TileSize, 0.6f, TileSize),
                Spread = (30f, 100f),
                Speed = (2f, 5f),
                Gravity = -2f,
                Size = (1.2f, 2f),
                Life = (0.5f, 0.8f),
                Colors = [Color.Hex(0xE6DCD2)],
            },
        ];
        return () =>
            new SceneObject("Tile crumble").Add(
                new Particles(styles) { WhenDone = EffectEnd.Destroy, MaxDistance = 90f }
            );
    }

    /// <summary>A low wall round a floor, open towards the pen on the top one.</summary>
    private static void Wall(SceneObject parent, float y, bool isTop)
    {
        var (half, middle) = (Span / 2f + 0.5f, 0.6f + Span / 2f);
        foreach (var side in (float[])[-1f, 1f])
            parent.AddBarrier(new(side * half, y + WallHeight / 2f, middle), new(0.6f, WallHeight, Span + 1.6f));
        parent.AddBarrier(new(0f, y + WallHeight / 2f, middle + half), new(Span + 1.6f, WallHeight, 0.6f));
        if (!isTop)
            parent.AddBarrier(new(0f, y + WallHeight / 2f, middle - half), new(Span + 1.6f, WallHeight, 0.6f));
    }
}
