/*
 * Lay needs the floors of all stretches to be complete, since each trap is checked against the
 * whole course. Under places a slab below a level, and RoomAbout gives the space round a piece
 * that traps must leave free.
 */
using Content.Art;
using Game.Parkour.Props;

namespace Content.Courses;

/// <summary>Hangs a trap under every piece of a course, as high as it can go without cutting through another piece.</summary>
internal static class KillVolumes
{
    private const float Depth = 9f;
    private const float Thickness = 4f;
    private const float Headroom = 14f;

    /// <summary>Farther than a runner gets sideways while falling the depth.</summary>
    private const float Margin = 16f;

    private const float SafetyNetMargin = 150f;

    public static void Lay(SceneObject root, IReadOnlyList<Stretch> stretches)
    {
        Bounds[] highestFirst =
        [
            .. stretches.SelectMany(stretch => stretch.Floors).OrderByDescending(floor => floor.Min.Y),
        ];
        foreach (var stretch in stretches)
        {
            var holder = stretch.Location.AddChild("Kill volumes");
            foreach (var floor in stretch.Floors)
            {
                var volume = Under(floor, Margin, floor.Min.Y);
                // Going from high to low makes one pass enough: a move only lowers the trap, and
                // leaves it clear of the pieces already passed. A floor at 20 starts with a trap
                // from 7 to 11; a piece below it at 5 moves that to -8 to -4.
                foreach (var other in highestFirst)
                    if (other.Min.Y < floor.Min.Y && volume.Overlaps(RoomAbout(other)))
                        volume = Under(floor, Margin, other.Min.Y);
                Add(holder, volume);
            }
        }

        // Aggregate throws on an empty sequence, so the course needs at least one floor.
        var whole = highestFirst.Aggregate((all, floor) => all.Including(floor));
        Add(root, Under(whole, SafetyNetMargin, whole.Min.Y - Thickness));
    }

    private static Bounds RoomAbout(Bounds floor) =>
        new(floor.Min + Vector3.Down * (Depth / 2f), floor.Max + Vector3.Up * Headroom);

    private static Bounds Under(Bounds floor, float margin, float level)
    {
        var wide = floor.Grown(margin);
        return new(wide.Min with { Y = level - Depth - Thickness }, wide.Max with { Y = level - Depth });
    }

    private static void Add(SceneObject parent, Bounds volume) =>
        parent.AddTrap(
            volume.Center,
            volume.Size,
            new PropData { ExplosionForce = 0.2f, Effect = Effects.RespawnPuff }
        );
}
