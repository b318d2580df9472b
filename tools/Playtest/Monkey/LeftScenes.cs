namespace Playtest;

/// <summary>
/// The objects of the scenes that a run has left, each with the change at which it was left, held weakly so that
/// holding them keeps nothing alive.
/// </summary>
internal sealed class LeftScenes
{
    /// <summary>How many of the objects still reachable a report names.</summary>
    private const int Named = 6;

    private readonly List<(WeakReference<SceneObject> Member, int LeftAt)> left = [];

    /// <summary>The scene changes counted so far, the empty scene's between readings too.</summary>
    public int Changes { get; private set; }

    /// <summary>Takes note of a scene's objects as it is left.</summary>
    public void Leave(Scene scene)
    {
        left.RemoveAll(entry => !entry.Member.TryGetTarget(out _));
        left.AddRange(scene.Root.Tree().Select(member => (new WeakReference<SceneObject>(member), Changes)));
        Changes++;
    }

    /// <summary>
    /// The objects of scenes left more than one change ago that something still reaches, and a few of them by name
    /// and path. The scene left last may still be in the hands of the frame that unloaded it. Collect first.
    /// </summary>
    public (int Count, string Named) StillReached()
    {
        left.RemoveAll(entry => !entry.Member.TryGetTarget(out _));
        left.TrimExcess();
        var reached = left.Where(entry => entry.LeftAt < Changes - 1)
            .Select(entry => entry.Member.TryGetTarget(out var member) ? member : null)
            .OfType<SceneObject>()
            .ToList();
        var isReached = reached.ToHashSet();
        var named = reached
            .Where(member => member.Transform.Parent?.SceneObject is not { } parent || !isReached.Contains(parent))
            .Take(Named)
            .Select(member => $"{member.Name} ({member.Tree().Count()} objects)");
        return (reached.Count, string.Join(", ", named));
    }
}
