/*
 * Runs animators in a headless world and checks which state they are in or where their bones end
 * up. The clips hold still and differ in how far they shift the first bone along X, so its X shows
 * which clips play and in what mix. Tests build a graph from At or Still, pass it to Spawn, and
 * let time pass through the host.
 */
using Engine.Animation;

namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Positions count from the model's root, not from the parent, so both limbs are 1 long and the
    /// hand can reach 2 from the shoulder.
    /// </summary>
    private static readonly Rig Arm = new(
        new("Shoulder", -1, default),
        new("Elbow", 0, new(0, -1, 0)),
        new("Wrist", 1, new(0, -2, 0))
    );

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_used_once()
    {
        var (intro, idle, wave) = (At("Intro", 0), At("Idle", 0), At("Wave", 0));
        intro.After(1f, idle, 0f);
        idle.To(wave, 0f, When.Fired("Wave"));
        wave.After(1f, idle, 0f);
        var animator = Spawn(new(intro));

        animator.SetTrigger("Wave");
        host.Run(0.9f);
        Assert.Same(intro, animator.State);
        // Intro has no transition that asks for the trigger, so it stays set until Idle uses it at
        // 1 s. Wave ends near 2 s; a trigger still set would start it again, and the check at 2.4
        // s would find Wave.
        host.Run(0.3f);
        Assert.Same(wave, animator.State);
        host.Run(1.2f);
        Assert.Same(idle, animator.State);
    }

    [Fact]
    public void A_fade_that_is_cut_short_goes_on_from_where_it_was()
    {
        var graph = new AnimatorGraph(At("Start", 0))
            .FromAny(At("Right", 10), 0.5f, When.Fired("Right"))
            .FromAny(At("Left", -10), 0.5f, When.Fired("Left"));
        var animator = Spawn(graph);
        var bone = animator.Skeleton[0];

        animator.SetTrigger("Right");
        host.Run(0.25f);
        Assert.Equal(5f, bone.Position.X, 0.1f);
        animator.SetTrigger("Left");
        host.Step();
        // A new fade that set out from Right's own clip would jump to 10 here.
        Assert.Equal(5f, bone.Position.X, 0.1f);
        host.Run(0.5f);
        Assert.Equal(-10f, bone.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, 6f)]
    [InlineData(3f, 10f)]
    public void A_blend_mixes_the_two_clips_nearest_to_a_damped_value(float speed, float expectedX)
    {
        // The uneven steps show that two neighbours are mixed: 0.75 lies halfway between 2 and 10,
        // which gives 6, where a line between the end clips would give 7.5.
        var blend = new MotionBlend("Speed", (0f, Still(0)), (0.5f, Still(2)), (1f, Still(10)));
        var animator = Spawn(new(new("Move", blend)));

        animator.SetFloat("Speed", speed, 0.05f, 0.02f);
        Assert.InRange(animator.GetFloat("Speed") / speed, 0.1f, 0.6f);
        for (var step = 0; step < 30; step++)
            animator.SetFloat("Speed", speed, 0.05f, 0.02f);
        host.Step();

        Assert.Equal(expectedX, animator.Skeleton[0].Position.X, 1e-4f);
    }

    [Theory]
    [InlineData(1f, 0.5f, 1f, 0.5f)]
    [InlineData(0f, 9f, 0f, 2f)]
    public void A_hand_reaches_as_near_to_its_goal_as_the_arm_allows_and_lets_go(
        float x,
        float y,
        float reachedX,
        float reachedY
    )
    {
        // The goal (1, 0.5) is about 1.12 from the shoulder and within reach; (0, 9) is not, so
        // the arm straightens towards it and ends at (0, 2).
        var animator = Spawn(new(At("Idle", 0)));
        var wrist = animator.Skeleton[2];
        void Reach() => (animator.RightHand.Position, animator.RightHand.PositionWeight) = (new(x, y, 0), 1f);

        animator.Reaching += Reach;
        host.Run(0.2f);
        Assert.InRange(Vector3.Distance(new(reachedX, reachedY, 0), wrist.Position), 0f, 0.01f);
        Assert.True(animator.Skeleton[1].Position.Z < 1e-3f);

        // Nothing sets the weight back to 0: without the handler the hand must return to the
        // clip's pose by itself.
        animator.Reaching -= Reach;
        host.Run(0.2f);
        Assert.Equal(new(0, -2, 0), wrist.Position);
    }

    private static Clip Still(float x) => new("Still", Arm, 1f, (_, pose) => pose[0].Offset = Vector3.Right * x);

    private static AnimatorState At(string name, float x) => new(name, Still(x));

    private static Animator Spawn(AnimatorGraph graph)
    {
        var model = new SceneObject("Model").Spawn();
        return model.Add(
            new Animator(new(Arm, model), graph) { RightHand = new(new(0, 1, 2, Vector3.Back, Quaternion.Identity)) }
        );
    }
}
