using Game.Parkour.Rewards;
using Game.Root;
using Game.Root.UI;

namespace Game.Modes.Levels;

/// <summary>Ends a run at the finish: the win, the rewards, the cleared progress, then the reward and end pop-ups.</summary>
public abstract class LevelResultHandler<TEndPopUp>(
    LevelPlayerBase player,
    TabsHandler tabsHandler,
    ResultRewardModel resultRewardModel,
    LevelReferences sceneReferences
) : ISceneDisposable
{
    private bool finished;

    public void Init() => player.OnFinish += OnPlayerFinish;

    public void Dispose()
    {
        player.OnFinish -= OnPlayerFinish;
        resultRewardModel.CloseEvent -= OnRewardModelClosed;
        GC.SuppressFinalize(this);
    }

    /// <summary>Handled once: a second finish would pay twice and wipe the best time just set.</summary>
    public void OnPlayerFinish()
    {
        if (finished)
            return;

        finished = true;
        player.OnFinish -= OnPlayerFinish;
        sceneReferences.StopLevel();
        player.ShowWin();
        RecordBestTime();
        resultRewardModel.SetRewards(sceneReferences.ResultRewardsContainer.GetRewards(1) ?? []);
        resultRewardModel.CloseEvent += OnRewardModelClosed;
        ClearProgress();
        ShowRewardPopUpAfterDelay().Forget();
    }

    protected virtual void RecordBestTime() { }

    protected abstract void ClearProgress();

    private void OnRewardModelClosed(Action? callback)
    {
        resultRewardModel.CloseEvent -= OnRewardModelClosed;
        ShowEndPopUpAfterDelay().Forget();
    }

    private Task ShowRewardPopUpAfterDelay() =>
        OpenAfter<ResultRewardModel>(sceneReferences.Level.ResultRewardPopUpDelay);

    private Task ShowEndPopUpAfterDelay() => OpenAfter<TEndPopUp>(sceneReferences.Level.EndPopUpDelay);

    /// <summary>The wait belongs to the scene, so a pop-up due after the level is left never opens.</summary>
    private async Task OpenAfter<TPopUp>(float delay)
    {
        await Wait.Seconds(delay, sceneReferences);
        tabsHandler.OpenPopUp<TPopUp>();
    }
}
