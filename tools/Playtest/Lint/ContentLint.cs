/*
 * Runs the content checks over a world and returns what they find as lines of text. Problems goes
 * through the asset paths, the key constants, the catalogue, the first skin choice and then a
 * draft of each scene, passing each step through Of, which names the subject and turns an
 * exception into a finding. SceneProblems can also be called alone on a scene root, but a scene
 * with VexholdSceneReferences reads its packs from World.Current, so a world must be current by
 * then.
 */
using System.Reflection;
using Game.Modes.Course;
using Game.Root;
using Game.Vexhold;

namespace Playtest;

/// <summary>Builds every asset and scene of a running game as drafts, and collects what is wrong with them.</summary>
internal sealed class ContentLint(World world)
{
    // Paths that the game names but never loads, so that no asset stands behind them.
    private static readonly HashSet<string> NeverLoaded =
    [
        AssetsKeys.PlayerUI,
        AssetsKeys.MobileParkourInput,
        AssetsKeys.RealeseMobileParkourInput,
        AssetsKeys.ParkourPausePanel,
        AssetsKeys.ParkourFinishPanel,
        AssetsKeys.DefaultPlayer,
    ];

    public List<string> Problems()
    {
        // Shared by the scenes of one run: a second scene with the same key is the one reported.
        var levelKeys = new HashSet<string>();
        return
        [
            .. world.Assets.Paths.Order().SelectMany(path => Of(path, () => AssetProblems(path))),
            .. Of("asset keys", KeyProblems),
            .. Of("catalogue", () => CatalogueCheck.Of(world.Assets).Problems()),
            .. Of("first choice", () => new PackCheck(world.Assets).FirstChoiceProblems()),
            .. world.Scenes.Names.SelectMany(name =>
                Of(name, () => SceneProblems(world.Scenes.Draft(name), levelKeys))
            ),
        ];
    }

    /// <summary>The level keys are those of the scenes checked so far.</summary>
    public static List<string> SceneProblems(SceneObject root, HashSet<string>? levelKeys = null)
    {
        var geometry = new SceneGeometry(root);
        List<string> problems =
        [
            .. new CourseCheck(root, geometry).Problems(),
            .. new RouteCheck(root, geometry).Problems(),
            .. new GreenRedCheck(root, geometry).Problems(),
        ];
        if (root.GetInChildren<CourseReferences>() is { } references)
        {
            problems.AddRange(new SettingsCheck(references, root).Problems());
            if (references is VexholdSceneReferences mainMode)
                problems.AddRange(new PackCheck(World.Current.Assets).SceneProblems(mainMode, root));
            // Without a set the call gives null, which is not false, so a scene checked alone
            // skips this test.
            if (levelKeys?.Add(references.Settings.LevelKey) == false)
                problems.Add("another scene has the same level key");
        }
        return problems;
    }

    private static List<string> Of(string subject, Func<IEnumerable<string>> check)
    {
        try
        {
            // The spread runs the lazy check here, inside the try. A fault halfway through
            // therefore becomes the only line for this subject, and the problems yielded before it
            // are dropped.
            return [.. check().Distinct().Select(problem => $"{subject}: {problem}")];
        }
        catch (Exception fault)
        {
            return [$"{subject}: cannot be built: {fault}"];
        }
    }

    private IEnumerable<string> KeyProblems()
    {
        var registered = world.Assets.Paths.ToHashSet();
        foreach (var key in typeof(AssetsKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Works only for string constants. A static readonly field among the keys would throw
            // here, and Of would report that in place of the missing assets.
            var path = (string)key.GetRawConstantValue()!;
            if (!registered.Contains(path) && !NeverLoaded.Contains(path))
                yield return $"{key.Name} (\"{path}\") has no asset";
        }
    }

    private IEnumerable<string> AssetProblems(string path)
    {
        var asset = world.Assets.Load<object>(path);
        // A template can load and still build nothing, so it is invoked too; a fault while
        // building reaches Of.
        if (asset is null || (asset is Template<ISceneElement> template && template() is null))
            yield return "is empty";
    }
}
