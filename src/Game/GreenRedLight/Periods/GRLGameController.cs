/*
 * Drives the game with two timers that are ticked each frame, one for the game time and one for
 * the current period. StartGame enters green; from then on each period's elapse handler removes
 * itself, sets up the next period and subscribes the other handler, so the colours alternate until
 * EndGame stops both timers. Running out of game time only raises OnTimeElapsed, and ending the
 * game is left to the caller.
 */
using Engine.Audio;
using R3;

namespace Game.GRL;

/// <summary>
/// The clock of the game: green periods as long as the melody, which plays faster circle by circle, red periods of
/// 30 s, and 80 s of game time that run only in green.
/// </summary>
public sealed class GRLGameController : Component
{
    private const float redPeriodTime = 30f;
    private const float MinPeriodTime = 1.5f;
    private const int maxCircleModifier = 5;
    private const float GameDuration = 80f;

    /// <summary>The share of the melody that each circle may cut from a green period.</summary>
    private const float CutPerCircle = 0.1f;

    /// <summary>Seconds of green after the melody has ended.</summary>
    private const float GreenTail = 0.15f;

    internal SoundSource greenLightAudio = null!;
    internal SoundClip greenLightClip = null!;

    private readonly SecondsTimer gameTimer = new();
    private readonly SecondsTimer periodTimer = new();
    private float currentPeriodDuration;

    public Subject<PeriodType> OnPeriodChanged { get; } = new();
    /// <summary>
    /// Hides the component's own OnStart, so on this class the name means the subject.
    /// </summary>
    public new Subject<Unit> OnStart { get; } = new();
    public Subject<Unit> OnEnd { get; } = new();
    public Subject<Unit> OnTimeElapsed { get; } = new();

    public int CircleNumber { get; private set; }
    public PeriodType CurrentPeriod { get; private set; } = PeriodType.Green;
    public int GameTimeRemained => gameTimer.SecondsRemained;
    public int PeriodTimeRemained => periodTimer.SecondsRemained;
    public float PeriodRemainedPercent => periodTimer.RemainedPercent;
    public float MelodyDuration => greenLightClip.Length;

    /// <summary>The length of the running green period before its tail, in seconds.</summary>
    public float CurrentPeriodDuration => currentPeriodDuration;

    internal SecondsTimer PeriodTimer => periodTimer;
    internal SecondsTimer GameTimer => gameTimer;

    /// <summary>
    /// Call it once per instance, since each call adds another elapse handler to the game timer.
    /// </summary>
    public void StartGame()
    {
        OnStart.OnNext(Unit.Default);
        gameTimer.Init(GameDuration);
        gameTimer.StartTimer();
        gameTimer.OnElapsed += OnGameTimeElapsed;
        EnterGreen();
    }

    /// <summary>
    /// Speeds up the running period instead of ending it, so the usual elapse path still runs. A
    /// full red period of 30 s gets speed 20 and lasts 1.5 s; the timer returns to speed 1 when it
    /// elapses.
    /// </summary>
    public void SkipPeriod() => periodTimer.SetSpeed(MathF.Max(GetMaxPeriodSpeed(periodTimer.TimerLength), 0.01f));

    public void OnPlayersEnd() => EndGame();

    public void EndGame()
    {
        gameTimer.Stop();
        periodTimer.Stop();
        greenLightAudio.Stop();
        OnEnd.OnNext(Unit.Default);
    }

    public static float GetMaxPeriodSpeed(float periodLength) =>
        periodLength < MinPeriodTime ? 1f : periodLength / MinPeriodTime;

    protected override void OnFrame()
    {
        gameTimer.Tick();
        periodTimer.Tick();
    }

    protected override void OnDestroy()
    {
        OnPeriodChanged.Dispose();
        OnStart.Dispose();
        OnEnd.Dispose();
        OnTimeElapsed.Dispose();
    }

    private void EnterGreen()
    {
        // Resumes the game time that the red period paused.
        gameTimer.StartTimer();
        // The first circle has number 0 and so no cut; number 3 allows up to 0.3, and from 5 on
        // the limit stays at 0.5.
        var cut = World.Rng.Range(0f, Math.Min(CircleNumber, maxCircleModifier) * CutPerCircle);
        currentPeriodDuration = MelodyDuration * (1f - cut);
        greenLightAudio.Stop();
        greenLightAudio.Clip = greenLightClip;
        greenLightAudio.Loops = false;
        // Raises the pitch so that the melody fits the shortened period: 5 s with a cut of 0.2
        // gives 4 s, a pitch of 1.25 and a timer of 4.15 s.
        greenLightAudio.Pitch = MelodyDuration / currentPeriodDuration;
        greenLightAudio.Play();
        periodTimer.Init(currentPeriodDuration + GreenTail);
        periodTimer.OnElapsed += OnGreenElapsed;
        periodTimer.StartTimer();
        // Set before the notification, so subscribers already read the new period and its timer.
        CurrentPeriod = PeriodType.Green;
        OnPeriodChanged.OnNext(PeriodType.Green);
    }

    private void OnGreenElapsed()
    {
        periodTimer.OnElapsed -= OnGreenElapsed;
        gameTimer.Stop();
        periodTimer.Init(redPeriodTime);
        periodTimer.OnElapsed += OnRedElapsed;
        periodTimer.StartTimer();
        CurrentPeriod = PeriodType.Red;
        OnPeriodChanged.OnNext(PeriodType.Red);
    }

    private void OnRedElapsed()
    {
        periodTimer.OnElapsed -= OnRedElapsed;
        // Counts finished pairs of green and red, and must rise before EnterGreen, which takes the
        // next cut from it.
        CircleNumber += 1;
        EnterGreen();
    }

    private void OnGameTimeElapsed() => OnTimeElapsed.OnNext(Unit.Default);
}
