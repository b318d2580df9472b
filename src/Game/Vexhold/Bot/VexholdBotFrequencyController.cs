/*
 * Supplies the main mode's bot type to the shared frequency controller and answers its notice of a
 * leaving bot by playing that bot's leave effect.
 */
using Game.Modes.Course;
using Game.Parkour.Bots;
using Game.Parkour.Outfits;
using Game.Parkour.Runners;

namespace Game.Vexhold.Bots;

public sealed class VexholdBotFrequencyController(
    IReadOnlyList<VexholdBot> bots,
    CPPlayer player,
    VexholdSceneReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker skinMaker
) : BotFrequencyControllerBase<VexholdBot>(bots, player, sceneReferences, nicknameBuilder, skinMaker)
{
    protected override void OnBotLeaves(VexholdBot bot) => bot.OnLeaveLvl();
}
