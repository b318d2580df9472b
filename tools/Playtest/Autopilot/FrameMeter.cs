using System.Diagnostics;

namespace Playtest;

/// <summary>Plays frames under the autopilot and times each, leaving out what the autopilot itself does.</summary>
internal sealed class FrameMeter(GameRun game, Action act)
{
    /// <summary>What a stretch of frames cost.</summary>
    public sealed record Stretch(
        double[] Update,
        List<double> Solver,
        long Allocated,
        TimeSpan Wall,
        long DrawCalls,
        long Triangles
    );

    /// <summary>Plays one frame untimed.</summary>
    public void Play()
    {
        act();
        game.Host.Step();
    }

    /// <summary>
    /// Plays and times the given number of frames, as fast as they go, or at most so many a wall second: the runtime
    /// tiers code up on a thread of its own in wall time, so frames played far faster than a player's leave it behind.
    /// </summary>
    public Stretch Measure(int frames, float? paceFramesPerSecond = null)
    {
        var pace = paceFramesPerSecond is { } rate ? TimeSpan.FromSeconds(1 / rate) : TimeSpan.Zero;
        var due = Stopwatch.GetTimestamp();
        var (update, solver, drawCalls, triangles) = (new double[frames], new List<double>(), 0L, 0L);
        var physics = game.World.Physics;
        var (allocated, wall) = (0L, TimeSpan.Zero);
        for (var frame = 0; frame < frames; frame++)
        {
            // What the autopilot does is no part of the game's frame, nor is the list of every sound that the host keeps
            // for tests, which would grow by itself.
            act();
            game.Host.Sounds.Clear();
            // Counted for the whole process: a frame waits for the work that it hands to workers, and what they make is as
            // much the frame's garbage as what its own thread makes.
            var (before, started, solved) = (
                GC.GetTotalAllocatedBytes(precise: true),
                Stopwatch.GetTimestamp(),
                physics.SolverTime
            );
            game.Host.Step();
            var took = Stopwatch.GetElapsedTime(started);
            (allocated, wall) = (allocated + GC.GetTotalAllocatedBytes(precise: true) - before, wall + took);
            update[frame] = took.TotalMilliseconds;
            if (physics.SolverTime != solved)
                solver.Add((physics.SolverTime - solved).TotalMilliseconds);
            due += (long)(pace.TotalSeconds * Stopwatch.Frequency);
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due) is { Ticks: > 0 } early)
                Thread.Sleep(early);
            if (game.Window is { } window)
                (drawCalls, triangles) = (
                    Math.Max(drawCalls, window.Statistics.DrawCalls),
                    Math.Max(triangles, window.Statistics.Triangles)
                );
        }
        return new(update, solver, allocated, wall, drawCalls, triangles);
    }
}
