using Game.Modes.Course;
using Game.Parkour.Outfits;
using Game.Parkour.Runners;

namespace Game.Modes.Levels;

/// <summary>Keeps a level's bots about the player; a finished bot leaves in a puff and comes back renamed, then dressed.</summary>
public abstract class LevelBotsFrequencyController<TBot>(
    IReadOnlyList<TBot> bots,
    CPPlayer player,
    LevelReferences sceneReferences,
    BotsNicknameBuilder nicknameBuilder,
    IBotsSkinMaker botsSkinMaker
) : BotFrequencyControllerBase<TBot>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker)
    where TBot : LevelBotBase
{
    protected override void OnBotLeaves(TBot bot) => bot.OnLeaveLvl();

    protected override void Recast(TBot bot)
    {
        Rename(bot);
        Dress(bot);
    }
}
