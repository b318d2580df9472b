using System.Buffers.Binary;
using System.Diagnostics;

namespace Game.Tests.Launch;

/// <summary>An X server of the test's own, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vexhold-display");
    private readonly Process server;

    public VirtualDisplay()
        : this(1280, 720) { }

    private VirtualDisplay(int width, int height)
    {
        var arguments =
            $"-displayfd 1 -noreset -nolisten tcp -screen 0 {width}x{height}x24 -fbdir \"{folder.FullName}\"";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>A server whose screen has another size than a window's own.</summary>
    public static VirtualDisplay Sized(int width, int height) => new(width, height);

    /// <summary>Runs an xdotool command to its end.</summary>
    public void Do(string command) => Ask(command);

    /// <summary>Runs an xdotool command to its end, and gives what it printed.</summary>
    public string Ask(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        var printed = tool.StandardOutput.ReadToEndAsync();
        Assert.True(tool.WaitForExit(GameProcess.Patience) && tool.ExitCode == 0, $"xdotool {command}");
        return printed.Result;
    }

    /// <summary>The colour of a pixel from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        // The server's screen file: a header, a table of colours, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(folder.GetFiles().Single().FullName);
        var (headerSize, rowSize, colorCount) = (Field(0), Field(12), Field(19));
        var at = headerSize + 12 * colorCount + y * rowSize + 4 * x;
        return new PackedColor(dump[at + 2], dump[at + 1], dump[at], byte.MaxValue).Unpack();

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    /// <summary>Waits for a pixel to show something; false if the program ends first or it never does.</summary>
    public bool Shows(Process program, int x, int y, Func<Color, bool> expected)
    {
        for (var waited = Stopwatch.StartNew(); !expected(ColorAt(x, y)); )
        {
            if (program.WaitForExit(milliseconds: 50) || waited.Elapsed > GameProcess.Patience)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
