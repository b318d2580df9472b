namespace Game.GRL;

public interface ITimer
{
    int SecondsRemained { get; }
    float TimerLength { get; }
    event Action? OnElapsed;
    void Init(float seconds);
    void StartTimer();
    void Stop();
}

/// <summary>Counts seconds of game time down to zero, at a speed that can be raised.</summary>
public sealed class SecondsTimer : ITimer
{
    private const float LeastSpeed = 0.01f;

    private float timerLength;
    private float secondsRemained;
    private float speed = 1f;
    private bool timerActive;

    public event Action? OnElapsed;

    public int SecondsRemained => (int)MathF.Floor(secondsRemained);
    public float TimerLength => timerLength;
    public float Speed => speed;
    public bool IsActive => timerActive;

    /// <summary>The share of the length that is left; a timer of no length has none left.</summary>
    public float RemainedPercent => timerLength > 0f ? secondsRemained / timerLength : 0f;

    public void Init(float seconds) => timerLength = secondsRemained = seconds;

    public void StartTimer() => timerActive = true;

    public void Stop() => timerActive = false;

    public void SetSpeed(float newSpeed) => speed = MathF.Max(newSpeed, LeastSpeed);

    public void Tick()
    {
        if (!timerActive)
            return;

        secondsRemained -= Time.Delta * speed;
        if (secondsRemained < 0f)
            Elapsed();
    }

    public void Elapsed()
    {
        timerActive = false;
        secondsRemained = 0f;
        speed = 1f;
        OnElapsed?.Invoke();
    }
}
