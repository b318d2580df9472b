namespace Game.Parkour.Actions;

/// <summary>Hands a number to something that can be switched by one.</summary>
public sealed class ActivatorOmniAction() : DelayedOmniAction("Activator", OmniActionType.Activator)
{
    public required IActivation Activation { get; init; }

    public int ActivationMetaData { get; init; }

    protected override void Run(float actionTimeScale) => Activation.Activate(ActivationMetaData);
}
