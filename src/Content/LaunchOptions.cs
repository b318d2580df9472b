using Game.Root;
using Services;

namespace Content;

/// <summary>What the command line and the data folder say about one run of the game.</summary>
public sealed record LaunchOptions
{
    public const string DefaultScene = "vexhold";

    /// <summary>The scenes that a launch can begin in, by their names on the command line.</summary>
    public static IReadOnlyDictionary<string, string> SceneNames { get; } =
        new OrderedDictionary<string, string>
        {
            [DefaultScene] = Scenes.Vexhold,
            ["hub"] = Scenes.Hub,
            ["parkour"] = Scenes.ParkourLevel,
            ["escape"] = Scenes.EscapeLevel,
            ["glass-bridge"] = Scenes.GlassBridge,
            ["falling-floor"] = Scenes.FallingFloor,
            ["green-red"] = Scenes.Dummy,
            ["demo"] = Scenes.Demo,
        };

    /// <summary>The name of the scene that the boot loads.</summary>
    public string SceneName { get; init; } = SceneNames[DefaultScene];

    /// <summary>Whether to play with the touch controls.</summary>
    public bool Touch { get; init; }

    public PlatformSettings Settings { get; init; } = new();

    /// <summary>Where the services keep their files; null to keep none.</summary>
    public string? DataFolder { get; init; }
}
