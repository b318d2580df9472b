/*
 * Fixes the shared bot frequency controller to EscapeBotPlayer and leaves all behaviour to the
 * base, which receives every constructor argument.
 */
using Game.Modes.Levels;
using Game.Parkour.Outfits;

namespace Game.EscapeLvl.Bots;

public sealed class EscapeBotsFrequencyController(
    IReadOnlyList<EscapeBotPlayer> bots,
    Parkour.Runners.CPPlayer player,
    EscapeLvlSceneReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker botsSkinMaker
) : LevelBotsFrequencyController<EscapeBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker);
