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
    public HashSet<string> Warnings { get; } = [];
}

/// <summary>
/// Lets the monkey loose on the real game in one place for a stretch of simulated time, and watches it. A monkey that
/// has wandered off for long is relaunched, as a player would quit and start again, so that the place is what it plays.
/// </summary>
internal static class MonkeyRun
{
    /// <summary>The seconds that the game may spend out of the place before the monkey relaunches it.</summary>
    private const float LongestAway = 120f;

    /// <summary>The seconds between two lines of the trace, and between two screenshots.</summary>
    private const int TraceEvery = 10;

    /// <summary>What the system's opener runs instead, so that a click on a link opens nothing.</summary>
    private const string NoOpener = "true";

    public static MonkeyResult Play(RunOptions options, MonkeyTarget target, float minutes, bool trace)
    {
        var result = new MonkeyResult(target.Name, options.Seed);
        var random = new RandomSource(options.Seed);
        GameRun? game = null;
        try
        {
            game = new GameRun(
                options with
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
            result.Failures.Add((SoundnessWatch.StuckLoading, $"the boot: {fault.Message}"));
        }
        catch (Exception fault)
        {
            // Out of a boot, a relaunch or the way into the place, not out of a frame.
            result.Failures.Add((SoundnessWatch.Exception, fault.ToString()));
        }
        finally
        {
            game?.Dispose();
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
            else if (result.Frames - awaySince > LongestAway * fps)
            {
                Count(watch, result);
                game.Relaunch();
                result.Relaunches++;
                (monkey, watch) = Launch(game, target, random, result);
                awaySince = result.Frames;
            }
        }
        watch.Look(result.Frames / (float)fps);
        Count(watch, result);
        result.Minutes = result.Frames / (60f * fps);
    }

    /// <summary>Takes a launch that has booted into the target's home and gives it a monkey and a watch.</summary>
    private static (Monkey, SoundnessWatch) Launch(
        GameRun game,
        MonkeyTarget target,
        RandomSource random,
        MonkeyResult result
    )
    {
        var watch = new SoundnessWatch(
            game.Host,
            target.HasRunner,
            (check, seen) =>
            {
                if (!result.Failures.Exists(failure => failure.Check == check))
                    result.Failures.Add((check, seen));
            }
        );
        if (!target.Enter(game.Host, out var refusal))
            result.Failures.Add((SoundnessWatch.NoWayOn, $"the way in: {refusal}"));
        return (new Monkey(game.World.Input, random, game.Host.FrameRate), watch);
    }

    private static void Count(SoundnessWatch watch, MonkeyResult result)
    {
        result.SceneLoads += watch.SceneLoads;
        result.Errors += watch.Errors;
        result.Warnings.UnionWith(watch.Warnings);
    }
}
