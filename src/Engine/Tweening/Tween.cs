namespace Engine.Tweening;

/// <summary>A change spread over time. It plays as soon as it is made, and ends without its callback if its owner ends.</summary>
public abstract partial class Tween
{
    /// <summary>The number of passes of a tween that never completes.</summary>
    public const int Endless = -1;

    // Frames whose lengths add up to the duration must not miss it by a rounding error.
    private const double Slack = 1e-5;

    private readonly ILifetime owner;
    private Action? completed;
    private LoopMode loopMode;
    private int passes = 1;
    private long pass;
    private double elapsed;
    private bool isPaused;
    private bool isKilled;
    private bool isAtEnd;

    private protected Tween(ILifetime owner, double seconds, Ease ease)
    {
        (this.owner, PassSeconds, Ease) = (owner, Math.Max(seconds, 0), ease);
        if (owner.IsAlive)
            World.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed, been killed or lost its owner.</summary>
    public bool IsActive => !isKilled && !isAtEnd && owner.IsAlive;

    /// <summary>Whether it is active and not paused.</summary>
    public bool IsPlaying => IsActive && !isPaused;

    internal TweenTiming Timing { get; private set; }

    /// <summary>Whether a sequence moves it on, rather than a clock.</summary>
    internal bool IsLeg { get; set; }

    internal double TotalSeconds =>
        passes == Endless && PassSeconds > 0 ? double.PositiveInfinity : PassSeconds * Math.Abs(passes);

    private protected double PassSeconds { get; set; }

    private protected Ease Ease { get; private set; }

    /// <summary>Sets the ease; without one it is quadratic out, and linear for a sequence as a whole.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Makes it run so many passes in all; there and back again is two.</summary>
    public Tween Looping(LoopMode mode, int passes = Endless)
    {
        (loopMode, this.passes) = (mode, passes < 0 ? Endless : Math.Max(passes, 1));
        return this;
    }

    /// <summary>Sets the clock; the legs of a sequence follow that of the sequence.</summary>
    public Tween Timed(TweenTiming timing)
    {
        Timing = timing;
        return this;
    }

    /// <summary>Adds a callback for the end of the last pass.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Holds it where it is.</summary>
    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void Play() => isPaused = false;

    /// <summary>Ends it where it is, with no callback.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and calls back; an endless tween ends with the pass that it is in.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;

        if (passes == Endless)
            passes = (int)pass + 1;
        Seek(TotalSeconds);
    }

    internal void Advance(float seconds)
    {
        if (seconds > 0f || TotalSeconds == 0)
            Seek(elapsed + seconds);
    }

    /// <summary>Shows a moment counted from the start of the first pass. Only a sequence ever goes back.</summary>
    internal void Seek(double seconds, bool backwards = false)
    {
        var reachesEnd = !backwards && seconds + Slack >= TotalSeconds;
        if (isKilled || !owner.IsAlive || reachesEnd && isAtEnd)
            return;

        isAtEnd = false;
        elapsed = reachesEnd ? TotalSeconds : Math.Clamp(seconds, 0, TotalSeconds);
        var lastPass = passes == Endless ? long.MaxValue : passes - 1;
        var targetPass = PassSeconds > 0 ? Math.Min((long)(elapsed / PassSeconds), lastPass) : 0;
        for (; pass < targetPass; pass++)
        {
            ShowPass(1f);
            if (loopMode == LoopMode.Restart)
                Restart();
        }

        pass = targetPass;
        ShowPass(
            reachesEnd ? 1f
            : PassSeconds > 0 ? (float)(elapsed / PassSeconds - pass)
            : 0f
        );
        if (!reachesEnd || !IsActive)
            return;

        isAtEnd = true;
        Routine.Guard(completed);
    }

    /// <summary>Makes a leg ready to run again, from the start values that it read the first time.</summary>
    internal void Rewind()
    {
        (elapsed, pass, isAtEnd) = (0, 0, false);
        Restart();
    }

    /// <summary>Shows the state at a share of the way, which an overshooting ease takes beyond 0 and 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Restart() { }

    private void ShowPass(float time)
    {
        if (!isKilled)
            Show(Ease.At(loopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1f - time : time));
    }
}
