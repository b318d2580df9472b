using Game.GRL;
using Game.GRL.Persons.Survivor;

namespace Playtest;

/// <summary>Runs straight for the finish on green and stands still, hands off the keys, well before red.</summary>
internal sealed class SurvivorPlayer(HeadlessHost host, GRLEntryPoint game) : IRolePlayer
{
    /// <summary>The seconds of green left at which the keys are let go.</summary>
    private const float StopMargin = 0.6f;

    /// <summary>How far to either side of its lane the runner may drift before it steers back.</summary>
    private const float LaneSlack = 0.8f;

    /// <summary>How near ahead another survivor makes the runner sidestep.</summary>
    private const float Elbowroom = 3f;

    private readonly Hands hands = new(host);
    private readonly Player runner = game.Survivors.First(survivor => survivor is not AIPlayer);
    private readonly GRLGameController clock = host.World.Resolve<GRLGameController>();
    private float lane = float.NaN;

    public int Shots => 0;

    public void Act()
    {
        if (!runner.Alive || !IsSafeToRun())
        {
            hands.LetGo();
            return;
        }

        var at = runner.PlayerTransform.Position;
        if (float.IsNaN(lane))
            lane = at.X;
        if (Blocker(at) is { } other)
            lane = other.X > at.X ? other.X - Elbowroom : other.X + Elbowroom;

        var keys = new List<Key>(2) { Key.W };
        if (at.X < lane - LaneSlack)
            keys.Add(Key.D);
        else if (at.X > lane + LaneSlack)
            keys.Add(Key.A);
        hands.Hold([.. keys]);
        hands.LookTowards(0f);
    }

    public void LetGo() => hands.LetGo();

    public override string ToString() =>
        $"survivor at z {runner.PlayerTransform.Position.Z:0.0}{(runner.IsMoving ? ", moving" : "")}";

    private bool IsSafeToRun()
    {
        if (clock.CurrentPeriod != PeriodType.Green)
            return false;

        var timer = clock.PeriodTimer;
        return timer.IsActive && timer.TimerLength * timer.RemainedPercent / timer.Speed > StopMargin;
    }

    /// <summary>A living survivor a little ahead in the runner's way, which it would bump.</summary>
    private Vector3? Blocker(Vector3 at)
    {
        foreach (var other in game.Survivors)
        {
            var there = other.PlayerTransform.Position;
            if (other != runner && there.Z > at.Z && there.Z - at.Z < Elbowroom && MathF.Abs(there.X - at.X) < 1.5f)
                return there;
        }
        return null;
    }
}
