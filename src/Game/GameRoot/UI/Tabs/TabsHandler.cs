/*
 * Runs tab transitions one after another: while one runs or a tab is open, a new OpenTab is queued
 * on OnTabFinished and retried when the transition calls back. OnTabCompleted clears the busy flag
 * and releases the queue, so a model that fails to call back blocks later tab requests. Pop-ups
 * skip the queue and are told to open or close immediately. Models are looked up by type here
 * first, then up the parent chain, and a miss is logged by the topmost handler.
 */
namespace Game.Root.UI;

/// <summary>
/// Opens and closes screens by the type of their model: one tab at a time, and any number of pop-ups. What it does not
/// have itself, it looks for in its parents.
/// </summary>
public sealed class TabsHandler(TabsHandler? parent)
{
    private readonly TabsHandler? parent = parent;
    private readonly OrderedDictionary<Type, ITabModel> registeredTabsMap = [];
    private readonly OrderedDictionary<Type, ITabModel> registeredPopUpsMap = [];
    private Type? openedTabType;
    private Type? lastOpenedTabType;
    private bool anyTabInAction;

    /// <summary>The requests that wait for the running transition; each is called once.</summary>
    public event Action? OnTabFinished;

    /// <summary>
    /// The key is the type argument, inferred from the variable's declared type if left out, and
    /// OpenTab must be given exactly that type.
    /// </summary>
    public void RegisterTabModel<T>(T tabModel)
        where T : ITabModel => Register(registeredTabsMap, "tab", typeof(T), tabModel);

    public void RegisterPopUpModel<T>(T popUpModel)
        where T : ITabModel => Register(registeredPopUpsMap, "popUp", typeof(T), popUpModel);

    public void OpenTab<T>() => OpenTab(typeof(T));

    public void CloseTab<T>() => CloseTab(typeof(T));

    public void OpenPopUp<T>() => OpenPopUp(typeof(T));

    public void ClosePopUp<T>() => ClosePopUp(typeof(T));

    public void OpenTab(Type tabType)
    {
        if (TryGetTab(tabType) is not { } model)
            return;

        // With A open, OpenTab(B) queues itself and closes A; A's callback runs the queued call,
        // which now finds nothing open and opens B. Asking for the tab already open closes and
        // reopens it.
        if (anyTabInAction || openedTabType is not null)
        {
            OnTabFinished += () => OpenTab(tabType);
            if (!anyTabInAction)
                CloseTab(openedTabType!);
            return;
        }

        // Set before the call, because a view without animation calls back inside Open, and a flag
        // set afterwards would stay true.
        anyTabInAction = true;
        openedTabType = tabType;
        model.Open(OnTabCompleted);
    }

    public void CloseTab(Type tabType)
    {
        if (TryGetTab(tabType) is not { } model)
            return;

        if (anyTabInAction)
        {
            OnTabFinished += () => CloseTab(tabType);
            return;
        }

        anyTabInAction = true;
        SetLastOpenedTabType(openedTabType);
        openedTabType = null;
        model.Close(OnTabCompleted);
    }

    public void OpenPopUp(Type popUpType) => TryGetPopUp(popUpType)?.Open(null);

    public void ClosePopUp(Type popUpType) => TryGetPopUp(popUpType)?.Close(null);

    public void OpenPreviousTab()
    {
        if (GetLastOpenedTabType() is { } tabType)
            OpenTab(tabType);
    }

    public void OnOpenEvent(Type tabType) => OpenTab(tabType);

    public void OnCloseEvent(Type tabType) => CloseTab(tabType);

    /// <summary>
    /// The parents' models are left alone; the result is null at the top of the chain.
    /// </summary>
    public TabsHandler? DisposeAndReturnParent()
    {
        foreach (var model in registeredTabsMap.Values.Concat(registeredPopUpsMap.Values))
            model.Dispose();
        return parent;
    }

    private static void Register(OrderedDictionary<Type, ITabModel> map, string kind, Type type, ITabModel model)
    {
        // Closing hides the screen from the start, with null because nobody waits for it. On a
        // duplicate key the first model stays.
        if (map.TryAdd(type, model))
            model.Close(null);
        else
            DebugUtil.Log($"The {kind} with type {type.FullName} is already registered", LogType.Warning);
    }

    private static ITabModel? NotRegistered(string kind, Type type)
    {
        DebugUtil.Log($"The {kind} with type {type.FullName} is not registered", LogType.Warning);
        return null;
    }

    private ITabModel? TryGetTab(Type type) =>
        registeredTabsMap.GetValueOrDefault(type)
        ?? (parent is null ? NotRegistered("tab", type) : parent.TryGetTab(type));

    private ITabModel? TryGetPopUp(Type type) =>
        registeredPopUpsMap.GetValueOrDefault(type)
        ?? (parent is null ? NotRegistered("popUp", type) : parent.TryGetPopUp(type));

    private Type? GetLastOpenedTabType() => lastOpenedTabType ?? parent?.GetLastOpenedTabType();

    /// <summary>
    /// Ancestors are told too, so they still know the last tab when this handler is no longer in
    /// use.
    /// </summary>
    private void SetLastOpenedTabType(Type? tabType)
    {
        lastOpenedTabType = tabType;
        parent?.SetLastOpenedTabType(tabType);
    }

    private void OnTabCompleted()
    {
        // Taken off first, so that a request that has to wait again is not lost.
        var waiting = OnTabFinished;
        OnTabFinished = null;
        anyTabInAction = false;
        waiting?.Invoke();
    }
}
