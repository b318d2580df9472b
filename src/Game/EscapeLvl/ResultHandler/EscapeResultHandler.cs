/*
 * Ties the shared finish logic to the Escape runner and to EndPopUpModel as the closing pop-up,
 * adding only the wipe of the level's saved run.
 */
using Engine.Injection;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.Root.UI;

namespace Game.EscapeLvl.ResultHandler;

/// <summary>The Escape level's finish.</summary>
public sealed class EscapeResultHandler(
    EscapePlayer player,
    TabsHandler tabsHandler,
    EscapeSaveLoadHelper saveLoadHelper,
    ResultRewardModel resultRewardModel,
    EscapeLvlSceneReferences sceneReferences
) : LevelResultHandler<EndPopUpModel>(player, tabsHandler, resultRewardModel, sceneReferences)
{
    /// <summary>
    /// Goes through ClearRun, which is handed the record's ResetToInit.
    /// </summary>
    protected override void ClearProgress() => saveLoadHelper.ClearProgress();
}
