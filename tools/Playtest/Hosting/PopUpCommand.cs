using System.CommandLine;
using Game.Root.UI;

namespace Playtest;

/// <summary>Boots the game in a window and opens a pop-up by its model's type, to be tried by hand.</summary>
internal static class PopUpCommand
{
    public static Command Create()
    {
        var models = typeof(ITabModel)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITabModel)))
            .ToLookup(type => type.Name);
        string[] names = [.. models.Select(namesakes => namesakes.Key).Order(StringComparer.Ordinal)];
        // Named shortly, since help would otherwise spell every model out in the command's name.
        var name = new Argument<string>("model")
        {
            HelpName = "model",
            Description = $"The pop-up's model, one of: {string.Join(", ", names)}.",
        };
        name.AcceptOnlyFromAmong(names);
        return new Command("pop-up", "Opens a pop-up in the running game, until the window is closed.")
        {
            name,
        }.Launches((options, line) => Run(options, models[line.GetRequiredValue(name)]), defaultScene: "demo");
    }

    private static int Run(RunOptions options, IEnumerable<Type> namesakes)
    {
        using var game = new GameRun(options with { Window = true });
        var opened = namesakes.Any(type => TryOpen(game, type));
        if (opened)
        {
            game.Host.Run(0.5f);
            game.Shoot("pop-up");
            game.Window!.Run(game.World, CancellationToken.None);
        }

        var errors = game.Host.Log.Errors.Count;
        return Report.Print(new { opened, errors }, opened && errors == 0);
    }

    // The tabs handler only warns of a type that the scene has not registered.
    private static bool TryOpen(GameRun game, Type type)
    {
        var warnings = game.Host.Log.Warnings.Count;
        game.Resolve<TabsHandler>().OpenPopUp(type);
        return game.Host.Log.Warnings.Count == warnings;
    }
}
