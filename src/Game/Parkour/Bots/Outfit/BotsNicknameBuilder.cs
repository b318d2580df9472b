/*
 * Names bots "Player 150" to "Player 999"; the + 1 keeps the highest number in the draw.
 */
namespace Game.Parkour.Outfits;

public sealed class BotsNicknameBuilder
{
    private const string NicknamePattern = "Player {0}";
    private const int LowestNumber = 150;
    private const int HighestNumber = 999;

    public string BuildNickname() => string.Format(NicknamePattern, World.Rng.Range(LowestNumber, HighestNumber + 1));
}
