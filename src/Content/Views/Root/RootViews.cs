/*
 * Gives the asset store the methods that build the persistent canvas and the two loading screens.
 * Register passes the methods themselves, so no view is built by that call. UIRoot hands ToastView
 * on in the same way, as the prefab of its Toast component.
 */
using Engine.UI;
using Game.Root;
using Game.Root.UI;

namespace Content.Views;

/// <summary>The canvas that outlives every scene, with its toasts and loading screens.</summary>
public static class RootViews
{
    public static void Register(World world)
    {
        world.Assets.AddTemplate(AssetsKeys.UIRootKey, UIRoot);
        world.Assets.AddTemplate(AssetsKeys.BootLoadingScreenKey, LoadingScreens.Boot);
        world.Assets.AddTemplate(AssetsKeys.LevelsLoadingScreen, LoadingScreens.Level);
    }

    private static Canvas UIRoot()
    {
        var root = Canvas.Create("UIRoot", DrawLayers.Dialogs);
        root.SceneObject.AddChild(Frames.View("Toasts", DrawLayers.Toast)).Add(new Toast { toastPrefab = ToastView });
        return root;
    }

    private static BasicToast ToastView()
    {
        // Made without a parent, so the caller decides where the toast goes. The ground image sits
        // on the toast's own object beside BasicToast, while the message is a child.
        var toast = UiRect.Create("Toast", Place.Bottom(560f, 68f, y: 130f));
        var ground = Surfaces.Outlined(Hue.Ink, PanelSprite.Round) with { BorderColor = Hue.Yellow.Light };
        return toast.Add(
            new BasicToast
            {
                toastBGImage = toast.Add(new Image(ground)),
                messageText = toast.Text("Message", "", Place.Inset(28f, 8f, 28f, 8f), new TextStyle(28f, Color.White)),
                scaleInDuration = 0.12f,
                scaleOutDuration = 0.12f,
                waitAfterScaleDuration = 1.8f,
                fadeDuration = 0.4f,
            }
        );
    }
}
