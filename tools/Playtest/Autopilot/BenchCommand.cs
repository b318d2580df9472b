using System.CommandLine;
using System.Diagnostics;
using Engine.Storage;
using Game.GRL;

namespace Playtest;

/// <summary>
/// Measures play twice: its first seconds as a player meets them, while the runtime still compiles, and then, once the
/// runtime has settled, the same play again from a new player's launch. Also the solver's cost, what a frame allocates
/// and the memory. Both are played at 60 frames a wall second, as a player plays: the runtime compiles hot code on a
/// thread of its own in wall time, and frames run back to back find the processor's caches full of the game and cost
/// a third to a sixth of what a player's do.
/// </summary>
internal static class BenchCommand
{
    private const float FrameRate = 60f;
    private const float MeasuredSeconds = 60f;

    public static Command Create()
    {
        // Of the green-red light roles, the guardian's sights take in the whole field and all its survivors.
        var role = GreenRedRun.RoleOption();
        role.DefaultValueFactory = _ => GameModeType.Guardian;
        return new Command(
            "bench",
            "Measures the first seconds of play, then a minute once the runtime has stopped compiling."
        )
        {
            role,
        }.Launches((options, line) => Run(options, line.GetValue(role)));
    }

    private static int Run(RunOptions options, GameModeType role)
    {
        var loading = Stopwatch.StartNew();
        using var game = new GameRun(options);
        var loadMs = loading.Elapsed.TotalMilliseconds;
        game.Host.FrameRate = FrameRate;
        if (Autopilots.Board(game, role, out var refusal) is not { } act)
        {
            Console.Error.WriteLine($"\"{options.Scene}\" {refusal}.");
            return 1;
        }

        var cold = new FrameMeter(game, act).Measure((int)(WarmUp.ColdSeconds * FrameRate), FrameRate);
        var warmUp = WarmUp.Settle(new FrameMeter(game, act), FrameRate);

        // A course is short, so the settled minute plays it again from its start, as a new player with the same seed.
        game.Relaunch(launch => launch with { Files = new MemoryFileSystem() });
        game.Host.FrameRate = FrameRate;
        if (Autopilots.Board(game, role, out refusal) is not { } again)
        {
            Console.Error.WriteLine($"\"{options.Scene}\" {refusal} after a relaunch.");
            return 1;
        }
        var compiledBefore = WarmUp.CompiledMethods;
        var settled = new FrameMeter(game, again).Measure((int)(MeasuredSeconds * FrameRate), FrameRate);

        var errors = game.Host.Log.Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        var figures = new Dictionary<string, double>
        {
            ["update_ms_p50"] = Percentile(settled.Update, 0.5),
            ["update_ms_p99"] = Percentile(settled.Update, 0.99),
            ["cold_update_ms_p50"] = Percentile(cold.Update, 0.5),
            // The same first seconds, played again once settled: a short game spends much of its minute on a result.
            ["warm_update_ms_p50"] = Percentile(settled.Update[..cold.Update.Length], 0.5),
            ["solver_ms_p50"] = Percentile([.. settled.Solver], 0.5),
            ["realtime_factor"] = Math.Round(MeasuredSeconds / settled.Wall.TotalSeconds, 1),
            ["alloc_bytes_per_frame"] = Math.Round(settled.Allocated / (double)settled.Update.Length),
            ["warm_up_s"] = Math.Round(warmUp.GameSeconds),
            // 0 when the runtime still compiled at the warm-up's ceiling: the settled figures then hold some of its work.
            ["warm_up_settled"] = warmUp.Settled ? 1 : 0,
            ["methods_compiled_measured"] = WarmUp.CompiledMethods - compiledBefore,
            ["load_ms"] = Math.Round(loadMs),
            ["peak_rss_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
        };
        if (game.Window is not null)
        {
            figures["frame_ms_p50"] = figures["update_ms_p50"];
            figures["frame_ms_p99"] = figures["update_ms_p99"];
            figures["draw_calls"] = settled.DrawCalls;
            figures["triangles"] = settled.Triangles;
        }
        if (!warmUp.Settled)
            Console.Error.WriteLine($"The runtime was still compiling after {warmUp.GameSeconds:0} s of play.");
        return Report.Print(figures, errors.Count == 0);
    }

    private static double Percentile(double[] values, double share)
    {
        if (values.Length == 0)
            return 0;
        var sorted = values.Order().ToArray();
        return Math.Round(sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)], 3);
    }
}
