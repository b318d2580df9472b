using Engine.UI;
using Game.FallingFloor.Navigation;
using Game.MiniGames;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>A mini game: the room fills and counts down, the race is run, then the reward and the end pop-ups.</summary>
internal sealed class MiniGameScript : ModeScript
{
    private const string Waiting = "WaitingForStartPanel";
    private const string Collect = "ResultRewardPopUp/CloseButton";
    private const string ToTheHub = "EndGamePopUp/HubButton";
    private const float LongestRound = 180f;

    private FloorHopper? hopper;

    public override void Act(Pilot pilot)
    {
        if (hopper is null)
            pilot.Act();
        else
            hopper.Act();
    }

    public override bool Begin(GameRun game)
    {
        var host = game.Host;
        if (!host.TryRunUntil(() => UiProbe.Find(Waiting) is not null, LongestWait))
            return false;

        host.Run(0.3f);
        game.Shoot("waiting");
        // The countdown: the player stands in the pen until the gate opens, as the bots do.
        host.TryRunUntil(() => UiProbe.Find(Waiting) is { } panel && IsCounting(panel), LongestWait);
        game.Shoot("countdown");
        if (!host.TryRunUntil(() => UiProbe.Find(Waiting) is null, LongestWait))
            return false;

        game.Shoot("race");
        if (World.Current.Objects.All<FallFloorWPsField>().FirstOrDefault() is { } field)
        {
            var runner = World.Current.Objects.All<Player>().First(IsPlayer);
            hopper = new FloorHopper(runner, field, new Hands(host), game.Options.Seed);
        }
        return HasPlayer();
    }

    public override bool End(GameRun game)
    {
        var host = game.Host;
        hopper?.LetGo();
        // On the floors the player stands where the route left it until the floor gives way, or the bots are out.
        host.TryRunUntil(() => UiProbe.Find(Collect) is not null || UiProbe.Find(ToTheHub) is not null, LongestRound);
        if (UiProbe.Find(Collect) is not null)
        {
            host.Run(1f);
            game.Shoot("reward");
            TryClick(game, Collect);
        }

        if (!host.TryRunUntil(() => UiProbe.Find(ToTheHub) is not null, LongestWait))
        {
            Console.Error.WriteLine(
                "No end pop-up showed: "
                    + string.Join(", ", UiProbe.Clickables().Select(c => c.Control.SceneObject.Name))
            );
            return false;
        }

        host.Run(1f);
        game.Shoot("end");
        if (!TryClick(game, ToTheHub))
            return false;

        host.FinishLoading();
        return true;
    }

    /// <summary>Once the player is out of the floors, there is nothing to steer.</summary>
    public override bool IsOver(Pilot pilot) =>
        (hopper is null && pilot.IsDone) || IsDecided(pilot) || !pilot.Runner.Alive;

    /// <summary>A mini game ends well when it has decided the player's result, won or lost, and shown it.</summary>
    public override bool HasFinished(Pilot pilot) => IsDecided(pilot);

    private static bool IsDecided(Pilot pilot) => pilot.Runner is MiniGamePlayer { IsResultDecided: true };

    private static bool IsCounting(UiRect panel) =>
        panel.SceneObject.GetInChildren<Label>() is { } label && int.TryParse(label.Text, out _);
}
