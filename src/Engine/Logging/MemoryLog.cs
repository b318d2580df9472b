using System.Collections.Concurrent;

namespace Engine;

/// <summary>A log that keeps its lines to be read back, and may pass them on.</summary>
public sealed class MemoryLog(ILogSink? next = null) : ILogSink
{
    private readonly ConcurrentQueue<(Severity Severity, string Text)> lines = new();

    /// <summary>Every line, oldest first.</summary>
    public IReadOnlyList<string> Lines => [.. lines.Select(line => line.Text)];

    /// <summary>The warning lines, oldest first.</summary>
    public IReadOnlyList<string> Warnings => Of(Severity.Warning);

    /// <summary>The error lines, oldest first.</summary>
    public IReadOnlyList<string> Errors => Of(Severity.Error);

    /// <inheritdoc/>
    public void Write(Severity severity, string text)
    {
        lines.Enqueue((severity, text));
        next?.Write(severity, text);
    }

    /// <summary>Forgets the lines so far.</summary>
    public void Clear() => lines.Clear();

    private string[] Of(Severity severity) =>
        [.. lines.Where(line => line.Severity == severity).Select(line => line.Text)];
}
