using System.CommandLine;
using Content;
using Services;

namespace Playtest;

/// <summary>The options of every command that launches the game.</summary>
internal static class CommonOptions
{
    private const int BadInput = 2;

    /// <summary>Adds the options to a command and sets its action. Its own options are read from the parse result.</summary>
    public static Command Launches(
        this Command command,
        Func<RunOptions, ParseResult, int> action,
        string defaultScene = LaunchOptions.DefaultScene
    )
    {
        string[] scenes = [.. LaunchOptions.SceneNames.Keys, .. ExtraScenes.Names];
        var scene = new Option<string>("--scene")
        {
            HelpName = "name",
            Description = $"The scene to play: {string.Join(", ", scenes.Order(StringComparer.Ordinal))}.",
            DefaultValueFactory = _ => defaultScene,
        };
        scene.AcceptOnlyFromAmong(scenes);
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed repeats a run.",
            DefaultValueFactory = _ => 1,
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description =
                "The data folder; unset, a new player's: in a fresh temporary folder for a command that relaunches on its saves, else in memory.",
        };
        var window = new Option<bool>("--window") { Description = "Draw every frame in a window." };
        var touch = new Option<bool>("--touch") { Description = "Use the touch controls." };
        var shots = new Option<string?>("--shots") { Description = "A folder for screenshots; needs a display." };
        foreach (var option in (Option[])[scene, seed, dataDir, window, touch, shots])
            command.Add(option);

        command.SetAction(line =>
        {
            var name = line.GetRequiredValue(scene);
            var options = new RunOptions
            {
                Scene = LaunchOptions.SceneNames.GetValueOrDefault(name, name),
                Seed = line.GetValue(seed),
                DataDir = line.GetValue(dataDir),
                Window = line.GetValue(window),
                Touch = line.GetValue(touch),
                Shots = line.GetValue(shots),
            };
            try
            {
                return action(options, line);
            }
            catch (LaunchException refusal)
            {
                Console.Error.WriteLine(refusal.Message);
                return BadInput;
            }
        });
        return command;
    }
}
