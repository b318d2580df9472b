/*
 * Gives the Escape level its own settings type, with nothing added to LevelSettings.
 */
using Engine.Injection;
using Game.Modes.Levels;

namespace Game.EscapeLvl;

public sealed record EscapeLvlSettings : LevelSettings;
