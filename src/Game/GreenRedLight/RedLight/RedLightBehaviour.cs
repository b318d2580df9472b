/*
 * Runs the red light rule over two lists: livedPlayers holds survivors that have neither won nor
 * died, activePlayers those that can still be caught. Init hooks it to the controller, the
 * destroyer and the survivors, and has to run before the first period. A red period hands over
 * whoever is moving and hooks OnStartMoving on the rest; another period clears those hooks. Wins
 * and deaths shrink livedPlayers, and the game ends when it is empty.
 */
using Game.GRL.Persons.Survivor;
using R3;

namespace Game.GRL.RedLight;

/// <summary>Catches every survivor that moves in red and hands it to the destroyer; ends the game when none are left.</summary>
public sealed class RedLightBehaviour(GRLGameController gameController, IRedLightDestroyer redLightDestroyer)
{
    private readonly List<Player> livedPlayers = [];
    private readonly List<Player> activePlayers = [];

    public event Action<Player>? OnPlayerMoved;

    public IReadOnlyList<Player> LivedPlayers => livedPlayers;
    public IReadOnlyList<Player> ActivePlayers => activePlayers;

    public void Init(Player[] survivors)
    {
        gameController.OnPeriodChanged.Subscribe(OnNewPeriod);
        gameController.OnTimeElapsed.Subscribe(_ => CatchEverybody());
        gameController.OnEnd.Subscribe(_ => StopEverybody());
        redLightDestroyer.OnSomePlayerDestroyed += SkipCheck;
        livedPlayers.AddRange(survivors);
        activePlayers.AddRange(survivors);
        foreach (var survivor in survivors)
        {
            survivor.OnWinEvent += () => OnFinished(survivor);
            survivor.OnLooseEvent += () => OnDied(survivor);
        }
    }

    private void OnNewPeriod(PeriodType period)
    {
        if (period == PeriodType.Red)
        {
            RedCheck(0);
            // With nobody pending at this point the period is skipped at once, without waiting for
            // a destroyer event.
            SkipCheck();
            return;
        }

        foreach (var survivor in livedPlayers)
            survivor.OnStartMoving = null;
    }

    private void RedCheck(int index)
    {
        while (index < activePlayers.Count)
        {
            var survivor = activePlayers[index];
            if (survivor.IsMoving)
            {
                // Removal shifts the next survivor into this index, so it is not advanced: with A,
                // B, C and B moving, C is checked next at index 1.
                activePlayers.RemoveAt(index);
                HandOver(survivor);
                continue;
            }

            survivor.OnStartMoving += () =>
            {
                // The hook stays on after a catch, so this test keeps a survivor that starts
                // moving again from being handed over twice.
                if (activePlayers.Contains(survivor))
                    HandOver(survivor);
            };
            index++;
        }
    }

    private void HandOver(Player survivor)
    {
        OnPlayerMoved?.Invoke(survivor);
        // Does nothing when RedCheck has already removed the survivor; the OnStartMoving and
        // time-out paths depend on it.
        activePlayers.Remove(survivor);
        redLightDestroyer.DestroyPlayer(survivor);
    }

    private void SkipCheck()
    {
        if (redLightDestroyer.NotDestroyedPlayers <= 0)
            gameController.SkipPeriod();
    }

    private void CatchEverybody()
    {
        // Loops over a copy, since a death or win handler may remove a survivor from livedPlayers
        // during the loop.
        foreach (var survivor in livedPlayers.ToArray())
            HandOver(survivor);
    }

    private void StopEverybody()
    {
        foreach (var survivor in livedPlayers.ToArray())
            survivor.OnEnd();
    }

    private void OnFinished(Player survivor)
    {
        // Also disarms a hook left on a winner, because that hook checks this list.
        activePlayers.Remove(survivor);
        livedPlayers.Remove(survivor);
        EndCheck();
    }

    private void OnDied(Player survivor)
    {
        livedPlayers.Remove(survivor);
        EndCheck();
    }

    private void EndCheck()
    {
        if (livedPlayers.Count == 0)
            gameController.OnPlayersEnd();
    }
}
