/*
 * Puts the end popup on a small shop stage and presses its two buttons: restart must load the
 * stage once more and hub must lead to the hub scene. Build has to come before the popup is
 * opened, since it creates the binder from the scene's own container and waits for its Init.
 */
using Engine.Injection;
using Engine.UI;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Root;
using Playtest;

namespace Game.Tests.PopUps;

public sealed class EndPopUpTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(ShopStage.Name);

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Looked up anew at each read, so after a restart it gives the new stage, and Single fails if
    /// the old one is still there beside it.
    /// </summary>
    private ShopStage Stage => Host.World.Objects.All<ShopStage>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_hides_until_opened_and_restart_loads_the_level_once_more()
    {
        var stage = Build();
        Assert.False(game.Shows(UiPaths.EndGamePopUp.Frame));
        stage.Tabs.OpenPopUp<EndPopUpModel>();
        Host.Run(0.5f);
        var loads = 0;
        // Subscribed only after the stage has loaded, so the count of 1 is the restart alone.
        Host.World.Scenes.Loaded += _ => loads++;

        Host.Click(UiPaths.EndGamePopUp.RestartButton);
        Host.Run(1f);

        Assert.Equal(1, loads);
        Assert.NotSame(stage, Stage);
        Assert.False(game.Shows(UiPaths.EndGamePopUp.Frame));
    }

    [Fact]
    public void Hub_asks_for_the_hub()
    {
        Build().Tabs.OpenPopUp<EndPopUpModel>();
        Host.Run(0.5f);

        Host.Click(UiPaths.EndGamePopUp.HubButton);
        Host.Run(0.5f);

        Host.FinishLoading();
        Assert.Equal(Scenes.Hub, Host.World.Scenes.Active.Name);
    }

    private ShopStage Build()
    {
        Host.Run(0.3f);
        var stage = Stage;
        var container = Host.World.Objects.All<ProjectContext>().Single().SceneContainer!;
        var binder = new EndPopUpBinder(
            stage.Tabs,
            stage.Canvas,
            container.Resolve<IAssetProvider>(),
            container.Resolve<IScenesLoader>(),
            ShopStage.Name,
            container
        );
        Host.Await(binder.Init());
        return stage;
    }
}
