using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// A JSON writer and its buffer, kept per thread for the next text: the game saves at every coin and flag. One text at
/// a time on a thread: what <see cref="Finish"/> returns is overwritten by the next <see cref="Begin"/>.
/// </summary>
internal static class KeptJsonWriter
{
    private static readonly JsonWriterOptions readableOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? compact;

    [ThreadStatic]
    private static Utf8JsonWriter? readable;

    /// <summary>An empty writer; a readable one indents, and leaves letters of every alphabet as they are.</summary>
    public static Utf8JsonWriter Begin(bool isReadable = false)
    {
        var into = buffer ??= new ArrayBufferWriter<byte>();
        into.ResetWrittenCount();
        var writer = isReadable ? readable ??= new(into, readableOptions) : compact ??= new(into);
        // Also clears what a write that failed halfway left.
        writer.Reset(into);
        return writer;
    }

    /// <summary>What the writer has written, until the next <see cref="Begin"/> on this thread.</summary>
    public static ReadOnlySpan<byte> Finish(Utf8JsonWriter writer)
    {
        writer.Flush();
        return buffer!.WrittenSpan;
    }
}
