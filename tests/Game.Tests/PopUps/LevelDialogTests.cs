/*
 * Opens the restart and leave dialogs over the demo level and checks what each of their buttons
 * sets off. The dialogs are opened through the tabs handler, and each opening or click is followed
 * by half a second of frames before the result is read.
 */
using Engine.UI;
using Game.Parkour.LeaveLvl;
using Game.Parkour.RestartLvlDialog;
using Game.Root;
using Game.Root.UI;
using Playtest;

namespace Game.Tests.PopUps;

public sealed class LevelDialogTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(Scenes.Demo);

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Restart_closes_the_dialog_before_the_level_hears_of_it_and_cancel_restarts_nothing()
    {
        var dialog = game.Resolve<RestartLvlDialogModel>();
        var restarts = new List<bool>();
        // Each entry tells whether the dialog was still showing when the event came. A list of
        // exactly one false therefore proves two things: the event came once, and the dialog had
        // closed before it.
        dialog.OnRestartInput += () => restarts.Add(game.Shows(UiPaths.RestartLvlDialog.Frame));
        Open<RestartLvlDialogModel>();

        Host.Click(UiPaths.RestartLvlDialog.RestartButton);
        Host.Run(0.5f);

        Assert.Equal([false], restarts);
        Open<RestartLvlDialogModel>();
        Host.Click(UiPaths.RestartLvlDialog.CloseButton);
        Host.Run(0.5f);
        // Still the one entry from the first restart, so cancelling raised no event.
        Assert.Equal([false], restarts);
        Assert.False(game.Shows(UiPaths.RestartLvlDialog.Frame));
    }

    [Fact]
    public void Staying_keeps_the_scene_and_leaving_goes_to_the_hub()
    {
        Open<LeaveLvlModel>();
        Host.Click(UiPaths.LeaveLvlDialogPopUp.CloseButton);
        Host.Run(0.5f);
        Assert.Equal((Scenes.Demo, false), (Scenes.Current, game.Shows(UiPaths.LeaveLvlDialogPopUp.Frame)));

        Open<LeaveLvlModel>();
        Host.Click(UiPaths.LeaveLvlDialogPopUp.LeaveButton);
        Host.Run(0.5f);
        Assert.False(game.Shows(UiPaths.LeaveLvlDialogPopUp.Frame));
        // The dialog is already gone while the hub is still loading, so the load has to finish
        // before the active scene is read.
        Host.FinishLoading();
        Assert.Equal(Scenes.Hub, Host.World.Scenes.Active.Name);
    }

    private void Open<T>()
    {
        game.Resolve<TabsHandler>().OpenPopUp<T>();
        Host.Run(0.5f);
    }
}
