using Engine.UI;

namespace Services;

/// <summary>A line of an ad's text that speaks of what the scene on the screen offers.</summary>
public sealed class BannerLine : Component
{
    public required Label Text { get; init; }

    /// <summary>The line for each scene, by the scene's name.</summary>
    public required IReadOnlyDictionary<string, string> ByScene { get; init; }

    /// <summary>The line for a scene that has none of its own.</summary>
    public required string Otherwise { get; init; }

    protected override void OnCreate()
    {
        World.Current.Scenes.Loaded += Say;
        Say(World.Current.Scenes.Active);
    }

    protected override void OnDestroy() => World.Current.Scenes.Loaded -= Say;

    private void Say(Scene scene) => Text.Text = ByScene.GetValueOrDefault(scene.Name, Otherwise);
}
