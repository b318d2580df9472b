using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Flags = Raylib_cs.ConfigFlags;
using TraceLevel = Raylib_cs.TraceLogLevel;

namespace Engine.Desktop;

/// <summary>Opens the native window, with smooth edges where the graphics can afford them.</summary>
internal static unsafe partial class WindowOpener
{
    private const int TrimThreshold = -1;
    private const int TopPadding = -2;

    private const string WindowLibraryError = "GLFW: Error: ";

    /// <summary>The window library's code for a graphics version that the driver lacks.</summary>
    private const string NoSuchVersion = WindowLibraryError + "65543 ";

    private static string title = "";

    /// <summary>Opens the window and tells whether the processor draws it.</summary>
    public static bool Open(WindowOptions options)
    {
        title = options.Title;
        SetTraceLogLevel(TraceLevel.Warning);
        SetTraceLogCallback(&OnTrace);

        // Samples are chosen before there is a window, and only a window can tell what draws it.
        Create(options, options.AlwaysSmooth);
        var isSoftware = OpenGl.IsSoftware();
        if (!isSoftware && !options.AlwaysSmooth)
        {
            CloseWindow();
            Create(options, smooth: true);
        }
        if (isSoftware)
            KeepFreedMemory();

        SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (options.FitsScreen)
            Place(options);
        ClearWindowState(Flags.HiddenWindow);
        return isSoftware && !options.AlwaysSmooth;
    }

    // Only an open window can tell which monitor it is on, so it is opened hidden and then sized.
    private static void Place(WindowOptions options)
    {
        var (x, y, width, height) = WindowPlacement.Fit(options.Width, options.Height, WorkArea.OfCurrentMonitor());
        SetWindowSize(width, height);
        SetWindowPosition(x, y);
    }

    private static void Create(WindowOptions options, bool smooth)
    {
        SetConfigFlags(
            Flags.ResizableWindow | Flags.HiddenWindow | Flags.AlwaysRunWindow | (smooth ? Flags.Msaa4xHint : 0)
        );
        InitWindow(options.Width, options.Height, options.Title);
    }

    /// <summary>A software renderer frees and takes back large blocks in every frame, which the C library makes slow.</summary>
    private static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        var tune = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        tune(TrimThreshold, 1 << 30);
        tune(TopPadding, 64 << 20);
    }

    // Raylib goes on and crashes after it has failed to open a window, so the process has to end here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        // The window library names what went wrong only in the arguments, and may crash before Raylib says more.
        if (text.StartsWith(WindowLibraryError, StringComparison.Ordinal))
            text = TraceText.Format(format, arguments) ?? text;
        var reason =
            text.Contains("Failed to initialize GLFW") ? "there is no display"
            : text.Contains("Failed to create context")
            || text.Contains("Failed to initialize Window")
            || text.StartsWith(NoSuchVersion, StringComparison.Ordinal)
                ? "OpenGL 3.3 is not available"
            : null;
        if (reason is null)
            return;

        Console.Error.WriteLine($"{title} cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
