using Engine.Audio;
using Engine.UI;

namespace Game.Modes;

/// <summary>What every mode's scene hands to its rules, with the engine's hooks relayed as plain events.</summary>
public abstract class SceneReferencesBase : Component
{
    public event Action? OnUpdate;

    /// <summary>Raised on a pause and on every loss of focus.</summary>
    public event Action? OnAppPaused;
    public event Action<bool>? OnAppFocus;
    public event Action? OnAppQuit;
    public event Action? OnLeaveLvl;
    public event Action? OnStopLvl;

    public required Canvas SceneCanvas { get; init; }
    public required SoundClip LevelBackGroundMusic { get; init; }

    public void StopLevel() => OnStopLvl?.Invoke();

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            OnAppPaused?.Invoke();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        OnAppFocus?.Invoke(hasFocus);
        if (!hasFocus)
            OnAppPaused?.Invoke();
    }

    protected override void OnQuit() => OnAppQuit?.Invoke();

    protected override void OnDestroy()
    {
        OnLeaveLvl?.Invoke();
        OnUpdate = OnAppPaused = OnAppQuit = OnLeaveLvl = OnStopLvl = null;
        OnAppFocus = null;
    }
}
