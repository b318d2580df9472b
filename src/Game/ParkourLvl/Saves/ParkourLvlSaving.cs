/*
 * Adds the best time to the level's record, split into minutes and seconds; 0 in both means none.
 */
using Engine.Injection;
using Game.Modes.Levels;

namespace Game.ParkourLvl.Saves;

public sealed class ParkourLvlSaving : LevelSaving
{
    public int BestMinutes;
    public int BestSeconds;

    public override void KeepValid()
    {
        base.KeepValid();
        // Negative values become 0.
        BestMinutes = Math.Max(BestMinutes, 0);
        BestSeconds = Math.Max(BestSeconds, 0);
    }
}
