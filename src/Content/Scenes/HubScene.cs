using Content.Art;
using Content.Courses;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Hub;
using Game.Hub.Bots;
using Game.Hub.Entry;
using Game.Hub.PlayerScripts;
using Game.Hub.Portals;
using Game.Parkour.Bots.WayPoints;
using Game.Root;

namespace Content.Levels;

/// <summary>"HUB": an island fairground with a portal to each mode and things to climb about it.</summary>
public static class HubScene
{
    public const string LevelKey = "Hub";

    private const float PlazaSize = 26f;

    /// <summary>The ledge and the ladder: their walls, the floors on top of them and the openings in the fences.</summary>
    private const float ClimbWidth = 6f;

    private const float ClimbTop = 6f;

    /// <summary>The opening on either side of the gap.</summary>
    private const float JumpWidth = 7f;

    /// <summary>The longest that bots linger on the plaza and by the last portal, and on the floors between, in seconds.</summary>
    private const float PlazaDawdle = 11f;

    private const float LandingDawdle = 6f;

    private const float PortalWidth = 6f;
    private const float PortalHeight = 7f;
    private const float PortalDepth = 2f;

    // A sign sits just over its arch and out over the way in, in front of the arch's top for one who walks up to it,
    // and low enough to stay on the screen below the wallet; the nearer pair's signs rise by a line, so that from
    // the spawn the two pairs read as two lines rather than one over the other.
    private const float SignAboveArch = 1.9f;
    private const float SignOutFront = 5f;
    private const float NearerSignRise = 1.5f;
    private const float SignFontSize = 0.9f;

    // A camera that comes this close, as it does looking down over an arch, sees the sign fade rather than fill the
    // screen; at half of it, the sign is gone.
    private const float SignFadeDistance = 16f;

    /// <summary>Mode, sign and colour of every portal that the hub shows; the last one closes the bots' route.</summary>
    private static readonly (PortalType Type, string Sign, Color Glow)[] Portals =
    [
        (PortalType.Parkour, "PARKOUR", Toy.Orange),
        (PortalType.KorvaneEscape, "ESCAPE", Toy.Purple),
        (PortalType.GreenRed, "GREEN LIGHT", Toy.Green),
        (PortalType.FallingFloor, "FALLING FLOOR", Toy.Teal),
        (PortalType.GlassBridge, "GLASS BRIDGE", Toy.Blue),
    ];

