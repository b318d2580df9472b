using Engine.Storage;
using Game.Root;
using Services;

namespace Playtest;

/// <summary>How to launch the game on the manual clock.</summary>
internal sealed record RunOptions
{
    /// <summary>The scene's own name: one of <see cref="Scenes"/> or of the <see cref="ExtraScenes"/>.</summary>
    public string Scene { get; init; } = Scenes.Vexhold;
    public int Seed { get; init; } = 1;
    public bool Touch { get; init; }

    /// <summary>Whether every frame is drawn.</summary>
    public bool Window { get; init; }

    /// <summary>The folder for screenshots; unset, none are taken.</summary>
    public string? Shots { get; init; }

    /// <summary>A real data folder, which then supplies the files and the settings.</summary>
    public string? DataDir { get; init; }

    public IFileSystem? Files { get; init; }
    public PlatformSettings Settings { get; init; } = new();
    public DateTime? Date { get; init; }

    /// <summary>Runs before the first frame of each launch: to add scenes, replace assets or write preferences.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>False to get the game before its first frame, and watch the boot.</summary>
    public bool WaitsForBoot { get; init; } = true;
}
