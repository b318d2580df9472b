using Content;
using Engine.Desktop;
using Services;

namespace App;

/// <summary>Plays the game in a window until it is closed, told to stop, or crashes.</summary>
internal static class Launcher
{
    public static int Play(DataFolder folder, LaunchOptions options)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(ReportCrash(folder, crash.ExceptionObject));
        using var signals = new QuitSignals();
        try
        {
            // The wardrobe is made on a worker while the window opens, which takes about as long; the world is made
            // only once it is done, so that no part of the game is ever started on two threads at once.
            var warm = Task.Run(GameSetup.WarmUp);
            using var window = new DesktopWindow(new("Vexhold"));
            warm.GetAwaiter().GetResult();
            using var world = new World(
                new()
                {
                    Seed = Random.Shared.Next(),
                    Log = folder.Log,
                    Files = folder.Files,
                    MouseIsFinger = options.Touch,
                }
            );
            DiskRoom.Check(world.Preferences, folder.FullPath, Console.Error);
            GameSetup.Start(world, options);
            window.Run(world, signals.Token);
            return ExitCode.Success;
        }
        catch (Exception fault)
        {
            // Caught here so that the world has quit, and saved, on the way out.
            return ReportCrash(folder, fault);
        }
    }

    private static int ReportCrash(DataFolder folder, object fault)
    {
        folder.Log.Write(Severity.Error, $"Unhandled fault: {fault}");
        Console.Error.WriteLine($"Vexhold has crashed. The details are in {folder.LogPath}");
        return ExitCode.Crash;
    }
}
