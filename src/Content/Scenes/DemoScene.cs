using Content.Art;
using Content.Views;
using Engine.Rendering;
using Engine.UI;
using Game.Demo;
using Game.Root;

namespace Content.Levels;

/// <summary>A menu of one button, which leads to the hub.</summary>
public static class DemoScene
{
    public static void Register(World world) => world.Scenes.Add(Scenes.Demo, Build);

    private static void Build(SceneObject root)
    {
        root.Add(new DemoMenuIntaller { SceneName = Scenes.Demo });
        root.Add(new Sky { Lighting = Palettes.Courtyard.Lighting });
        root.AddSceneAudio();

        // The menu has no camera, so it brings its own ground rather than showing a black window.
        var canvas = root.AddSceneCanvas();
        canvas.Wallpaper(Hue.Blue);
        canvas.Rays(Place.Center(1100f, 1100f, y: 60f), Hue.Blue);
        canvas.GameLogo(Place.Top(640f, 150f, y: 24f));
        var play = canvas.Child("Play", Place.Bottom(320f, 96f, y: 48f)).Throbs(0.025f);
        root.Add(
            new DemoMenu
            {
                firstGameSceneName = Scenes.Hub,
                firstGameBtn = play.Button("firstGameBtn", "Play", Place.Center(320f, 96f), Hue.Green, Icons.Play),
            }
        );
    }
}
