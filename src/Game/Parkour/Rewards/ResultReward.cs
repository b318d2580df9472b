/*
 * Describes a reward by kind, icon and amount. ResultRewardModel.Credit pays out only a
 * CurrencyResultReward, by its CurrencyType, so a plain ResultReward credits nothing.
 */
using Engine.UI;
using Game.Parkour.Shop;

namespace Game.Parkour.Rewards;

public enum ResultRewardType
{
    Currency,
}

/// <summary>What a finish grants, as the scene sets it.</summary>
public class ResultReward(ResultRewardType rewardType)
{
    public ResultRewardType RewardType { get; private set; } = rewardType;
    public Sprite? RewardIcon { get; init; }
    public int Amount { get; init; }
}

public sealed class CurrencyResultReward() : ResultReward(ResultRewardType.Currency)
{
    public CurrencyType CurrencyType { get; init; }
}
