namespace Engine;

/// <summary>How serious a line of the log is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the lines of the log go. Any thread may write.</summary>
public interface ILogSink
{
    /// <summary>Takes one line.</summary>
    void Write(Severity severity, string text);
}

/// <summary>The running world's log.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    /// <summary>Writes a plain line.</summary>
    public static void Info(object? message) => Write(Severity.Info, message);

    /// <summary>Writes a line about something odd that the game has got past.</summary>
    public static void Warning(object? message) => Write(Severity.Warning, message);

    /// <summary>Writes a line about a fault; an exception is written with its stack.</summary>
    public static void Error(object? message) => Write(Severity.Error, message);

    private static void Write(Severity severity, object? message) => Sink?.Write(severity, message?.ToString() ?? "");
}
