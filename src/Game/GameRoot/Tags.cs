/*
 * Keeps tag strings as compile-time constants, so that each spelling lives in one place for the
 * code that uses it.
 */
namespace Game.Root;

public static class Tags
{
    public const string FinishTag = "Finish";
    public const string GroundTag = "Ground";
    public const string PlayerTag = "Player";
    public const string TrapTag = "Trap";
    public const string MovingPlatformTag = "MovingPlatform";
    public const string LadderTag = "Ladder";
    public const string RateGame = "RateGame";
}
