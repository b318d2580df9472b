using Game.GRL;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.Root;
using Playtest;

namespace Game.Tests.GreenRed;

/// <summary>The real green-red light scene, booted in a role and run to the start of the first green light.</summary>
internal sealed class GreenRedGame : IDisposable
{
    private const float LongestStartUp = 30f;

    private readonly TestGame game;

    private GreenRedGame(TestGame game, GameModeType role)
    {
        this.game = game;
        DummyGameMode.gameModeType = role;
        Host.LoadScene(Scenes.GamePlay);
        EntryPoint = game.Resolve<GRLEntryPoint>();
        Clock = game.Resolve<GRLGameController>();
    }

    public HeadlessHost Host => game.Host;
    public GRLEntryPoint EntryPoint { get; }
    public GRLGameController Clock { get; }
    public Player Survivor => EntryPoint.Survivors.First(survivor => survivor is not AIPlayer);
    public Guardian Guardian => EntryPoint.Guardians[0];
    public IEnumerable<AIPlayer> Bots => EntryPoint.Survivors.OfType<AIPlayer>();
    public string Result { get; private set; } = "";

    public static GreenRedGame Start(GameModeType role, int frameRate = 60)
    {
        var game = new GreenRedGame(TestGame.Launch(), role);
        game.Host.FrameRate = frameRate;
        game.Host.RunUntil(() => game.EntryPoint.IsStarted, LongestStartUp);
        game.EntryPoint.ResultHandler!.OnWin += () => game.Result = "Win";
        game.EntryPoint.ResultHandler.OnLoose += () => game.Result = "Loose";
        return game;
    }

    public T Resolve<T>()
        where T : class => game.Resolve<T>();

    public string[] TakeErrors() => game.TakeErrors();

    /// <summary>Runs until the period is the given one, within a time.</summary>
    public void RunUntil(PeriodType period, float seconds = 60f) =>
        Host.RunUntil(() => Clock.CurrentPeriod == period, seconds);

    /// <summary>The player's guardian aims at a survivor with the mouse as the autopilot does, and shoots it.</summary>
    public void ShootAt(Player survivor, float seconds = 10f)
    {
        var hand = new GuardianPlayer(Host, Guardian, () => survivor.Alive ? survivor : null);
        var shots = Guardian.BulletsCount;
        Host.RunUntil(
            () =>
            {
                hand.Act();
                return Guardian.BulletsCount < shots;
            },
            seconds
        );
    }

    public void Dispose() => game.Dispose();
}
