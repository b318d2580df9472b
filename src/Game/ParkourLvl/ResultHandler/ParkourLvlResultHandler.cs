/*
 * Measures the finished run against the stored best in whole seconds and overwrites the best when
 * the run is faster or none is stored. Both times are read from the save proxy through the helper.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.Root.UI;

namespace Game.ParkourLvl.ResultHandler;

/// <summary>The Parkour level's finish, which also keeps the best time.</summary>
public sealed class ParkourLvlResultHandler(
    ParkouristPlayer player,
    TabsHandler tabsHandler,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    ResultRewardModel resultRewardModel,
    ParkourLvlSceneReferences sceneReferences
) : LevelResultHandler<EndPopUpModel>(player, tabsHandler, resultRewardModel, sceneReferences)
{
    private const int minutesToSeconds = 60;

    protected override void RecordBestTime()
    {
        var record = saveLoadHelper.ParkourLvlSavingProxy;
        var best = record.BestMinutes.Value * minutesToSeconds + record.BestSeconds.Value;
        var run = record.SpendedMinutes.Value * minutesToSeconds + record.SpendedSeconds.Value;
        // A best of 0 counts as none, so a first run passes whatever its length. With a best of
        // 1:30 (90), a run of 90 or 91 returns here and one of 89 goes on.
        if (best > 0 && run >= best)
            return;

        // Minutes go first: the save helper saves the record on a change of BestSeconds, and the
        // new minutes must already be in place.
        record.BestMinutes.Value = record.SpendedMinutes.Value;
        record.BestSeconds.Value = record.SpendedSeconds.Value;
    }

    /// <summary>
    /// False lets the best time outlive the reset.
    /// </summary>
    protected override void ClearProgress() => saveLoadHelper.ClearProgress(false);
}
