/*
 * Hands each open or close request to the subjects' subscribers, which have to call the callback
 * when done.
 */
using R3;

namespace Game.Root.UI;

/// <summary>A tab model that announces its transitions through subjects.</summary>
public abstract class TabModel : ITabModel
{
    public Subject<Action?> OpeningEvent { get; } = new();
    public Subject<Action?> ClosingEvent { get; } = new();

    public void Open(Action? callback) => OpeningEvent.OnNext(callback);

    /// <summary>
    /// Virtual so that a parent tab can close its open child first.
    /// </summary>
    public virtual void Close(Action? callback) => ClosingEvent.OnNext(callback);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
