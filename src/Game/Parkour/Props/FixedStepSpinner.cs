namespace Game.Parkour.Props;

/// <summary>Spins in the physics step: for whatever carries or strikes runners.</summary>
public sealed class FixedStepSpinner : SteadySpinner
{
    protected override void OnPhysicsStep() => Spin(Time.Step);
}
