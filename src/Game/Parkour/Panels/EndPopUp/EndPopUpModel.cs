using Game.Root;
using Game.Root.UI;

namespace Game.Parkour.EndPanel;

/// <summary>The last screen of a finished level: play it again, or go to the hub. The scene change closes it.</summary>
public sealed class EndPopUpModel(TabsHandler tabsHandler, IScenesLoader scenesLoader, string sceneToRestartName)
    : ScreenModel
{
    private readonly TabsHandler tabsHandler = tabsHandler;

    /// <summary>What the pop-up tells when it opens; a level that says nothing was finished.</summary>
    public EndOutcome Outcome { get; private set; } = EndOutcome.Finished;

    /// <summary>Set by the mode's result handler before it opens the pop-up.</summary>
    public void SetOutcome(EndOutcome outcome) => Outcome = outcome;

    public void OnRestartInput() => scenesLoader.LoadScene(sceneToRestartName);

    public void OnHubInput() => scenesLoader.LoadScene(Scenes.Hub);
}
