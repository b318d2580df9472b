using System.Collections.Frozen;

namespace Game.Parkour.Actions;

/// <summary>A list of actions that runs whenever it is told to.</summary>
public class OmniActioner : Component
{
    internal float actionTimeScale = 1;
    internal float delayTimeScale = 1;

    public List<OmniActionBase> Actions { get; init; } = [];

    /// <summary>The kind that the level designer means to append next; play never reads it.</summary>
    public OmniActionType ActionToAdd { get; init; }

    public void Activate() => Activate(FrozenSet<OmniActionType>.Empty);

    /// <summary>Starts every action that is not of one of the given kinds.</summary>
    public virtual void Activate(IReadOnlySet<OmniActionType> exceptions)
    {
        foreach (var action in Actions)
            if (!exceptions.Contains(action.ActionType))
                action.Activate(delayTimeScale, actionTimeScale);
    }
}
