using Services;

namespace Playtest;

/// <summary>What one monkey run saw.</summary>
internal sealed record MonkeyResult(string Target, int Seed)
{
    public long Frames { get; set; }

    /// <summary>The simulated minutes of the frames.</summary>
    public float Minutes { get; set; }
    public int SceneLoads { get; set; }
    public int Relaunches { get; set; }
    public int Errors { get; set; }
    public List<(string Check, string Seen)> Failures { get; } = [];

    /// <summary>How often the log gave each warning.</summary>
    public Dictionary<string, int> Warnings { get; } = [];

    /// <summary>Adds a failure, unless its check has already failed in this run.</summary>
    public void Fail(string check, string seen)
    {
        if (!Failures.Exists(failure => failure.Check == check))
            Failures.Add((check, seen));
    }
}

/// <summary>
/// Lets the monkey loose on the real game in one place for a stretch of simulated time, on a real data folder, and
/// watches it. The game is relaunched on its saves at random moments, as a player quits, and at the end; each relaunch
/// must bring back what the player had. A monkey that has wandered off for long is relaunched too, so that the place is
/// what it plays.
/// </summary>
internal static class MonkeyRun
{
    /// <summary>The seconds that the game may spend out of the place before the monkey relaunches it.</summary>
    private const float LongestAway = 120f;

    /// <summary>The mean simulated seconds between two relaunches at random moments.</summary>
    private const float MeanSecondsBetweenRelaunches = 90f;

    /// <summary>The seconds between two lines of the trace, and between two screenshots.</summary>
    private const int TraceEvery = 10;

    /// <summary>What the system's opener runs instead, so that a click on a link opens nothing.</summary>
    private const string NoOpener = "true";

    public static MonkeyResult Play(RunOptions options, MonkeyTarget target, float minutes, bool trace)
    {
        var result = new MonkeyResult(target.Name, options.Seed);
        var random = new RandomSource(options.Seed);
        var folder = new PlayerFolder(options);
        GameRun? game = null;
        try
        {
            game = new GameRun(
                folder.Options with
                {
                    Scene = target.Launch,
                    Prepare = world =>
                    {
                        Platform.Current.Opener.Program = NoOpener;
                        options.Prepare?.Invoke(world);
                    },
                }
            );
            Play(game, target, minutes, random, result, trace);
        }
        catch (TimeoutException fault)
        {
            result.Fail(SoundnessWatch.StuckLoading, $"a boot: {fault.Message}");
        }
        catch (Exception fault)
        {
            // Out of a boot, a relaunch or the way into the place, not out of a frame.
            result.Fail(SoundnessWatch.Exception, fault.ToString());
        }
        finally
        {
            game?.Dispose();
            folder.Failed = result.Failures.Count > 0;
            folder.Dispose();
        }
        return result;
    }

    private static void Play(
        GameRun game,
        MonkeyTarget target,
        float minutes,
        RandomSource random,
        MonkeyResult result,
        bool trace
    )
    {
        var fps = (int)game.Host.FrameRate;
        var (monkey, watch) = Launch(game, target, random, result);
        var awaySince = 0L;
        var frames = (long)(minutes * 60f * fps);
        for (result.Frames = 0; result.Frames < frames; result.Frames++)
        {
            var now = result.Frames / (float)fps;
            monkey.Act();
            try
            {
                game.Host.Step();
            }
            catch (Exception fault)
            {
                watch.Threw(fault, now);
                break;
            }
            if (result.Frames % fps != 0)
                continue;

            watch.Look(now);
            monkey.CoveredSeconds = watch.CoveredSeconds;
            if (result.Frames % (TraceEvery * fps) == 0)
            {
                if (trace)
                    Console.WriteLine($"{TimeSpan.FromSeconds(now):hh\\:mm\\:ss} {watch}");
                game.Shoot($"{target.Name}-{result.Seed}-{now / TraceEvery:0000}");
            }
            if (game.World.Scenes.Active.Name == target.Home || game.World.Scenes.IsLoading)
                awaySince = result.Frames;
            var isAway = result.Frames - awaySince > LongestAway * fps;
            if (isAway || random.Chance(1f / MeanSecondsBetweenRelaunches))
            {
                Count(watch, result);
                Relaunch(game, result, now);
                (monkey, watch) = Launch(game, target, random, result);
                awaySince = result.Frames;
            }
        }
        watch.Look(result.Frames / (float)fps);
        Count(watch, result);
        result.Minutes = result.Frames / (60f * fps);
        Relaunch(game, result, result.Frames / (float)fps);
        LookAtLog(game, result);
    }

    /// <summary>Quits and launches again on the same saves, and fails the run if the player's progress did not come back.</summary>
    private static void Relaunch(GameRun game, MonkeyResult result, float now)
    {
        var scene = game.World.Scenes.Active.Name;
        var lost = RelaunchCheck.Relaunch(game);
        result.Relaunches++;
        if (lost.Count > 0)
            result.Fail(
                SoundnessWatch.NotKept,
                $"at {TimeSpan.FromSeconds(now):hh\\:mm\\:ss} in \"{scene}\": {string.Join("; ", lost)}"
            );
    }

    /// <summary>Counts what the last launch logged, which no watch looks at after the run's final relaunch.</summary>
    private static void LookAtLog(GameRun game, MonkeyResult result)
    {
        var errors = game.Host.Log.Errors;
        result.Errors += errors.Count;
        if (errors.Count > 0)
            result.Fail(SoundnessWatch.ErrorLogged, $"after the last relaunch: {errors[0]}");
        foreach (var warning in game.Host.Log.Warnings)
            result.Warnings[warning] = result.Warnings.GetValueOrDefault(warning) + 1;
    }

    /// <summary>Takes a launch that has booted into the target's home and gives it a monkey and a watch.</summary>
    private static (Monkey, SoundnessWatch) Launch(
        GameRun game,
        MonkeyTarget target,
        RandomSource random,
        MonkeyResult result
    )
    {
        var watch = new SoundnessWatch(game.Host, target.HasRunner, result.Fail);
        if (!target.Enter(game.Host, out var refusal))
            result.Fail(SoundnessWatch.NoWayOn, $"the way in: {refusal}");
        return (new Monkey(game.World.Input, random, game.Host.FrameRate), watch);
    }

    private static void Count(SoundnessWatch watch, MonkeyResult result)
    {
        result.SceneLoads += watch.SceneLoads;
        result.Errors += watch.Errors;
        foreach (var (warning, times) in watch.Warnings)
            result.Warnings[warning] = result.Warnings.GetValueOrDefault(warning) + times;
    }
}