    public static void Register(World world)
    {
        var assets = world.Assets;
        assets.AddTemplate(AssetsKeys.HubPlayer, () => RunnerTemplates.Player(new HubPlayer()));
        assets.AddTemplate(
            AssetsKeys.HubBotPlayer,
            () => RunnerTemplates.Bot(label => new HubBotPlayer { nickNameText = label })
        );
        assets.AddTemplate(AssetsKeys.HubGamePanel, HubPanels.Hud);
        assets.AddTemplate(AssetsKeys.HubPausePanel, HubPanels.Pause);
        world.Scenes.Add(Scenes.Hub, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Add(new Sky { Lighting = Palettes.Fairground.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        var floorWayPoints = new List<WayPoint>();
        var palette = Palettes.Fairground;
        var course = new Course(root)
            .Location(palette, Music.Hub)
            .Checkpoint()
            .Put(Fences.AroundPad(palette))
            .Platform(PlazaSize, PlazaSize)
            .Dawdle(PlazaDawdle)
            .Coins(10);
        // The plaza: four portals along its sides, and open floor for bots that lose their way.
        for (var index = 0; index < 4; index++)
        {
            var side = index % 2 == 0 ? -1f : 1f;
            // The nearer pair's signs stand higher, so that from the spawn they show above the farther ones.
            var gate = PortalGate(Portals[index], signRise: (1 - index / 2) * NearerSignRise);
            course.Put(gate, new(side * 10f, 0f, -6f - index / 2 * 10f), yaw: side * 90f);
        }
        foreach (var (x, back) in (ReadOnlySpan<(float, float)>)[(-6f, 6f), (6f, 6f), (-6f, 18f), (6f, 18f), (0f, 12f)])
            course.Put(FloorWayPoint(floorWayPoints), new(x, 0f, -back));
        // Every floor is fenced; the way on leaves an opening, each a little wider than the climb or jump it meets.
        course.Put(Fences.Around(palette, PlazaSize, PlazaSize, Fences.Through(Fences.PadWidth, ClimbWidth)));

        var layout = course
            .Ledge(1.8f, ClimbWidth)
            .Put(Fences.Around(palette, ClimbWidth, ClimbTop, Fences.Through(ClimbWidth, ClimbWidth)))
            .Platform(12f, 12f)
            .Dawdle(LandingDawdle)
            .Coins(6)
            .Put(Fences.Around(palette, 12f, 12f, Fences.Through(ClimbWidth, ClimbWidth)))
            .Ladder(6f, ClimbWidth)
            .Put(Fences.Around(palette, ClimbWidth, ClimbTop, Fences.Through(ClimbWidth, ClimbWidth)))
            .Platform(12f, 14f)
            .Coins(6)
            .Put(Fences.Around(palette, 12f, 14f, Fences.Through(ClimbWidth, JumpWidth)))
            .Gap(4f)
            .Platform(10f, 10f)
            .Dawdle(LandingDawdle)
            .Coins(4)
            .Put(Fences.Around(palette, 10f, 10f, Fences.Through(JumpWidth, 10f)))
            .Ramp(10f, 17f, -7.8f)
            .Put(Fences.BesideSlope(palette, 10f, 17f, -7.8f, bays: 5))
            .Platform(16f, 18f)
            .Dawdle(PlazaDawdle)
            .Coins(4)
            .Put(Fences.Around(palette, 16f, 18f, Opening.Across(FloorEdge.Near, 10f)))
            .Put(PortalGate(Portals[^1]), new(0f, 0f, -6f))
            .Close();

        var holder = root.AddChild("Floor waypoints").Add(new FloorWPsHolder { wayPoints = [.. floorWayPoints] });
        var references = root.Add(
            new HubSceneReferences
            {
                LevelSettings = new()
                {
                    LevelKey = LevelKey,
                    BotsAmount = 10,
                    MaxSpawnWPOffset = 3,
                    BotsCountCheckDelay = 8,
                },
                WayPointsManager = layout.WayPoints,
                FloorWpsHolder = holder,
                MoneyObjsHolder = layout.Coins,
                SpawnPointCP = layout.CheckPoints[0],
                SceneCanvas = canvas,
                LevelBackGroundMusic = Music.Hub,
                RespawnVFX = Effects.RespawnPuff,
            }
        );
        root.Add(new HubInstaller { sceneReferences = references });
    }

    /// <summary>An arch with a glowing pane and its mode's name over it; walking into the pane goes through.</summary>
    private static SceneObject PortalGate((PortalType Type, string Sign, Color Glow) portal, float signRise = 0f)
    {
        var gate = new SceneObject($"{portal.Type} portal");
        gate.Place(Kit.Arch(Palettes.Fairground, PortalWidth + 1.6f, PortalHeight + 0.8f));
        gate.Place(Pane(portal.Glow));
        gate.AddChild(Effects.PortalSwirl(PortalWidth / 2.4f).SceneObject).Transform.LocalPosition =
            Vector3.Up * (PortalHeight / 2f);
        // The way in faces the gate's back.
        gate.AddChild("Sign", new Vector3(0f, PortalHeight + SignAboveArch + signRise, -SignOutFront))
            .Add(
                // Set in the colour of its pane, so that a sign seen above another still tells which arch it names.
                new WorldLabel(portal.Sign)
                {
                    Color = portal.Glow,
                    FontSize = SignFontSize,
                    FacesCamera = true,
                    MaxDistance = 120f,
                    NearDistance = SignFadeDistance,
                }
            );
        var trigger = gate.AddChild("Way in", Vector3.Up * (PortalHeight / 2f));
        trigger.Add(
            new BoxCollider
            {
                Size = new(PortalWidth - 1f, PortalHeight, PortalDepth),
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        trigger.Add(new Portal { PortalType = portal.Type, ActivateVFX = Effects.PortalBurst });
        return gate;
    }

    private static Model Pane(Color glow) =>
        Model.Of(
            glow,
            s =>
            {
                s.Use(glow, Finishes.Glowing);
                s.Box(Vector3.Up * (PortalHeight / 2f), new(PortalWidth - 0.4f, PortalHeight - 0.4f, 0.3f), 0.1f);
            }
        );

    private static SceneObject FloorWayPoint(List<WayPoint> wayPoints)
    {
        var point = new SceneObject("Floor waypoint");
        wayPoints.Add(point.Add(new WayPoint { MaxPointOffsetX = 1.5f, MaxPointOffsetZ = 1.5f }));
        return point;
    }
}
