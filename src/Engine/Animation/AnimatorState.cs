namespace Engine.Animation;

/// <summary>A motion and the ways out of it. States hold nothing of one animator, so all of a kind share them.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    /// <summary>The state that plays a clip, under the clip's name.</summary>
    public AnimatorState(Clip clip)
        : this(clip.Name, clip) { }

    /// <summary>The name, for people and tests.</summary>
    public string Name => name;

    /// <summary>A float that multiplies how fast the motion plays, if any.</summary>
    public AnimatorParameter? Pace { get; init; }

    internal Motion Motion => motion;

    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a way out that is taken as soon as its conditions hold. The first added is tried first.</summary>
    public AnimatorState To(AnimatorState target, float fadeSeconds, params When[] conditions) =>
        After(0f, target, fadeSeconds, conditions);

    /// <summary>Adds a way out that opens once so many lengths of the motion have played.</summary>
    public AnimatorState After(float phase, AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        Exits.Add(new(target, fadeSeconds, phase, conditions));
        return this;
    }
}

internal sealed record Transition(AnimatorState Target, float FadeSeconds, float ExitPhase, When[] Conditions);
