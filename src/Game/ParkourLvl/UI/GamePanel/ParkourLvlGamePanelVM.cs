/*
 * Formats the HUD's clock, choosing once, at construction, whether the best time is shown beside
 * it.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.GamePanel;

public sealed class ParkourLvlGamePanelVM : LevelGamePanelVM<ParkourLvlGamePanelModel>
{
    public const string TimerWithBestPattern = "{0:D2}:{1:D2} (BEST:{2:D2}:{3:D2})";

    private readonly string timerPattern;

    public ParkourLvlGamePanelVM(ParkourLvlGamePanelModel model)
        : base(model)
    {
        // Either part is enough, so a best of 0:45 counts.
        timerPattern = model.BestSeconds != 0 || model.BestMinutes != 0 ? TimerWithBestPattern : TimerPattern;
    }

    /// <summary>
    /// Extra arguments are ignored by string.Format, so both patterns can share this call. A run of
    /// 1:05 with a best of 0:58 gives 01:05 (BEST:00:58).
    /// </summary>
    protected override string FormatTimer(int minutes, int seconds) =>
        string.Format(timerPattern, minutes, seconds, gamePanelModel.BestMinutes, gamePanelModel.BestSeconds);
}
