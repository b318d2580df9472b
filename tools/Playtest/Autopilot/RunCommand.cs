using System.CommandLine;
using System.Diagnostics;
using Content.Courses;
using Game.Parkour.Bots;
using Game.Parkour.Money;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>Boots the real game and lets the autopilot play the scene to its end, with keys and the mouse alone.</summary>
internal static class RunCommand
{
    private const float LongestRun = 900f;

    public static Command Create()
    {
        var fps = new Option<float>("--fps")
        {
            Description = "Frames a second of the simulated clock.",
            DefaultValueFactory = _ => 60f,
        };
        return new Command("run", "Plays the scene to its result as a player would.") { fps }.Launches(
            (options, line) => Run(options, line.GetValue(fps)),
            TestCourse.Name
        );
    }

    public static int Run(RunOptions options, float fps)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameRun(options);
        game.Host.FrameRate = fps;
        var world = game.World;
        var layout = world.Scenes.Active.Root.GetInChildren<CourseLayout>();
        var runner = world.Objects.All<CPPlayer>().FirstOrDefault(player => player is not BotPlayer);
        if (layout is null || runner is null)
        {
            foreach (var line in game.Host.Log.Errors)
                Console.Error.WriteLine(line);
            Console.Error.WriteLine($"\"{options.Scene}\" has no course with a player to follow.");
            return 1;
        }

        var coins = layout.Coins.SceneObject.GetAllInChildren<MoneyObject>().Count();
        var follower = new RouteFollower(layout.Route, runner, new Hands(game.Host));
        var start = Time.Seconds;
        var lastShot = -1;
        while (!follower.IsDone && Time.Seconds - start < LongestRun)
        {
            follower.Act(Time.Seconds);
            game.Host.Step();
            if (runner.CurrentCPID != lastShot)
                game.Shoot($"checkpoint-{lastShot = runner.CurrentCPID:00}");
        }
        game.Host.Run(1f);
        game.Shoot("finish");

        var left = layout.Coins.SceneObject.GetAllInChildren<MoneyObject>().Count(coin => coin.SceneObject.IsActive);
        var errors = game.Host.Log.Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return Report.Print(
            new
            {
                Finished = runner.Finished,
                GameSeconds = Math.Round(Time.Seconds - start, 1),
                WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
                Checkpoints = runner.CurrentCPID,
                follower.Deaths,
                Coins = coins - left,
                CoinsTotal = coins,
                Skips = 0,
                Errors = errors.Count,
            },
            runner.Finished && errors.Count == 0
        );
    }
}
