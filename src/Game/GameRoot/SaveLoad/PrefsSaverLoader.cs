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
        return preferences.Get(SaveKey) is { Length: > 0 } json ? await Worker.Run(() => Deserialize<T>(json)) : null;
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

    private static T? Deserialize<T>(string jsonObj)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(jsonObj);
        }
        catch (Exception fault)
        {
            DebugUtil.Log($"Exception on deserialization of type: {typeof(T).FullName}. Ex is: {fault}", LogType.Error);
            return null;
        }
    }
}
