/*
 * Checks that destroyed objects can be collected, by holding them through weak references only,
 * forcing a collection and asking whether the targets are gone.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Physics;

public sealed class LetGoTests : Yard
{
    [Fact]
    public void A_runner_and_the_floor_it_stood_on_are_not_kept_once_destroyed()
    {
        var (runner, floor) = Run();
        // Two more steps give the engine time to drop what it still holds of the destroyed pair.
        Host.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(IsGone(runner));
        Assert.True(IsGone(floor));
    }

    // Apart, so that no local of the test keeps them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference<SceneObject>, WeakReference<SceneObject>) Run()
    {
        var floor = Floor();
        var runner = Runner(Vector3.Up * Standing);
        Host.Run(0.5f);
        runner.SceneObject.Destroy();
        floor.SceneObject.Destroy();
        return (new(runner.SceneObject), new(floor.SceneObject));
    }

    /// <summary>
    /// Kept out of line so that the target fetched here leaves no reference in the test's own
    /// frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsGone(WeakReference<SceneObject> member) => !member.TryGetTarget(out _);
}
