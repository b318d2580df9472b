using System.Text;

namespace Engine;

/// <summary>A log in a text file, begun afresh. Each line is handed to the system at once, so a crash loses none.</summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MostBytes = 16 << 20;

    /// <summary>Bytes of a line besides its text: "HH:mm:ss.fff [Warning] " and the line feed.</summary>
    private const int FrameRoom = 32;

    private readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    private readonly Lock gate = new();

    // A warning may repeat in every step, as for a bot with nowhere to go, so each line is written out in this one
    // buffer, by hand: the runtime's formatting allocates until its code has been optimised.
    private byte[] line = new byte[512];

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
                var room = FrameRoom + Encoding.UTF8.GetMaxByteCount(text.Length);
                if (line.Length < room)
                    line = new byte[Math.Max(room, 2 * line.Length)];
                file.Write(line, 0, Fill(DateTime.Now, severity, text));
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

    private int Fill(DateTime now, Severity severity, string text)
    {
        var at = 0;
        Digits(ref at, now.Hour, 2, (byte)':');
        Digits(ref at, now.Minute, 2, (byte)':');
        Digits(ref at, now.Second, 2, (byte)'.');
        Digits(ref at, now.Millisecond, 3, (byte)' ');
        line[at++] = (byte)'[';
        at += Encoding.UTF8.GetBytes(Name(severity), line.AsSpan(at));
        line[at++] = (byte)']';
        line[at++] = (byte)' ';
        at += Encoding.UTF8.GetBytes(text, line.AsSpan(at));
        line[at++] = (byte)'\n';
        return at;
    }

    private void Digits(ref int at, int value, int count, byte after)
    {
        for (var i = count - 1; i >= 0; i--, value /= 10)
            line[at + i] = (byte)('0' + value % 10);
        at += count;
        line[at++] = after;
    }

    private static string Name(Severity severity) =>
        severity switch
        {
            Severity.Info => nameof(Severity.Info),
            Severity.Warning => nameof(Severity.Warning),
            _ => nameof(Severity.Error),
        };
}
