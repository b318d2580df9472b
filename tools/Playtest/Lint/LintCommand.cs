/*
 * Runs a game, writes each problem to standard error, and passes the counts of assets, scenes and
 * problems to Report.Print, with an empty problem list as the mark of success.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Builds every asset and scene and checks them against the rules of the content.</summary>
internal static class LintCommand
{
    public static Command Create() =>
        new Command("lint", "Builds every asset and scene and checks them.").Launches(
            (options, _) => Run(options),
            ExtraScenes.Empty
        );

    private static int Run(RunOptions options)
    {
        using var game = new GameRun(options);
        // The order matters: the log is read after the checks have run, so errors logged while
        // they build drafts are counted too.
        List<string> problems = [.. new ContentLint(game.World).Problems(), .. game.Host.Log.Errors];
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);

        var (assets, scenes) = (game.World.Assets.Paths.Count, game.World.Scenes.Names.Count);
        return Report.Print(
            new
            {
                assets,
                scenes,
                problems = problems.Count,
            },
            problems is []
        );
    }
}
