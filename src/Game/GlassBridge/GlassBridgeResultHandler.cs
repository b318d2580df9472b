using Game.GlassBridge.Bots.Input;
using Game.MiniGames.Results;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.Parkour.Runners;
using Game.Root.UI;

namespace Game.GlassBridge;

/// <summary>The bridge is a race: the player who crosses has won; a bot that crosses cheers and goes.</summary>
public sealed class GlassBridgeResultHandler(
    Player player,
    GlassBridgeBotPlayer?[] bots,
    TabsHandler tabsHandler,
    ResultRewardModel resultRewardModel,
    EndPopUpModel endPopUpModel,
    GlassBridgeLvlSceneReferences references
) : MiniGameResultHandlerBase(player, tabsHandler, resultRewardModel, endPopUpModel, references)
{
    private readonly Dictionary<GlassBridgeBotPlayer, Action> botHandlers = [];

    public override void Init()
    {
        player.OnFinish += OnPlayerFinish;
        foreach (var bot in bots)
        {
            if (bot is null)
                continue;
            Action handler = () => OnBotFinished(bot);
            botHandlers[bot] = handler;
            bot.OnFinish += handler;
        }

        // Who crossed while the room was still filling is counted all the same.
        foreach (var bot in botHandlers.Keys.Where(bot => bot.Finished))
            OnBotFinished(bot);
        if (player.Finished)
            OnPlayerFinish();
    }

    public override void Dispose()
    {
        player.OnFinish -= OnPlayerFinish;
        foreach (var (bot, handler) in botHandlers)
        {
            if (bot.IsAlive)
                bot.OnFinish -= handler;
        }
        base.Dispose();
    }

    private void OnPlayerFinish()
    {
        player.OnFinish -= OnPlayerFinish;
        DecideResult();
        sceneReferences.StopLevel();
        player.ShowWin();
        // With nothing to pay there is nothing to show but the end.
        if (sceneReferences.Rewards.GetRewards(1) is { Length: > 0 } rewards)
            RunRewardTail(rewards, place: null);
        else
            OpenEndPopUp();
    }

    private void OnBotFinished(GlassBridgeBotPlayer bot)
    {
        bot.ShowWin();
        LeaveAfterDelay(bot).Forget();
    }
}
