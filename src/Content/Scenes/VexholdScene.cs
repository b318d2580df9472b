using Content.Art;
using Content.Characters.Wardrobe;
using Content.Courses;
using Content.Courses.Vexhold;
using Content.Levels;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root;
using Game.Vexhold;
using Game.Vexhold.Entry;
using Game.Vexhold.Environment;
using Game.Vexhold.Player.CameraFollow;

namespace Content.Levels;

/// <summary>"Vexhold Korvane Game": the main mode, which the game boots into.</summary>
public static class VexholdScene
{
    public const string LevelKey = "Vexhold";

    /// <summary>Units a second of the first run's flight: the whole fortress, from the finish back, in under half a minute.</summary>
    private const float FlightSpeed = 80f;

    /// <summary>Above the follow camera, which takes over once the flight object is gone.</summary>
    private const int FlightPriority = 10;

    private const float FlightProbeRadius = 1f;

    public static void Register(World world)
    {
        VexholdAssets.Register(world);
        world.Scenes.Add(Scenes.Vexhold, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Add(new Sky { Lighting = Palettes.Courtyard.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        var layout = VexholdCourse.Lay(new Course(root));
        var course = layout.Course;
        var references = root.Add(
            new VexholdSceneReferences
            {
                LevelSettings = Settings(layout),
                WayPointsManager = course.WayPoints,
                ResultRewardsContainer = Rewards(root),
                CheckPoints = course.CheckPoints,
                Locations = course.Locations,
                MoneyObjsHolder = course.Coins,
                SkinPackTriggersHolder = PacksHolder(layout.PackTriggers),
                CameraPoinstFly = Flight(root, layout.FlightPoints, course.Locations.Length),
                SceneCanvas = canvas,
                LevelBackGroundMusic = Music.Courtyard,
                RespawnVFX = Effects.RespawnPuff,
            }
        );
        root.Add(new VexholdInstaller { sceneReferences = references });
    }

    private static VexholdLvlSettings Settings(VexholdCourseLayout layout) =>
        new VexholdLvlSettings
        {
            LevelKey = LevelKey,
            AllSkinsCount = layout.PackTriggers.Count,
            PaidSkinPacksIDs = [.. Enumerable.Range(0, Costumes.MainMode.Length).Select(index => -1 - index)],
            BotsAmount = 12,
            ResultPopUpDelay = 1.5f,
        }.WithBotTuning(maxBotCPOffset: 2);

    private static ResultRewardsContainer Rewards(SceneObject root) => root.FinishRewards(coins: 100, gems: 5);

    /// <summary>The course keeps its pack triggers under one holder, in order: a trigger's saved id is its index there.</summary>
    private static SkinPacksTriggersHolder PacksHolder(IReadOnlyList<SkinPackTrigger> triggers) =>
        triggers[0].Transform.Parent!.SceneObject.Require<SkinPacksTriggersHolder>();

    /// <summary>A camera of its own, with a probe that switches the locations on as it passes their triggers.</summary>
    private static VexholdCameraPointsFly Flight(SceneObject root, IReadOnlyList<Transform> points, int lastLocation)
    {
        var flight = root.AddChild("Camera flight");
        var camera = flight.Add(new VirtualCamera { Priority = FlightPriority, Enabled = false });
        flight.Add(new Body { IsKinematic = true, UsesGravity = false });
        flight.Add(new SphereCollider { Radius = FlightProbeRadius, IsTrigger = true });
        return flight.Add(
            new VexholdCameraPointsFly
            {
                cameraToMove = flight.Transform,
                cameraToEnable = camera,
                points = [.. points],
                moveSpeed = FlightSpeed,
                // The flight runs from the finish back to the first checkpoint.
                startLocID = lastLocation,
                lastLocID = 1,
            }
        );
    }
}
