using Engine.UI;

namespace Playtest;

/// <summary>The checkpoint levels' end: the reward is collected, then the end pop-up must show.</summary>
internal sealed class LevelScript : ModeScript
{
    private const string Reward = "ResultRewardPopUp";
    private const string Collect = "ResultRewardPopUp/CloseButton";
    private const string EndPopUp = "EndGamePopUp";

    public override bool End(GameRun game)
    {
        var host = game.Host;
        if (!host.TryRunUntil(() => UiProbe.Find(Collect) is not null, LongestWait))
            return false;

        TryClick(game, Collect);
        return host.TryRunUntil(() => UiProbe.Find(Reward) is null && UiProbe.Find(EndPopUp) is not null, LongestWait);
    }
}
