using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Texts of the preferences that the game found damaged, one JSON object a line with the key and the time, in a file
/// that is only ever added to: whatever the game does in their place, the player's data can still be got back.
/// </summary>
internal sealed class DamageJournal(IFileSystem files)
{
    public const string Name = "prefs.damaged.jsonl";

    // A record read again and again in one run is damaged in the same way each time; one line tells it.
    private readonly HashSet<(string Key, string Text)> kept = [];

    public void Keep(string key, string text)
    {
        lock (kept)
            if (!kept.Add((key, text)))
                return;

        try
        {
            files.Append(Name, Line(key, text));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            lock (kept)
                kept.Remove((key, text));
            Log.Warning($"Could not keep the damaged text of {key} in {Name}: {fault.Message}");
        }
    }

    private static byte[] Line(string key, string text)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Quotes and the like stay as they are, so that the damaged text reads as it was stored.
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            // The machine's time, which is what a player looking for a lost save goes by.
            writer.WriteString("time", DateTimeOffset.Now);
            writer.WriteString("key", key);
            writer.WriteString("text", text);
            writer.WriteEndObject();
        }
        return [.. buffer.WrittenSpan, (byte)'\n'];
    }
}
