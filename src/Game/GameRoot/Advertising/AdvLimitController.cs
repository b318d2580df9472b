using Game.Root.Advertisment;
using Game.Root.SaveLoad;

namespace Game.Root.Advertising;

/// <summary>Counts the day's rewarded ads and bans them at the limit.</summary>
public sealed class AdvLimitController(AdvManager advManager, ISaverLoader saverLoader) : IPrewarmableService
{
    private AdvLimitSaving saving = new();
    private int maxWatchedAdvs = 8;

    public event Action? OnRewardLimitReached;

    public async Task Prewarm()
    {
        var today = (byte)GameCalendar.Today.Day;
        // A count below zero, which only a damaged or edited save holds, would lift the day's limit: it starts afresh.
        if (
            await saverLoader.LoadData<AdvLimitSaving>() is { } saved
            && saved.LastPlayedDay == today
            && saved.WatchedAdvsCount >= 0
        )
        {
            saving = saved;
        }
        else
        {
            saving = new() { LastPlayedDay = today };
            saverLoader.SaveData(saving).Forget();
        }

        advManager.BanRewardedAdv(IsRewardedLimitReached());
        advManager.OnRewardedAdvClosed += OnRewardedAdvClosed;
    }

    public void SetRewardedAdvsLimit(int newLimit)
    {
        maxWatchedAdvs = newLimit;
        advManager.BanRewardedAdv(IsRewardedLimitReached());
    }

    public bool IsRewardedLimitReached() => saving.WatchedAdvsCount >= maxWatchedAdvs;

    private void OnRewardedAdvClosed(bool rewarded)
    {
        if (!rewarded)
            return;

        saving.WatchedAdvsCount++;
        saverLoader.SaveData(saving).Forget();
        if (!IsRewardedLimitReached())
            return;

        OnRewardLimitReached?.Invoke();
        advManager.BanRewardedAdv(true);
    }
}
