using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.GRL.RedLight;
using R3;

namespace Game.GRL.UI;

/// <summary>Decides the player's game.</summary>
public interface IGameResultHandler
{
    event Action? OnWin;
    event Action? OnLoose;
    void Init();
}

/// <summary>
/// The guardian wins when the game ends first; it loses on its last shot with survivors left, on a wrong shot, or
/// when green comes back with a target alive.
/// </summary>
public sealed class GuardianResultHandler(
    Guardian guardian,
    GRLGameController gameController,
    IRedLightDestroyer redLightDestroyer
) : IGameResultHandler
{
    private readonly CompositeDisposable disposables = [];
    private bool isResulted;

    public event Action? OnWin;
    public event Action? OnLoose;

    public bool IsResulted => isResulted;

    public void Init()
    {
        guardian
            .bulletsCount.Subscribe(count =>
            {
                if (count <= 0)
                    Lose();
            })
            .AddTo(disposables);
        guardian.OnLoose += Lose;
        gameController
            .OnPeriodChanged.Subscribe(_ =>
            {
                if (gameController.CurrentPeriod == PeriodType.Green && redLightDestroyer.NotDestroyedPlayers > 0)
                    Lose();
            })
            .AddTo(disposables);
        gameController.OnEnd.Subscribe(_ => Win()).AddTo(disposables);
    }

    private void Lose() => Result(OnLoose);

    private void Win() => Result(OnWin);

    private void Result(Action? announce)
    {
        if (isResulted)
            return;

        isResulted = true;
        announce?.Invoke();
        gameController.EndGame();
    }
}

/// <summary>The survivor wins at the finish and loses when shot; the game goes on for the bots.</summary>
public sealed class SurvivorResultHandler(Player player) : IGameResultHandler
{
    public event Action? OnWin;
    public event Action? OnLoose;

    public void Init()
    {
        player.OnLooseEvent += () => OnLoose?.Invoke();
        player.OnWinEvent += () => OnWin?.Invoke();
    }
}
