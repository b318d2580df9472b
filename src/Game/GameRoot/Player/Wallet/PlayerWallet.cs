/*
 * Keeps the two balances as observable values that outsiders can read but change only through the
 * methods here. Init links them to the record behind DataOrigin, so it has to run before the first
 * change that should be saved. Giving and taking share one helper each for both currencies.
 */
using R3;

namespace Game.Root.Player.Wallet;

/// <summary>The player's coins and gems. Whoever changes them saves <see cref="DataOrigin"/>.</summary>
public sealed class PlayerWallet(PlayerWalletData dataOrigin, PlayerWalletData initData)
{
    private readonly ReactiveProperty<int> money = new(dataOrigin.MoneyAmount);
    private readonly ReactiveProperty<int> gems = new(dataOrigin.GemsAmount);

    public ReadOnlyReactiveProperty<int> Money => money;
    public ReadOnlyReactiveProperty<int> Gems => gems;
    public PlayerWalletData DataOrigin => dataOrigin.Copy();

    public void Init()
    {
        money.Skip(1).Subscribe(amount => dataOrigin.MoneyAmount = amount);
        gems.Skip(1).Subscribe(amount => dataOrigin.GemsAmount = amount);
    }

    public void GiveMoney(int count) => Give(money, count);

    public void GiveGems(int count) => Give(gems, count);

    public bool TryTakeMoney(int count) => TryTake(money, count);

    public bool TryTakeGems(int count) => TryTake(gems, count);

    public void ResetToInit()
    {
        money.Value = initData.MoneyAmount;
        gems.Value = initData.GemsAmount;
    }

    private static void Give(ReactiveProperty<int> held, int count)
    {
        // The sum is made in long and capped: 2,147,483,000 plus 1,000 gives 2,147,483,647 instead
        // of wrapping to a negative balance.
        if (count > 0)
            held.Value = int.CreateSaturating((long)held.Value + count);
    }

    /// <summary>
    /// Takes the whole count or nothing: with 30 held, 50 is refused and 30 leaves 0.
    /// </summary>
    private static bool TryTake(ReactiveProperty<int> held, int count)
    {
        if (held.Value < count)
            return false;

        held.Value -= count;
        return true;
    }
}
