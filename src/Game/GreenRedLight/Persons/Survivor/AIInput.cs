/*
 * Steers a bot by the green and red periods. Each green draws a new stop margin in OnPeriodChanged
 * and starts Decide, which picks a direction, a jump or a rest, waits, and picks again.
 * GetDirection is polled separately and hands out the direction last chosen, or zero once the time
 * left falls below the margin. The two sides share currentDir, isBusy and canJump. Dispose ends
 * the subscription to the periods.
 */
using R3;

namespace Game.GRL.Persons.Survivor;

/// <summary>A bot's steering by the periods: bursts of running toward the finish in green, stopping shortly before red.</summary>
public sealed class AIInput : ISurvivorInput, IDisposable
{
    // Shares out of 100 of the decisions.
    private const int RunPercent = 70;
    private const int WalkPercent = 20;
    private const int JumpPercent = 3;
    private const int StayPercent = 7;
    private const int AllPercent = RunPercent + WalkPercent + JumpPercent + StayPercent;

    private const float maxXDir = 0.3f;
    private const float maxXChange = 0.04f;

    // Seconds.
    private const float LeastMargin = -0.05f;
    private const float MostMargin = 0.5f;
    private const float LeastPause = 1.5f;
    private const float MostPause = 3f;
    private const float JumpPause = 1f;
    private const float StayPause = 1.5f;

    private static readonly (float Least, float Most) RunForward = (0.85f, 1f);
    private static readonly (float Least, float Most) WalkForward = (0.5f, 0.75f);

    private readonly GRLGameController gameController;
    private readonly ILifetime owner;
    private readonly IDisposable subscription;
    private float currentRndDelay;
    private bool isBusy;
    private Vector2 currentDir;
    private bool canJump;

    public AIInput(GRLGameController gameController, ILifetime? owner = null)
    {
        this.gameController = gameController;
        // The decision loop runs only while the owner is alive; with no owner given, the
        // controller's life is the bound.
        this.owner = owner ?? gameController;
        subscription = gameController.OnPeriodChanged.Subscribe(OnPeriodChanged);
    }

    public event Action? OnJumpInput;

    /// <summary>Never raised: only a panicking bot crouches.</summary>
    public event Action? OnSitInput
    {
        add { }
        remove { }
    }

    /// <summary>Seconds before the end of green at which the bot stops; -1 in red.</summary>
    public float StopMargin => currentRndDelay;

    public void Init() { }

    public Vector2 GetRotationDirection() => Vector2.Zero;

    public Vector2 GetDirection()
    {
        var left = gameController.PeriodTimeRemained;
        if (gameController.CurrentPeriod == PeriodType.Red)
        {
            // OnPeriodChanged sets the margin to -1 in red, which is below any time left of zero
            // or more, so the bot stands still.
            if (currentRndDelay < left)
            {
                isBusy = true;
                return Vector2.Zero;
            }
            return currentDir;
        }

        if (currentRndDelay > left)
        {
            // From the stop until the next green, a drawn jump turns into a rest in TryJump.
            canJump = false;
            isBusy = true;
            return Vector2.Zero;
        }
        return currentDir;
    }

    public void Dispose() => subscription.Dispose();

    private void OnPeriodChanged(PeriodType period)
    {
        if (period == PeriodType.Red)
        {
            canJump = false;
            currentRndDelay = -1f;
            return;
        }

        // A margin of 0.3 stops the bot once less than 0.3 seconds are left. One below zero, such
        // as -0.03, is not reached while the time left is zero or more, so that bot keeps going
        // until the period turns.
        currentRndDelay = World.Rng.Range(LeastMargin, MostMargin);
        canJump = true;
        isBusy = false;
        Decide().Forget();
    }

    private async Task Decide()
    {
        while (owner.IsAlive && !isBusy)
        {
            isBusy = true;
            var draw = World.Rng.Range(0, AllPercent);
            float pause;
            // Each limit is the sum of the shares so far: a draw of 40 runs, 75 walks, 91 jumps
            // and 95 stands.
            if (draw < RunPercent)
                pause = Steer(RunForward);
            else if (draw < RunPercent + WalkPercent)
                pause = Steer(WalkForward);
            else if (draw < RunPercent + WalkPercent + JumpPercent)
                pause = TryJump();
            else
            {
                currentDir = Vector2.Zero;
                pause = StayPause;
            }
            await Wait.Seconds(pause, owner);
            isBusy = false;
        }
    }

    private float Steer((float Least, float Most) forward)
    {
        currentDir = Drift(currentDir, maxXChange, maxXDir, forward);
        return World.Rng.Range(LeastPause, MostPause);
    }

    /// <summary>A new way forward, its sideways part a random step from the last one and held within a limit.</summary>
    internal static Vector2 Drift(Vector2 last, float change, float most, (float Least, float Most) forward)
    {
        // The limit holds before normalizing: 0.3 sideways with 0.5 forward has length 0.583 and
        // comes out as about (0.51, 0.86). The result has length 1, so the forward range sets the
        // angle and not the speed.
        var x = Math.Clamp(World.Rng.Range(last.X - change, last.X + change), -most, most);
        return new Vector2(x, World.Rng.Range(forward.Least, forward.Most)).Normalized;
    }

    private float TryJump()
    {
        // A jump leaves currentDir alone, so the bot keeps the direction it had; only the refused
        // jump stops it.
        if (canJump)
        {
            OnJumpInput?.Invoke();
            return JumpPause;
        }
        currentDir = Vector2.Zero;
        return StayPause;
    }
}
