/*
 * Gives the shared level settings a type of this level's own.
 */
using Engine.Injection;
using Game.Modes.Levels;

namespace Game.ParkourLvl;

public sealed record ParkourLvlSettings : LevelSettings;
