/*
 * Builds one pass as a sequence of equally long legs, moved through Place so that subclasses
 * choose the space.
 */
using Engine.Tweening;

namespace Game.Parkour.Props;

/// <summary>Travels a closed loop of points for ever.</summary>
public abstract class MovingPlatformBase : LoopingProp
{
    // Seconds a leg.
    internal float duration;

    public required Vector3[] PositionPoints { get; init; }

    protected abstract Vector3 Place { get; set; }

    protected override Tween MakeOnePass()
    {
        Place = PositionPoints[0];
        var sequence = new TweenSequence(this);
        // Ends at the first point, so the restart does not jump: A, B, C gives legs to B, C and A.
        foreach (var point in PositionPoints.Skip(1).Append(PositionPoints[0]))
            sequence.Append(Tween.Value(this, () => Place, place => Place = place, point, duration).Eased(ease));
        return sequence.Timed(TweenTiming.PhysicsStep);
    }
}
