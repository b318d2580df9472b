/*
 * Loads a scene when firstGameBtn is clicked, reading firstGameSceneName at each click.
 */
using Engine.UI;

namespace Game.Demo;

public sealed class DemoMenu : Component
{
    internal string firstGameSceneName = "";
    internal Button firstGameBtn = null!;

    protected override void OnStart() => firstGameBtn.Clicked += () => World.Current.Scenes.Load(firstGameSceneName);
}
