using Engine.Storage;

namespace Services;

/// <summary>The folder of saves, settings and logs, which one running copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";
    private const string LogName = "game.log";
    private const string ConfigName = "config.json";

    /// <summary>What Linux, macOS and Windows report of a file that another process has locked.</summary>
    private static readonly int[] lockedCodes = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of the lock however the process ends, so a crash never leaves the folder shut.
    private readonly FileStream folderLock;

    private DataFolder(string path)
    {
        FullPath = Directory.CreateDirectory(path).FullName;
        Settings = ReadSettings(Path.Combine(FullPath, ConfigName));
        folderLock = new(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        Log = new FileLog(LogPath);
    }

    /// <summary>The game's folder in the user's application data.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vexhold"
        );

    /// <summary>Where the folder is.</summary>
    public string FullPath { get; }

    /// <summary>Where the log is.</summary>
    public string LogPath => Path.Combine(FullPath, LogName);

    /// <summary>The log of this run.</summary>
    public FileLog Log { get; }

    /// <summary>What config.json says, or the defaults when there is none.</summary>
    public PlatformSettings Settings { get; }

    /// <summary>The folder's files, for the preference store.</summary>
    public IFileSystem Files => new DiskFileSystem(FullPath);

    /// <summary>Makes the folder if need be, reads its settings, takes hold of it and begins the log.</summary>
    /// <exception cref="LaunchException">The folder is unusable or in use, or its settings are unreadable.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException fault) when (lockedCodes.Contains(fault.HResult))
        {
            throw new LaunchException($"Vexhold is already running on the data folder \"{path}\".");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot use the data folder \"{path}\": {fault.Message}");
        }
    }

    /// <summary>Closes the log and lets go of the folder.</summary>
    public void Dispose()
    {
        Log.Dispose();
        folderLock.Dispose();
    }

    private static PlatformSettings ReadSettings(string path)
    {
        try
        {
            return Path.Exists(path) ? PlatformSettings.Parse(File.ReadAllText(path)) : new();
        }
        catch (Exception fault)
            when (fault is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read {path}: {fault.Message}");
        }
    }
}
