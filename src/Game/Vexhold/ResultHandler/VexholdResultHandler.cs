/*
 * Takes a run from the finish event to the closing of the result panel. The finish stops the
 * level, updates the best time and starts a delayed task, which clears the run's progress and
 * opens the result tab. Closing the panel credits the rewards and saves the wallet.
 */
using Game.Parkour.Rewards;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using Game.Vexhold.UI.ResultPanel;

namespace Game.Vexhold.ResultHandler;

/// <summary>Ends a run at the finish: the win, the best time, the result, and the reset for the next run.</summary>
public sealed class VexholdResultHandler(
    VexholdPlayer player,
    TabsHandler tabsHandler,
    VexholdSaveLoadHelper saveLoadHelper,
    VexoResultPanelModel resultPanelModel,
    VexholdSceneReferences sceneReferences
) : ISceneDisposable
{
    private const int minutesToSeconds = 60;

    public void Init() => player.OnFinish += OnPlayerFinish;

    public void Dispose()
    {
        resultPanelModel.CloseEvent -= OnResultPanelClosed;
        player.OnFinish -= OnPlayerFinish;
    }

    public void OnPlayerFinish()
    {
        // Unhooked first, so a second finish event cannot score the same run again.
        player.OnFinish -= OnPlayerFinish;
        sceneReferences.StopLevel();
        player.ShowWin();

        var record = saveLoadHelper.VexholdSavingProxy;
        var best = record.BestMinutes.Value * minutesToSeconds + record.BestSeconds.Value;
        var spent = record.SpendedMinutes.Value * minutesToSeconds + record.SpendedSeconds.Value;
        // Times are compared in seconds, 1:05 being 65. A best of 0 means none is stored yet, so
        // the first finish is taken; an equal time changes nothing.
        if (best <= 0 || spent < best)
        {
            record.BestMinutes.Value = record.SpendedMinutes.Value;
            record.BestSeconds.Value = record.SpendedSeconds.Value;
        }

        // Must come before the delayed clear, which sets the spent time back to 0.
        resultPanelModel.UpdateStats();
        ShowResultPopUpAfteDelay().Forget();
        resultPanelModel.CloseEvent += OnResultPanelClosed;
    }

    public void ApplyReward(ResultReward reward) => ResultRewardModel.Credit(saveLoadHelper.PlayerWallet, reward);

    /// <summary>Owned by the scene: once it is left, a late reset could undo a progress reset made since.</summary>
    private async Task ShowResultPopUpAfteDelay()
    {
        await Wait.Seconds(sceneReferences.LevelSettings.ResultPopUpDelay, sceneReferences);
        // Keeps the best time and the coins, and writes the record, which also stores a best time
        // set at the finish.
        saveLoadHelper.ClearProgress(false);
        tabsHandler.OpenTab<VexoResultPanelModel>();
    }

    private void OnResultPanelClosed(Action? callback)
    {
        // A null reward list counts as empty, and the wallet is still saved.
        foreach (var reward in sceneReferences.ResultRewardsContainer.GetRewards(1) ?? [])
            ApplyReward(reward);
        saveLoadHelper.SaveWallet();
    }
}
