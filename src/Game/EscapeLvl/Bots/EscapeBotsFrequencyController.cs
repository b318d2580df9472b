using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Outfits;
using Game.Root.UI;

namespace Game.EscapeLvl.Bots;

public sealed class EscapeBotsFrequencyController(
    IReadOnlyList<EscapeBotPlayer> bots,
    Parkour.Runners.CPPlayer player,
    EscapeLvlSceneReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker botsSkinMaker
) : BotFrequencyControllerBase<EscapeBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker)
{
    protected override void OnBotLeaves(EscapeBotPlayer bot) => bot.OnLeaveLvl();
}
