/*
 * Gives the Escape level its own record type, with LevelSaving's fields unchanged.
 */
using Engine.Injection;
using Game.Modes.Levels;

namespace Game.EscapeLvl.Saves;

public sealed class EscapeLvlSaving : LevelSaving;
