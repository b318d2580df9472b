/*
 * Lets jointed figures go limp and checks that they hold together, keep their joint limits, come
 * to rest and give the same result for the same seed. Figure builds a skeleton of bones with a
 * body and a collider on each, and Switch turns it between posed and limp. Tests read the bones to
 * judge the joints and the bodies to judge the motion. Brawl mixes runners, dolls and random
 * forces, and returns final positions that two runs can be compared by.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RagdollTests : Yard
{
    [Theory]
    [InlineData(900f, 0f)]
    [InlineData(90_000f, 0f)]
    [InlineData(900f, 60f)]
    public void A_blasted_ragdoll_stays_whole_and_comes_to_lie_on_a_thin_floor(float force, float height)
    {
        Box(Vector3.Down * 0.05f, new(200f, 0.1f, 200f));
        var doll = Figure(Vector3.Up * height);
        var restPlaces = doll.Bodies.Select(limb => limb.Bone!.LocalPosition).ToList();
        Switch(doll, limp: true);
        foreach (var limb in doll.Bodies)
            limb.AddExplosion(force, new(0.3f, height + 1f, -0.6f), 6f);

        for (var step = 0; step < 300; step++)
        {
            Host.Step();
            // Index 0 is the root, which no joint ties to a parent, so it may travel. The other
            // bones must stay near their places in their parents, with more stretch allowed after
            // the long fall.
            for (var i = 1; i < restPlaces.Count; i++)
                Near(restPlaces[i], doll.Bodies[i].Bone!.LocalPosition, height > 0f ? 0.4f : 0.15f);
        }

        // The blast goes off at z -0.6, behind the hips, so it has to throw the figure towards
        // positive z.
        Assert.True(doll.Bodies[0].Transform.Position.Z > 2f);
        // The floor spans y -0.1 to 0, so a collider may sink at most halfway into it.
        Assert.All(doll.Colliders, collider => Assert.InRange(collider.Bounds.Min.Y, -0.05f, 0.8f));
        Assert.All(doll.Bodies, limb => Assert.InRange(limb.Velocity.Length(), 0f, 0.3f));
    }

    [Fact]
    public void A_ragdoll_starts_from_its_pose_keeps_its_limits_and_gives_the_pose_back()
    {
        Floor();
        var doll = Figure(default);
        var knee = doll.Bodies[^1].Bone!;
        knee.LocalEulerAngles = Vector3.Right * 100f;
        var pose = doll.Bodies.Select(limb => limb.Transform.Matrix).ToList();

        // The second round shows that the pose given back is good enough to go limp from again.
        for (var death = 0; death < 2; death++)
        {
            Switch(doll, limp: true);
            Host.Step();
            Assert.InRange(Bend(), 90f, 110f);
            doll.Bodies[^1].AddVelocity(Vector3.Forward * 12f);
            for (var step = 0; step < 100; step++)
            {
                Host.Step();
                // The hinge allows 0 to 120 degrees; 15 on either side is slack.
                Assert.InRange(Bend(), -15f, 135f);
            }

            Switch(doll, limp: false);
            Host.Step();
            // The matrices must match exactly, not within a tolerance.
            Assert.Equal(pose, doll.Bodies.Select(limb => limb.Transform.Matrix));
        }

        // For a turn about x, X and W are the sine and cosine of half the angle: 100 degrees gives
        // 50, doubled to 100. The negated quaternion means the same turn but gives -260, which
        // DeltaAngle brings back to 100.
        float Bend() =>
            Scalar.DeltaAngle(0f, 2f * MathF.Atan2(knee.LocalRotation.X, knee.LocalRotation.W) * Scalar.ToDegrees);
    }

    [Fact]
    public void One_seed_gives_the_same_run_twice_and_another_seed_another_run()
    {
        var first = Brawl();
        Relaunch();
        var again = Brawl();
        Relaunch(seed: 2);

        Assert.Equal(first, again);
        Assert.NotEqual(first, Brawl());
    }

    private List<Vector3> Brawl()
    {
        Floor();
        var bar = Box(Vector3.Up, new(0.5f, 0.5f, 20f)).Transform;
        var runners = Enumerable.Range(0, 8).Select(i => Runner(new(i + 2f, Standing, i % 3 * 2f))).ToList();
        var dolls = Enumerable.Range(0, 3).Select(i => Figure(new(-3f - i, i, 2f))).ToList();
        dolls.ForEach(doll => Switch(doll, limp: true));
        // The forces are drawn runner by runner in list order, so equal seeds give each runner
        // equal pushes.
        EachStep(() =>
        {
            bar.Rotate(Vector3.Up * 2f);
            foreach (var runner in runners)
                runner.AddForce(new(World.Rng.Range(-60f, 60f), 0f, World.Rng.Range(-60f, 60f)));
        });
        Host.Run(4f);
        return [.. runners.Concat(dolls.SelectMany(doll => doll.Bodies)).Select(body => body.Transform.Position)];
    }

    /// <summary>
    /// Limp enables the colliders and frees the bodies; otherwise both are undone. Either way each
    /// body's local position returns to zero, so no offset is left from before.
    /// </summary>
    private static void Switch(Ragdoll doll, bool limp)
    {
        foreach (var collider in doll.Colliders)
            collider.Enabled = limp;
        foreach (var limb in doll.Bodies)
            (limb.IsKinematic, limb.Transform.LocalPosition) = (!limp, default);
    }

    private Ragdoll Figure(Vector3 at)
    {
        // Limbs overlap where they join, as a leg starts at -0.1 inside the hips' box that reaches
        // -0.2, so the layer must not meet itself.
        Host.World.Physics.SetLayersMeet("Ragdoll", "Ragdoll", false);
        var doll = new Ragdoll("Ragdoll");
        var figure = new SceneObject("Figure") { Transform = { Position = at, EulerAngles = Vector3.Up * 25f } };
        // The legs reach 0.1 + 0.5 + 0.5 below the hips, which leaves the feet 0.05 above the
        // given place.
        var hips = figure.AddChild("Hips", Vector3.Up * 1.15f);
        doll.AddRoot(hips.Transform, new BoxCollider { Size = new(0.7f, 0.4f, 0.5f) }, 2f);
        var chest = Limb(hips, Vector3.Up * 0.2f, 0.3f, 0.35f, JointLimits.Ball(Vector3.Up, 25f, 20f));
        Limb(chest, Vector3.Up * 0.65f, 0.5f, 0.5f, JointLimits.Ball(Vector3.Up, 35f, 40f));
        foreach (var side in (float[])[-1f, 1f])
        {
            var arm = Limb(chest, new(side * 0.5f, 0.5f, 0f), -0.22f, 0.13f, JointLimits.Ball(Vector3.Down, 100f, 40f));
            Limb(arm, Vector3.Down * 0.44f, -0.22f, 0.13f, JointLimits.Hinge(Vector3.Right, -120f, 0f));
            var leg = Limb(hips, new(side * 0.2f, -0.1f, 0f), -0.25f, 0.16f, JointLimits.Ball(Vector3.Down, 60f, 20f));
            Limb(leg, Vector3.Down * 0.5f, -0.25f, 0.16f, JointLimits.Hinge(Vector3.Right, 0f, 120f));
        }
        figure.Spawn();
        return doll;

        // A negative middle hangs the capsule below its joint: -0.22 makes it 0.44 long, ending
        // where the next bone of an arm is placed.
        SceneObject Limb(SceneObject parent, Vector3 place, float middle, float radius, JointLimits limits)
        {
            var bone = parent.AddChild("Bone", place);
            var capsule = new CapsuleCollider
            {
                Center = Vector3.Up * middle,
                Height = MathF.Abs(middle) * 2f,
                Radius = radius,
            };
            doll.AddLimb(bone.Transform, capsule, 1f, limits);
            return bone;
        }
    }
}
