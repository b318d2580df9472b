namespace Game.Parkour.Rewards;

/// <summary>Hands out the rewards of a finishing place.</summary>
public abstract class ResultRewardsContainerBase : Component
{
    /// <summary>Null where the place earns nothing.</summary>
    public abstract ResultReward[]? GetRewards(int place);
}

/// <summary>One list of rewards, the same for every place.</summary>
public sealed class ResultRewardsContainer : ResultRewardsContainerBase
{
    private readonly List<ResultReward> rewards = [];

    public ResultRewardType RewardToAdd { get; init; }

    public override ResultReward[] GetRewards(int place) => [.. rewards];

    public ResultRewardsContainer AddReward(ResultReward reward)
    {
        rewards.Add(reward);
        return this;
    }
}

/// <summary>A list of rewards for each place from 1 on.</summary>
public sealed class PlacedRewardsContainer : ResultRewardsContainerBase
{
    public List<ResultRewardsContainer> rewardsByPlaces { get; init; } = [];

    public override ResultReward[]? GetRewards(int place) =>
        place < 1 || place > rewardsByPlaces.Count ? null : rewardsByPlaces[place - 1].GetRewards(1);
}
