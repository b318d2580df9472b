/*
 * Plays one green-red light game from the menu to its result, takes pictures on the way and prints
 * a report. RoleOption supplies the role that Run hands to GreenRedPilot.Board, which returns a
 * pilot only once the game has started. Run then steps that pilot frame by frame until it is over
 * or time is up, and lets it click on from the result before the errors and kept progress are
 * checked.
 */
using System.CommandLine;
using System.Diagnostics;
using Game.GRL;
using Services;

namespace Playtest;

/// <summary>The run command on the green-red light menu: one game in the chosen role, to its result and on.</summary>
internal static class GreenRedRun
{
    private const float LongestGame = 400f;

    /// <summary>The seconds after the start at which the first picture of the game is taken.</summary>
    private const double StartShotAt = 1.0;

    /// <summary>The seconds after a shot at which its splash of paint shows best.</summary>
    private const double SplashShownAfter = 0.15;

    /// <summary>
    /// Case is ignored, so "GUARDIAN" is taken as guardian; a name that does not parse ends in a
    /// LaunchException.
    /// </summary>
    public static Option<GameModeType> RoleOption() =>
        new("--role")
        {
            Description = "The green-red light role: survivor or guardian.",
            DefaultValueFactory = _ => GameModeType.Survivor,
            CustomParser = result =>
                Enum.TryParse<GameModeType>(result.Tokens.Single().Value, ignoreCase: true, out var role)
                    ? role
                    : throw new LaunchException($"There is no role \"{result.Tokens.Single().Value}\"."),
        };

    public static int Run(RunOptions options, GameModeType role, float fps, bool trace)
    {
        var clock = Stopwatch.StartNew();
        // Marked as failed from the start, so that a refusal or an exception on the way leaves it
        // so; only the verdict at the end can clear it.
        using var folder = new PlayerFolder(options) { Failed = true };
        using var game = new GameRun(folder.Options);
        game.Host.FrameRate = fps;
        var sight = new SightWatch(game);
        game.Shoot("menu");
        if (GreenRedPilot.Board(game.Host, role, out var refusal, game.Shoot) is not { } pilot)
            return RunCommand.Refuse(game, options, refusal);

        // The start is read after boarding, so menu, loading and countdown count towards neither
        // the limit nor GameSeconds. A shotAt of double.MaxValue means that no picture is due.
        var (start, lastPeriod, shots, shotAt) = (Time.Seconds, pilot.Clock.CurrentPeriod, 0, double.MaxValue);
        while (!pilot.IsOver && Time.Seconds - start < LongestGame)
        {
            pilot.Step();
            // True on the frame that crosses a half second: from 2.99 to 3.01 the doubled time
            // goes from 5 to 6.
            if (trace && (int)(Time.Seconds * 2f) != (int)((Time.Seconds - Time.Delta) * 2f))
                Console.WriteLine($"{Time.Seconds - start:0.0} s: {pilot}");
            if (Time.Seconds - start is >= StartShotAt and < StartShotAt + 0.02)
                game.Shoot($"{role.ToString().ToLowerInvariant()}-start");
            // Building the name also updates lastPeriod, so each change gives one picture, such as
            // "green-02" in circle 2.
            if (pilot.Clock.CurrentPeriod != lastPeriod)
                game.Shoot(
                    $"{(lastPeriod = pilot.Clock.CurrentPeriod).ToString().ToLowerInvariant()}-{pilot.Clock.CircleNumber:00}"
                );
            // The count is updated on later shots too, but only the first three schedule a
            // picture.
            if (pilot.Shots != shots && (shots = pilot.Shots) <= 3)
                shotAt = Time.Seconds + SplashShownAfter;
            if (Time.Seconds >= shotAt)
            {
                game.Shoot($"shot-{shots}");
                shotAt = double.MaxValue;
            }
        }
        var gameSeconds = Time.Seconds - start;
        game.Host.Run(1.5f);
        game.Shoot("result");
        // A game cut off by the limit has no result to leave, so the clicks are skipped.
        var leftResult = pilot.IsOver && pilot.LeaveResult();
        game.Shoot("after-result");
        var wallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1);

        var (errors, notKept) = RunCommand.CheckKept(game);
        // A lost game counts as unfinished, even when its result was left properly.
        var finished = pilot.Won && leftResult;
        folder.Failed = !(finished && errors.Count == 0 && notKept.Count == 0);
        // Deaths is 1 for any game not won, including one that ran out of time.
        return Report.Print(
            new
            {
                Finished = finished,
                Result = pilot.Result,
                GameSeconds = Math.Round(gameSeconds, 1),
                WallSeconds = wallSeconds,
                Checkpoints = 0,
                Deaths = pilot.Won ? 0 : 1,
                Coins = 0,
                CoinsTotal = 0,
                pilot.Shots,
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
}
