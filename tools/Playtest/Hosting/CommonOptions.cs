using System.CommandLine;
using Content;
using Services;

namespace Playtest;

/// <summary>The options of every command that launches the game.</summary>
internal static class CommonOptions
{
    private const int BadInput = 2;

    /// <summary>
    /// Adds the options to a command and sets its action. Its own options are read from the parse result. A command that
    /// can play only some scenes names them, by their names on the command line, and is refused any other in one line. A
    /// command that makes its own data folder and plays out of sight, such as one that starts the real game, takes only
    /// the scene and the seed, since the folder, the window, the touch controls and the screenshots would go unused.
    /// </summary>
    public static Command Launches(
        this Command command,
        Func<RunOptions, ParseResult, int> action,
        string defaultScene = LaunchOptions.DefaultScene,
        IReadOnlyCollection<string>? only = null,
        bool sceneAndSeedOnly = false
    )
    {
        string[] scenes = [.. only ?? [.. LaunchOptions.SceneNames.Keys, .. ExtraScenes.Names]];
        var list = string.Join(", ", scenes.Order(StringComparer.Ordinal));
        var scene = new Option<string>("--scene")
        {
            HelpName = "name",
            Description = $"The scene to play: {list}.",
            DefaultValueFactory = _ => defaultScene,
        };
        if (only is null)
            scene.AcceptOnlyFromAmong(scenes);
        else
            scene.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<string>() is { } name && !scenes.Contains(name))
                    result.AddError($"\"{name}\" is not a scene that {command.Name} takes; it takes {list}.");
            });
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
        foreach (
            var option in sceneAndSeedOnly ? (Option[])[scene, seed] : [scene, seed, dataDir, window, touch, shots]
        )
            command.Add(option);

        command.SetAction(line =>
        {
            var name = line.GetRequiredValue(scene);
            var options = new RunOptions
            {
                Scene = LaunchOptions.SceneNames.GetValueOrDefault(name, name),
                Seed = line.GetValue(seed),
            };
            if (!sceneAndSeedOnly)
                options = options with
                {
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
