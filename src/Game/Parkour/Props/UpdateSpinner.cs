namespace Game.Parkour.Props;

/// <summary>Spins once a frame: for scenery.</summary>
public sealed class UpdateSpinner : SteadySpinner
{
    protected override void OnFrame() => Spin(Time.Delta);
}
