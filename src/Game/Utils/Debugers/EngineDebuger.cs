/*
 * Routes a log message to the engine's error, warning or info channel by its type.
 */
namespace Game.Root;

public sealed class EngineDebuger : IDebuger
{
    public void Log(object? message, LogType logType)
    {
        switch (logType)
        {
            case LogType.Error:
                Engine.Log.Error(message);
                break;
            case LogType.Warning:
                Engine.Log.Warning(message);
                break;
            case LogType.Message:
                Engine.Log.Info(message);
                break;
            // Reached by a value outside the enum, such as a cast number; the message is still
            // written, as info.
            default:
                Engine.Log.Info($"The LogType case isn't setted, but message is {message}");
                break;
        }
    }
}
