namespace Game.Root.UI;

/// <summary>The rules of one screen. Its events carry the callback that the view calls when it is done.</summary>
public abstract class ScreenModel : ITabModel
{
    public event Action<Action?>? OpenEvent;
    public event Action<Action?>? CloseEvent;

    public virtual void Open(Action? callback) => OpenEvent?.Invoke(callback);

    public virtual void Close(Action? callback) => CloseEvent?.Invoke(callback);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
