using Content.Art;
using Content.Courses;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.FallingFloor;
using Game.FallingFloor.Bots;
using Game.GlassBridge.Bots.Input;
using Game.MiniGames;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root;

namespace Content.Levels;

/// <summary>What both mini games build alike: their runners and panels, the start pen, its gate and its spawn points.</summary>
public static class MiniGameParts
{
    private const float SpawnHeight = 1.55f;
    private const float GateHeight = 3f;

    /// <summary>Both pens are as wide, their spawn points alike: four across with three places each, twelve runners.</summary>
    public const float PenWidth = 16f;

    private const int SpawnPointCount = 4;
    private const int PlacesAtPoint = 3;
    private const float SpawnSpacing = 3.4f;

    /// <summary>
    /// What a mini game's scene begins with: its sky, sound, canvas and camera, the checkpoint pad and the fenced pen
    /// after it, with the spawn points and strolls in the pen and the gate out of it. The course goes on from the gate,
    /// through an opening in the far fence as wide as the way on, so that nobody runs off the pen beside it.
    /// </summary>
    public static Start Begin(
        SceneObject root,
        Palette palette,
        SoundClip music,
        float penLength,
        float spawnsAlong,
        IEnumerable<Vector3> strolls,
        float wayOut = PenWidth
    )
    {
        root.Add(new Sky { Lighting = palette.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        // Fenced all round, and a lamp by the pen would stand between the camera and the runner.
        var course = new Course(root) { IsAdorned = false }
            .Location(palette, music)
            .Checkpoint()
            .Put(Fences.AroundPad(palette))
            .Platform(PenWidth, penLength)
            // The gate closes the far edge until the start.
            .Put(Fences.Around(palette, PenWidth, penLength, Fences.Through(Fences.PadWidth, wayOut)));
        var pen = course.Anchor("Pen", new(0f, 0f, -penLength / 2f));
        var spawns = SpawnPoints(pen, new(0f, 0f, spawnsAlong), SpawnPointCount, PlacesAtPoint, SpawnSpacing);
        return new(course, canvas, spawns, Strolls(pen, strolls), Gate(course.Anchor("Gate"), new(0f, 0f, -0.3f)));
    }

    /// <summary>The start's timing, which both games share; each adds its own values to it.</summary>
    public static T Settings<T>(string levelKey)
        where T : MiniGameLvlSettings, new() =>
        new()
        {
            LevelKey = levelKey,
            CountdownDelay = 3,
            MaxNewPlayerDelay = 0.6f,
            MinBotMoveAfterSpawnDelay = 0.3f,
            MaxBotMoveAfterSpawnDelay = 1.2f,
            ResultRewardPopUpDelay = 1.2f,
            EndPopUpDelay = 0.8f,
        };

    /// <summary>A place's pay in coins.</summary>
    public static ResultRewardsContainer Coins(SceneObject holder, int amount) =>
        holder.Add(new ResultRewardsContainer()).AddReward(SceneParts.Pay(CurrencyType.Coins, amount));

    public static void RegisterAssets(World world)
    {
        var assets = world.Assets;
        assets.AddTemplate(AssetsKeys.GlassBridgePlayer, () => RunnerTemplates.Player(new MiniGamePlayer()));
        assets.AddTemplate(AssetsKeys.FallingFloorPlayer, () => RunnerTemplates.Player(new FallingFloorPlayer()));
        assets.AddTemplate(
            AssetsKeys.GlassBridgeBot,
            () =>
                RunnerTemplates.Bot(label => new GlassBridgeBotPlayer
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                })
        );
        assets.AddTemplate(
            AssetsKeys.FallingFloorBot,
            () =>
                RunnerTemplates.Bot(label => new FallingFloorBot
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                })
        );
        assets.AddTemplate(AssetsKeys.MiniGamesGamePanel, HubPanels.MiniGameHud);
        assets.AddTemplate(AssetsKeys.WaitingForStartPanel, HubPanels.Waiting);
    }

    /// <summary>Spawn points in a row across a pen, facing +z, each with room for so many runners.</summary>
    private static SpawnPoint[] SpawnPoints(SceneObject parent, Vector3 middle, int points, int places, float spacing)
    {
        var spawns = new SpawnPoint[points];
        for (var index = 0; index < points; index++)
        {
            var x = (index - (points - 1) / 2f) * spacing;
            var point = parent.AddChild($"Spawn point {index + 1}", middle + new Vector3(x, SpawnHeight, 0f));
            spawns[index] = point.Add(
                new SpawnPoint
                {
                    MaxPlayersAmountAtPoint = places,
                    SpawnRndOffsetX = spacing / 3f,
                    SpawnRndOffsetZ = 1.2f,
                    activateParticles = Effects.RespawnPuff,
                    vfxSpawnPoint = point.Transform,
                    activateAudioClip = Sfx.Checkpoint,
                }
            );
        }
        return spawns;
    }

    /// <summary>Where the bots stroll while the room fills: each leads on to another of the field.</summary>
    private static WayPointsField Strolls(SceneObject parent, IEnumerable<Vector3> points)
    {
        var holder = parent.AddChild("Stroll waypoints");
        WayPoint[] members =
        [
            .. points.Select(point =>
                holder.AddChild("Stroll", point).Add(new WayPoint { MaxPointOffsetX = 1f, MaxPointOffsetZ = 1f })
            ),
        ];
        return holder.Add(new WayPointsField { wayPoints = members });
    }

    /// <summary>A bar across the way out of the pen; the actioner returned takes it away when the race starts.</summary>
    private static OmniActioner Gate(SceneObject parent, Vector3 foot, float width = PenWidth)
    {
        var gate = parent.AddChild("Start gate", foot);
        gate.AddBarrier(Vector3.Up * (GateHeight / 2f), new(width, GateHeight, 0.6f));
        gate.Mount(Kit.Block(new(width, 0.4f, 0.4f), Toy.Red), Vector3.Up * (GateHeight - 0.6f));
        gate.Mount(Kit.Block(new(width, 0.4f, 0.4f), Toy.Red), Vector3.Up * 1.2f);
        return parent.Add(new OmniActioner { Actions = [new DisableObjOmniAction { ObjectToDisable = gate }] });
    }

    /// <summary>The opening of a mini game's scene, for the rest of it to build on.</summary>
    public sealed record Start(
        Course Course,
        Canvas Canvas,
        SpawnPoint[] SpawnPoints,
        WayPointsField Strolls,
        OmniActioner Gate
    );
}
