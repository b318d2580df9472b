using Engine.Animation;
using Game.Parkour.Movements;
using Game.Parkour.Runners;

namespace Content.Templates;

/// <summary>
/// Makes up for the toy figure's short arms. A runner catches ledges and ladders from further off than they reach, so
/// the figure is drawn up against them, and its hands closer together and over the edge.
/// </summary>
internal sealed class ClimbingGrip(Player runner) : Component
{
    /// <summary>How far ahead of the figure's middle, and above it, a grip can be held.</summary>
    private const float ReachAhead = 0.28f;
    private const float ReachUp = 0.22f;

    private const float RungDistance = 0.66f;
    private const float SlideSpeed = 9f;

    /// <summary>From the right hand's goal to where its wrist lies on the ledge.</summary>
    private static readonly Vector3 WristShift = new(-0.36f, 0f, 0.22f);

    private Animator Animator => runner.skin.SkinAnimator;

    // Later than the skin's own listener, which sets the goals.
    protected override void OnStart() => Animator.Reaching += ShiftWrists;

    protected override void OnFrame()
    {
        var figure = runner.skin.Transform;
        var wanted = runner.Alive ? Vector3.Max(Vector3.Zero, OutOfReach()) : default;
        if (figure.LocalPosition != wanted)
            figure.LocalPosition = figure.LocalPosition.MovedTowards(wanted, SlideSpeed * Time.Delta);
    }

    private Vector3 OutOfReach()
    {
        if (runner.PullUpPosReactive.Value is { IsNearlyZero: false } grip)
        {
            var away = Transform.Rotation.Inverted * (grip - Transform.DrawPosition);
            return new(0f, away.Y - ReachUp, away.Z - ReachAhead);
        }

        if (runner.currentMovement is not LadderParkourMovement { Ladder: { IsAlive: true } ladder })
            return default;

        var rungs = Vector3.Dot(ladder.Transform.Position - Transform.Position, Transform.Forward);
        return Vector3.Forward * (rungs - RungDistance);
    }

    private void ShiftWrists()
    {
        if (Animator.RightHand.PositionWeight == 0f)
            return;

        Animator.RightHand.Position += Transform.Rotation * WristShift;
        Animator.LeftHand.Position += Transform.Rotation * (WristShift with { X = -WristShift.X });
    }
}
