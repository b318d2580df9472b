/*
 * Wraps the Escape record together with its initial data.
 */
using Engine.Injection;
using Game.Modes.Levels;

namespace Game.EscapeLvl.Saves;

public sealed class EscapeLvlSavingProxy(EscapeLvlSaving dataOrigin, EscapeLvlSaving initData)
    : LevelSavingProxy<EscapeLvlSaving>(dataOrigin, initData)
{
    /// <summary>
    /// Exposes the base's reset so that the save helper can pass it to ClearRun.
    /// </summary>
    public void ResetToInit() => ResetRecord();
}
