/*
 * Applies each settings change straight to the shared SettingsDataProxy, so the Current properties
 * read back what the setters wrote. Leaving through OnBack saves that data and closes the pop-up.
 * The model also shows the two legal pages in a web view, with the game muted from ShowWeb until
 * OnWebViewClosed restores the volume.
 */
using Engine.Audio;
using Game.Parkour.ResetProgress;
using Game.Root.Audio;
using Game.Root.Data;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Services;

namespace Game.Parkour.Settings;

/// <summary>Changes the settings at once and saves them on the way out.</summary>
public sealed class SettingsModel(
    TabsHandler tabsHandler,
    SettingsDataProxy settingsDataProxy,
    ISaverLoader saverLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    string privacyPoliceURl,
    string termsOfUseURL
) : ScreenModel
{
    private const float WebViewShowSeconds = 0.4f;

    private readonly IAudioPlayer<SoundClip> audioPlayer = audioPlayer;
    private float volumeBeforeWebView;
    private WebView? currentWebView;

    public float CurrentSensitivity => settingsDataProxy.Sensitivity.Value;
    public float CurrentCamRadius => settingsDataProxy.CameraRadius.Value;
    public float CurrentMusicVolume => settingsDataProxy.MusicVolume.Value;
    public float CurrentSFXVolume => settingsDataProxy.SFXVolume.Value;

    public void OnBack()
    {
        // The save is started but not awaited, so the pop-up closes without waiting for it.
        saverLoader.SaveData(settingsDataProxy.DataOrigin).Forget();
        tabsHandler.ClosePopUp<SettingsModel>();
    }

    public void SetSensitivity(float newSensitivity)
    {
        // A negative value or NaN fails this test and leaves the old setting in place; there is no
        // upper limit here.
        if (newSensitivity >= 0f)
            settingsDataProxy.Sensitivity.Value = newSensitivity;
    }

    public void SetCameraRadius(float newRadius)
    {
        if (newRadius >= 0f)
            settingsDataProxy.CameraRadius.Value = newRadius;
    }

    /// <summary>
    /// Out-of-range volumes are pulled to the nearest end, so 1.3 is stored as 1.
    /// </summary>
    public void SetMusicVolume(float newVolume) => settingsDataProxy.MusicVolume.Value = Scalar.Clamp01(newVolume);

    public void SetSFXVolume(float newVolume) => settingsDataProxy.SFXVolume.Value = Scalar.Clamp01(newVolume);

    public void OnPrivacyPolicyInput() => ShowWeb(privacyPoliceURl);

    public void OnTermsOfUseInput() => ShowWeb(termsOfUseURL);

    public void OnResetProgressInput() => tabsHandler.OpenPopUp<ResetProgressModel>();

    /// <summary>
    /// Keeps at most one page: a second call destroys the first page but keeps the saved volume.
    /// Opened at 0.8, the game is muted to 0, and closing brings back 0.8 even if another page was
    /// opened in between.
    /// </summary>
    public void ShowWeb(string webUrl)
    {
        // Under an open page the game is muted already, and that is not the volume to come back to.
        if (currentWebView is null)
            volumeBeforeWebView = Listener.Volume;
        else
            currentWebView.SceneObject.Destroy();

        currentWebView = new SceneObject("WebView").KeepAcrossScenes().Add(new WebView());
        Listener.Volume = 0f;
        currentWebView.SetFrame(Vector2.Zero, Screen.Size);
        currentWebView.Load(webUrl);
        currentWebView.Show(fades: false, WebViewShowSeconds);
        currentWebView.ShouldClose += OnWebViewClosed;
        currentWebView.ShowToolbar();
    }

    private bool OnWebViewClosed(WebView webView)
    {
        Listener.Volume = volumeBeforeWebView;
        DestroyWebView();
        return true;
    }

    private void DestroyWebView()
    {
        if (currentWebView is null)
        {
            Log.Info("CurrentWebView is null, but why?");
            return;
        }

        // The handler is detached while the view still exists, and the field is cleared last so
        // that the next ShowWeb reads the volume afresh.
        currentWebView.ShouldClose -= OnWebViewClosed;
        currentWebView.CleanCache();
        currentWebView.SceneObject.Destroy();
        currentWebView = null;
    }
}
