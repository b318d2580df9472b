/*
 * Checks casts, overlaps and the gap between shapes, partly on scenes with answers worked out by
 * hand and partly against slower searches over random scenes. The random tests use fixed seeds, so
 * a failure repeats, and they skip cases too near a boundary for the slow search to judge. They
 * also count the cases that were really compared, so that a test cannot pass by skipping nearly
 * everything. Several tests change colliders and query again without a step between, because
 * queries must see changes at once.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class QueryTests : Yard
{
    /// <summary>
    /// Holds fewer results than some overlaps have, so their count stops at 3. It is shared by the
    /// calls of a test so that asking needs no new array.
    /// </summary>
    private readonly Collider?[] found = new Collider?[3];

    [Fact]
    public void A_cast_gives_the_nearest_surface_of_its_layers_but_not_one_that_it_starts_in_or_on()
    {
        var (floor, ledge) = (Floor(), Box(new(0f, 1f, 3f), new(4f, 2f, 4f)));
        Runner(new(0f, 5f, 2f));
        var ground = LayerMask.Of("Ground");

        // The runner at y 5 is in the ray's way but on another layer. The ledge's top is at 2, so
        // the distance from 9 is 7, and the limit of 6.9 in the next cast just misses it.
        Assert.True(Cast.Ray(new(0f, 9f, 2f), Vector3.Down, float.PositiveInfinity, ground, out var hit));
        Assert.Equal(new(ledge, new(0f, 2f, 2f), Vector3.Up, 7f), hit);
        Assert.False(Cast.Ray(new(0f, 9f, 2f), Vector3.Down, 6.9f, ground, out _));
        // Height 2 is on the ledge's top and height 1 is inside it; both rays must ignore the
        // ledge and find the floor.
        foreach (var height in (float[])[2f, 1f])
            Assert.True(Cast.Ray(new(0f, height, 2f), Vector3.Down, 5f, ground, out hit) && hit.Collider == floor);

        // The ledge's edge is at y 2 and z 1, which is 0.6 beside the sphere's path. A radius of 1
        // touches it when the centre is 0.8 above the edge, at 2.8, after 2.2 of travel.
        Assert.True(Cast.Sphere(new(0f, 5f, 0.4f), 1f, Vector3.Down, 5f, ground, out hit));
        Near(new(0f, 2f, 1f), hit.Point);
        Near(new(0f, 0.8f, -0.6f), hit.Normal);
        Assert.Equal(2.2f, hit.Distance, 0.001f);
    }

    [Fact]
    public void Casts_and_overlaps_agree_with_a_search_by_small_steps()
    {
        var random = new Random(5);
        Vector3 Any(float size) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One) * size;
        Collider[] all =
        [
            Box(default, new(3f, 0.4f, 2f)),
            Place(new SphereCollider { Radius = 1.2f }, default),
            Place(new CapsuleCollider { Height = 4f, Axis = CapsuleAxis.Z }, default),
        ];
        var hits = 0;
        for (var trial = 0; trial < 600; trial++)
        {
            var target = all[trial % 3];
            foreach (var collider in all)
                collider.Enabled = collider == target;
            target.Transform.EulerAngles = Any(180f);
            // The start is 4 from the target's centre, whose farthest point is 2 away, and the
            // radius stays below 1.05. The cast therefore begins clear of the target, which it
            // would otherwise ignore.
            var (from, to, radius) = (Any(1f).Normalized * 4f, Any(2.5f), 0.05f + random.NextSingle());
            // The path is at most about 8.34 long, so its 401 points are at most 0.021 apart and
            // the least found is at most about 0.0105 too large. Dropping trials within 0.02 of
            // the radius keeps that error from changing the answer.
            var least = Enumerable
                .Range(0, 401)
                .Select(i => from.LerpTo(to, i / 400f))
                .Min(point => Vector3.Distance(point, target.ClosestPoint(point)));
            if (MathF.Abs(least - radius) < 0.02f)
                continue;

            // A sphere swept along the path fills exactly this capsule, so the overlap and the
            // cast must agree.
            Assert.Equal(least < radius, Overlap.Capsule(from, to, radius, LayerMask.All, found) == 1);
            Assert.Equal(
                least < radius,
                Cast.Sphere(from, radius, to - from, (to - from).Length(), LayerMask.All, out var hit)
            );
            if (least > radius)
                continue;

            hits++;
            // Distance is the travel of the sphere's centre, so moving that far along the path
            // gives the centre at the touch.
            Near(target.ClosestPoint(from.MovedTowards(to, hit.Distance)), hit.Point);
        }
        Assert.InRange(hits, 150, 450);
    }

    [Fact]
    public void An_overlap_is_solid_puts_triggers_first_and_sees_changes_at_once()
    {
        var walls = Enumerable.Range(0, 4).Select(_ => Box(default, new(10f))).ToList();
        var ladder = Place(new BoxCollider { IsTrigger = true }, default);
        var ground = LayerMask.Of("Ground");
        // Five colliders hold the point but only three fit; the ladder, placed last, still comes
        // first.
        Assert.Equal(3, Overlap.Sphere(default, 0.1f, ground, found));
        Assert.Same(ladder, found[0]);

        walls[0].Enabled = false;
        walls[1].SceneObject.Layer = Layer.Default;
        // Lifts this box to span y 1 to 11, out of the sphere's reach.
        walls[2].Center = Vector3.Up * 6f;
        ladder.SceneObject.IsActive = false;

        Assert.Equal(1, Overlap.Sphere(default, 0.1f, ground, found));
        Assert.Same(walls[3], found[0]);
    }

    [Fact]
    public void Two_boxes_are_never_said_to_be_farther_apart_than_their_nearest_points()
    {
        var random = new Random(8);
        Vector3 Any(float size) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One) * size;
        var (apart, close) = (0, 0);
        for (var trial = 0; trial < 300; trial++)
        {
            // Sides run from 1 to 2.6. The samples below are stretched to 1.5 and clamped to 1,
            // which puts about 70 percent of them on a face and the rest inside.
            var a = Shape.Box(Any(1f), Quaternion.Euler(Any(180f)), Vector3.One + Any(0.8f) + Vector3.One * 0.8f);
            var b = Shape.Box(Any(4f), Quaternion.Euler(Any(180f)), Vector3.One + Any(0.8f) + Vector3.One * 0.8f);
            // The nearest of many points of one box's faces to the other box is at least as far as the true gap.
            var nearest = Enumerable
                .Range(0, 4000)
                .Select(_ => a.ToWorld(Vector3.Clamp(Any(1f) * 1.5f, -Vector3.One, Vector3.One) * a.Core))
                .Min(point => Vector3.Distance(point, b.ClosestPoint(point)));
            var bound = a.ApartBy(b);
            Assert.True(bound <= nearest + 1e-4f, $"{bound} is more than {nearest}");
            apart += bound > 0f ? 1 : 0;
            close += bound > 0f && bound > nearest - 0.3f ? 1 : 0;
        }
        // It is worth asking: it finds most pairs that are apart, and near to the true gap.
        Assert.InRange(apart, 120, 300);
        Assert.True(close > apart / 2, $"{close} of {apart} near the gap.");
        // For this sphere and box no gap is claimed, though they are apart: minus infinity still
        // keeps the rule of not exceeding the true gap.
        Assert.Equal(
            float.NegativeInfinity,
            Shape.Sphere(default, 1f).ApartBy(Shape.Box(Vector3.Up * 9f, Quaternion.Identity, new(1f)))
        );
    }

    [Fact]
    public void Queries_in_one_place_keep_seeing_colliders_that_come_go_and_move_there()
    {
        // Asked again and again about the same few metres, the index must notice every change within them.
        var random = new Random(3);
        float Any(float size) => (random.NextSingle() * 2f - 1f) * size;
        var boxes = Enumerable.Range(0, 24).Select(_ => Box(new(Any(6f), 0f, Any(6f)), new(1f))).ToList();
        // Has room for every box, so no count is cut short.
        var seen = new Collider?[boxes.Count];
        var checkedOnes = 0;
        for (var round = 0; round < 400; round++)
        {
            var pick = random.Next(boxes.Count);
            var box = boxes[pick];
            // A nudge, a jump, a switch and a replacement take turns. Only the replacement steps
            // the host, so the other changes must be seen by the queries alone.
            switch (round % 4)
            {
                case 0:
                    box.Transform.Position += new Vector3(Any(0.3f), 0f, Any(0.3f));
                    break;
                case 1:
                    box.Transform.Position = new(Any(6f), 0f, Any(6f));
                    break;
                case 2:
                    box.Enabled = !box.Enabled;
                    break;
                default:
                    box.SceneObject.Destroy();
                    boxes[pick] = Box(new(Any(6f), 0f, Any(6f)), new(1f));
                    Host.Step();
                    break;
            }

            for (var ask = 0; ask < 3; ask++)
            {
                var (at, radius) = (new Vector3(Any(1f), 0f, Any(1f)), 1f + random.NextSingle());
                var gaps = boxes.Where(b => b.IsRunning).Select(b => Vector3.Distance(at, b.ClosestPoint(at))).ToList();
                // Rounding could count a box this near the radius either way, so the question is
                // dropped.
                if (gaps.Any(gap => MathF.Abs(gap - radius) < 0.01f))
                    continue;

                var count = Overlap.Sphere(at, radius, LayerMask.All, seen);
                Assert.Equal(gaps.Count(gap => gap < radius), count);
                Assert.All(seen.Take(count), collider => Assert.True(collider!.IsRunning));
                checkedOnes++;
            }
        }
        Assert.True(checkedOnes > 1000, $"{checkedOnes} questions checked.");
    }

    [Fact]
    public void A_collider_follows_a_parent_that_moves_turns_and_grows()
    {
        var parent = new SceneObject("Parent").Spawn();
        var box = parent.AddChild("Child", Vector3.Forward * 2f).Add(new BoxCollider { Center = Vector3.Up });
        for (var move = 1; move <= 3; move++)
        {
            parent.Transform.Position = Vector3.Right * 30f * move;
            parent.Transform.EulerAngles = Vector3.Up * 90f;
            parent.Transform.LocalScale = new(move);

            // The quarter turn swings the child's offset onto x and the scale stretches it: for
            // move 2, 60 + 4 = 64, with the box's top at 3.
            Assert.True(Cast.Ray(new(32f * move, 20f, 0f), Vector3.Down, 30f, LayerMask.All, out var hit));
            Assert.Equal(1.5f * move, hit.Point.Y, 0.001f);
            Near(new(move), box.Bounds.Size);
        }
    }

    [Fact]
    public void Queries_and_steps_allocate_nothing()
    {
        Floor();
        var bar = Box(Vector3.Up, new(0.4f, 0.4f, 6f)).Transform;
        Place(new BoxCollider { IsTrigger = true, Size = new(3f) }, Vector3.Right * 2f);
        var runner = Runner(default);
        EachStep(() =>
        {
            bar.Rotate(Vector3.Up * 3.6f);
            // Putting the runner back every 50 steps keeps it falling and colliding while the
            // bytes are counted.
            if (Time.StepCount % 50 == 1)
                (runner.Transform.Position, runner.Velocity) = (new(2f, 2f, 0f), default);
            Cast.Ray(Vector3.Up * 9f, Vector3.Down, 20f, LayerMask.All, out _);
            Cast.Sphere(Vector3.Up * 9f, 0.8f, Vector3.Down, 20f, LayerMask.All, out _);
            Overlap.Sphere(default, 2f, LayerMask.All, found);
            Overlap.Capsule(default, Vector3.One, 2f, LayerMask.All, found);
            Overlap.Any(Shape.Box(Vector3.Up, Quaternion.Euler(0f, 30f, 0f), new(2f)), LayerMask.All);
            Overlap.Any(Shape.Sphere(Vector3.Right * 2f, 1f), LayerMask.All, collider => collider.IsTrigger);
        });
        // The first run gets one-time allocations, such as growing buffers, out of the way; only
        // the second is measured.
        Host.Run(4f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(4f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
