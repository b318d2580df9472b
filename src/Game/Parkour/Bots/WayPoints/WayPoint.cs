using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>A point of the bots' route, at floor level. This plain kind leads to another member of its field.</summary>
public class WayPoint : Component
{
    internal WayPointsField? parentField;

    /// <summary>Its row in a leveled field.</summary>
    public int Level { get; set; }

    /// <summary>The longest that an arriving bot lingers here, in seconds.</summary>
    public float Delay { get; set; }

    /// <summary>How far to either side of the point, along world x, a bot may aim.</summary>
    public float MaxPointOffsetX { get; set; }

    /// <summary>How far to either side of the point, along world z, a bot may aim.</summary>
    public float MaxPointOffsetZ { get; set; }

    public virtual Vector3 PointPosition => Transform.Position;

    public void Init(WayPointsField wayPointsField) => parentField = wayPointsField;

    /// <summary>The leg that follows this point; spawners ask without a bot.</summary>
    public virtual Leg GetNext(Player? bot) => new(parentField?.GetWayPoint(Level), MovementType.Walk);

    /// <summary>Draws the spot that one bot aims for, relative to the point.</summary>
    public Vector3 DrawOffset() =>
        new(World.Rng.Range(-MaxPointOffsetX, MaxPointOffsetX), 0f, World.Rng.Range(-MaxPointOffsetZ, MaxPointOffsetZ));
}
