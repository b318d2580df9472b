/*
 * Registers the "monkey" command and runs its batch: one play per pairing of a place with a seed,
 * one after another. Create declares the options and hands their parsed values to Run, which picks
 * the places, has MonkeyRun play each pairing and prints that result before starting the next. The
 * results gather in one list, from which the totals, the count of failed runs and the verdict
 * given to Report are drawn after the last play.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Lets a monkey loose in every scene on several seeds, and says what state the game could not get out of.</summary>
internal static class MonkeyCommand
{
    /// <summary>The scene option's value when none is given: every place that the monkey knows.</summary>
    private const string Everywhere = "everywhere";

    /// <summary>The most frequent warnings that a run prints, and that the report names; the rest are only counted.</summary>
    private const int WarningsNamed = 5;
    private const int WarningsReported = 20;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Simulated minutes in each place, on each seed.",
            DefaultValueFactory = _ => 30f,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds, counting up from --seed.",
            DefaultValueFactory = _ => 3,
        };
        var trace = new Option<bool>("--trace")
        {
            Description = "Print what the game shows every 10 simulated seconds.",
        };
        // The help text takes its checks from the watch's own table, so a check added there shows
        // up here without an edit.
        var checks = string.Join("; ", SoundnessWatch.Meanings.Select(check => $"{check.Key}: {check.Value}"));
        return new Command(
            "monkey",
            $"Plays each scene with random keys, drags and clicks, and fails on any of these. {checks}."
        )
        {
            minutes,
            seeds,
            trace,
        }.Launches(
            (options, line) => Run(options, line.GetValue(minutes), line.GetValue(seeds), line.GetValue(trace)),
            Everywhere
        );
    }

    private static int Run(RunOptions options, float minutes, int seeds, bool trace)
    {
        // The default stands for the whole list; another scene name may match several places or
        // none.
        var targets = options.Scene == Everywhere ? MonkeyTarget.All : [.. MonkeyTarget.In(options.Scene)];
        if (targets.Count == 0)
        {
            Console.Error.WriteLine($"The monkey knows no place in \"{options.Scene}\".");
            return 2;
        }

        var results = new List<MonkeyResult>();
        foreach (var target in targets)
        {
            // The seeds run upwards from the first: --seed 5 with --seeds 3 plays 5, 6 and 7. A
            // count of zero or less plays nothing.
            for (var seed = options.Seed; seed < options.Seed + seeds; seed++)
            {
                // The copy carries this run's seed and leaves options.Seed alone, which the loop's
                // start and bound read again for the next place.
                var result = MonkeyRun.Play(options with { Seed = seed }, target, minutes, trace);
                results.Add(result);
                Console.WriteLine(
                    $"{target.Name, -20} seed {seed, -3} {(result.Failures.Count == 0 ? "ok" : "FAILED"), -7}"
                        + $"{result.Minutes, 6:0.0} min "
                        + $"{result.SceneLoads, 4} scene loads {result.Relaunches, 3} relaunches {result.Errors, 4} errors"
                        + $"{result.Warnings.Values.Sum(), 6} warnings"
                );
                foreach (var (check, seen) in result.Failures)
                    Console.WriteLine($"    {check} {seen}");
                // With a trace no warning is held back.
                foreach (var (warning, times) in MostFrequent(result.Warnings, trace ? int.MaxValue : WarningsNamed))
                    Console.WriteLine($"    warned {times} times: {warning}");
            }
        }

        // Equal texts from different runs are added up, so a warning seen 3 times in one and 4 in
        // another counts 7.
        var warnings = new Dictionary<string, int>();
        foreach (var (warning, times) in results.SelectMany(result => result.Warnings))
            warnings[warning] = warnings.GetValueOrDefault(warning) + times;

        // Counts failures by check, not runs: one run that fails two checks adds one to both, so
        // these may sum to more than failedRuns.
        var failures = results.SelectMany(result => result.Failures).CountBy(failure => failure.Check).ToDictionary();
        var failedRuns = results.Count(result => result.Failures.Count > 0);
        Console.WriteLine(
            $"{results.Count} runs, {results.Count - failedRuns} clean"
                + string.Concat(failures.Select(failure => $", {failure.Key} in {failure.Value}"))
        );
        // Failed runs alone decide the verdict; the error and warning totals are only reported.
        return Report.Print(
            new
            {
                Frames = results.Sum(result => result.Frames),
                SceneLoads = results.Sum(result => result.SceneLoads),
                Errors = results.Sum(result => result.Errors),
                Warnings = warnings.Values.Sum(),
                WarningTexts = MostFrequent(warnings, WarningsReported).ToDictionary(),
                Relaunches = results.Sum(result => result.Relaunches),
                Runs = results.Count,
                FailedRuns = failedRuns,
                Failures = failures,
            },
            failedRuns == 0
        );
    }

    /// <summary>
    /// Warnings with equal counts are ordered by text, so which ones make the cut does not hang on
    /// the dictionary's order.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> MostFrequent(Dictionary<string, int> warnings, int most) =>
        warnings.OrderByDescending(warning => warning.Value).ThenBy(warning => warning.Key).Take(most);
}
