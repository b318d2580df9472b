using Game.Root;
using Game.Root.UI;

namespace Game.Parkour.EndPanel;

/// <summary>The last screen of a finished level: play it again, or go to the hub. The scene change closes it.</summary>
public sealed class EndPopUpModel(TabsHandler tabsHandler, IScenesLoader scenesLoader, string sceneToRestartName)
    : ScreenModel
{
    private readonly TabsHandler tabsHandler = tabsHandler;

    public void OnRestartInput() => scenesLoader.LoadScene(sceneToRestartName);

    public void OnHubInput() => scenesLoader.LoadScene(Scenes.Hub);
}
