using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The preferences on the disk. Whenever the game or the machine stops, they are whole: old or new.</summary>
internal sealed class PreferenceFile(IFileSystem files)
{
    private const string Name = "prefs.json";
    private const string BackupName = Name + ".bak";
    private const string TemporaryName = Name + ".tmp";
    private const string DamagedSuffix = ".damaged";

    // The backup is written from here and never from the disk, so damage cannot travel into it.
    private byte[]? lastGood;

    public Dictionary<string, string> Load(out bool isFromBackup)
    {
        var values = Read(Name);
        var backup = values is null ? Read(BackupName) : null;
        isFromBackup = backup is not null;
        return values ?? backup ?? [];
    }

    public bool TrySave(Dictionary<string, string> values)
    {
        try
        {
            var content = Encode(values);
            Replace(Name, content);
            (var backup, lastGood) = (lastGood, content);
            if (backup is not null)
                Replace(BackupName, backup);
            return true;
        }
        catch (Exception fault)
        {
            Log.Error($"Could not save {Name}: {fault.Message}");
            return false;
        }
    }

    private void Replace(string name, byte[] content)
    {
        files.Write(TemporaryName, content);
        files.Move(TemporaryName, name);
    }

    private Dictionary<string, string>? Read(string name)
    {
        try
        {
            if (files.Read(name) is not { } content)
                return null;

            var values = Decode(content);
            lastGood = content;
            return values;
        }
        catch (Exception fault)
        {
            Log.Warning($"{name} cannot be read and is set aside as {name}{DamagedSuffix}: {fault.Message}");
            Routine.Guard(() => files.Move(name, name + DamagedSuffix));
            return null;
        }
    }

    private static Dictionary<string, string> Decode(byte[] content)
    {
        // Read as a stream, which passes over the byte order mark that a text editor may have added.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        var values = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] =
                member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" has no text.");
        return values;
    }

    private static byte[] Encode(Dictionary<string, string> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (
            var writer = new Utf8JsonWriter(
                buffer,
                new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
