using System.Text.Json;

namespace Engine.Storage;

/// <summary>The preferences on the disk. Whenever the game or the machine stops, they are whole: old or new.</summary>
internal sealed class PreferenceFile(IFileSystem files)
{
    private const string Name = "prefs.json";
    private const string BackupName = Name + ".bak";
    private const string TemporaryName = Name + ".tmp";
    private const string DamagedSuffix = ".damaged";

    /// <summary>Damaged files kept of each name; past that, the latest takes the last place.</summary>
    private const int MostDamagedCopies = 10;

    /// <summary>The least room that a launch looks for, a good deal more than a player's preferences take.</summary>
    private const int RoomForASave = 64 << 10;

    private readonly Lock gate = new();

    // Damaged texts that a rotation must not carry into the backup, by key, with the good copy to keep in their place.
    private readonly Dictionary<string, (string Damaged, string Good)> keptCopies = [];

    // The backup is written from here and never from the disk, so damage cannot travel into it.
    private byte[]? lastGood;

    /// <summary>The backup as it was at launch, before any save of this run replaced it.</summary>
    public IReadOnlyDictionary<string, string> LaunchBackup { get; private set; } = new Dictionary<string, string>();

    public Dictionary<string, string> Load(out bool isFromBackup)
    {
        var values = Read(Name, setsAside: true);
        var backup = Read(BackupName, setsAside: values is null);
        isFromBackup = values is null && backup is not null;
        LaunchBackup = backup ?? [];
        if (values is null)
            return backup ?? [];

        KeepCopiesOfTextsThatAreNotJson(values);
        return values;
    }

    /// <summary>Makes sure that the backup keeps a good copy in place of a damaged text at every rotation.</summary>
    public void KeepCopy(string key, string damaged, string good)
    {
        lock (gate)
            keptCopies[key] = (damaged, good);
    }

    /// <summary>
    /// Writes a file the size of a save where the store writes its own, and removes it; the fault's text when the write
    /// fails.
    /// </summary>
    public string? CheckRoom()
    {
        string? fault = null;
        try
        {
            files.Write(TemporaryName, new byte[Math.Max(RoomForASave, lastGood?.Length ?? 0)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            fault = failure.Message;
        }

        // What a failed trial wrote is the last room on the disk, which the line that tells of it needs.
        try
        {
            files.Delete(TemporaryName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {TemporaryName}: {failure.Message}");
        }
        return fault;
    }

    public bool TrySave(Dictionary<string, string> values)
    {
        try
        {
            var content = Encode(values);
            Replace(Name, content);
            byte[]? backup;
            lock (gate)
                (backup, lastGood) = (lastGood, content);
            if (backup is not null)
                Replace(BackupName, WithKeptCopies(backup));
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
        // The rename is only in the folder's list of names until that list is on the disk too.
        files.SyncFolder();
    }

    private byte[] WithKeptCopies(byte[] backup)
    {
        lock (gate)
        {
            if (keptCopies.Count == 0)
                return backup;

            var values = Decode(backup);
            var changed = false;
            foreach (var (key, (damaged, good)) in keptCopies)
                if (values.GetValueOrDefault(key) == damaged)
                    (values[key], changed) = (good, true);
            return changed ? Encode(values) : backup;
        }
    }

    // A text that is not even JSON, where the backup holds JSON, can only be damage: until the game has read it and
    // taken the backup's copy, no rotation may put it in the backup's place.
    private void KeepCopiesOfTextsThatAreNotJson(Dictionary<string, string> values)
    {
        foreach (var (key, good) in LaunchBackup)
            if (values.TryGetValue(key, out var text) && text != good && !IsJson(text) && IsJson(good))
                KeepCopy(key, text, good);
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private Dictionary<string, string>? Read(string name, bool setsAside)
    {
        try
        {
            if (files.Read(name) is not { } content)
                return null;

            var values = Decode(content);
            if (setsAside)
                lastGood = content;
            return values;
        }
        catch (Exception fault)
        {
            if (!setsAside)
                return null;

            var copy = DamagedCopyName(name);
            Log.Warning($"{name} cannot be read and is set aside as {copy}: {fault.Message}");
            Routine.Guard(() => files.Move(name, copy));
            return null;
        }
    }

    // The first keeps the plain name, so that a player who has found one before finds it where it always was.
    private string DamagedCopyName(string name)
    {
        var copy = name + DamagedSuffix;
        for (var number = 2; number <= MostDamagedCopies && files.Exists(copy); number++)
            copy = $"{name}{DamagedSuffix}.{number}";
        return copy;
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
        var writer = KeptJsonWriter.Begin(isReadable: true);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        writer.WriteEndObject();
        return KeptJsonWriter.Finish(writer).ToArray();
    }
}
