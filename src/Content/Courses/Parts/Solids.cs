using Content.Art;
using Engine.Physics;
using Game.Parkour.Floors;
using Game.Parkour.Props;
using Game.Root;

namespace Content.Courses;

/// <summary>Gives objects the colliders of floors, obstacles and triggers. Each call makes a child and returns it.</summary>
public static class Solids
{
    /// <summary>Boxes turned about one centre make a polygon of twice as many sides.</summary>
    private const int BoxesInDisc = 6;

    /// <summary>A floor, by the middle of its top.</summary>
    public static SceneObject AddFloor(this SceneObject parent, Decking decking, Vector3 top, Vector3 size)
    {
        var floor = parent.AddChild("Floor", top);
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2f });
        floor.Add(new FloorMaterial { FloorType = SoundOf(decking) });
        return floor;
    }

    public static SceneObject AddRoundFloor(this SceneObject parent, Decking decking, Vector3 top, float radius)
    {
        var disc = parent.AddChild("Round floor", top);
        var side = 2f * radius * MathF.Tan(MathF.PI / (2 * BoxesInDisc));
        for (var i = 0; i < BoxesInDisc; i++)
            disc.AddFloor(decking, default, new(side, 1f, 2f * radius)).Transform.LocalEulerAngles = new(
                0f,
                180f * i / BoxesInDisc,
                0f
            );
        return disc;
    }

    /// <summary>Something that is in a runner's way but cannot be climbed, and that the camera looks past.</summary>
    public static SceneObject AddBarrier(this SceneObject parent, Vector3 center, Vector3 size)
    {
        var barrier = parent.AddChild("Barrier", center);
        barrier.Add(new BoxCollider { Size = size, BlocksCamera = false });
        return barrier;
    }

    public static SceneObject AddTrigger(
        this SceneObject parent,
        string name,
        Vector3 center,
        Vector3 size,
        string tag = ""
    )
    {
        var trigger = parent.AddChild(name, center);
        trigger.Tag = tag;
        trigger.Add(
            new BoxCollider
            {
                Size = size,
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        return trigger;
    }

    /// <summary>A trigger that kills.</summary>
    public static SceneObject AddTrap(this SceneObject parent, Vector3 center, Vector3 size, PropData hit) =>
        parent.AddTrigger("Trap", center, size, Tags.TrapTag).Add(hit).SceneObject;

    /// <summary>Says that this object and the floors below it move, so that no path is planned over them.</summary>
    public static SceneObject AddMovingPart(this SceneObject parent, string name, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new Body { IsKinematic = true }).SceneObject;

    private static FloorType SoundOf(Decking decking) =>
        decking switch
        {
            Decking.Wood => FloorType.Wood,
            Decking.Metal or Decking.Danger => FloorType.Metal,
            Decking.Grating or Decking.Moving => FloorType.MetalHollow,
            Decking.Grass or Decking.Snow => FloorType.None,
            _ => FloorType.Stone,
        };
}
