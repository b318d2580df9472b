/*
 * Boots the parkour level for pictures of its HUD, pause tab and skip offer, then loads the escape
 * level into the same host and follows it to its end pop-up. Before a picture the code opens or
 * waits for a view, then runs the manual clock for a moment. The reward and end pop-ups come only
 * after the level is played, so a Pilot finishes it first.
 */
using Engine.UI;
using Game.EscapeLvl;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.TestPanel;
using Game.ParkourLvl.UI.Pause;
using Game.ParkourLvl.UI.SkipStage;
using Game.Root;
using Game.Root.UI;

namespace Playtest;

/// <summary>The two checkpoint levels' views: HUD, pause, skip offer, tester panel, reward and end pop-up.</summary>
internal sealed class LevelsExhibit : IExhibit
{
    private const string ParkourTimer = "ParkourGamePanel/TimerText";

    public string Name => "levels";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        host.Boot(Scenes.ParkourLevel);
        host.RunUntil(() => UiProbe.Find(ParkourTimer) is not null);
        host.Run(2f);
        photographer.Shoot("parkour-hud");

        var tabs = host.World.Resolve<TabsHandler>();
        tabs.OpenTab<ParkourLvlPauseModel>();
        host.Run(0.5f);
        photographer.Shoot("parkour-pause");
        host.Click("PausePanel/BackButton");
        host.Run(0.5f);
        tabs.OpenPopUp<ParkourLvlSkipStageModel>();
        host.Run(0.5f);
        photographer.Shoot("parkour-skip-offer");
        tabs.ClosePopUp<ParkourLvlSkipStageModel>();

        host.World.Resolve<IScenesLoader>().LoadScene(Scenes.EscapeLevel);
        host.FinishLoading();
        host.RunUntil(() => UiProbe.Find("EscapeGamePanel/TimerText") is not null);
        host.Run(2f);
        photographer.Shoot("escape-hud");
        var world = host.World;
        // The panel is put together by hand from services of the running world, and its Init is
        // awaited before the clock runs on towards the picture.
        var testerPanel = new TesterPanelBinder(
            world.Resolve<EscapeLvlSceneReferences>(),
            world.Resolve<IAssetProvider>(),
            world.Resolve<EscapeSaveLoadHelper>(),
            world.Resolve<IScenesLoader>(),
            world.Resolve<Engine.Injection.Container>()
        );
        host.Await(testerPanel.Init());
        host.Run(0.5f);
        photographer.Shoot("escape-tester-panel");

        var pilot = Pilot.Board(host, out _)!;
        // The loop has no limit of its own: it ends when a Step makes IsDone true.
        while (!pilot.IsDone)
            pilot.Step();
        pilot.LetGo();
        host.RunUntil(() => UiProbe.Find("ResultRewardPopUp/CloseButton") is not null);
        host.Run(1f);
        photographer.Shoot("escape-reward");
        // One click may not be enough, so the button is looked up again on each pass. When it is
        // gone or PointOn gives no point, the pass only runs the clock and tries again.
        while (UiProbe.Find("ResultRewardPopUp") is not null)
        {
            if (UiProbe.Find("ResultRewardPopUp/CloseButton") is { } collect && UiProbe.PointOn(collect) is { } point)
                host.Click(point);
            host.Run(0.5f);
        }
        host.RunUntil(() => UiProbe.Find("EndGamePopUp") is not null);
        host.Run(1f);
        photographer.Shoot("escape-end");
    }
}
