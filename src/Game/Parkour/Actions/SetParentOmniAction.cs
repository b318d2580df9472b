namespace Game.Parkour.Actions;

/// <summary>Gives an object another parent, leaving it where it is.</summary>
public sealed class SetParentOmniAction() : DelayedOmniAction("Set Parent", OmniActionType.SetParent)
{
    public required Transform ObjectToSetParent { get; init; }

    public Transform? Parent { get; init; }

    protected override void Run(float actionTimeScale) => ObjectToSetParent.SetParent(Parent);
}
