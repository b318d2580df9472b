namespace Game.Root.Player.Wallet;

public sealed record PlayerWalletData
{
    public int MoneyAmount;
    public int GemsAmount;

    public PlayerWalletData Copy() => this with { };

    /// <summary>Turns an amount below zero, which only a damaged or edited save holds, into none.</summary>
    public void ClearDebts()
    {
        MoneyAmount = Math.Max(0, MoneyAmount);
        GemsAmount = Math.Max(0, GemsAmount);
    }
}
