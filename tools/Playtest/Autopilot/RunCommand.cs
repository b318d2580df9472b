using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

/// <summary>Boots the real game and lets the autopilot play the scene to its end, with keys and the mouse alone.</summary>
internal static class RunCommand
{
    private const float LongestRun = 900f;
    private const int TendEvery = 20;

    public static Command Create()
    {
        var fps = FrameRateOption();
        var trace = new Option<bool>("--trace") { Description = "Print what the autopilot is about twice a second." };
        var role = GreenRedRun.RoleOption();
        return new Command(
            "run",
            "Plays the scene to its result as a player would, counting the frames whose camera is inside scenery or whose runner it hides."
        )
        {
            fps,
            trace,
            role,
        }.Launches(
            (options, line) =>
                GreenRedPilot.Plays(options.Scene)
                    ? GreenRedRun.Run(options, line.GetValue(role), line.GetValue(fps), line.GetValue(trace))
                    : Run(options, line.GetValue(fps), line.GetValue(trace)),
            TestCourse.Name
        );
    }

    public static Option<float> FrameRateOption() =>
        new("--fps") { Description = "Frames a second of the simulated clock.", DefaultValueFactory = _ => 60f };

    private static int Run(RunOptions options, float fps, bool trace)
    {
        var clock = Stopwatch.StartNew();
        using var folder = new PlayerFolder(options) { Failed = true };
        using var game = new GameRun(folder.Options);
        game.Host.FrameRate = fps;
        var sight = new SightWatch(game);
        var script = ModeScript.For(game.World.Scenes.Active.Name);
        string? refusal = "never put the player on its course";
        if (!script.Begin(game) || Pilot.Board(game.Host, out refusal) is not { } pilot)
            return Refuse(game, options, refusal);

        var (start, lastShot) = (Time.Seconds, -1);
        var lastFrame = Time.FrameCount + (long)(2f * LongestRun * fps);
        var midway = new MidwayRelaunch(game, script);
        while (!script.IsOver(pilot) && Time.Seconds - start < LongestRun && Time.FrameCount < lastFrame)
        {
            if (midway.IsDue(pilot))
            {
                // The new launch's clock starts again: the run's time and frames go on from where they were.
                var (played, framesLeft) = (Time.Seconds - start, lastFrame - Time.FrameCount);
                if (midway.Relaunch(pilot, out refusal) is not { } next)
                    return Refuse(game, options, refusal);
                (pilot, start, lastFrame) = (next, Time.Seconds - played, Time.FrameCount + framesLeft);
            }
            script.Act(pilot);
            game.Host.Step();
            // By frames, since a full-screen ad stops the game's clock until it is closed.
            if (Time.FrameCount % TendEvery == 0)
                script.Tend(game, pilot);
            if (trace && (int)(Time.Seconds * 2f) != (int)((Time.Seconds - Time.Delta) * 2f))
                Console.WriteLine($"{Time.Seconds - start:0.0} s: {pilot}");
            if (pilot.CheckPointId != lastShot)
                game.Shoot($"checkpoint-{lastShot = pilot.CheckPointId:00}");
        }
        // A result is clicked with the mouse, which a look round may still hold down.
        pilot.LetGo();
        game.Host.Run(1f);
        game.Shoot("finish");
        if (trace)
        {
            foreach (var coin in pilot.CoinsLeft)
                Console.WriteLine($"A coin is left at {SceneGeometry.Describe(coin)}.");
        }
        var hasEnded = script.IsOver(pilot) && script.End(game);
        var finished = script.HasFinished(pilot);
        var (gameSeconds, wallSeconds) = (
            Math.Round(Time.Seconds - start, 1),
            Math.Round(clock.Elapsed.TotalSeconds, 1)
        );

        var (errors, notKept) = CheckKept(game, midway.Errors, midway.NotKept);
        folder.Failed = !(finished && hasEnded && errors.Count == 0 && notKept.Count == 0);
        return Report.Print(
            new
            {
                Finished = finished,
                GameSeconds = gameSeconds,
                WallSeconds = wallSeconds,
                Checkpoints = pilot.CheckPointId,
                Deaths = midway.Deaths + pilot.Deaths,
                pilot.Coins,
                pilot.CoinsTotal,
                Errors = errors.Count,
                RelaunchChecked = true,
                NotKept = notKept,
                sight.Frames,
                sight.CameraInsideFrames,
                sight.RunnerHiddenFrames,
            },
            !folder.Failed
        );
    }

    /// <summary>Tells why the player never got on its course, with the errors logged, and gives the exit code.</summary>
    public static int Refuse(GameRun game, RunOptions options, string? refusal)
    {
        foreach (var line in game.Host.Log.Errors)
            Console.Error.WriteLine(line);
        Console.Error.WriteLine($"\"{options.Scene}\" {refusal}.");
        return 1;
    }

    /// <summary>
    /// Relaunches on the run's saves and tells what of its progress did not come back, and every error line that
    /// either launch logged.
    /// </summary>
    public static (List<string> Errors, List<string> NotKept) CheckKept(
        GameRun game,
        List<string>? errorsBefore = null,
        List<string>? notKeptBefore = null
    )
    {
        List<string> errors = [.. errorsBefore ?? [], .. game.Host.Log.Errors];
        List<string> notKept = [.. notKeptBefore ?? [], .. RelaunchCheck.Relaunch(game)];
        errors.AddRange(game.Host.Log.Errors);
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        foreach (var lost in notKept)
            Console.Error.WriteLine($"Not kept after a relaunch: {lost}.");
        return (errors, notKept);
    }
}
