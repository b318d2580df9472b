using System.Diagnostics.Tracing;

namespace Playtest.Startup;

/// <summary>
/// Listens to the runtime's own events for the methods that it compiles, rather than finds compiled ahead, and for the
/// types and assemblies that it loads, and keeps a count and a time of each on the main thread.
/// </summary>
public sealed class CompileWatch : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";

    /// <summary>The runtime's keywords for its loader, its compiler and its type loads.</summary>
    private const EventKeywords Loader = (EventKeywords)0x8;
    private const EventKeywords Compiler = (EventKeywords)0x10;
    private const EventKeywords Binder = (EventKeywords)0x4;
    private const EventKeywords TypeLoads = (EventKeywords)0x8000000000;

    private const int JittingStarted = 145;
    private const int MethodLoaded = 143;
    private const int TypeLoadStart = 73;
    private const int TypeLoadStop = 74;
    private const int AssemblyLoadStart = 290;
    private const int AssemblyLoadStop = 291;

    /// <summary>On Linux the main thread's id is the process's.</summary>
    private static readonly long mainThread = Environment.ProcessId;

    private readonly Lock gate = new();
    private readonly StreamWriter? names;
    private DateTime jitBegan;
    private string jitMethod = "";
    private DateTime typeBegan;
    private int typeDepth;
    private DateTime assemblyBegan;

    /// <summary>Listens from now on; with a file, writes each method compiled on the main thread to it, one a line.</summary>
    public CompileWatch(string? namesFile)
    {
        if (namesFile is { Length: > 0 })
            names = new StreamWriter(namesFile) { AutoFlush = true };
    }

    /// <summary>Methods compiled on the main thread so far.</summary>
    public int Methods { get; private set; }

    /// <summary>Milliseconds that the main thread has spent compiling them.</summary>
    public double MethodMs { get; private set; }

    /// <summary>Types loaded on the main thread so far, outermost loads only.</summary>
    public int Types { get; private set; }

    /// <summary>Milliseconds of the outermost type loads on the main thread.</summary>
    public double TypeMs { get; private set; }

    /// <summary>Assemblies loaded on the main thread so far.</summary>
    public int Assemblies { get; private set; }

    /// <summary>Milliseconds that the main thread spent loading them.</summary>
    public double AssemblyMs { get; private set; }

    /// <summary>The figures so far, as the words of one line.</summary>
    public string Figures()
    {
        lock (gate)
            return FormattableString.Invariant(
                $"{Methods} {MethodMs:0.0} {Types} {TypeMs:0.0} {Assemblies} {AssemblyMs:0.0}"
            );
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
            EnableEvents(eventSource, EventLevel.Verbose, Loader | Compiler | Binder | TypeLoads);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.OSThreadId != mainThread)
            return;
        lock (gate)
        {
            switch (eventData.EventId)
            {
                case JittingStarted:
                    jitBegan = eventData.TimeStamp;
                    jitMethod = $"{Text(eventData, "MethodNamespace")}::{Text(eventData, "MethodName")}";
                    break;
                case MethodLoaded when jitMethod.Length > 0:
                    var ms = (eventData.TimeStamp - jitBegan).TotalMilliseconds;
                    Methods++;
                    MethodMs += ms;
                    names?.WriteLine(FormattableString.Invariant($"{eventData.TimeStamp.Ticks} {ms:0.00} {jitMethod}"));
                    jitMethod = "";
                    break;
                case TypeLoadStart when typeDepth++ == 0:
                    typeBegan = eventData.TimeStamp;
                    break;
                case TypeLoadStop when typeDepth > 0 && --typeDepth == 0:
                    Types++;
                    TypeMs += (eventData.TimeStamp - typeBegan).TotalMilliseconds;
                    break;
                case AssemblyLoadStart:
                    assemblyBegan = eventData.TimeStamp;
                    break;
                case AssemblyLoadStop:
                    Assemblies++;
                    AssemblyMs += (eventData.TimeStamp - assemblyBegan).TotalMilliseconds;
                    break;
            }
        }
    }

    private static string Text(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is { } at && at >= 0 ? written.Payload?[at]?.ToString() ?? "" : "";

    public override void Dispose()
    {
        names?.Dispose();
        base.Dispose();
    }
}
