using Engine.UI;

namespace Services;

/// <summary>A full-screen ad, on the canvas that the game's template builds. The application is paused while it lives.</summary>
public sealed class AdScreen : Component
{
    /// <summary>Where the game registers the template.</summary>
    public const string Path = "Platform/FullScreenAd";

    private AdFormat format = null!;
    private IDisposable? pause;
    private float watched;
    private int shownSeconds = -1;

    /// <summary>Builds the posters, which take turns.</summary>
    public required IReadOnlyList<Template<UiRect>> Posters { get; init; }

    /// <summary>Holds the poster.</summary>
    public required UiRect PosterFrame { get; init; }

    /// <summary>Closes the ad, with or without its reward.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Appears when the wait is over, and closes the ad too.</summary>
    public required Button ContinueButton { get; init; }

    /// <summary>Says how long is left.</summary>
    public required Label Status { get; init; }

    /// <summary>Fills while the player waits.</summary>
    public required Slider Progress { get; init; }

    internal bool HasEarnedReward => format.RewardAfter > 0f && watched >= format.RewardAfter;

    /// <inheritdoc/>
    protected override bool RunsWhilePaused => true;

    private float Length => MathF.Max(format.CloseAfter, format.RewardAfter);

    internal void Begin(AdFormat adFormat, int poster)
    {
        format = adFormat;
        pause = World.Current.Pause();
        PosterFrame.SceneObject.AddChild(Posters[poster % Posters.Count]());
        CloseButton.Clicked += SceneObject.Destroy;
        ContinueButton.Clicked += SceneObject.Destroy;
        Refresh();
        SceneObject.KeepAcrossScenes();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        watched += Time.RealDelta;
        Refresh();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => pause?.Dispose();

    private void Refresh()
    {
        Progress.Value = Length > 0f ? watched / Length : 1f;
        CloseButton.Interactable = watched >= format.CloseAfter;

        var seconds = (int)MathF.Ceiling(MathF.Max(0f, Length - watched));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        ContinueButton.SceneObject.IsActive = seconds == 0;
        Status.Text = (format.RewardAfter > 0f, seconds) switch
        {
            (true, 0) => "Reward earned!",
            (true, _) => $"Reward in {seconds}",
            (false, 0) => "Thanks for watching!",
            (false, _) => $"You can close this in {seconds}",
        };
    }
}
