/*
 * Tests that saves survive a killed process, by running the save-churn command as a child and
 * killing it again and again. Run shares the kills among lanes that work in parallel, each with
 * its own folder, random sequence and counters, so that lanes share no state. A lane launches the
 * game, compares the coins it loaded with the last confirmed save, lets it save for a random time
 * and kills it. The lanes' outcomes are summed into one report once all have ended.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Kills the saving game at random moments and relaunches it on the same folder: each launch must load the last save
/// that was on the disk before the kill, or the one under way, and never an older or damaged one.
/// </summary>
internal static class SaveKillCommand
{
    /// <summary>
    /// Bounds the wait for one line of the game's output; a line that takes longer is treated like
    /// the end of the output.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "Kills in all.", DefaultValueFactory = _ => 100 };
        var lanes = new Option<int>("--lanes")
        {
            Description = "Data folders killed side by side.",
            DefaultValueFactory = _ => 8,
        };
        var longest = new Option<int>("--longest-ms")
        {
            Description = "The longest wait from the first save to the kill.",
            DefaultValueFactory = _ => 400,
        };
        var seed = new Option<int>("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("save-kill", "Kills the game while it saves and checks what the next launch loads.")
        {
            kills,
            lanes,
            longest,
            seed,
        };
        command.Hidden = true;
        // At least one lane is run: with zero no kill would happen, and a negative count would
        // make Enumerable.Range throw.
        command.SetAction(line =>
            Run(line.GetValue(kills), Math.Max(1, line.GetValue(lanes)), line.GetValue(longest), line.GetValue(seed))
        );
        return command;
    }

    private static int Run(int kills, int lanes, int longestMs, int seed)
    {
        var clock = Stopwatch.StartNew();
        // Each lane gets a seed of its own, so equal options pick equal waits: seed 1 gives its
        // lanes 7919, 7920 and so on, and seed 2 starts at 15838. The moment a kill lands still
        // depends on the machine's timing.
        var results = Enumerable
            .Range(0, lanes)
            .Select(lane => Task.Run(() => new Lane(seed * 7919 + lane, longestMs).Run(ShareOf(kills, lanes, lane))))
            .ToArray();
        Task.WaitAll(results);

        var outcomes = results.Select(result => result.Result).ToArray();
        var problems = outcomes.SelectMany(outcome => outcome.Problems).ToArray();
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        var figures = new
        {
            kills = outcomes.Sum(outcome => outcome.Kills),
            launches = outcomes.Sum(outcome => outcome.Launches),
            flushes_confirmed = outcomes.Sum(outcome => outcome.Confirmed),
            loaded_last_confirmed = outcomes.Sum(outcome => outcome.LoadedLast),
            loaded_one_later = outcomes.Sum(outcome => outcome.LoadedLater),
            problems = problems.Length,
            wall_seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
        // A run without problems must also have made the full number of kills, so that one that
        // tested less than was asked does not pass.
        return Report.Print(figures, problems.Length == 0 && figures.kills == kills);
    }

    /// <summary>
    /// Spreads the remainder over the first lanes, so that the shares add up to the total: 100
    /// kills on 8 lanes give 13 to the first four and 12 to the others.
    /// </summary>
    private static int ShareOf(int total, int lanes, int lane) => total / lanes + (lane < total % lanes ? 1 : 0);

    /// <summary>
    /// LoadedLast and LoadedLater count the launches whose load was right; a wrong one is found in
    /// Problems instead.
    /// </summary>
    private sealed record Outcome(int Kills, int Launches, int Confirmed, int LoadedLast, int LoadedLater)
    {
        public List<string> Problems { get; } = [];
    }

    /// <summary>One data folder, launched and killed in turn.</summary>
    private sealed class Lane(int seed, int longestMs)
    {
        private readonly Random random = new(seed);
        private readonly string folder = Directory.CreateTempSubdirectory("vexhold-kill").FullName;
        /// <summary>
        /// Carried from one launch to the next, as each launch is judged by what the one before it
        /// confirmed; null until the first save is confirmed.
        /// </summary>
        private int? lastConfirmed;
        private int launches;
        private int confirmed;
        private int loadedLast;
        private int loadedLater;
        private readonly List<string> problems = [];

        public Outcome Run(int kills)
        {
            try
            {
                // The first problem ends the loop, so a lane's later launches do not build on a
                // folder already known to be wrong. A share of 13 kills means 14 launches.
                var killed = 0;
                // The launch after the last kill only loads.
                for (var launch = 0; launch <= kills && problems.Count == 0; launch++)
                    if (Launch(killsWhileSaving: launch < kills))
                        killed++;
                // Runs when the last child has exited, and before the problems are copied into the
                // outcome, so that its findings are reported too.
                CheckLeftovers();
                var outcome = new Outcome(killed, launches, confirmed, loadedLast, loadedLater);
                outcome.Problems.AddRange(problems);
                return outcome;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        /// <summary>Launches the game, checks what it loaded and kills it; true when the kill came while it saved.</summary>
        private bool Launch(bool killsWhileSaving)
        {
            launches++;
            // Starts this same program's assembly as a separate process, since a kill must end the
            // saving game and not the checker.
            using var game = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [
                        Path.Combine(AppContext.BaseDirectory, "Playtest.dll"),
                        SaveChurnCommand.Name,
                        "--data-dir",
                        folder,
                    ]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // Read in the background, so that a child that writes many errors does not block on a
            // full pipe.
            var errors = game.StandardError.ReadToEndAsync();
            var lines = new BlockingLines(game.StandardOutput);
            try
            {
                if (lines.Next(SaveChurnCommand.LoadedPrefix) is not { } loaded)
                    return Fail($"a launch printed no load: {errors.Result}");
                CheckLoaded(loaded);
                if (!killsWhileSaving)
                    return false;
                if (lines.Next(SaveChurnCommand.FlushedPrefix) is not { } first)
                    return Fail($"a launch saved nothing: {errors.Result}");

                // Set at once, so the wait counts from a save that is on the disk. The wait is 0
                // to longestMs inclusive, hence the + 1.
                lastConfirmed = first;
                Thread.Sleep(random.Next(longestMs + 1));
                // Evaluated before the finally block kills the game, so an exit seen here is the
                // game's own and not a kill.
                return !game.HasExited || Fail($"the game ended by itself: {errors.Result}");
            }
            finally
            {
                // The order matters: only when the process has gone does its output have an end,
                // and the loop below can then read every line up to it. Without those lines, a
                // good load could look several coins too new.
                game.Kill();
                game.WaitForExit();
                // Saves confirmed before the kill may still sit in the pipe.
                while (lines.Next(SaveChurnCommand.FlushedPrefix) is { } flushed)
                    lastConfirmed = flushed;
                // Includes flushes of the launch that only loads, since the game goes on saving
                // until it is killed.
                confirmed += lines.FlushesSeen;
            }
        }

        private void CheckLoaded(int loaded)
        {
            // The first launch on a fresh folder has nothing to be compared with.
            if (lastConfirmed is not { } last)
                return;

            // The game prints a coin count after its flush and before it gives the next coin, so
            // at most one save can be on the disk unannounced. After "flushed 41", a load of 41 or
            // 42 is right, while 40 has lost a save and 43 cannot be explained.
            if (loaded == last)
                loadedLast++;
            else if (loaded == last + 1)
                loadedLater++;
            else
                Fail($"the game loaded {loaded} coins after the save of {last} had been confirmed");
        }

        private void CheckLeftovers()
        {
            // Damaged copies are numbered, and a damaged record is kept in a file of its own.
            foreach (var file in Directory.GetFiles(folder, "*.damaged*"))
                Fail($"{Path.GetFileName(file)} was set aside: a kill left a damaged file");
        }

        /// <summary>
        /// Returns false so that a caller can record the problem and return in one expression.
        /// </summary>
        private bool Fail(string problem)
        {
            problems.Add(problem);
            return false;
        }
    }

    /// <summary>The numbers after a prefix, line by line, as a process prints them.</summary>
    private sealed class BlockingLines(StreamReader output)
    {
        public int FlushesSeen { get; private set; }

        /// <summary>The next line's number if it has the prefix; null at the end or after a wait too long.</summary>
        public int? Next(string prefix)
        {
            // The line is consumed even when its prefix does not match, so callers must ask in the
            // order in which the game prints: one load, then flushes.
            var read = output.ReadLineAsync();
            if (!read.Wait(patience) || read.Result is not { } line || !line.StartsWith(prefix))
                return null;
            if (prefix == SaveChurnCommand.FlushedPrefix)
                FlushesSeen++;
            return int.TryParse(line.AsSpan(prefix.Length), out var number) ? number : null;
        }
    }
}
