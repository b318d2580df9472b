using System.ComponentModel;
using System.Diagnostics;

namespace Services;

/// <summary>Hands addresses to the system's opener, as one argument and never through a shell.</summary>
public sealed class ExternalOpener
{
    /// <summary>The program that opens an address: a path, or a bare name that is looked for on the PATH alone.</summary>
    public string Program { get; set; } =
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    /// <summary>Opens an address outside the game; if that cannot be done it is logged and the game goes on.</summary>
    public void Open(string address)
    {
        // The opener would take a leading dash for an option.
        if (string.IsNullOrWhiteSpace(address) || address.StartsWith('-'))
        {
            Log.Warning("There is no address to open.");
            return;
        }

        if (Located(Program) is not { } program)
        {
            Log.Warning($"Cannot open an address with {Program}: it is on no folder of the PATH.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(program, [address]) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Cannot open an address with {Program}: {fault.Message}");
        }
    }

    /// <summary>
    /// The program's full path. A bare name would otherwise be found first beside the game and in the working folder,
    /// where a file of that name would run in the system's opener's place.
    /// </summary>
    private static string? Located(string program)
    {
        if (Path.IsPathRooted(program) || program.Contains(Path.DirectorySeparatorChar))
            return program;

        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return folders
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
    }
}
