using Engine.UI;

namespace Playtest;

/// <summary>The checkpoint levels' end: the reward is collected, then the end pop-up must show.</summary>
internal sealed class LevelScript : ModeScript
{
    private const string Reward = "ResultRewardPopUp";
    private const string Collect = "ResultRewardPopUp/CloseButton";
    private const string EndPopUp = "EndGamePopUp";
    private const int MaxClicks = 20;
    private const float ClickPause = 0.5f;

    public override bool End(GameRun game)
    {
        var host = game.Host;
        if (!host.TryRunUntil(() => UiProbe.Find(Collect) is not null, LongestWait))
            return false;

        // The pop-up takes a moment to open before its button answers a click.
        host.Run(ClickPause);
        game.Shoot("reward");
        var tries = 0;
        while (UiProbe.Find(Reward) is not null && tries++ < MaxClicks)
        {
            TryClick(game, Collect);
            host.Run(ClickPause);
        }
        if (!host.TryRunUntil(() => UiProbe.Find(EndPopUp) is not null, LongestWait))
            return false;

        host.Run(ClickPause);
        game.Shoot("end");
        return true;
    }
}
