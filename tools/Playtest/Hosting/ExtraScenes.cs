using Content.Levels;

namespace Playtest;

/// <summary>Scenes for tools and tests, which the game does not ship. Their names serve on the command line too.</summary>
internal static class ExtraScenes
{
    /// <summary>Only a canvas and the scene's sound source.</summary>
    public const string Empty = "empty";

    private static readonly OrderedDictionary<string, Action<SceneObject>> builders = new()
    {
        [Empty] = BuildEmpty,
        [TestCourse.Name] = TestCourse.Build,
        [PackStage.Name] = PackStage.Build,
        [VexholdCourseScene.Name] = VexholdCourseScene.Build,
        [ShopStage.Name] = ShopStage.Build,
    };

    public static IEnumerable<string> Names => builders.Keys;

    public static void Register(World world)
    {
        foreach (var (name, build) in builders)
            world.Scenes.Add(name, build);
    }

    private static void BuildEmpty(SceneObject root)
    {
        root.AddSceneAudio();
        root.AddSceneCanvas();
    }
}
