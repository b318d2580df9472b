/*
 * Plans a way over the navigation mesh to the current waypoint and feeds its corners to the
 * steering one at a time. SetDestination makes the search, MoveTowards chooses between the next
 * corner and a straight line, and changes of movement switch the search on or off. While
 * pathCalculated is false, a delayed retry keeps asking for a path.
 */
using Engine.Navigation;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>A play state that follows the navigation mesh while it has a path, and steers straight while it has none.</summary>
public abstract class PathfindingInputState(IBotInput botInput, BotSettings settings, Player botPlayer)
    : RoamingInputState(botInput, settings, botPlayer)
{
    private const float MeshReach = 4f;
    private const float CornerHeightReach = 15f;

    private readonly NavigationPath path = new();
    private int currentPathCornerIndex = -1;
    private bool pathCalculated;
    private bool needToFindPath = true;
    private bool extraPathRequested;
    private double extraPathDue;

    protected override bool HasPath => pathCalculated;

    public override void OnBotMovementType(MovementType movementType)
    {
        // Compares the new type with the one still held by botInput, so the base call must see the
        // same old value. Falling to Walk leaves needToFindPath false; a later change from Walk to
        // Run sets it.
        var isLanding = botInput.CurrentMovementType == MovementType.Falling;
        if (movementType == MovementType.Falling || (movementType == MovementType.Climb && !isLanding))
            pathCalculated = needToFindPath = false;
        // A landing leaves the search off: between jumps a bot runs straight.
        else if (!isLanding)
            needToFindPath = true;

        base.OnBotMovementType(movementType);
    }

    protected override void SetDestination(Vector3 destination)
    {
        pathCalculated =
            needToFindPath
            && Pathfinder.TryFindNearest(botTransform.Position, MeshReach, out var from)
            && Pathfinder.TryFindNearest(destination, MeshReach, out var to)
            && Pathfinder.TryFindPath(from, to, path);
        if (pathCalculated)
            currentPathCornerIndex = 1;
    }

    protected override void MoveTowards(Vector3 target)
    {
        if (!pathCalculated)
        {
            TryFindPathDelayed();
            SteerAt(target);
        }
        else if (currentPathCornerIndex < path.Corners.Count)
            MoveToPathCorner();
        else
            pathCalculated = false;
    }

    protected override void OnPathCompleted(WayPoint reached)
    {
        extraPathRequested = false;
        // Must precede the base call, which may plan the next path and set the index to 1.
        currentPathCornerIndex = 0;
        base.OnPathCompleted(reached);
    }

    protected override void Jump()
    {
        base.Jump();
        pathCalculated = false;
    }

    private void MoveToPathCorner()
    {
        extraPathRequested = false;
        var corner = path.Corners[currentPathCornerIndex];
        if (IsAt(corner, CornerHeightReach))
            currentPathCornerIndex++;
        SteerAt(corner);
    }

    private void TryFindPathDelayed()
    {
        // The first call only arms the timer, and a later one searches once it is due. If that
        // fails, the next call arms it again.
        if (!extraPathRequested)
        {
            extraPathRequested = true;
            extraPathDue = Time.Seconds + settings.ExtraPathFindDelay;
        }
        else if (Time.Seconds >= extraPathDue)
        {
            extraPathRequested = false;
            HeadForWayPoint();
        }
    }
}
