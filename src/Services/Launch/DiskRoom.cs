using Engine.Storage;

namespace Services;

/// <summary>Tells the player at launch, once, that the disk of the data folder has no room for a save.</summary>
public static class DiskRoom
{
    /// <summary>
    /// Tries the disk; when it has no room, says so on the given writer and in the log, which may have no room either.
    /// The game plays on either way, and the store tries each later save again.
    /// </summary>
    public static bool Check(PreferenceStore preferences, string folder, TextWriter errors)
    {
        if (preferences.CheckRoom() is not { } fault)
            return true;

        var line =
            $"Vexhold cannot save in \"{folder}\": {fault.TrimEnd('.')}. It plays on, but keeps nothing until the disk has room.";
        errors.WriteLine(line);
        Log.Error(line);
        return false;
    }
}
