namespace Game.Parkour.Saves;

/// <summary>How far the player has come on one course.</summary>
public sealed record ParkourPlSaving
{
    public int CurrentCheckPointId = 1;
    public int CurrentLocationID = 1;

    public ParkourPlSaving Copy() => this with { };
}
