/*
 * The Escape level's bot, which adds no behaviour: Construct passes its arguments unchanged to the
 * base, and respawnVFX may be null.
 */
using Engine.Effects;
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;

namespace Game.EscapeLvl.Bots;

public sealed class EscapeBotPlayer : LevelBotBase
{
    public void Construct(
        BotInput input,
        EscapeSaveLoadHelper saveLoadHelper,
        string nickname,
        Template<Particles>? respawnVFX
    ) => ConstructLevel(input, saveLoadHelper, nickname, respawnVFX);
}
