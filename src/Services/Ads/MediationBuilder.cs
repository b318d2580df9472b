namespace Services;

/// <summary>What the ad mediation is started with.</summary>
public sealed class MediationBuilder
{
    /// <summary>Called once ads can be shown, after the consent flow.</summary>
    public required Action Initialized { get; init; }

    /// <summary>Called when the consent flow has ended; unset, no flow is run.</summary>
    public Action<ConsentStatus>? ConsentCompleted { get; init; }

    /// <summary>Named values for the ad networks. They may be secret and are never logged.</summary>
    public Dictionary<string, string> Extras { get; } = [];

    /// <summary>Starts the mediation. Both listeners are called in a later frame.</summary>
    public MediationManager Build()
    {
        var manager = new MediationManager(Extras);
        Start(manager).Forget();
        return manager;
    }

    private async Task Start(MediationManager manager)
    {
        if (ConsentCompleted is not null)
        {
            var hasEnded = false;
            ConsentFlow.ShowIfRequired(status =>
            {
                hasEnded = true;
                ConsentCompleted(status);
            });
            await Wait.Until(() => hasEnded, Lifetime.App);
        }

        await Wait.NextFrame(Lifetime.App);
        manager.LoadAds();
        Initialized();
    }
}
