/*
 * Opens a window whose button uncovers a green wallpaper over the blue one, runs it until standard
 * input ends, and reports success if at least one click arrived.
 */
using System.CommandLine;
using Content.Views;
using Engine.Desktop;
using Engine.UI;

namespace Playtest;

/// <summary>Checks the way from the mouse to the picture: a button in a blue window turns it green.</summary>
internal static class ClickCheckCommand
{
    public static Command Create()
    {
        var command = new Command("click-check", "Opens a window with one button, until its input ends.")
        {
            Hidden = true,
        };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new DesktopWindow(new("Vexhold click check") { FitsScreen = false });
        using var world = new World(new WorldOptions());
        using var quit = new CancellationTokenSource();
        Screen.TargetFrameRate = 30;

        var clicks = 0;
        var canvas = Canvas.Create("Canvas");
        canvas.Wallpaper(Hue.Blue);
        var answer = canvas.Wallpaper(Hue.Green).Hidden();
        // The count is above zero from the first click on, so later clicks leave the green
        // showing.
        canvas.Button("Play", "Play", Place.Center(300f, 90f, y: 150f), Hue.Red).Clicked += () =>
            answer.SceneObject.IsActive = ++clicks > 0;
        canvas.SceneObject.Spawn();

        // The copy finishes only when the input closes, so whoever started the command decides
        // when the window goes.
        Console.OpenStandardInput().CopyToAsync(Stream.Null).ContinueWith(_ => quit.Cancel());
        window.Run(world, quit.Token);
        return Report.Print(new { clicks }, clicks > 0);
    }
}
