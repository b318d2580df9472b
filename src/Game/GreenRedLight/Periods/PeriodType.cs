/*
 * Names the two phases between which the game's clock alternates.
 */
namespace Game.GRL;

public enum PeriodType : byte
{
    Green = 0,
    Red = 1,
}
