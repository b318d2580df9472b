namespace Game.Root.UI;

/// <summary>A screen as the tabs handler sees it. It calls back exactly once, when its transition has finished.</summary>
public interface ITabModel : IDisposable
{
    void Open(Action? callback);

    void Close(Action? callback);
}
