using Engine.Storage;

namespace Game.Root.SaveLoad;

/// <summary>
/// Keeps records as JSON in the preference store. A record's full type name is part of its key, so renaming the type or
/// its namespace orphans what players have saved.
/// </summary>
public sealed class PrefsSaverLoader : ISaverLoader
{
    private const string dataKey = "Data";

    private readonly PreferenceStore preferences = World.Current.Preferences;

    // Workers report back in the order in which they were started, so the last save is also the last to land.
    private Task lastSave = Task.CompletedTask;
    private int timesCleared;

    public void ClearAllSaves()
    {
        timesCleared++;
        preferences.Clear();
        preferences.Flush();
    }

    public Task SaveData<T>(T progress, string Key = "")
        where T : class => lastSave = Save(RecordJson.Snapshot(progress), KeyOf<T>(Key));

    public Task<T?> LoadData<T>(string Key = "")
        where T : class => Load<T>(KeyOf<T>(Key));

    internal static string KeyOf<T>(string extraKey = "") => KeyOf(typeof(T), extraKey);

    internal static string KeyOf(Type record, string extraKey = "") => record.FullName + extraKey + dataKey;

    private async Task Save<T>(T snapshot, string SaveKey)
        where T : class
    {
        var clearedBefore = timesCleared;
        var json = await Worker.Run(() => Serialize(snapshot));
        if (json is null || timesCleared != clearedBefore)
            return;

        preferences.Set(SaveKey, json);
        preferences.Flush();
    }

    private async Task<T?> Load<T>(string SaveKey)
        where T : class
    {
        await lastSave;
        if (preferences.Get(SaveKey) is not { Length: > 0 } json)
            return null;

        var (record, fromBackup) = await Worker.Run(() => Read<T>(SaveKey, json));
        // Put back at once, so that no save, and no rotation of the backup, puts a fresh record over the player's.
        if (fromBackup is not null)
            preferences.Restore(SaveKey, json, fromBackup);
        return record;
    }

    // On the worker. Whatever cannot be read is kept before anything takes its place; then the backup's copy is tried.
    private (T? Record, string? FromBackup) Read<T>(string SaveKey, string json)
        where T : class
    {
        if (Deserialize<T>(json, out var skippedItems) is { } record)
        {
            if (skippedItems > 0)
                preferences.KeepDamaged(SaveKey, json);
            return (record, null);
        }

        preferences.KeepDamaged(SaveKey, json);
        if (preferences.BackupText(SaveKey) is not { Length: > 0 } copy || copy == json)
            return (null, null);

        try
        {
            var fromBackup = RecordJson.Read<T>(copy);
            Log.Warning($"{SaveKey} is taken from the backup; the damaged text is kept beside the preferences.");
            return (fromBackup, copy);
        }
        catch (Exception fault)
        {
            Log.Warning($"{SaveKey} cannot be read from the backup either: {fault.Message}");
            return (null, null);
        }
    }

    private static string? Serialize<T>(T obj)
        where T : class
    {
        try
        {
            return RecordJson.Write(obj);
        }
        catch (Exception fault)
        {
            DebugUtil.Log($"Exception on serialization of type: {typeof(T).FullName}. Ex is: {fault}", LogType.Error);
            return null;
        }
    }

    private static T? Deserialize<T>(string jsonObj, out int skippedItems)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(jsonObj, out skippedItems);
        }
        catch (Exception fault)
        {
            DebugUtil.Log($"Exception on deserialization of type: {typeof(T).FullName}. Ex is: {fault}", LogType.Error);
            skippedItems = 0;
            return null;
        }
    }
}
