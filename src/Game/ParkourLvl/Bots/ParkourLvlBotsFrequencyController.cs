using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Outfits;
using Game.Root.UI;

namespace Game.ParkourLvl.Bots;

public sealed class ParkourLvlBotsFrequencyController(
    IReadOnlyList<ParkouristBotPlayer> bots,
    Parkour.Runners.CPPlayer player,
    ParkourLvlSceneReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker botsSkinMaker
) : BotFrequencyControllerBase<ParkouristBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker)
{
    protected override void OnBotLeaves(ParkouristBotPlayer bot) => bot.OnLeaveLvl();
}
