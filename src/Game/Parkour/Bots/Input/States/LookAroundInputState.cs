/*
 * Supplies the LookingInputState base with the look-around values of BotSettings and leaves the
 * steering and the timing to it.
 */
using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>The bot dawdles on its way.</summary>
public sealed class LookAroundInputState(IBotInput botInput, BotSettings settings, Player bot)
    : LookingInputState(botInput, settings, bot)
{
    protected override Wandering Manner =>
        new(
            settings.MinLAChangeDirectionDelay,
            settings.MaxLAChangeDirectionDelay,
            settings.MaxLALookAroundOffset,
            settings.StandLookingAroundPercent
        );

    protected override int ExitPercent => settings.LookAroundExitPercent;

    /// <summary>
    /// Each call draws afresh, from 1 to 2 seconds with the default settings.
    /// </summary>
    protected override float DrawExitDelay() =>
        World.Rng.Range(settings.MinLookAroundExitDelay, settings.MaxLookAroundExitDelay);
}
