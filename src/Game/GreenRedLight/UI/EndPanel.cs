using Engine.UI;
using Game.GRL.Persons.Survivor;

namespace Game.GRL.UI;

/// <summary>What both result views share: the panel that opens with "Win" or "Loose".</summary>
public abstract class ResultView : Component
{
    internal Label resultText = null!;
    internal SceneObject endPanel = null!;

    /// <summary>The band behind the result, dressed apart for a win and for a loss; unset, it keeps its look.</summary>
    internal Image? resultBand;
    internal Sprite? winBand;
    internal Sprite? lossBand;

    /// <summary>A picture that tells a win from a loss at a glance; unset, it keeps its look.</summary>
    internal Image? resultIcon;
    internal Sprite? winIcon;
    internal Sprite? lossIcon;

    protected void ShowLoss() => Show("Loose");

    protected void ShowWin() => Show("Win");

    protected virtual void Show(string result)
    {
        endPanel.IsActive = true;
        resultText.Text = result;
        if (resultBand is not null)
            resultBand.Sprite = (result == "Win" ? winBand : lossBand) ?? resultBand.Sprite;
        if (resultIcon is not null)
            resultIcon.Sprite = (result == "Win" ? winIcon : lossIcon) ?? resultIcon.Sprite;
    }
}

/// <summary>Shows "Win" or "Loose" over everything, with a button that leads on to the hub.</summary>
public sealed class EndPanel : ResultView
{
    /// <summary>The build index of the scene that the button opens.</summary>
    public const int ReplaySceneIndex = 1;

    internal Button replayBtn = null!;

    private IGameResultHandler? gameResultHandler;

    public void Bind(IGameResultHandler handler) => OnBind(handler);

    public void OnBind(IGameResultHandler handler)
    {
        gameResultHandler = handler;
        handler.OnLoose += ShowLoss;
        handler.OnWin += ShowWin;
        replayBtn.Clicked += () => World.Current.Scenes.Load(ReplaySceneIndex);
    }

    protected override void OnDestroy()
    {
        if (gameResultHandler is null)
            return;

        gameResultHandler.OnLoose -= ShowLoss;
        gameResultHandler.OnWin -= ShowWin;
    }

    protected override void Show(string result)
    {
        Transform.SiblingIndex = int.MaxValue;
        base.Show(result);
    }
}

/// <summary>A plainer result view over one survivor. Nothing puts it up.</summary>
public sealed class DummyPlayerView : ResultView
{
    internal Button? replayBtn;

    private Player? player;

    public void Bind(Player player) => OnBind(player);

    private void OnBind(Player player)
    {
        this.player = player;
        player.OnLooseEvent += ShowLoss;
        player.OnWinEvent += ShowWin;
    }

    protected override void OnDestroy()
    {
        if (player is null)
            return;

        player.OnLooseEvent -= ShowLoss;
        player.OnWinEvent -= ShowWin;
    }
}
