/*
 * Opens a window on a runner in a yard and follows what the keys make it do. Run starts Watch and
 * then drives the window, whose frames let Watch go forward. Either Watch sees the last deed or
 * standard input ends; both cancel the same token, and only the first counts as obeyed.
 */
using System.CommandLine;
using Engine.Desktop;
using Engine.Physics;
using Game.Parkour.Movements;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>Checks the way from the keyboard to the runner: it prints each thing that it sees the runner do.</summary>
internal static class KeyCheckCommand
{
    private const float RunDistance = 1f;
    private const float JumpHeight = 2f;

    /// <summary>Too wide to run off, however late a busy machine lets go of the key.</summary>
    private const float FloorSize = 2000f;

    public static Command Create()
    {
        var command = new Command("key-check", "Opens a window with a runner, until it has run, jumped and crouched.")
        {
            Hidden = true,
        };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new DesktopWindow(new("Vexhold key check") { FitsScreen = false });
        using var world = new World(new WorldOptions());
        using var quit = new CancellationTokenSource();
        Screen.TargetFrameRate = 30;

        var yard = new RunnerYard(world);
        yard.Floor.Require<BoxCollider>().Size = new(FloorSize, 1f, FloorSize);
        var watch = Watch(yard.Start(), quit);
        Console.OpenStandardInput().CopyToAsync(Stream.Null).ContinueWith(_ => quit.Cancel());
        window.Run(world, quit.Token);
        return Report.Print(new { obeyed = watch.IsCompletedSuccessfully }, watch.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Waits for the deeds strictly in turn, so a crouch before the jump has landed is not noticed
    /// unless it lasts.
    /// </summary>
    private static async Task Watch(Player runner, CancellationTokenSource quit)
    {
        await Wait.Seconds(0.5f, runner);
        // Taken after half a second, so that the runner has time to settle; running and jumping
        // are both measured from here.
        var start = runner.FeetPos;
        Console.WriteLine("ready");
        await See("ran", () => (runner.FeetPos - start).Flat.Length() > RunDistance);
        await See("jumped", () => runner.FeetPos.Y - start.Y > JumpHeight);
        // Asked only after the jump was seen, since a runner that has not left the floor is
        // grounded too.
        await See("landed", () => runner.IsGrounded);
        await See("crouched", () => runner.currentMovement is SitParkourMovement);
        quit.Cancel();

        async Task See(string deed, Func<bool> isDone)
        {
            await Wait.Until(isDone, runner);
            Console.WriteLine(deed);
        }
    }
}
