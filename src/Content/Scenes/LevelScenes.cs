/*
 * Adds the parkour and escape scenes to the world, after the templates they share with
 * LevelAssets. Both builders take one path: sky, audio, canvas and camera, then the course, then a
 * references component that gathers what the earlier steps returned, and last the installer that
 * receives it. Tuned and Rewards hold what the two levels have in common, so a change there alters
 * both.
 */
using Content.Art;
using Content.Courses;
using Content.Courses.Levels;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Rendering;
using Game.EscapeLvl;
using Game.EscapeLvl.Entry;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.ParkourLvl;
using Game.ParkourLvl.Entry;
using Game.Root;

namespace Content.Levels;

/// <summary>"Parkour" and "ESCAPE Korvane Game": the two checkpoint levels.</summary>
public static class LevelScenes
{
    /// <summary>
    /// Goes into the settings' LevelKey; the scene itself is registered under Scenes.ParkourLevel.
    /// </summary>
    public const string ParkourKey = "ParkourLvl";
    public const string EscapeKey = "EscapeLvl";

    public static void Register(World world)
    {
        LevelAssets.Register(world);
        world.Scenes.Add(Scenes.ParkourLevel, BuildParkour);
        world.Scenes.Add(Scenes.EscapeLevel, BuildEscape);
    }

    private static void BuildParkour(SceneObject root)
    {
        root.Add(new Sky { Lighting = Palettes.Sunset.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        // Laid before the references are made, because they read WayPoints, Coins and CheckPoints
        // from the result.
        var course = ParkourCourse.Lay(new Course(root));
        var references = root.Add(
            new ParkourLvlSceneReferences
            {
                LevelSettings = new ParkourLvlSettings { LevelKey = ParkourKey, BotsAmount = 10 }.Tuned(),
                WayPointsManager = course.WayPoints,
                ResultRewardsContainer = Rewards(root),
                SceneCanvas = canvas,
                MoneyObjsHolder = course.Coins,
                CheckPoints = course.CheckPoints,
                LevelBackGroundMusic = Music.Parkour,
                RespawnVFX = Effects.RespawnPuff,
            }
        );
        // Takes the very object that root.Add returned above, so it has to come last.
        root.Add(new ParkourLevelInstaller { sceneReferences = references });
    }

    private static void BuildEscape(SceneObject root)
    {
        root.Add(new Sky { Lighting = Palettes.MineMouth.Lighting });
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        root.AddChild(CameraTemplates.Main());

        // Besides what the parkour scene passes on, the references below also take this course's
        // Locations.
        var course = EscapeCourse.Lay(new Course(root));
        var references = root.Add(
            new EscapeLvlSceneReferences
            {
                LevelSettings = new EscapeLvlSettings { LevelKey = EscapeKey, BotsAmount = 10 }.Tuned(),
                WayPointsManager = course.WayPoints,
                ResultRewardsContainer = Rewards(root),
                CheckPoints = course.CheckPoints,
                Locations = course.Locations,
                MoneyObjsHolder = course.Coins,
                SceneCanvas = canvas,
                LevelBackGroundMusic = Music.Mine,
                RespawnVFX = Effects.RespawnPuff,
            }
        );
        root.Add(new EscapeLvlInstaller { sceneReferences = references });
    }

    /// <summary>
    /// Bots stay within two checkpoints of the player, so that fewer crowd its flag; each pop-up of the finish follows a
    /// second after the one before.
    /// </summary>
    private static T Tuned<T>(this T settings)
        where T : Game.Modes.Levels.LevelSettings =>
        settings.WithBotTuning(maxBotCPOffset: 2) with
        {
            // Both WithBotTuning and this step copy the record, so what they don't name survives:
            // BotsAmount = 10 goes in and comes out as 10, while MaxBotCPOffset becomes 2. T keeps
            // the concrete settings type, so callers need no cast.
            ResultRewardPopUpDelay = 1f,
            EndPopUpDelay = 1f,
        };

    /// <summary>
    /// Adds a "Finish rewards" child to the root as a side effect, so call it once per scene.
    /// </summary>
    private static ResultRewardsContainer Rewards(SceneObject root) => root.FinishRewards(coins: 60, gems: 3);
}
