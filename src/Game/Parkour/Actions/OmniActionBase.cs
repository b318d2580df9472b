namespace Game.Parkour.Actions;

/// <summary>One scripted change to a course or a view.</summary>
public abstract class OmniActionBase(string name, OmniActionType type)
{
    public string Name { get; } = name;

    public OmniActionType ActionType { get; } = type;

    /// <summary>Starts the action and returns at once.</summary>
    public abstract void Activate(float delayTimeScale, float actionTimeScale);
}
