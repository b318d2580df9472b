namespace Game.Parkour.EndPanel;

/// <summary>How a level ended for the player, which the end pop-up tells before its two ways on.</summary>
/// <param name="Won">Whether the player finished or outlasted the others.</param>
/// <param name="Place">The player's place from 1, where the mode counts places.</param>
/// <param name="Runners">How many ran, the player included, where a place is given.</param>
public readonly record struct EndOutcome(bool Won, int? Place = null, int Runners = 0)
{
    /// <summary>A course run to its end, where there are no places.</summary>
    public static EndOutcome Finished => new(true);
}
