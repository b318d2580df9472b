/*
 * Builds the boot and level loading screens from one shared layout, Build, which returns the view,
 * bar and percent label; the callers choose the name and hue and add the matching component.
 */
using Engine.UI;
using Game.Root.UI;

namespace Content.Views;

public static class LoadingScreens
{
    public static BootLoadingScreen Boot()
    {
        var (view, bar, percent) = Build("LoadingScreenBoot", Hue.Blue);
        return view.Add(new BootLoadingScreen { progressBar = bar, PercentText = percent });
    }

    public static LevelLoadingScreen Level()
    {
        var (view, bar, percent) = Build("LevelsLoadingScreen", Hue.Purple);
        return view.Add(new LevelLoadingScreen { progressBar = bar, PercentText = percent });
    }

    private static (UiRect View, Slider Bar, Label Percent) Build(string name, Hue hue)
    {
        var view = Frames.View(name, DrawLayers.Loading);
        view.Wallpaper(hue);
        view.Rays(Place.Center(1100f, 1100f, y: 60f), hue);
        view.GameLogo(Place.Center(760f, 180f, y: 90f));
        var bar = view.ProgressBar("ProgressBar", Place.Bottom(640f, 46f, y: 56f), Hue.Green);
        // The label is a child of the bar and fills it, so it moves and resizes with the bar.
        return (view, bar, bar.Rect.Text("PercentText", "0%", Place.Fill(4f), TextStyle.Heading.Sized(26f)));
    }
}
