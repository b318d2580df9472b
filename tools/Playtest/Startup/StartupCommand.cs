using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Playtest.Startup;

namespace Playtest;

/// <summary>
/// Starts the real game several times on a returning player's data folder, under a real display, and times each start
/// from the process's beginning to the first frame in which the runner at the keys answers a key.
/// </summary>
internal static partial class StartupCommand
{
    private const string ExecutableName = "Vexhold";
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan pressAgain = TimeSpan.FromMilliseconds(300);

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many starts.", DefaultValueFactory = _ => 5 };
        var display = new Option<string?>("--display")
        {
            Description = "The X display to start the game on; unset, the one in DISPLAY.",
        };
        var executable = new Option<string>("--executable")
        {
            Description = "The game to start; unset, the build that play.sh starts.",
            DefaultValueFactory = _ => PlayBuild,
        };
        var compiles = new Option<bool>("--compiles")
        {
            Description =
                "Also count the methods that the main thread compiled, and the types and assemblies that it loaded, by each stage; listening to the runtime slows the start.",
        };
        return new Command(
            "startup",
            "Times starts of the real game for a returning player, to the first frame where the runner answers a key."
        )
        {
            runs,
            display,
            executable,
            compiles,
        }.Launches(
            (options, line) =>
                Run(
                    options,
                    line.GetValue(runs),
                    line.GetValue(display) ?? Environment.GetEnvironmentVariable("DISPLAY"),
                    line.GetRequiredValue(executable),
                    line.GetValue(compiles)
                ),
            Content.LaunchOptions.DefaultScene
        );
    }

    /// <summary>Where play.sh's build puts the game, from this tool's own build in artifacts/bin.</summary>
    private static string PlayBuild =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "play", ExecutableName));

    private static int Run(RunOptions options, int runs, string? display, string executable, bool compiles)
    {
        if (display is null || !File.Exists(executable) || runs < 1)
        {
            Console.Error.WriteLine(
                display is null ? "The startup measure needs a display: --display or DISPLAY."
                : runs < 1 ? "--runs must be at least 1."
                : $"There is no game at {executable}: build it first."
            );
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("vexhold-startup").FullName;
        try
        {
            ReturningPlayer.Make(options with { DataDir = folder });
            var starts = new List<Dictionary<string, double>>();
            for (var run = 0; run < runs; run++)
            {
                if (Start(executable, folder, options, display, compiles) is not { } start)
                    return 1;
                starts.Add(start);
                Console.Error.WriteLine(string.Join(" ", start.Select(stage => $"{stage.Key}={stage.Value:0}")));
            }

            var control = starts.Select(start => start[StartupWatch.Control]).Order().ToArray();
            var figures = new Dictionary<string, double>
            {
                ["start_to_control_ms_p50"] = control[control.Length / 2],
                ["start_to_control_ms_max"] = control[^1],
            };
            foreach (var stage in starts[0].Keys.Where(stage => stage != StartupWatch.Control))
            {
                var name = ((string[])["_frames", "_ms", .. CompileFigures]).Any(unit =>
                    stage.EndsWith(unit, StringComparison.Ordinal)
                )
                    ? $"{stage}_p50"
                    : $"{stage}_ms_p50";
                var readings = starts.Where(start => start.ContainsKey(stage)).Select(start => start[stage]).Order();
                figures[name] = readings.ElementAt(readings.Count() / 2);
            }
            return Report.Print(figures, succeeded: true);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>One start, with the milliseconds from the process's beginning to each stage; null if it failed.</summary>
    private static Dictionary<string, double>? Start(
        string executable,
        string folder,
        RunOptions options,
        string display,
        bool compiles
    )
    {
        var report = Path.Combine(folder, "startup.txt");
        var compiled = Path.Combine(folder, "compiled.txt");
        File.Delete(report);
        File.Delete(compiled);
        var start = new ProcessStartInfo(executable, ["--data-dir", folder, "--scene", SceneName(options.Scene)])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupWatch).Assembly.Location;
        start.Environment[StartupWatch.ReportVariable] = report;
        if (compiles)
            start.Environment[StartupWatch.CompilesVariable] = compiled;

        var begun = DateTime.UtcNow;
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            // The key is held from the moment that the window shows, as an eager player's would be. A press that came
            // before the window took keys is lost, so it is made again until the runner is there, and then held.
            while (!game.HasExited && !Xdotool(display, $"search --name ^{ExecutableName}$ mousemove --window %1 1 1"))
                Thread.Sleep(10);
            Xdotool(display, "keydown w");
            var stages = new Dictionary<string, double>();
            var waited = Stopwatch.StartNew();
            var pressed = Stopwatch.StartNew();
            while (!stages.ContainsKey(StartupWatch.Control) && !game.HasExited && waited.Elapsed < patience)
            {
                Thread.Sleep(10);
                stages = Read(report, begun);
                if (!stages.ContainsKey(StartupWatch.Runner) && pressed.Elapsed > pressAgain)
                {
                    Xdotool(display, "keyup w keydown w");
                    pressed.Restart();
                }
            }
            if (!stages.ContainsKey(StartupWatch.Control))
            {
                Console.Error.WriteLine($"The runner never answered a key. {(game.HasExited ? errors.Result : "")}");
                return null;
            }
            var methods = compiles ? CompiledMethods(compiled, begun) : [];
            foreach (var (state, at) in BootStates(Path.Combine(folder, "game.log"), begun))
            {
                stages[state] = at;
                if (!compiles)
                    continue;
                var before = methods.Where(method => method.At < at).ToArray();
                stages[$"{state}_jit_methods"] = before.Length;
                stages[$"{state}_jit_ms"] = Math.Round(before.Sum(method => method.Ms));
            }
            return stages;
        }
        finally
        {
            Xdotool(display, "keyup w");
            if (!game.HasExited)
            {
                // As a player closes it, so that it saves and lets go of the folder.
                using var term = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]);
                term.WaitForExit();
                if (!game.WaitForExit(patience))
                    game.Kill();
            }
        }
    }

    private static string SceneName(string scene) =>
        Content.LaunchOptions.SceneNames.FirstOrDefault(pair => pair.Value == scene).Key ?? scene;

    /// <summary>The watch's readings: milliseconds from the process's beginning to each stage, and frames run by then.</summary>
    private static Dictionary<string, double> Read(string report, DateTime begun)
    {
        var stages = new Dictionary<string, double>();
        foreach (var parts in File.Exists(report) ? File.ReadAllLines(report).Select(line => line.Split(' ')) : [])
        {
            if (parts is [StartupWatch.MainThread, var run, var queued])
            {
                stages[$"{StartupWatch.MainThread}_run_ms"] = Milliseconds(run);
                stages[$"{StartupWatch.MainThread}_queued_ms"] = Milliseconds(queued);
                continue;
            }
            if (parts.Length != 3 && parts.Length != 3 + CompileFigures.Length)
                continue;
            var at = new DateTime(long.Parse(parts[1], CultureInfo.InvariantCulture), DateTimeKind.Utc) - begun;
            stages[parts[0]] = Math.Round(at.TotalMilliseconds);
            stages[$"{parts[0]}_frames"] = long.Parse(parts[2], CultureInfo.InvariantCulture);
            for (var figure = 0; figure < parts.Length - 3; figure++)
                stages[$"{parts[0]}_{CompileFigures[figure]}"] = Math.Round(
                    double.Parse(parts[3 + figure], CultureInfo.InvariantCulture)
                );
        }
        return stages;
    }

    /// <summary>The names of the watch's figures of compiles and loads on the main thread, in the order of its line.</summary>
    private static readonly string[] CompileFigures =
    [
        "jit_methods",
        "jit_ms",
        "types",
        "types_ms",
        "assemblies",
        "assemblies_ms",
    ];

    /// <summary>When each method compiled on the main thread was done, in milliseconds from the process's beginning, and how long it took.</summary>
    private static (double At, double Ms)[] CompiledMethods(string compiled, DateTime begun) =>
        File.Exists(compiled)
            ?
            [
                .. File.ReadLines(compiled)
                    .Select(line => line.Split(' '))
                    .Where(parts => parts.Length >= 3)
                    .Select(parts =>
                        (
                            (
                                new DateTime(long.Parse(parts[0], CultureInfo.InvariantCulture), DateTimeKind.Utc)
                                - begun
                            ).TotalMilliseconds,
                            double.Parse(parts[1], CultureInfo.InvariantCulture)
                        )
                    ),
            ]
            : [];

    private static double Milliseconds(string nanoseconds) =>
        Math.Round(long.Parse(nanoseconds, CultureInfo.InvariantCulture) / 1e6);

    /// <summary>When the log says that each boot state was entered, in milliseconds from the process's beginning.</summary>
    private static IEnumerable<(string State, double At)> BootStates(string log, DateTime begun)
    {
        var local = begun.ToLocalTime();
        foreach (var line in File.ReadAllLines(log))
        {
            if (StateLine().Match(line) is not { Success: true } match)
                continue;
            var at =
                local.Date
                + TimeSpan.ParseExact(match.Groups[1].Value, @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);
            yield return (
                JsonNamingPolicy.SnakeCaseLower.ConvertName(match.Groups[2].Value),
                Math.Round((at - local).TotalMilliseconds)
            );
        }
    }

    /// <summary>Runs an xdotool command; false if it failed, as a search that finds no window does.</summary>
    private static bool Xdotool(string display, string command)
    {
        var start = new ProcessStartInfo("xdotool", command.Split(' '))
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    [GeneratedRegex(@"^(\d\d:\d\d:\d\d\.\d{3}) \[Info\] GSM state changed to .*\.(\w+)$")]
    private static partial Regex StateLine();
}
