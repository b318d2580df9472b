using Engine.Injection;
using Game.Modes.Levels;

namespace Game.ParkourLvl.Saves;

public sealed class ParkourLvlSaving : LevelSaving
{
    public int BestMinutes;
    public int BestSeconds;
}
