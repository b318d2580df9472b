namespace Game.Root.SaveLoad;

/// <summary>Keeps records between runs, by their type and an optional extra key.</summary>
public interface ISaverLoader
{
    void ClearAllSaves();

    /// <summary>Saves the record as it is at this call.</summary>
    Task SaveData<T>(T progress, string Key = "")
        where T : class;

    /// <summary>The record as last saved, or null when there is none or it cannot be read.</summary>
    Task<T?> LoadData<T>(string Key = "")
        where T : class;
}
