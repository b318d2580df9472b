namespace Playtest;

/// <summary>
/// Quits the game as a player does, launches it again through the real boot on the same saves, and says what of the
/// player's progress did not come back.
/// </summary>
internal static class RelaunchCheck
{
    /// <summary>Seconds of play after the boot, in which the scene loads its records.</summary>
    private const float SettleSeconds = 2f;

    /// <summary>Relaunches and lists what was lost, one line each; empty when all came back.</summary>
    public static List<string> Relaunch(GameRun game)
    {
        var (quitting, scene, shown) = (game.World, game.World.Scenes.Active.Name, Keepsakes.Shown(game.World));
        game.Relaunch();
        // Read once the old launch has quit, since quitting is when a game stores the last of what it holds.
        var kept = Keepsakes.Read(quitting.Preferences, scene, shown);
        game.Host.FinishLoading();
        game.Host.Run(SettleSeconds);
        var world = game.World;
        return kept.LostIn(Keepsakes.Read(world.Preferences, world.Scenes.Active.Name, Keepsakes.Shown(world)));
    }
}
