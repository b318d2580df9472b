using System.ComponentModel;
using System.Diagnostics;

namespace Playtest;

/// <summary>Real keys and the pointer on an X display, through xdotool, as a player's hands would give them.</summary>
internal static class Xdotool
{
    private const string Tool = "xdotool";

    /// <summary>Whether the tool can be started at all: without it no key reaches the game.</summary>
    public static bool IsInstalled(string display)
    {
        try
        {
            Run(display, "version");
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Runs an xdotool command; false if it failed, as a search that finds no window does.</summary>
    public static bool Run(string display, string command)
    {
        var start = new ProcessStartInfo(Tool, command.Split(' '))
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var said = tool.StandardOutput.ReadToEndAsync();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        said.Wait();
        return tool.ExitCode == 0;
    }
}
