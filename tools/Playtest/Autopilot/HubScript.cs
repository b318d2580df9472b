using Game.Hub.PlayerScripts;
using Game.Root;

namespace Playtest;

/// <summary>The hub: its route takes in coins and ends in a portal, which should carry the player into its mode.</summary>
internal sealed class HubScript : ModeScript
{
    /// <summary>The portal's two pauses, and the load after them.</summary>
    private const float PortalSeconds = 5f;

    private bool enteredPortal;

    public override bool Begin(GameRun game)
    {
        if (!base.Begin(game))
            return false;

        foreach (var player in World.Current.Objects.All<HubPlayer>())
            player.OnEnterPortal += _ => enteredPortal = true;
        game.Host.Run(0.5f);
        game.Shoot("hub");
        return true;
    }

    public override bool End(GameRun game)
    {
        var left = game.Host.TryRunUntil(() => Scenes.Current != Scenes.Hub, PortalSeconds);
        game.Host.FinishLoading();
        game.Shoot("through-the-portal");
        return enteredPortal && left;
    }

    public override bool HasFinished(Pilot pilot) => enteredPortal;

    /// <summary>Through a portal, the player is gone from the hub.</summary>
    public override bool IsOver(Pilot pilot) => enteredPortal || pilot.IsDone;
}
