using Game.Root;
using Game.Root.Advertising;
using Game.Root.Advertisment;

namespace Game.Tests.Root;

public sealed class AdLimitTests
{
    [Theory]
    [InlineData(15, 8, 15, 8, true)] // The same day, at the limit.
    [InlineData(15, 7, 15, 7, false)]
    [InlineData(14, 8, 15, 0, false)] // Yesterday's count is over.
    [InlineData(25, 8, 10, 0, false)] // The 25th of last month is not today either.
    [InlineData(31, 8, 1, 0, false)]
    [InlineData(0, 0, 15, 0, false)] // Never saved.
    [InlineData(15, -7, 15, 0, false)] // Damaged: a count below zero would lift the limit.
    public void Each_day_starts_a_new_count_of_rewarded_ads(
        int savedDay,
        int savedCount,
        int today,
        int count,
        bool banned
    )
    {
        using var game = Launch(
            today,
            savedDay == 0 ? null : new() { LastPlayedDay = (byte)savedDay, WatchedAdvsCount = savedCount }
        );

        Assert.Equal(banned, IsBanned(game));
        Assert.Equal(
            new AdvLimitSaving { LastPlayedDay = (byte)today, WatchedAdvsCount = count },
            game.Saved<AdvLimitSaving>()
        );
    }

    [Fact]
    public void A_new_limit_bans_or_lifts_by_the_count_already_watched()
    {
        using var game = Launch(15, new() { LastPlayedDay = 15, WatchedAdvsCount = 6 });
        var limit = game.Resolve<AdvLimitController>();

        limit.SetRewardedAdvsLimit(5);
        Assert.True(limit.IsRewardedLimitReached() && IsBanned(game));
        limit.SetRewardedAdvsLimit(7);
        Assert.False(limit.IsRewardedLimitReached() || IsBanned(game));
    }

    private static TestGame Launch(int day, AdvLimitSaving? saved) =>
        new(
            new()
            {
                Scene = Scenes.Demo,
                Date = new(2030, 7, day, 12, 0, 0),
                Prepare = saved is null ? null : world => world.Store(saved),
            }
        );

    // A banned request is answered at once; an ad that may show answers in a later frame at the earliest.
    private static bool IsBanned(TestGame game)
    {
        bool? rewarded = null;
        game.Resolve<AdvManager>().ShowRewardedAd(answer => rewarded = answer);
        return rewarded == false;
    }
}
