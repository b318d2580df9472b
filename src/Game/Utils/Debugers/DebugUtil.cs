/*
 * Gives code one static place to log, which forwards each message and its severity to the
 * engine-backed logger.
 */
namespace Game.Root;

public enum LogType
{
    Message,
    Warning,
    Error,
}

public interface IDebuger
{
    void Log(object? message, LogType logType);
}

public static class DebugUtil
{
    private static readonly IDebuger debuger = new EngineDebuger();

    public static void Log(object? message, LogType logType) => debuger.Log(message, logType);
}
