namespace Playtest;

/// <summary>
/// A real data folder for a run whose saves must reach the disk: the one that the options name, or else a fresh
/// temporary one, which goes when the run has passed and stays to be looked at when it has failed.
/// </summary>
internal sealed class PlayerFolder : IDisposable
{
    private readonly string? made;

    public PlayerFolder(RunOptions options)
    {
        made = options.DataDir is null ? Directory.CreateTempSubdirectory("vexhold-playtest-").FullName : null;
        Options = options with { DataDir = options.DataDir ?? made };
    }

    /// <summary>The options, with the folder as their data folder.</summary>
    public RunOptions Options { get; }

    /// <summary>Whether the run failed, so that a temporary folder is kept.</summary>
    public bool Failed { get; set; }

    public void Dispose()
    {
        if (made is null)
            return;
        if (Failed)
            Console.Error.WriteLine($"The run's data folder is kept at {made}.");
        else
            Directory.Delete(made, recursive: true);
    }
}
