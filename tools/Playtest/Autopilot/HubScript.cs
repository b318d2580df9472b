using Game.Hub.PlayerScripts;
using Game.Hub.Portals;
using Game.Root;

namespace Playtest;

/// <summary>The hub: its route takes in coins and ends in a portal, which should carry the player into its mode.</summary>
internal sealed class HubScript : ModeScript
{
    /// <summary>The portal's two pauses, and the load after them.</summary>
    private const float PortalSeconds = 5f;

    /// <summary>How near to a portal the player stands still in a bench.</summary>
    private const float ShortOfAPortal = 6f;

    private bool enteredPortal;
    private Vector3[]? portals;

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

    /// <summary>The hub's route ends in a portal, which would bench another scene: the player stops short of it.</summary>
    public override void ActInBench(Pilot pilot)
    {
        portals ??= [.. World.Current.Objects.All<Portal>().Select(portal => portal.Transform.Position.Flat)];
        var feet = pilot.Runner.PlayerTransform.Position.Flat;
        if (portals.Any(portal => Vector3.Distance(portal, feet) < ShortOfAPortal))
            pilot.LetGo();
        else
            pilot.Act();
    }

    /// <summary>Through a portal, the player is gone from the hub.</summary>
    public override bool IsOver(Pilot pilot) => enteredPortal || pilot.IsDone;
}
