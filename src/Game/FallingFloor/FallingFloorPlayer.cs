using Game.MiniGames;

namespace Game.FallingFloor;

/// <summary>The player on the floors. Its first fall out ends its game: it tells so at once and never comes back.</summary>
public sealed class FallingFloorPlayer : MiniGamePlayer
{
    private bool isPlaced;

    /// <summary>Only the first placement: neither R nor a death brings the player back.</summary>
    public override void Respawn()
    {
        if (isPlaced)
            return;

        isPlaced = true;
        base.Respawn();
    }

    protected override void OnDied() => RaiseOnLoose();
}
