using System.Runtime.CompilerServices;
using Game.Parkour.Runners;
using Game.Root;
using Playtest;

namespace Game.Tests.Root;

public sealed class SceneChangeTests
{
    [Fact]
    public void The_runner_that_a_scene_dressed_is_let_go_with_its_scene()
    {
        using var game = TestGame.Launch(Scenes.ParkourLevel);
        var runner = DressedRunner();

        game.Host.LoadScene(ExtraScenes.Empty);
        game.Host.LoadScene(Scenes.Demo);
        // The host's record of sounds played holds their sources.
        game.Host.Sounds.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(runner.TryGetTarget(out _), "Something outside the scene still reaches the runner.");
    }

    // Apart, so that no local of the test's own frame holds the runner.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> DressedRunner()
    {
        var player = World.Current.Objects.All<Player>().Single(ModeScript.IsPlayer);
        return new(player.GetSkin().SceneObject);
    }
}
