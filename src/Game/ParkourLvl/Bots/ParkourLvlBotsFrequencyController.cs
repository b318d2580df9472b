/*
 * Closes the shared level controller over this level's bot type and scene references, and adds no
 * behaviour to what the base does.
 */
using Game.Modes.Levels;
using Game.Parkour.Outfits;

namespace Game.ParkourLvl.Bots;

public sealed class ParkourLvlBotsFrequencyController(
    IReadOnlyList<ParkouristBotPlayer> bots,
    Parkour.Runners.CPPlayer player,
    ParkourLvlSceneReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker botsSkinMaker
) : LevelBotsFrequencyController<ParkouristBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker);
