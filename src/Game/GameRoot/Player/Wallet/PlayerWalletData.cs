namespace Game.Root.Player.Wallet;

public sealed record PlayerWalletData
{
    public int MoneyAmount;
    public int GemsAmount;

    public PlayerWalletData Copy() => this with { };
}
