namespace Engine.Storage;

/// <summary>Texts by key that outlast the run. For the main thread; a failing disk is logged and never thrown.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile file;
    private readonly DamageJournal journal;
    private readonly Dictionary<string, string> values;
    private Dictionary<string, string>? toSave;
    private Task saving = Task.CompletedTask;
    private volatile bool hasUnsavedChanges;

    /// <summary>Loads the preferences, or their backup if they are missing or damaged.</summary>
    public PreferenceStore(IFileSystem files)
    {
        file = new PreferenceFile(files);
        journal = new DamageJournal(files);
        values = file.Load(out var isFromBackup);
        hasUnsavedChanges = isFromBackup;
    }

    /// <summary>Every key that has a text.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The text under a key, or null when there is none.</summary>
    public string? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>Puts a text under a key. Reads see it at once; the disk gets it with the next flush.</summary>
    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        values[key] = value;
        hasUnsavedChanges = true;
    }

    /// <summary>The text that the backup held under a key when the game was launched. Any thread may ask.</summary>
    public string? BackupText(string key) => file.LaunchBackup.GetValueOrDefault(key);

    /// <summary>Adds a damaged text to a file beside the preferences that is only ever added to. Any thread may call.</summary>
    public void KeepDamaged(string key, string text) => journal.Keep(key, text);

    /// <summary>
    /// Puts the backup's good copy back in place of a damaged text, unless the key has been written since, and flushes;
    /// no later rotation will carry the damaged text into the backup in its place.
    /// </summary>
    public void Restore(string key, string damaged, string good)
    {
        file.KeepCopy(key, damaged, good);
        if (Get(key) != damaged)
            return;

        Set(key, good);
        Flush();
    }

    /// <summary>
    /// At launch, tries the disk with a write the size of a save; the fault's text when it has no room, else null.
    /// </summary>
    public string? CheckRoom()
    {
        // The trial takes the place where a save is written, so it waits for any save under way.
        saving.Wait();
        return file.CheckRoom();
    }

    /// <summary>Removes every key.</summary>
    public void Clear()
    {
        values.Clear();
        hasUnsavedChanges = true;
    }

    /// <summary>Has what the store holds now written on another thread. Flushes that pile up become one.</summary>
    public void Flush()
    {
        if (!hasUnsavedChanges)
            return;

        hasUnsavedChanges = false;
        if (Interlocked.Exchange(ref toSave, new(values)) is null)
            saving = saving.ContinueWith(_ => SaveLatest(), TaskScheduler.Default);
    }

    /// <summary>Flushes and waits for the disk, as quitting does.</summary>
    public void FlushAndWait()
    {
        // A flush that is under way may yet fail, and is then tried again.
        saving.Wait();
        Flush();
        saving.Wait();
    }

    private void SaveLatest()
    {
        if (!file.TrySave(Interlocked.Exchange(ref toSave, null)!))
            hasUnsavedChanges = true;
    }
}
