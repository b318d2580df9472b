using Content.Levels;
using Engine.UI;
using Game.GRL;
using Game.GRL.UI;
using Game.Root;

namespace Playtest;

/// <summary>
/// The autopilot of the green-red light game: it picks the role in the menu with clicks, plays the game with the keys
/// or the mouse, and at the result clicks on to the next scene.
/// </summary>
internal sealed class GreenRedPilot
{
    private const float LongestLoad = 30f;
    private const float PanelOpening = 1f;
    private const int ClickAttempts = 3;
    private const string ResultPanel = "EndPanel/Panel";
    private const string ResultButton = "EndPanel/Panel/ReplayButton";
    private const string WaitingText = "GRLEntryPointUI/ConnectionText";
    private const float WaitingLooked = 1f;

    private readonly HeadlessHost host;
    private readonly GRLEntryPoint game;
    private readonly IRolePlayer player;

    private GreenRedPilot(HeadlessHost host, GRLEntryPoint game, IRolePlayer player)
    {
        (this.host, this.game, this.player) = (host, game, player);
        Clock = host.World.Resolve<GRLGameController>();
        game.ResultHandler!.OnWin += () => (Result, IsOver) = ("Win", true);
        game.ResultHandler.OnLoose += () => (Result, IsOver) = ("Loose", true);
    }

    public string Result { get; private set; } = "";
    public bool IsOver { get; private set; }
    public bool Won => Result == "Win";
    public GRLGameController Clock { get; }
    public int Survivors => game.Survivors.Length;
    public int Shots => player.Shots;

    public static bool Plays(string scene) => scene == Scenes.Dummy;

    /// <summary>Picks the role in the menu and waits for the countdown to end; null if the game never starts.</summary>
    public static GreenRedPilot? Board(
        HeadlessHost host,
        GameModeType role,
        out string? refusal,
        Action<string>? shoot = null
    )
    {
        refusal = null;
        host.Click(GreenRedMenu.RoleDropdown);
        host.Step(10);
        shoot?.Invoke("menu-roles");
        host.Click($"{GreenRedMenu.RoleDropdown}/List/{GreenRedMenu.Options[(int)role]}");
        host.Step(10);
        host.Click(GreenRedMenu.PlayButton);
        if (!host.TryRunUntil(() => Scenes.Current == Scenes.GamePlay && !host.World.Scenes.IsLoading, LongestLoad))
        {
            refusal = "never loads the game";
            return null;
        }

        var game = host.World.Resolve<GRLEntryPoint>();
        // The room fills for some seconds before the first green light.
        if (shoot is not null && host.TryRunUntil(() => UiProbe.Find(WaitingText) is not null, LongestLoad))
        {
            host.Run(WaitingLooked);
            shoot("waiting");
        }
        if (!host.TryRunUntil(() => game.IsStarted, LongestLoad) || game.Mode != role)
        {
            refusal = $"never starts a game as {role}";
            return null;
        }

        IRolePlayer player =
            role == GameModeType.Guardian
                ? new GuardianPlayer(host, game.Guardians[0])
                : new SurvivorPlayer(host, game);
        return new GreenRedPilot(host, game, player);
    }

    public void Step()
    {
        Act();
        host.Step();
    }

    public void Act()
    {
        if (IsOver)
            player.LetGo();
        else
            player.Act();
    }

    /// <summary>Clicks the result's button once it has opened, as a player does to go on, and waits for the next scene.</summary>
    public bool LeaveResult()
    {
        for (var attempt = 0; attempt < ClickAttempts; attempt++)
        {
            host.Run(PanelOpening);
            if (UiProbe.Find(ResultButton) is { } button && UiProbe.PointOn(button) is not null)
                host.Click(ResultButton);
            if (host.TryRunUntil(() => Scenes.Current == Scenes.Hub && !host.World.Scenes.IsLoading, PanelOpening))
                return true;
        }
        return false;
    }

    public string ResultText => UiProbe.Find(ResultPanel) is null ? "" : UiProbe.Text(ResultPanel) ?? "";

    public override string ToString() => $"{Clock.CurrentPeriod}, {Clock.GameTimeRemained} s left: {player}";
}

/// <summary>What plays one role.</summary>
internal interface IRolePlayer
{
    int Shots { get; }
    void Act();
    void LetGo();
}
