/*
 * Offers a paid skip to the next checkpoint through a pop-up. A press enters the view model's
 * subjects, reaches the model, and there either closes the pop-up or starts a purchase whose
 * callback moves the player on. SetPlayer has to come before a skip can be sold, since without a
 * player the press only closes the pop-up.
 */
using Game.Parkour.Purchaser;
using Game.Parkour.Runners;
using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Modes.Course;

/// <summary>Sells the way to the next checkpoint for one rewarded ad.</summary>
public abstract class SkipStageModelBase<TPlayer>(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    CourseReferences sceneReferences
) : ITabModel
    where TPlayer : CPPlayer
{
    private readonly ShopItemCost skipCost = new(1, CurrencyType.Adv);

    public Subject<Action?> OpenEvent { get; } = new();
    public Subject<Action?> CloseEvent { get; } = new();

    protected TPlayer? Player { get; private set; }

    public void SetPlayer(TPlayer player) => Player = player;

    public void Open(Action? callback) => OpenEvent.OnNext(callback);

    public void Close(Action? callback) => CloseEvent.OnNext(callback);

    /// <summary>
    /// GetType gives the concrete subclass, so the pop-up is closed under that type and not under
    /// this generic base.
    /// </summary>
    public void OnCloseInput() => tabsHandler.ClosePopUp(GetType());

    /// <summary>
    /// CurrentCPID doubles as the index of the next checkpoint. With 10 checkpoints, 9 still leads
    /// to the last one, while 10 has nothing ahead.
    /// </summary>
    public void OnSkipStageInput()
    {
        // Nothing lies ahead: an ad would be watched for nothing.
        if (Player is null || Player.Finished || Player.CurrentCPID > sceneReferences.CheckPoints.Count - 1)
        {
            OnCloseInput();
            return;
        }
        purchaseProcessor.ProcessPurchase(skipCost, OnSkipPurchaseProcessed);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs once a skip has been paid for, before the player moves on.</summary>
    protected virtual void OnSkipPaid() { }

    /// <summary>
    /// A failed purchase leaves the pop-up open. The id is read only after OnSkipPaid and checked
    /// again, because the player may have moved on since the press.
    /// </summary>
    private void OnSkipPurchaseProcessed(bool success)
    {
        if (!success || Player is null)
            return;

        OnSkipPaid();
        var id = Player.CurrentCPID;
        if (id <= sceneReferences.CheckPoints.Count - 1)
            Player.OnCpSkiped(sceneReferences.CheckPoints[id]);
        OnCloseInput();
    }
}

/// <summary>Passes the skip pop-up's presses on, the first of any 0.3 s alone.</summary>
public class SkipStageVM<TPlayer>(SkipStageModelBase<TPlayer> model) : Game.Root.ISceneDisposable
    where TPlayer : CPPlayer
{
    private readonly CompositeDisposable subscriptions = [];

    public Observable<Action?> OpeningEvent => model.OpenEvent;
    public Observable<Action?> ClosingEvent => model.CloseEvent;
    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> SkipInput { get; } = new();

    public void Init()
    {
        subscriptions.Add(CloseInput.FirstPresses().Subscribe(_ => model.OnCloseInput()));
        subscriptions.Add(SkipInput.FirstPresses().Subscribe(_ => model.OnSkipStageInput()));
    }

    /// <summary>
    /// Subscriptions go first, so completing the subjects no longer reaches the model.
    /// </summary>
    public void Dispose()
    {
        subscriptions.Dispose();
        CloseInput.OnCompleted();
        SkipInput.OnCompleted();
        CloseInput.Dispose();
        SkipInput.Dispose();
        GC.SuppressFinalize(this);
    }
}
