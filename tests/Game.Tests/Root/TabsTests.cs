/*
 * Checks how tab handlers open and close tabs and pop-ups along a chain of parents, and how a
 * scaling view reacts when it is reopened halfway through closing. A scene's handler is built on
 * the root's and reaches the models registered there. The fake screens write each call into one
 * shared list, so the order of its lines is what the handler tests compare. A fake either answers
 * its callback at once or holds it until Finish.
 */
using Game.Root.UI;

namespace Game.Tests.Root;

public sealed class TabsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly TabsHandler root = new(null);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tab_opened_over_another_closes_it_first_and_every_parent_remembers_it()
    {
        // Registering a model closes it, which accounts for the first two lines of the expected
        // list.
        root.RegisterTabModel(new Hud(heard));
        root.RegisterTabModel(new Result(heard));
        var scene = new TabsHandler(root);

        scene.OpenTab<Hud>();
        scene.OpenTab<Result>();
        scene.CloseTab<Result>();
        // Result was opened and closed through the scene's handler, yet the root can reopen it, so
        // the root was told as well.
        root.OpenPreviousTab();

        Assert.Equal(
            ["close Hud", "close Result", "open Hud", "close Hud", "open Result", "close Result", "open Result"],
            heard
        );
    }

    [Fact]
    public void A_close_asked_for_while_a_tab_is_still_opening_waits_for_it_and_a_pop_up_does_not()
    {
        // This tab also leaves the close from its registration unanswered, and the open goes ahead
        // all the same.
        var slow = new Hud(heard) { AnswersAtOnce = false };
        root.RegisterTabModel(slow);
        root.RegisterPopUpModel(new Dialog(heard, "Dialog"));

        root.OpenTab<Hud>();
        root.CloseTab<Hud>();
        root.OpenPopUp<Dialog>();
        Assert.Equal(["close Hud", "close Dialog", "open Hud", "open Dialog"], heard);

        // Only the newest callback is kept, here that of the open. Answering it lets the waiting
        // close through.
        slow.Finish();

        Assert.Equal(["close Hud", "close Dialog", "open Hud", "open Dialog", "close Hud"], heard);
    }

    [Fact]
    public void Pop_ups_are_found_up_the_chain_and_a_scene_may_hold_its_own_of_a_type()
    {
        root.RegisterPopUpModel(new Dialog(heard, "root's"));
        root.RegisterPopUpModel(new Dialog(heard, "second"));
        var scene = new TabsHandler(root);

        scene.OpenPopUp<Dialog>();
        scene.ClosePopUp<Dialog>();
        // The same type is already registered in the root, but that draws no warning here, and the
        // scene's own dialog is now found before the root's.
        scene.RegisterPopUpModel(new Dialog(heard, "scene's"));
        scene.OpenPopUp<Dialog>();
        scene.OpenTab<Hud>();

        Assert.Equal(["close root's", "open root's", "close root's", "close scene's", "open scene's"], heard);
        Assert.Equal(
            [
                $"The popUp with type {typeof(Dialog).FullName} is already registered",
                $"The tab with type {typeof(Hud).FullName} is not registered",
            ],
            host.Log.Warnings
        );
        // Each handler disposes its own models and hands back its parent, null at the root. The
        // refused "second" is neither closed nor disposed.
        Assert.Same(root, scene.DisposeAndReturnParent());
        Assert.Null(root.DisposeAndReturnParent());
        Assert.Equal(["dispose scene's", "dispose root's"], heard.Where(line => line.StartsWith("dispose")));
    }

    [Fact]
    public void A_growing_view_opened_while_it_shrinks_grows_back_from_there_and_stays_open()
    {
        var view = new SceneObject("View").Spawn().Add(new GrowingView());
        var done = new List<string>();

        view.Close(() => done.Add("closed"));
        // Long enough to be visibly smaller, too short for the close to end.
        host.Run(0.1f);
        var shrunk = view.Transform.LocalScale.X;
        view.Open(() => done.Add("opened"));
        host.Step();
        var growing = view.Transform.LocalScale.X;
        host.Run(0.7f);

        Assert.InRange(shrunk, 0.16f, 0.99f);
        Assert.InRange(growing, shrunk, 0.99f);
        Assert.Equal((1f, true), (view.Transform.LocalScale.X, view.SceneObject.IsActive));
        // The interrupted close must not report later, since its callback would tell the caller
        // that an open view is shut.
        Assert.Equal(["opened"], done);
    }

    private class Screen(List<string> heard, string? name = null) : ITabModel
    {
        private Action? pending;

        public bool AnswersAtOnce { get; init; } = true;

        /// <summary>
        /// GetType gives the derived class, so an unnamed screen shows up as "Hud" or "Result".
        /// </summary>
        private string Name => name ?? GetType().Name;

        public void Open(Action? callback) => Say("open", callback);

        public void Close(Action? callback) => Say("close", callback);

        public void Dispose() => heard.Add($"dispose {Name}");

        public void Finish() => pending?.Invoke();

        /// <summary>
        /// A screen that does not answer at once keeps one callback, and a later call overwrites
        /// it.
        /// </summary>
        private void Say(string what, Action? callback)
        {
            heard.Add($"{what} {Name}");
            if (AnswersAtOnce)
                callback?.Invoke();
            else
                pending = callback;
        }
    }

    private sealed class Hud(List<string> heard) : Screen(heard);

    private sealed class Result(List<string> heard) : Screen(heard);

    private sealed class Dialog(List<string> heard, string name) : Screen(heard, name);

    private sealed class GrowingView : ScalingTabViewBase<object>;
}
