namespace Engine;

/// <summary>What a host gives a new world.</summary>
public sealed record WorldOptions
{
    /// <summary>The seed of <see cref="World.Rng"/>.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Where the log goes, if anywhere.</summary>
    public ILogSink? Log { get; init; }

    /// <summary>Where the preferences are kept; unset, in memory for this run only.</summary>
    public Storage.IFileSystem? Files { get; init; }

    /// <summary>Tells the local date and time; unset, it is the machine's.</summary>
    public Func<DateTime>? Calendar { get; init; }

    /// <summary>The size of the picture in pixels, until the window says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Whether the left mouse button also acts as one finger.</summary>
    public bool MouseIsFinger { get; init; }

    /// <summary>Whether each frame waits for its worker tasks, so that a run repeats exactly.</summary>
    public bool JoinsWorkers { get; init; }
}
