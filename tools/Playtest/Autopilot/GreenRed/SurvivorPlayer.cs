using Game.GRL;
using Game.GRL.Persons.Survivor;

namespace Playtest;

/// <summary>
/// Runs for the finish on green along a wall, where few bots come, and lets go of the keys just before red, out of the
/// way of any bot that could coast into it from behind.
/// </summary>
internal sealed class SurvivorPlayer(HeadlessHost host, GRLEntryPoint game) : IRolePlayer
{
    /// <summary>The seconds of green left at which the keys are let go; a released body stops within two steps.</summary>
    private const float StopMargin = 0.25f;

    /// <summary>The last seconds of green, in which the runner keeps clear of bots behind it.</summary>
    private const float Wariness = 1.5f;

    private const float EdgeLane = 26f;
    private const float LaneSlack = 0.8f;

    /// <summary>How near ahead another survivor makes the runner sidestep.</summary>
    private const float Elbowroom = 3f;

    /// <summary>How far behind a bot could still coast into the runner once red has come.</summary>
    private const float CoastingReach = 8f;

    private const float BodyWidth = 2.5f;

    private readonly Hands hands = new(host);
    private readonly Player runner = game.Survivors.First(survivor => survivor is not AIPlayer);
    private readonly GRLGameController clock = host.World.Resolve<GRLGameController>();

    public int Shots => 0;

    public void Act()
    {
        var left = GreenLeft();
        if (!runner.Alive || left < StopMargin)
        {
            hands.LetGo();
            return;
        }

        var at = runner.PlayerTransform.Position;
        var keys = new List<Key>(2);
        if (left < Wariness && Nearest(at, behind: true, CoastingReach) is { } chaser)
            keys.Add(chaser.X < at.X ? Key.D : Key.A);
        else
        {
            keys.Add(Key.W);
            var lane = MathF.CopySign(EdgeLane, at.X);
            if (Nearest(at, behind: false, Elbowroom) is { } blocker)
                lane = blocker.X > at.X ? blocker.X - Elbowroom : blocker.X + Elbowroom;
            if (at.X < lane - LaneSlack)
                keys.Add(Key.D);
            else if (at.X > lane + LaneSlack)
                keys.Add(Key.A);
        }
        hands.Hold([.. keys]);
        hands.LookTowards(0f);
    }

    public void LetGo() => hands.LetGo();

    public override string ToString() =>
        $"survivor at {runner.PlayerTransform.Position}{(runner.IsMoving ? ", moving" : "")}";

    /// <summary>The seconds of green that are left, at the speed at which they pass; 0 in red.</summary>
    private float GreenLeft()
    {
        var timer = clock.PeriodTimer;
        return clock.CurrentPeriod == PeriodType.Green && timer.IsActive
            ? timer.TimerLength * timer.RemainedPercent / timer.Speed
            : 0f;
    }

    /// <summary>A living survivor in the runner's way ahead, or in line behind it, within a distance.</summary>
    private Vector3? Nearest(Vector3 at, bool behind, float reach)
    {
        foreach (var other in game.Survivors)
        {
            var there = other.PlayerTransform.Position;
            var ahead = (there.Z - at.Z) * (behind ? -1f : 1f);
            if (other != runner && other.Alive && ahead > 0f && ahead < reach && MathF.Abs(there.X - at.X) < BodyWidth)
                return there;
        }
        return null;
    }
}
