/*
 * Shows how a level ended and passes on the choice between replay and the hub. Bind connects the
 * open and close requests and the two buttons, and Tell connects the outcomes; both must have run
 * before the pop-up opens, since a plain subject keeps nothing for late subscribers. An outcome
 * picks the won or lost look and fills the texts and pictures while the view may still be hidden.
 */
using Engine.UI;
using Game.Parkour.PausePanel.UI;
using R3;

namespace Game.Parkour.EndPanel.UI;

public abstract class EndPopUpViewBase : SubjectBoundView
{
    public void Bind(
        Observable<Action?> openEvent,
        Observable<Action?> closeEvent,
        Subject<Unit> onRestartInput,
        Subject<Unit> onHubInput
    )
    {
        Follow(openEvent, closeEvent);
        OnBind(onRestartInput, onHubInput);
    }

    /// <summary>Shows each outcome that comes, before the open request that follows it.</summary>
    public void Tell(Observable<EndOutcome> outcomes) => disposables.Add(outcomes.Subscribe(ShowOutcome));

    protected abstract void OnBind(Subject<Unit> onRestartInput, Subject<Unit> onHubInput);

    protected abstract void ShowOutcome(EndOutcome outcome);
}

/// <summary>The words and pictures of one kind of ending.</summary>
public sealed record EndPopUpLook(string Title, Sprite Icon, Sprite Frame, string Message);

public sealed class EndPopUpView : EndPopUpViewBase
{
    internal Button hubBtn = null!;
    internal Button restartBtn = null!;
    internal Label titleText = null!;
    internal Image iconImage = null!;
    internal Image frameImage = null!;
    internal Label messageText = null!;
    internal EndPopUpLook wonLook = null!;
    internal EndPopUpLook lostLook = null!;

    /// <summary>Put before the message where the mode counts places: {0} the place, {1} how many ran.</summary>
    internal string placeTextPattern = "{0}";

    /// <summary>
    /// Set by OnBind before the buttons are listened to, as the press handlers use them.
    /// </summary>
    private Subject<Unit> OnRestartInput = null!;
    private Subject<Unit> OnHubInput = null!;

    protected override void OnBind(Subject<Unit> onRestartInput, Subject<Unit> onHubInput)
    {
        (OnRestartInput, OnHubInput) = (onRestartInput, onHubInput);
        Listen(hubBtn, OnHubBtn);
        Listen(restartBtn, OnRestartBtn);
    }

    protected override void ShowOutcome(EndOutcome outcome)
    {
        var look = outcome.Won ? wonLook : lostLook;
        titleText.Text = look.Title;
        iconImage.Sprite = look.Icon;
        frameImage.Sprite = look.Frame;
        // With the pattern "{0}", place 3 of 8 gives "3", a line break and the look's message; a
        // pattern with {1} also shows the 8. Without a place, the message stands alone.
        messageText.Text = outcome.Place is { } place
            ? string.Format(placeTextPattern, place, outcome.Runners) + "\n" + look.Message
            : look.Message;
    }

    private void OnRestartBtn() => OnRestartInput.OnNext(Unit.Default);

    private void OnHubBtn() => OnHubInput.OnNext(Unit.Default);
}
