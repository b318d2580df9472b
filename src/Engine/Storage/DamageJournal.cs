using System.Buffers;
using System.Text;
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

    private readonly Lock gate = new();

    // What the file holds, read when the first damaged text of a run comes: a text that stays damaged from launch to
    // launch is told once, and the file grows only with new damage.
    private HashSet<(string Key, string Text)>? kept;

    // A crash may have cut the last line short; the next one must not be glued to it.
    private bool endsInsideALine;

    public void Keep(string key, string text)
    {
        // One at a time: two appends under way at once may land on the same place in the file.
        lock (gate)
        {
            try
            {
                kept ??= ReadKept();
                if (kept.Contains((key, text)))
                    return;

                files.Append(Name, Line(key, text, startsOnANewLine: endsInsideALine));
                kept.Add((key, text));
                endsInsideALine = false;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // Read again the next time, to see what part of the line, if any, was written.
                kept = null;
                Log.Warning($"Could not keep the damaged text of {key} in {Name}: {fault.Message}");
            }
        }
    }

    private HashSet<(string Key, string Text)> ReadKept()
    {
        var content = files.Read(Name) ?? [];
        endsInsideALine = content.Length > 0 && content[^1] != (byte)'\n';
        var found = new HashSet<(string Key, string Text)>();
        foreach (var line in Encoding.UTF8.GetString(content).Split('\n'))
            if (KeyAndText(line) is { } entry)
                found.Add(entry);
        return found;
    }

    // A line that cannot be read, such as one cut short, holds nothing that the game will meet again.
    private static (string Key, string Text)? KeyAndText(string line)
    {
        try
        {
            using var entry = JsonDocument.Parse(line);
            return (
                entry.RootElement.GetProperty("key").GetString()!,
                entry.RootElement.GetProperty("text").GetString()!
            );
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static byte[] Line(string key, string text, bool startsOnANewLine)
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
        return startsOnANewLine ? [(byte)'\n', .. buffer.WrittenSpan, (byte)'\n'] : [.. buffer.WrittenSpan, (byte)'\n'];
    }
}
