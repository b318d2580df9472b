/*
 * Logs the hooks of a component into a list owned by the test, which may be shared by several
 * recorders to show their relative order. Some hooks can also run an action given by the test.
 */
namespace Engine.Tests;

/// <summary>Writes down each hook that it gets, as "name:hook".</summary>
internal sealed class HookRecorder(List<string> calls) : Component
{
    public Action? Created { get; init; }

    public Action? Stepped { get; init; }

    public Action? Framed { get; init; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step", Stepped);

    protected override void OnFrame() => Note("frame", Framed);

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPauseChanged(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook, Action? then = null)
    {
        // The entry is written before the action runs, so a hook whose action throws is still on
        // record.
        calls.Add($"{SceneObject.Name}:{hook}");
        then?.Invoke();
    }
}
