using System.CommandLine;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Vexhold.Saves;

namespace Playtest;

/// <summary>
/// Boots the real game on a data folder and saves without end, for another process to kill. It prints the coins that
/// it loaded, then the coins of every save that is on the disk: each save adds one coin.
/// </summary>
internal static class SaveChurnCommand
{
    public const string Name = "save-churn";
    public const string LoadedPrefix = "loaded ";
    public const string FlushedPrefix = "flushed ";

    // A level record of a full course makes the file long enough that a kill often lands inside a write.
    private const int CoinsOnCourse = 150;
    private const string CourseKey = "Churn";

    public static Command Create() =>
        new Command(Name, "Saves coins again and again until it is killed.") { Hidden = true }.Launches(
            (options, _) => Run(options),
            ExtraScenes.Empty
        );

    private static int Run(RunOptions options)
    {
        if (options.DataDir is null)
        {
            Console.Error.WriteLine("save-churn needs --data-dir.");
            return 2;
        }

        using var game = new GameRun(options);
        var saves = game.Resolve<ISaverLoader>();
        var wallet = game.Resolve<PlayerWallet>();
        var course = new VexholdSaving { CollectedMoneyObjs = [.. Enumerable.Range(0, CoinsOnCourse)] };
        Console.WriteLine(LoadedPrefix + wallet.Money.CurrentValue);
        while (true)
        {
            wallet.GiveMoney(1);
            course.SpendedSeconds++;
            // This one is left in flight, so that a kill also meets flushes that pile up.
            saves.SaveData(course, CourseKey).Forget();
            game.Host.Await(saves.SaveData(wallet.DataOrigin));
            game.World.Preferences.FlushAndWait();
            Console.WriteLine(FlushedPrefix + wallet.Money.CurrentValue);
        }
    }
}
