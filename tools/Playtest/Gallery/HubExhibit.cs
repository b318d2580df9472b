/*
 * Boots the real hub and walks through its views, then loads each mini game from there and does
 * the same. Before shooting, it waits for a known interface element to appear and then lets the
 * scene run a little longer. Pause panels are opened through the tabs handler. In the hub the game
 * panel is brought back before the aerial views, while in a mini game the pause comes last, so it
 * never covers the other pictures.
 */
using Engine.UI;
using Game.Hub.Panels;
using Game.Hub.Portals;
using Game.MiniGames.Panels;
using Game.Parkour.Points;
using Game.Root;
using Game.Root.UI;

namespace Playtest;

/// <summary>The hub from above and from the player's place, its panels, and the pens and fields of both mini games.</summary>
internal sealed class HubExhibit : IExhibit
{
    /// <summary>
    /// Paths of interface elements whose appearance tells that a scene is ready to be shot.
    /// </summary>
    private const string HubCoins = "HubGamePanel/CoinsAmountText";
    private const string Waiting = "WaitingForStartPanel";

    public string Name => "hub";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        host.Boot(Scenes.Hub);
        host.RunUntil(() => UiProbe.Find(HubCoins) is not null);
        host.Run(2f);
        photographer.Shoot("hud");
        var tabs = host.World.Resolve<TabsHandler>();
        tabs.OpenTab<HubPauseModel>();
        host.Run(0.5f);
        photographer.Shoot("pause");
        tabs.OpenTab<HubGamePanelModel>();

        var portals = host.World.Objects.All<Portal>().Select(portal => portal.Transform.Position).ToList();
        // Takes the middle of the first four portals as the plaza and the last portal as the
        // distant one, so the views depend on the order in which the portals are listed. With
        // fewer than four, the division by 4 would pull the middle towards zero.
        var plaza = portals.Take(4).Aggregate(Vector3.Zero, (sum, at) => sum + at) / 4f;
        var far = portals[^1];
        photographer.Aim(plaza + new Vector3(-30f, 34f, -34f), plaza);
        photographer.Shoot("plaza-from-above");
        photographer.Aim(plaza + new Vector3(45f, 40f, 0f), (plaza + far) / 2f);
        photographer.Shoot("from-the-side");
        photographer.Aim(far + new Vector3(-25f, 30f, 25f), far);
        photographer.Shoot("last-portal-from-above");
        // As the camera looks down over a runner at the way in, with its sign just below.
        photographer.Aim(far + new Vector3(0f, 13f, -9f), far + new Vector3(0f, 0f, -3f));
        photographer.Shoot("looking-down-over-a-portal");

        foreach (var scene in (string[])[Scenes.GlassBridge, Scenes.FallingFloor])
        {
            // Goes through the game's own loader, so the load has to be finished before the new
            // scene's elements are looked for.
            host.World.Resolve<IScenesLoader>().LoadScene(scene);
            host.FinishLoading();
            host.RunUntil(() => UiProbe.Find(Waiting) is not null);
            host.Run(1f);
            // The views are set relative to the first spawn point, so they follow the pen if it
            // moves.
            var pen = host.World.Objects.All<SpawnPoint>().First().Transform.Position;
            // Makes the scene's name fit for a file name: "Some Scene" becomes "some-scene".
            var name = scene.Replace(' ', '-').ToLowerInvariant();
            photographer.Aim(pen + new Vector3(-22f, 22f, -18f), pen + new Vector3(0f, 0f, 14f));
            photographer.Shoot($"{name}-pen");
            photographer.Aim(pen + new Vector3(40f, 26f, 10f), pen + new Vector3(0f, -6f, 30f));
            photographer.Shoot($"{name}-field");
            // Resolved again after each load, so as not to rely on the handler that served the
            // scene before.
            tabs = host.World.Resolve<TabsHandler>();
            tabs.OpenTab<MiniGamesPausePanelModel>();
            host.Run(0.5f);
            photographer.Shoot($"{name}-pause");
        }
    }
}
