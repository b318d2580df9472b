using Game.Parkour.Runners;

namespace Game.MiniGames;

/// <summary>The player of a mini game: once its result is decided, R no longer puts it back on its spawn point.</summary>
public class MiniGamePlayer : SPPlayer
{
    /// <summary>Set by the result handler when the player's game is over.</summary>
    public bool IsResultDecided { get; set; }

    public override void Respawn()
    {
        if (!IsResultDecided)
            base.Respawn();
    }
}
