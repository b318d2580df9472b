using System.CommandLine;
using System.Diagnostics;
using Content;
using Game.Root;

namespace Playtest;

/// <summary>Times the scene changes that the game makes, from the hub to each mode and back.</summary>
internal static class SwitchCommand
{
    private const float FrameRate = 60f;

    public static Command Create() =>
        new Command("switch", "Times each scene change, from the hub to each mode and back.").Launches(
            (options, _) => Run(options),
            "hub"
        );

    private static int Run(RunOptions options)
    {
        using var game = new GameRun(options);
        game.Host.FrameRate = FrameRate;
        var figures = new Dictionary<string, double>();
        // The first round also pays for compiling the code of each mode, as a player's first visit does.
        foreach (var round in (string[])["first", "again"])
        {
            foreach (var (name, scene) in LaunchOptions.SceneNames)
            {
                if (name is "hub" or "demo")
                    continue;

                figures[$"{round}_to_{name}_ms"] = Time(game, scene);
                // Green-red light goes on from its menu to the field.
                if (scene == Scenes.Dummy)
                    figures[$"{round}_to_green-red_field_ms"] = Time(game, Scenes.GamePlay);
                figures[$"{round}_back_from_{name}_ms"] = Time(game, LaunchOptions.SceneNames["hub"]);
            }
        }
        figures["slowest_ms"] = figures.Values.Max();

        var errors = game.Host.Log.Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return Report.Print(figures, errors.Count == 0);
    }

    /// <summary>
    /// The time that the frames of a change took, until its loading screen is gone: on the manual clock, a fixed wait
    /// costs only the frames it spans, so this is what the change itself costs.
    /// </summary>
    private static double Time(GameRun game, string scene)
    {
        var took = Stopwatch.StartNew();
        game.Host.LoadScene(scene);
        return Math.Round(took.Elapsed.TotalMilliseconds);
    }
}
