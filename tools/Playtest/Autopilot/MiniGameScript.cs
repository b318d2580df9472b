using Engine.UI;

namespace Playtest;

/// <summary>A mini game: the room fills and counts down, the race is run, then the reward and the end pop-ups.</summary>
internal sealed class MiniGameScript : ModeScript
{
    private const string Waiting = "WaitingForStartPanel";
    private const string Collect = "ResultRewardPopUp/CloseButton";
    private const string ToTheHub = "EndGamePopUp/HubButton";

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
        return HasPlayer();
    }

    public override bool End(GameRun game)
    {
        var host = game.Host;
        host.TryRunUntil(() => UiProbe.Find(Collect) is not null || UiProbe.Find(ToTheHub) is not null, LongestWait);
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

    private static bool IsCounting(UiRect panel) =>
        panel.SceneObject.GetInChildren<Label>() is { } label && int.TryParse(label.Text, out _);
}
