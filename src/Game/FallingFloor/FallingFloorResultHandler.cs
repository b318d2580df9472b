/*
 * Turns falls into the player's place and the end of the round. Init subscribes to the player and
 * to each bot slot that is filled, then replays the falls that came earlier; each bot's fall
 * raises destroyedBots. FinishPlayer ends the round, reached either by the player's own fall or,
 * through CheckForWin, once the bots are all out. Dispose takes the handlers off again.
 */
using Game.FallingFloor.Bots;
using Game.MiniGames.Results;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.Parkour.Runners;
using Game.Root.UI;

namespace Game.FallingFloor;

/// <summary>The floors are the last one standing: the player's place counts the bots still in when it falls out.</summary>
public sealed class FallingFloorResultHandler(
    Player player,
    FallingFloorBot?[] bots,
    TabsHandler tabsHandler,
    ResultRewardModel resultRewardModel,
    EndPopUpModel endPopUpModel,
    FallingFloorLvlSceneReferences references
) : MiniGameResultHandlerBase(player, tabsHandler, resultRewardModel, endPopUpModel, references)
{
    /// <summary>
    /// Keeps the delegate given to each bot, since Dispose must remove that same instance. Its
    /// Count is also the number of bots in the round, with null slots left out.
    /// </summary>
    private readonly Dictionary<FallingFloorBot, Action> botHandlers = [];
    private int destroyedBots;
    private bool playerFinished;

    public override void Init()
    {
        player.OnLoose += OnPlayerLoosed;
        foreach (var bot in bots)
        {
            if (bot is null)
                continue;
            Action handler = () => OnBotLoosed(bot);
            botHandlers[bot] = handler;
            bot.OnLoose += handler;
        }

        // Who fell out while the room was still filling is counted all the same.
        foreach (var bot in botHandlers.Keys.Where(bot => !bot.Alive))
            OnBotLoosed(bot);
        if (!player.Alive)
            OnPlayerLoosed();
    }

    public override void Dispose()
    {
        player.OnLoose -= OnPlayerLoosed;
        foreach (var (bot, handler) in botHandlers)
        {
            if (bot.IsAlive)
                bot.OnLoose -= handler;
        }
        base.Dispose();
    }

    private void OnBotLoosed(FallingFloorBot bot)
    {
        destroyedBots++;
        LeaveAfterDelay(bot, CheckForWin).Forget();
    }

    private void CheckForWin()
    {
        if (destroyedBots == botHandlers.Count && !playerFinished)
            FinishPlayer(1);
    }

    /// <summary>
    /// With 3 bots of which 1 is out, the player takes place 3 - 1 + 1 = 3 of 4.
    /// </summary>
    private void OnPlayerLoosed() => FinishPlayer(botHandlers.Count - destroyedBots + 1);

    private void FinishPlayer(int place)
    {
        // The first finish fixes the place; a later fall or win check changes nothing.
        if (playerFinished)
            return;

        playerFinished = true;
        DecideResult();
        TellOutcome(new EndOutcome(Won: place == 1, place, botHandlers.Count + 1));
        if (sceneReferences.Rewards.GetRewards(place) is not { Length: > 0 } rewards)
        {
            OpenEndPopUp();
            return;
        }

        sceneReferences.StopLevel();
        player.ShowWin();
        RunRewardTail(rewards, place);
    }
}
