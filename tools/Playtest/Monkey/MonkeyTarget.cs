using Content;
using Game.GRL;
using Game.Root;

namespace Playtest;

/// <summary>
/// A place for the monkey to play: the scene that a launch begins in, the scene that it should stay in, and for the
/// green-red light field the role that the menu picks on the way.
/// </summary>
internal sealed record MonkeyTarget(string Name, string Launch, string Home, bool HasRunner = true)
{
    public GameModeType? Role { get; init; }

    public static IReadOnlyList<MonkeyTarget> All { get; } =
    [
        .. new[] { "vexhold", "parkour", "escape", "hub", "glass-bridge", "falling-floor" }.Select(
            name => new MonkeyTarget(name, LaunchOptions.SceneNames[name], LaunchOptions.SceneNames[name])
        ),
        new("green-red", Scenes.Dummy, Scenes.Dummy, HasRunner: false),
        new("green-red-survivor", Scenes.Dummy, Scenes.GamePlay) { Role = GameModeType.Survivor },
        new("green-red-guardian", Scenes.Dummy, Scenes.GamePlay) { Role = GameModeType.Guardian },
        new("demo", Scenes.Demo, Scenes.Demo, HasRunner: false),
        new(ShopStage.Name, ShopStage.Name, ShopStage.Name, HasRunner: false),
    ];

    /// <summary>The targets that begin in a scene.</summary>
    public static IEnumerable<MonkeyTarget> In(string scene) => All.Where(target => target.Launch == scene);

    /// <summary>Plays from the boot into the home scene as a player would; false, with the reason, if that fails.</summary>
    public bool Enter(HeadlessHost host, out string? refusal)
    {
        refusal = null;
        return Role is not { } role || GreenRedPilot.Board(host, role, out refusal) is not null;
    }
}
