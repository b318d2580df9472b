using System.CommandLine;
using System.Diagnostics;
using Game.GRL;

namespace Playtest;

/// <summary>Measures a minute of autopilot play: the frame's cost, the solver's, what a frame allocates and the memory.</summary>
internal static class BenchCommand
{
    private const float FrameRate = 60f;
    private const float WarmUpSeconds = 5f;
    private const float MeasuredSeconds = 60f;

    public static Command Create()
    {
        // Of the green-red light roles, the guardian's sights take in the whole field and all its survivors.
        var role = GreenRedRun.RoleOption();
        role.DefaultValueFactory = _ => GameModeType.Guardian;
        return new Command("bench", "Measures a minute of play after a warm-up.") { role }.Launches(
            (options, line) => Run(options, line.GetValue(role)),
            TestCourse.Name
        );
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

        for (var frame = 0; frame < WarmUpSeconds * FrameRate; frame++)
        {
            act();
            game.Host.Step();
        }

        var frames = (int)(MeasuredSeconds * FrameRate);
        var (update, solver, drawCalls, triangles) = (new double[frames], new List<double>(), 0L, 0L);
        var physics = game.World.Physics;
        var (allocated, wall) = (0L, TimeSpan.Zero);
        for (var frame = 0; frame < frames; frame++)
        {
            // What the autopilot does is no part of the game's frame.
            act();
            var (before, started, solved) = (
                GC.GetAllocatedBytesForCurrentThread(),
                Stopwatch.GetTimestamp(),
                physics.SolverTime
            );
            game.Host.Step();
            var took = Stopwatch.GetElapsedTime(started);
            (allocated, wall) = (allocated + GC.GetAllocatedBytesForCurrentThread() - before, wall + took);
            update[frame] = took.TotalMilliseconds;
            if (physics.SolverTime != solved)
                solver.Add((physics.SolverTime - solved).TotalMilliseconds);
            if (game.Window is { } window)
                (drawCalls, triangles) = (
                    Math.Max(drawCalls, window.Statistics.DrawCalls),
                    Math.Max(triangles, window.Statistics.Triangles)
                );
        }
        var (seconds, bytes) = (wall.TotalSeconds, allocated);

        var errors = game.Host.Log.Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        var figures = new Dictionary<string, double>
        {
            ["update_ms_p50"] = Percentile(update, 0.5),
            ["update_ms_p99"] = Percentile(update, 0.99),
            ["solver_ms_p50"] = Percentile([.. solver], 0.5),
            ["realtime_factor"] = Math.Round(MeasuredSeconds / seconds, 1),
            ["alloc_bytes_per_frame"] = Math.Round(bytes / (double)frames),
            ["load_ms"] = Math.Round(loadMs),
            ["peak_rss_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
        };
        if (game.Window is not null)
        {
            figures["frame_ms_p50"] = figures["update_ms_p50"];
            figures["draw_calls"] = drawCalls;
            figures["triangles"] = triangles;
        }
        return Report.Print(figures, errors.Count == 0);
    }

    private static double Percentile(double[] values, double share)
    {
        if (values.Length == 0)
            return 0;
        Array.Sort(values);
        return Math.Round(values[(int)Math.Min(values.Length - 1, share * values.Length)], 3);
    }
}
