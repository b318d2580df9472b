namespace Services;

/// <summary>What a phone would supply to the running world.</summary>
public sealed class Platform
{
    private static Platform? current;

    private readonly World world = World.Current;

    private Platform(PlatformSettings settings, string? dataFolder)
    {
        Settings = settings;
        Analytics = new(dataFolder);
        RemoteConfig = new(settings.RemoteConfigUrl);
        Reachability = new(settings.ReachabilityUrl);
    }

    /// <summary>The running world's services; with the default settings if nobody has started them.</summary>
    public static Platform Current => current is { world.IsAlive: true } ? current : Start(new(), null);

    /// <summary>What config.json says.</summary>
    public PlatformSettings Settings { get; }

    /// <summary>Takes the game's reports.</summary>
    public Analytics Analytics { get; }

    /// <summary>The switches that a server may set.</summary>
    public RemoteConfig RemoteConfig { get; }

    /// <summary>Knows whether the machine is online.</summary>
    public ReachabilityChecker Reachability { get; }

    /// <summary>Opens addresses outside the game.</summary>
    public ExternalOpener Opener { get; } = new();

    /// <summary>Gives the running world its services; with no data folder they keep no files.</summary>
    public static Platform Start(PlatformSettings settings, string? dataFolder) => current = new(settings, dataFolder);

    /// <summary>Builds the screen whose look the game has registered under a path.</summary>
    internal static T BuildScreen<T>(string path)
        where T : ISceneElement =>
        World.Current.Assets.Load<Template<T>>(path) is { } template
            ? template()
            : throw new InvalidOperationException($"No template is registered as \"{path}\".");
}
