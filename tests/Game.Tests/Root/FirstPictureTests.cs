using Content.Characters;
using Engine.Animation;
using Engine.Rendering;
using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Root;
using Playtest;

namespace Game.Tests.Root;

/// <summary>What the first pictures of a scene show: the runner at the keys dressed and at its flag, or not at all.</summary>
public sealed class FirstPictureTests
{
    /// <summary>Frames as long as a window's are while a scene is made, which pass the loading screen's delay in two.</summary>
    private const int SlowFrameRate = 4;

    [Fact]
    public void After_each_loading_screen_the_runner_is_dressed_at_its_flag_with_the_camera_behind_it()
    {
        using var game = new TestGame(new() { Scene = Scenes.Hub, WaitsForBoot = false });
        game.Host.FrameRate = SlowFrameRate;

        game.Host.FinishBoot();
        AssertReady(game, Scenes.Hub);
        foreach (var scene in new[] { Scenes.ParkourLevel, Scenes.EscapeLevel })
        {
            game.Host.LoadScene(scene);
            AssertReady(game, scene);
        }
    }

    [Theory]
    [InlineData(Scenes.GlassBridge)]
    [InlineData(Scenes.FallingFloor)]
    public void In_a_mini_game_the_runner_that_joins_is_never_drawn_undressed_or_off_its_spawn(string scene)
    {
        // Watched from the boot on: the player may be drawn in while the loading screen is still up.
        using var game = new TestGame(new() { Scene = scene, WaitsForBoot = false });
        var faults = new List<string>();
        game.Host.FrameEnded += () =>
        {
            if (Runner() is { } runner && Drawn(runner) && Fault(runner, Spawns()) is { } fault)
                faults.Add(fault);
        };

        game.Host.FinishBoot();
        game.Host.RunUntil(() => Runner() is { } runner && Drawn(runner), 30f);

        Assert.Empty(faults);
    }

    private static void AssertReady(TestGame game, string scene)
    {
        var runner = Runner();
        Assert.True(runner is not null, $"No runner at the keys in the first picture of {scene}.");
        Assert.True(Drawn(runner), $"The runner is not drawn in the first picture of {scene}.");
        var eye = Camera.Main!.Viewpoint.Position;
        var first = runner.PlayerTransform.Position;
        Assert.Null(Fault(runner, [first]));
        Assert.True(Vector3.Distance(eye, first) < 25f, $"The camera of {scene} is {eye}, the runner at {first}.");

        // A runner put at its flag stays there; one drawn before it was put there has moved on by now.
        game.Host.Run(1f);
        Assert.Equal(first, runner.PlayerTransform.Position, new Near(1f));
    }

    private static Player? Runner() =>
        World.Current.Objects.All<Player>().SingleOrDefault(runner => runner is not (BotPlayer or MiniGameBotPlayer));

    private static bool Drawn(Player runner) => runner.SceneObject.GetInChildren<SkinnedModel>() is { Enabled: true };

    private static IReadOnlyList<Vector3> Spawns() =>
        [.. World.Current.Objects.All<SpawnPoint>().Select(point => point.Transform.Position)];

    // Dressed: the outfit's shirt in place of the bare torso; placed: by a spawn point, which spreads its runners a little.
    private static string? Fault(Player runner, IReadOnlyList<Vector3> spawns)
    {
        const float SpawnSpread = 4f;
        var at = runner.PlayerTransform.Position;
        if (runner.GetSkin().bodyMeshRenderer!.Mesh == BareBody.Torso)
            return $"undressed at {at}";
        return spawns.Any(spawn => Vector3.Distance(spawn, at) < SpawnSpread) ? null : $"at {at}, off its spawn";
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
