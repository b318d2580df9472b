using System.ComponentModel;
using System.Diagnostics;

namespace Services;

/// <summary>Hands addresses to the system's opener, as one argument and never through a shell.</summary>
public sealed class ExternalOpener
{
    /// <summary>The program that opens an address.</summary>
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

        try
        {
            Process.Start(new ProcessStartInfo(Program, [address]) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Cannot open an address with {Program}: {fault.Message}");
        }
    }
}
