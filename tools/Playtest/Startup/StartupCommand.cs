using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Content;
using Game.Root;
using Playtest.Startup;

namespace Playtest;

/// <summary>
/// Starts the real game several times on a returning player's data folder, under a real display, and times each start
/// from the process's beginning to the first frame in which the runner at the keys answers a key.
/// </summary>
internal static class StartupCommand
{
    private const string ExecutableName = "Vexhold";

    /// <summary>The error lines that a failed start quotes, the first ones met.</summary>
    private const int MostErrorLines = 5;

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan pressAgain = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// The scenes that begin with a runner at the keys, which is what the watch waits to see move: the courses, the mini
    /// games and the hub. The menus have none, and the tool's own scenes are not the game's to start.
    /// </summary>
    private static readonly string[] timed =
    [
        .. LaunchOptions
            .SceneNames.Where(scene =>
                scene.Value
                    is Scenes.Vexhold
                        or Scenes.Hub
                        or Scenes.ParkourLevel
                        or Scenes.EscapeLevel
                        or Scenes.GlassBridge
                        or Scenes.FallingFloor
            )
            .Select(scene => scene.Key),
    ];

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
            "Times starts of the real game for a returning player, to the first frame where the runner answers a key: in a scene with a runner at the keys."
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
            LaunchOptions.DefaultScene,
            only: timed,
            sceneAndSeedOnly: true
        );
    }

    /// <summary>Where play.sh's build puts the game, from this tool's own build in artifacts/bin.</summary>
    private static string PlayBuild =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "play", ExecutableName));

    private static int Run(RunOptions options, int runs, string? display, string executable, bool compiles)
    {
        if (display is null || !File.Exists(executable) || runs < 1 || !Xdotool.IsInstalled(display))
        {
            Console.Error.WriteLine(
                display is null ? "The startup measure needs a display: --display or DISPLAY."
                : runs < 1 ? "--runs must be at least 1."
                : !File.Exists(executable) ? $"There is no game at {executable}: build it first."
                : "The startup measure presses the game's keys with xdotool, and there is no xdotool on the PATH."
            );
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("vexhold-startup").FullName;
        try
        {
            if (!ReturningPlayer.Make(options with { DataDir = folder }))
            {
                Console.Error.WriteLine(
                    $"The autopilot never stood on the course of \"{SceneName(options.Scene)}\", so there is no returning player's folder to start on."
                );
                return 1;
            }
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

    /// <summary>
    /// One start, with the milliseconds from the process's beginning to each stage; null if it failed, or if the game
    /// logged an error or printed one on the way, which makes its times no player's.
    /// </summary>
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
        var log = Path.Combine(folder, "game.log");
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
        // Read, and not kept, so that a full pipe never holds the game up.
        var output = game.StandardOutput.ReadToEndAsync();
        Dictionary<string, double>? stages;
        try
        {
            stages = Watch(game, display, report, begun);
        }
        finally
        {
            try
            {
                Xdotool.Run(display, "keyup w");
            }
            finally
            {
                Stop(game);
            }
        }

        output.Wait();
        string[] said =
        [
            .. errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            .. GameLog.Errors(log),
        ];
        if (said.Length > 0)
        {
            Console.Error.WriteLine(
                $"The start met errors, {said.Length} lines; the first: {string.Join(" | ", said.Take(MostErrorLines))}"
            );
            return null;
        }
        if (stages is null)
            return null;

        var methods = compiles ? CompiledMethods(compiled, begun) : [];
        foreach (var (state, at) in GameLog.BootStates(log, begun))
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

    /// <summary>
    /// Holds the key down from the moment that the window shows, as an eager player's would be, until the runner answers
    /// it; the watch's readings then, or null, with the reason said, if the window or the answer never came.
    /// </summary>
    private static Dictionary<string, double>? Watch(Process game, string display, string report, DateTime begun)
    {
        var waited = Stopwatch.StartNew();
        while (!Xdotool.Run(display, $"search --name ^{ExecutableName}$ mousemove --window %1 1 1"))
        {
            if (game.HasExited || waited.Elapsed > patience)
            {
                Console.Error.WriteLine(
                    game.HasExited
                        ? $"The game ended, with code {game.ExitCode}, before its window showed."
                        : $"No window titled \"{ExecutableName}\" showed in {patience.TotalMinutes:0} minutes."
                );
                return null;
            }
            Thread.Sleep(10);
        }

        // A press that came before the window took keys is lost, so it is made again until the runner is there, and
        // then held.
        Xdotool.Run(display, "keydown w");
        var stages = new Dictionary<string, double>();
        var pressed = Stopwatch.StartNew();
        waited.Restart();
        while (!stages.ContainsKey(StartupWatch.Control) && !game.HasExited && waited.Elapsed < patience)
        {
            Thread.Sleep(10);
            stages = Read(report, begun);
            if (!stages.ContainsKey(StartupWatch.Runner) && pressed.Elapsed > pressAgain)
            {
                Xdotool.Run(display, "keyup w keydown w");
                pressed.Restart();
            }
        }
        if (stages.ContainsKey(StartupWatch.Control))
            return stages;
        Console.Error.WriteLine(
            game.HasExited
                ? $"The game ended, with code {game.ExitCode}, before the runner answered a key."
                : $"The runner never answered a key in {patience.TotalMinutes:0} minutes."
        );
        return null;
    }

    /// <summary>Closes the game as a player closes it, so that it saves and lets go of the folder; kills it if it will not go.</summary>
    private static void Stop(Process game)
    {
        if (game.HasExited)
            return;
        using var term = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]);
        term.WaitForExit();
        if (!game.WaitForExit(patience))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    private static string SceneName(string scene) =>
        LaunchOptions.SceneNames.FirstOrDefault(pair => pair.Value == scene).Key ?? scene;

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
}
