namespace Engine.Animation;

/// <summary>A condition of a transition: a range that a parameter must lie in.</summary>
public readonly struct When
{
    private readonly float least;
    private readonly float most;

    private When(AnimatorParameter parameter, float least, float most) =>
        (Parameter, this.least, this.most) = (parameter, least, most);

    internal AnimatorParameter Parameter { get; }

    internal bool IsTrigger { get; private init; }

    /// <summary>A trigger is set; taking the transition uses it up.</summary>
    public static When Fired(AnimatorParameter trigger) => On(trigger) with { IsTrigger = true };

    /// <summary>A bool is true.</summary>
    public static When On(AnimatorParameter flag) => Is(flag, 1);

    /// <summary>A bool is false.</summary>
    public static When Off(AnimatorParameter flag) => Is(flag, 0);

    /// <summary>An int has a value.</summary>
    public static When Is(AnimatorParameter number, int value) => new(number, value, value);

    /// <summary>A float is at a value or above it.</summary>
    public static When AtLeast(AnimatorParameter number, float value) => new(number, value, float.MaxValue);

    /// <summary>A float is at a value or below it.</summary>
    public static When AtMost(AnimatorParameter number, float value) => new(number, float.MinValue, value);

    internal bool Holds(Animator animator) =>
        animator.GetFloat(Parameter) is var value && value >= least && value <= most;
}
