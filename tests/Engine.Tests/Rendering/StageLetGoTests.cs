/*
 * Checks that a scene's objects can be garbage collected once another scene has replaced it.
 * DrawAScene loads and draws a scene and hands back a weak reference to its root; the test then
 * loads a scene without a camera, collects the stage again and forces a collection, after which
 * the reference must be empty.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Tests;

public sealed class StageLetGoTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_that_was_drawn_is_not_kept_once_left_for_one_with_no_camera()
    {
        host.World.Scenes.Add("Bare", _ => { });
        var drawn = DrawAScene();

        host.World.Scenes.Load("Bare");
        host.Step(3);
        host.World.Stage.Collect(new DrawList());
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(IsGone(drawn));
    }

    /// <summary>
    /// Not inlined, so that no strong reference to the root lingers in the test's own stack frame
    /// while the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> DrawAScene()
    {
        host.World.Scenes.Add("Lit", root => root.AddChild("Eye").Add(new Camera()));
        host.World.Scenes.Load("Lit");
        host.Step(3);
        Assert.True(host.World.Stage.Collect(new DrawList()));
        return new(host.World.Scenes.Active.Root);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsGone(WeakReference<SceneObject> member) => !member.TryGetTarget(out _);
}
