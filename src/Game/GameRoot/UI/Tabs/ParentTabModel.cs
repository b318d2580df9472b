/*
 * Keeps one child tab open at a time while child pop-ups come and go independently, both kinds
 * living in one map keyed by type.
 */
namespace Game.Root.UI;

/// <summary>A tab with tabs of its own.</summary>
public class ParentTabModel : TabModel
{
    private readonly Dictionary<Type, ITabModel> tabsMap = [];
    private ITabModel? openedTab;

    public void RegisterTab<T>(T tab)
        where T : ITabModel
    {
        if (!tabsMap.TryAdd(typeof(T), tab))
            DebugUtil.Log($"The tab with type: {typeof(T).Name} is already registered", LogType.Warning);
    }

    public void OpenTab<T>()
    {
        if (Find<T>("You are trying to open an unregistered tab. Tab type: ") is not { } tab)
            return;

        // Both calls pass null, so the new tab opens without waiting for the old one to finish
        // closing; opening the tab already open only announces it again.
        if (openedTab != tab)
            openedTab?.Close(null);
        openedTab = tab;
        tab.Open(null);
    }

    public void OpenPopup<T>() => Find<T>("You are trying to open an unregistered popup tab. Tab type: ")?.Open(null);

    public void ClosePopup<T>() =>
        Find<T>("You are trying to close an unregistered popup tab. Tab type: ")?.Close(null);

    public override void Close(Action? callback)
    {
        // The open child goes first, and clearing the field keeps the next OpenTab from closing it
        // a second time.
        openedTab?.Close(null);
        openedTab = null;
        base.Close(callback);
    }

    private ITabModel? Find<T>(string complaint)
    {
        if (!tabsMap.TryGetValue(typeof(T), out var tab))
            DebugUtil.Log(complaint + typeof(T).Name, LogType.Error);
        return tab;
    }
}
