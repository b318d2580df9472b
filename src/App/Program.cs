/*
 * Turns the command line into launch options, starts the game and gives the process its exit code.
 * Play reads its values back through the same option objects that the command was built with. A
 * parsing error and an unknown scene both travel as a LaunchException and end in one message and
 * BadInput; other exceptions pass this catch.
 */
using System.CommandLine;
using App;
using Content;
using Services;

var sceneList = string.Join(", ", LaunchOptions.SceneNames.Keys);
var scene = new Option<string>("--scene")
{
    Description = $"Where to begin: {sceneList}.",
    HelpName = "NAME",
    DefaultValueFactory = _ => LaunchOptions.DefaultScene,
};
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, config.json and game.log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var touch = new Option<bool>("--touch") { Description = "Use the touch controls, with the mouse as one finger." };
var command = new RootCommand("Vexhold, an obstacle-course party game.") { scene, dataDir, touch };
command.SetAction(Play);

try
{
    // Without a replacer, an argument that begins with @ is taken literally and not expanded from
    // a file.
    var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
    if (parsed.Errors is [var error, ..])
        throw new LaunchException($"{error.Message} Try --help.");
    // The library's own handler would otherwise catch Play's LaunchException before the catch
    // below could.
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return ExitCode.BadInput;
}

int Play(ParseResult line)
{
    var name = line.GetRequiredValue(scene);
    if (!LaunchOptions.SceneNames.TryGetValue(name, out var sceneName))
        throw new LaunchException($"There is no scene \"{name}\". Choose one of: {sceneList}.");

    // Opened after the scene is checked, so a mistyped name never gets as far as the folder. It is
    // disposed once the game has returned.
    using var folder = DataFolder.Open(line.GetRequiredValue(dataDir));
    return Launcher.Play(
        folder,
        new()
        {
            SceneName = sceneName,
            Touch = line.GetValue(touch),
            Settings = folder.Settings,
            DataFolder = folder.FullPath,
        }
    );
}
