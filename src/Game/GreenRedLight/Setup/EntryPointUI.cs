using Engine.UI;

namespace Game.GRL;

/// <summary>Counts the players as they join, then the seconds to the start.</summary>
public class EntryPointUI : Component
{
    public const string ConnectionTextPattern = "Ожидание игроков: {0}/{1}";
    public const string WaitTextPattern = "До начала: {0}";

    /// <summary>The players that the text says a game waits for, whatever the number of places.</summary>
    private const int ShownPlayers = 25;

    internal Label connectionText = null!;

    /// <summary>The banner behind the text, hidden until there is a text to show on it.</summary>
    internal SceneObject? plate;

    private GRLEntryPoint? entryPoint;

    public void Bind(GRLEntryPoint entryPoint) => OnBind(entryPoint);

    public virtual void OnBind(GRLEntryPoint entryPoint)
    {
        this.entryPoint = entryPoint;
        entryPoint.OnPlayerConnected += UpdatePlayersText;
        entryPoint.OnWaitSecondsUpdated += UpdateWaitSecondsText;
    }

    public void UpdatePlayersText(int index) => Show(string.Format(ConnectionTextPattern, index + 1, ShownPlayers));

    public void UpdateWaitSecondsText(int seconds) => Show(string.Format(WaitTextPattern, seconds));

    private void Show(string text)
    {
        connectionText.Text = text;
        plate?.IsActive = true;
    }

    protected override void OnDisabled()
    {
        if (entryPoint is null)
            return;

        entryPoint.OnPlayerConnected -= UpdatePlayersText;
        entryPoint.OnWaitSecondsUpdated -= UpdateWaitSecondsText;
    }
}
