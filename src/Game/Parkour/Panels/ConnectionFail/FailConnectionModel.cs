/*
 * Follows the network checker and freezes time behind a pop-up while checks fail. A failed check
 * opens the pop-up unless it is already open, then asks the view to show its message; a successful
 * one restores time and closes it.
 */
using Game.Root.NetCheck;
using Game.Root.UI;

namespace Game.Parkour.FailConnection;

/// <summary>Holds the game still for as long as the connection is lost.</summary>
public sealed class FailConnectionModel(TabsHandler tabsHandler, INetworkChecker networkChecker) : ScreenModel
{
    /// <summary>
    /// Set by Open and not by the request for it, so a request that opened nothing is repeated at
    /// the next failed check.
    /// </summary>
    private bool opened;

    public event Action? OnConnectionReceived;
    public event Action? HideVisual;
    public event Action? ShowVisual;

    public bool HasConnection { get; private set; } = true;

    public void Init()
    {
        networkChecker.OnConnected += OnNetworkConnected;
        networkChecker.OnStillDisconnected += OnNetworkDisconnected;
        networkChecker.CheckConnection();
        // Handles a connection that is already down at the start, without waiting for the next
        // event.
        if (!networkChecker.IsConnected)
            OnNetworkDisconnected();
    }

    public override void Open(Action? callback)
    {
        opened = true;
        base.Open(callback);
    }

    public override void Close(Action? callback)
    {
        opened = false;
        base.Close(callback);
    }

    /// <summary>Hides only the message: the game stays frozen, and the next failed check brings it back.</summary>
    public void OnCloseInput() => HideVisual?.Invoke();

    public override void Dispose()
    {
        networkChecker.OnConnected -= OnNetworkConnected;
        networkChecker.OnStillDisconnected -= OnNetworkDisconnected;
        base.Dispose();
    }

    private void OnNetworkDisconnected()
    {
        HasConnection = false;
        if (!opened)
        {
            Time.Scale = 0f;
            tabsHandler.OpenPopUp<FailConnectionModel>();
        }
        ShowVisual?.Invoke();
    }

    private void OnNetworkConnected()
    {
        // Listeners run before HasConnection turns true and time runs again.
        OnConnectionReceived?.Invoke();
        HasConnection = true;
        Time.Scale = 1f;
        tabsHandler.ClosePopUp<FailConnectionModel>();
    }
}
