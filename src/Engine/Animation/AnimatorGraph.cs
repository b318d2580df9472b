namespace Engine.Animation;

/// <summary>A state machine: the state that it starts in and the transitions that lead out of every state.</summary>
public sealed class AnimatorGraph(AnimatorState entry)
{
    internal AnimatorState Entry => entry;

    internal List<Transition> Interruptions { get; } = [];

    /// <summary>
    /// Adds a transition out of any state, its target included, so one of its conditions should be a trigger. When
    /// several hold in a frame, all use up their triggers and the last added wins: no stale trigger plays later.
    /// </summary>
    public AnimatorGraph FromAny(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        Interruptions.Add(new(target, fadeSeconds, 0f, conditions));
        return this;
    }
}
