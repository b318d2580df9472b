using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Inputs;
using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>A bot's input as its states see it.</summary>
public interface IBotInput : IParkourInput
{
    /// <summary>Where the bot came from, and walks back to when it is stuck.</summary>
    WayPoint? PreviousWayPoint { get; set; }
    WayPoint? CurrentWayPoint { get; set; }

    /// <summary>How the current waypoint asks to be reached.</summary>
    MovementType CurrentWPMovement { get; set; }

    /// <summary>What the runner last reported.</summary>
    MovementType CurrentMovementType { get; set; }

    /// <summary>Taken off the steering, to veer a jump off course.</summary>
    Vector2 InputOffset { get; set; }

    /// <summary>The spot that the bot aims for, relative to the current waypoint.</summary>
    Vector3 WPOffset { get; set; }

    /// <summary>Set once a waypoint's delay has been waited out, so that the next arrival goes on.</summary>
    bool IgnoreWPDelay { get; set; }

    void HandleNewMovementType(MovementType movementType);
    void SetWayPoint(Leg newWP);
    void ChangeState(Type type);
    Leg GetNextWaypoint();
}
