namespace Engine.Tweening;

/// <summary>Tweens that run one after another or side by side. Each leg reads its start value when it first starts.</summary>
public sealed class TweenSequence(ILifetime owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<(double Start, Tween Tween)> legs = [];
    private double lastStart;
    private double shown;

    /// <summary>Adds a leg after everything so far.</summary>
    public TweenSequence Append(Tween leg)
    {
        lastStart = PassSeconds;
        return Join(leg);
    }

    /// <summary>Adds a leg that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween leg)
    {
        if (double.IsInfinity(leg.TotalSeconds))
            throw new ArgumentException("A sequence cannot hold an endless tween: loop the sequence instead.");

        leg.IsLeg = true;
        legs.Add((lastStart, leg));
        PassSeconds = Math.Max(PassSeconds, lastStart + leg.TotalSeconds);
        return this;
    }

    /// <summary>Adds a rest after everything so far.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = PassSeconds;
        PassSeconds += Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds a call after everything so far; it is made on every forward pass.</summary>
    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence(Lifetime.App).Then(callback));

    private protected override void Show(float progress)
    {
        var (from, to) = (shown, Scalar.Clamp01(progress) * PassSeconds);
        var backwards = to < from;
        shown = to;
        for (var i = 0; i < legs.Count && IsActive; i++)
        {
            var (start, leg) = legs[backwards ? legs.Count - 1 - i : i];
            if (start <= Math.Max(from, to) && start + leg.TotalSeconds >= Math.Min(from, to))
                leg.Seek(to - start, backwards);
        }
    }

    private protected override void Restart()
    {
        shown = 0;
        foreach (var (_, leg) in legs)
            leg.Rewind();
    }
}
