/*
 * Steers a bot at random without looking at the periods. GetDirection is both the steering and the
 * clock: its calls add up the time, and once a random delay has passed ChangeState draws any jumps
 * and crouches and a new direction. Jumps and crouches are raised as events within that call, so
 * the listening movement may be swapped while a decision is still being made.
 */
using Engine.Physics;

namespace Game.GRL.Persons.Survivor;

/// <summary>A bot in the sights: it zigzags, jumps and drops without a thought for the periods.</summary>
public sealed class PanicAIInput(Player player) : ISurvivorInput
{
    // Shares out of 100 of the decisions.
    private const int RunPercent = 62;
    private const int WalkPercent = 10;
    private const int JumpPercent = 18;
    private const int CrawlPercent = 10;
    private const int AllPercent = RunPercent + WalkPercent + JumpPercent + CrawlPercent;

    private const float maxXDir = 0.8f;
    private const float maxXChange = 0.17f;
    private const float minDelay = 0.3f;
    private const float maxDelay = 1.0f;

    /// <summary>How far ahead a wall makes the bot swerve.</summary>
    private const float WallProbe = 1f;

    private static readonly (float Least, float Most) RunForward = (0.85f, 1.15f);
    private static readonly (float Least, float Most) WalkForward = (0.5f, 0.75f);
    private static readonly LayerMask layerMask = LayerMask.Of(Game.Root.Layers.Ground);

    private Vector2 currentDir;
    private float changeDelay;
    private float timeAfterLastChange;

    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    public void Init() { }

    public Vector2 GetRotationDirection() => Vector2.Zero;

    public Vector2 GetDirection()
    {
        var body = player.PlayerTransform;
        // The step, at most 0.17 either way, goes straight into currentDir and builds up from call
        // to call while a wall is ahead.
        if (Cast.Ray(body.Position, body.Forward, WallProbe, layerMask, out _))
            currentDir.X = World.Rng.Range(currentDir.X - maxXChange, currentDir.X + maxXChange);

        // Both start at 0, and 0 < 0 is false, so the first call only adds time and a later one
        // decides.
        if (changeDelay < timeAfterLastChange)
        {
            timeAfterLastChange = 0f;
            changeDelay = World.Rng.Range(minDelay, maxDelay);
            ChangeState();
        }
        else
            timeAfterLastChange += Time.Delta;
        return currentDir;
    }

    private void ChangeState()
    {
        var draw = World.Rng.Range(0, AllPercent);
        var forward = RunForward;
        // A jump or a crouch draws again, so the loop ends on a run or a walk: a draw of 80 jumps,
        // and 65 after it walks.
        while (draw >= RunPercent)
        {
            if (draw < RunPercent + WalkPercent)
            {
                forward = WalkForward;
                break;
            }

            if (draw < RunPercent + WalkPercent + JumpPercent)
                OnJumpInput?.Invoke();
            else
                OnSitInput?.Invoke();
            draw = World.Rng.Range(0, AllPercent);
        }

        currentDir = AIInput.Drift(currentDir, maxXChange, maxXDir, forward);
    }
}
