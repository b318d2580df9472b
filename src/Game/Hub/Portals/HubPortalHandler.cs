using Engine.Audio;
using Game.Hub.PlayerScripts;
using Game.Root;
using Game.Root.Audio;

namespace Game.Hub.Portals;

/// <summary>Takes the player through the first portal of a visit into its mode's scene.</summary>
public sealed class HubPortalHandler(HubPlayer player, IScenesLoader scenesLoader, IAudioPlayer<SoundClip> audioPlayer)
    : ISceneDisposable
{
    private const float portalFirstDelay = 0.3f;
    private const float portalSecondtDelay = 0.3f;

    public static string PortalTypeToSceneName(PortalType portalType) =>
        portalType switch
        {
            PortalType.KorvaneEscape => Scenes.EscapeLevel,
            PortalType.Parkour => Scenes.ParkourLevel,
            // The green-red light opens on its menu.
            PortalType.GreenRed => Scenes.Dummy,
            PortalType.FallingFloor => Scenes.FallingFloor,
            PortalType.GlassBridge => Scenes.GlassBridge,
            _ => "",
        };

    public void Init() => player.OnEnterPortal += OnPlayerEnteredPortal;

    public void Dispose() => player.OnEnterPortal -= OnPlayerEnteredPortal;

    private void OnPlayerEnteredPortal(PortalType portalType)
    {
        // A portal that leads nowhere yet is only a light: the player stays, and so do the other portals.
        var sceneName = PortalTypeToSceneName(portalType);
        if (!World.Current.Scenes.Names.Contains(sceneName))
            return;

        Enter(sceneName).Forget();
    }

    private async Task Enter(string sceneName)
    {
        player.OnEnterPortal -= OnPlayerEnteredPortal;
        player.SceneObject.IsActive = false;
        await Wait.Seconds(portalFirstDelay, player);
        audioPlayer.StopBGMusic();
        player.Stop();
        await Wait.Seconds(portalSecondtDelay, player);
        scenesLoader.LoadScene(sceneName);
        player.SceneObject.IsActive = true;
    }
}
