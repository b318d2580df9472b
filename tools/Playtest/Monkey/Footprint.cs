using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>
/// What the game holds at one moment of a run: memory of both kinds, scene objects, the objects of scenes left that
/// something still reaches, and, where there is a window, objects on the graphics card.
/// </summary>
internal sealed record Footprint(
    int Change,
    double ManagedMb,
    double NativeMb,
    double RssMb,
    int Objects,
    int LeftBehind,
    string LeftBehindNamed,
    int? GpuObjects
)
{
    /// <summary>
    /// What resident memory may grow by between the last two readings. With a window, readings ten changes apart
    /// wandered by up to 17 MB either way, since the heap and the graphics driver keep some of what they free.
    /// </summary>
    public const double ResidentSlackMb = 32;

    /// <summary>What a hundred scene changes may add to managed memory, after a collection, without being a leak.</summary>
    private const double ManagedSlackMb = 2;

    /// <summary>The native heap keeps freed blocks in its arenas, and the graphics driver caches its own.</summary>
    private const double NativeSlackMb = 8;

    /// <summary>Objects that come and go on their own, such as a toast or a loading screen's parts.</summary>
    private const double CountSlack = 0.02;

    private const double Megabyte = 1 << 20;

    /// <summary>Collects the garbage and reads the figures.</summary>
    public static Footprint Take(GameRun game, int change, LeftScenes left)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (leftBehind, named) = left.StillReached();
        using var process = Process.GetCurrentProcess();
        return new(
            change,
            Round(GC.GetTotalMemory(forceFullCollection: true)),
            Round(NativeHeapBytes()),
            Round(process.WorkingSet64),
            game.World.Objects.Roots.Sum(root => root.Tree().Count()),
            leftBehind,
            named,
            game.Window?.GpuObjectCount
        );
    }

    /// <summary>The measures that grew by more than their slack since an earlier footprint.</summary>
    public List<string> GrowthOver(Footprint earlier)
    {
        var growth = new List<string>();
        Check("managed memory", ManagedMb, earlier.ManagedMb, ManagedSlackMb, "MB");
        Check("native heap", NativeMb, earlier.NativeMb, NativeSlackMb, "MB");
        Check("resident memory", RssMb, earlier.RssMb, ResidentSlackMb, "MB");
        Check("scene objects", Objects, earlier.Objects, Math.Ceiling(earlier.Objects * CountSlack), "");
        if (GpuObjects is { } now && earlier.GpuObjects is { } before)
            Check("GPU objects", now, before, Math.Ceiling(before * CountSlack), "");
        return growth;

        void Check(string what, double now, double before, double slack, string unit)
        {
            if (now - before > slack)
                growth.Add($"{what} from {before}{unit} to {now}{unit} between changes {earlier.Change} and {Change}");
        }
    }

    /// <summary>What of the scenes left more than one change ago is still reached; null when nothing is.</summary>
    public string? Leak =>
        LeftBehind == 0
            ? null
            : $"{LeftBehind} objects of scenes left more than one change ago are still reached after {Change} changes, "
                + $"such as {LeftBehindNamed}";

    public override string ToString() =>
        $"after {Change, 3} changes: managed {ManagedMb, 6} MB, native heap {NativeMb, 6} MB, RSS {RssMb, 6} MB, "
        + $"{Objects} scene objects, {LeftBehind} left behind, "
        + (GpuObjects is { } count ? $"{count} GPU objects" : "GPU objects not measured");

    private static double Round(double bytes) => Math.Round(bytes / Megabyte, 1);

    /// <summary>The bytes that the C heap has handed out and not had back; zero where it cannot say.</summary>
    private static double NativeHeapBytes()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            var heap = mallinfo2();
            return heap.InUse + heap.Mapped;
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc")]
    private static extern HeapInfo mallinfo2();

    // The C library's account of its heap; only the blocks in use and the mapped ones matter here.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint arena;
        private readonly nuint ordblks;
        private readonly nuint smblks;
        private readonly nuint hblks;
        private readonly nuint hblkhd;
        private readonly nuint usmblks;
        private readonly nuint fsmblks;
        private readonly nuint uordblks;
        private readonly nuint fordblks;
        private readonly nuint keepcost;

        public double InUse => uordblks;
        public double Mapped => hblkhd;
    }
}
