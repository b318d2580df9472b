using Game.MiniGames.Bots;
using Game.MiniGames.Panels;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.Rewards;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.UI;

namespace Game.MiniGames.Results;

/// <summary>What both mini games do once the player's result is decided: the reward pop-up, then the end pop-up.</summary>
public abstract class MiniGameResultHandlerBase(
    Player player,
    TabsHandler tabsHandler,
    ResultRewardModel resultRewardModel,
    EndPopUpModel endPopUpModel,
    MiniGameSceneReferences sceneReferences
) : ISceneDisposable
{
    protected readonly Player player = player;
    protected readonly TabsHandler tabsHandler = tabsHandler;
    protected readonly MiniGameSceneReferences sceneReferences = sceneReferences;
    protected bool disposed;

    protected MiniGameLvlSettings Settings => sceneReferences.Settings;

    public abstract void Init();

    public virtual void Dispose()
    {
        disposed = true;
        GC.SuppressFinalize(this);
    }

    /// <summary>Freezes the player in its win pose and leaves R without effect from now on.</summary>
    protected void DecideResult()
    {
        if (player is MiniGamePlayer miniGamePlayer)
            miniGamePlayer.IsResultDecided = true;
    }

    protected void RunRewardTail(ResultReward[] rewards, int? place)
    {
        resultRewardModel.SetRewards(rewards);
        if (place is { } shown)
            resultRewardModel.SetPlace(shown);
        resultRewardModel.CloseEvent += OnRewardModelClosed;
        OpenAfter(Settings.ResultRewardPopUpDelay, typeof(ResultRewardModel)).Forget();
    }

    /// <summary>Tells the end pop-up how the game went for the player, before either way of opening it.</summary>
    protected void TellOutcome(EndOutcome outcome) => endPopUpModel.SetOutcome(outcome);

    protected void OpenEndPopUp() => tabsHandler.OpenPopUp<EndPopUpModel>();

    /// <summary>A bot that is done shows its leave effect after a while and goes.</summary>
    protected async Task LeaveAfterDelay(IMiniGameBot bot, Action? then = null)
    {
        await Wait.Seconds(World.Rng.Range(Settings.MinBotFinishDelay, Settings.MaxBotFinishDelay), sceneReferences);
        if (disposed || !bot.SceneObject.IsAlive)
            return;

        bot.OnLeaveLvl();
        bot.SceneObject.IsActive = false;
        then?.Invoke();
    }

    private void OnRewardModelClosed(Action? callback)
    {
        resultRewardModel.CloseEvent -= OnRewardModelClosed;
        OpenAfter(Settings.EndPopUpDelay, typeof(EndPopUpModel)).Forget();
    }

    private async Task OpenAfter(float delay, Type popUp)
    {
        await Wait.Seconds(delay, sceneReferences);
        tabsHandler.OpenPopUp(popUp);
    }
}
