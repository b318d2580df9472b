namespace Services;

/// <summary>How a consent flow ended.</summary>
public enum ConsentStatus
{
    Granted,
    Declined,

    /// <summary>The form could not be fetched; the game's own dialog needs no network and never ends so.</summary>
    InternetError,

    /// <summary>An earlier flow is still waiting for the player.</summary>
    FlowStillShowing,
}

/// <summary>Asks once whether the game may remember which ads the player has seen. Either answer completes it.</summary>
public static class ConsentFlow
{
    private const string AnswerKey = "Ads.Consent";

    /// <summary>The player's answer; null until there is one.</summary>
    public static bool? IsGranted =>
        bool.TryParse(World.Current.Preferences.Get(AnswerKey), out var granted) ? granted : null;

    /// <summary>Keeps an answer, so that the question is not asked again.</summary>
    public static void Remember(bool granted)
    {
        World.Current.Preferences.Set(AnswerKey, granted ? "true" : "false");
        World.Current.Preferences.Flush();
    }

    /// <summary>Shows the dialog unless an answer is remembered, and reports in a later frame.</summary>
    public static void ShowIfRequired(Action<ConsentStatus> completed) => Run(completed).Forget();

    private static async Task Run(Action<ConsentStatus> completed)
    {
        if (IsGranted is null && !World.Current.Objects.All<ConsentDialog>().Any())
            await Ask();

        await Wait.NextFrame(Lifetime.App);
        completed(
            IsGranted switch
            {
                true => ConsentStatus.Granted,
                false => ConsentStatus.Declined,
                null => ConsentStatus.FlowStillShowing,
            }
        );
    }

    private static async Task Ask()
    {
        var dialog = Platform.BuildScreen<ConsentDialog>(ConsentDialog.Path);
        dialog.AcceptButton.Clicked += () => Remember(granted: true);
        dialog.DeclineButton.Clicked += () => Remember(granted: false);
        dialog.SceneObject.KeepAcrossScenes();
        await Wait.Until(() => IsGranted is not null, Lifetime.App);
        dialog.SceneObject.Destroy();
    }
}
