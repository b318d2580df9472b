using System.Text;

namespace Engine;

/// <summary>A log in a text file, begun afresh. Each line is handed to the system at once, so a crash loses none.</summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MostBytes = 16 << 20;

    private readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    private readonly Lock gate = new();

    /// <inheritdoc/>
    public void Write(Severity severity, string text)
    {
        lock (gate)
        {
            try
            {
                if (!file.CanWrite)
                    return;
                if (file.Position > MostBytes)
                    file.SetLength(0);
                file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} [{severity}] {text}\n"));
            }
            catch (IOException)
            {
                // The log is where this would be reported; the game plays on without it.
            }
        }
    }

    /// <summary>Closes the file; later lines are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
