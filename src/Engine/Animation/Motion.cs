namespace Engine.Animation;

/// <summary>What a state plays. Its phase counts lengths: 0 is the start and 1 the end of the first pass.</summary>
public abstract class Motion
{
    /// <summary>The passes that it makes in a second.</summary>
    internal abstract float Rate(Animator animator);

    internal abstract void Sample(Animator animator, float phase, Span<BonePose> pose);
}
