namespace Engine.Animation;

/// <summary>Poses a skeleton each frame from a state machine. Switched off and on, it starts again from the entry state.</summary>
public sealed partial class Animator(Skeleton skeleton, AnimatorGraph graph) : Component
{
    private readonly BonePose[] pose = new BonePose[skeleton.Rig.Count];
    private readonly BonePose[] fadingPose = new BonePose[skeleton.Rig.Count];

    /// <summary>The state being left; null when a fade was cut short and its last pose is held instead.</summary>
    private AnimatorState? fading;
    private float fadingPhase;
    private float fadeSeconds;
    private float fadeLeft;

    /// <summary>Raised each frame once the skeleton is posed: the moment to give the hands their goals.</summary>
    public event Action? Reaching;

    /// <summary>The bones that this poses.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>The state that is playing or being faded to.</summary>
    public AnimatorState State { get; private set; } = graph.Entry;

    /// <summary>How many lengths of the state's motion have played.</summary>
    public float Phase { get; private set; }

    /// <summary>The left hand's goal; without an arm it moves nothing.</summary>
    public HandGoal LeftHand { get; init; } = new();

    /// <summary>The right hand's goal; without an arm it moves nothing.</summary>
    public HandGoal RightHand { get; init; } = new();

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        (State, Phase, fadeLeft) = (graph.Entry, 0f, 0f);
        ApplyPose();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        ClearTriggers();
        LeftHand.LetGo();
        RightHand.LetGo();
        skeleton.DropScale();
    }

    private protected override void OnAnimate()
    {
        if (NextTransition() is { } transition)
            Begin(transition);

        Phase += Advance(State);
        fadeLeft -= Time.Delta;
        if (fadeLeft > 0f && fading is not null)
            fadingPhase += Advance(fading);
        ApplyPose();

        Reaching?.Invoke();
        LeftHand.Apply(skeleton);
        RightHand.Apply(skeleton);
    }

    private float Advance(AnimatorState state) =>
        Time.Delta * state.Motion.Rate(this) * (state.Pace is { } pace ? GetFloat(pace) : 1f);

    private Transition? NextTransition()
    {
        Transition? interruption = null;
        foreach (var transition in graph.Interruptions)
        {
            if (TryTake(transition))
                interruption = transition;
        }
        if (interruption is not null)
            return interruption;

        foreach (var transition in State.Exits)
        {
            if (Phase >= transition.ExitPhase && TryTake(transition))
                return transition;
        }
        return null;
    }

    private bool TryTake(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(this))
                return false;
        }
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                Slot(condition.Parameter) = default;
        }
        return true;
    }

    private void Begin(Transition transition)
    {
        (fading, fadingPhase) = (fadeLeft > 0f ? null : State, Phase);
        pose.CopyTo(fadingPose, 0);
        (State, Phase) = (transition.Target, 0f);
        fadeLeft = fadeSeconds = transition.FadeSeconds;
    }

    private void ApplyPose()
    {
        State.Motion.Sample(this, Phase, pose);
        if (fadeLeft > 0f)
        {
            fading?.Motion.Sample(this, fadingPhase, fadingPose);
            BonePose.Blend(pose, fadingPose, Scalar.SmoothStep(fadeLeft / fadeSeconds), pose);
        }
        skeleton.Apply(pose);
    }
}
