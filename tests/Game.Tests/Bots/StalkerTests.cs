/*
 * Plays a Warden stalker against a player on the test yard and follows its states from idle
 * through chase and attack to the walk home. Open adds the navigation mesh, places the stalker at
 * its post and starts the player, so obstacles that it should walk round are put down before that
 * call. Tests then move the player or let time pass, and read the stalker's state, its sounds and
 * its position. Several end in AssertItGoesHome, which checks that it is back at its post.
 */
using Content.Sounds;
using Content.Templates;
using Engine.Navigation;
using Game.Parkour.Enemies;
using Game.Parkour.Floors;
using Game.Parkour.Props;
using Game.Root;
using Game.Tests.Runners;

namespace Game.Tests.Bots;

public sealed class StalkerTests : RunnerFixture
{
    private static readonly Vector3 Post = new(0f, 0f, 5f);
    private static readonly Quaternion Facing = Quaternion.Euler(0f, 140f, 0f);

    /// <summary>
    /// Null until Open has run; frame handlers that read it may be attached only after that.
    /// </summary>
    private StalkerEnemy stalker = null!;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_wakes_chases_round_a_wall_kills_and_walks_home(int frameRate)
    {
        Yard.Floor.Add(new FloorMaterial { FloorType = FloorType.Wood });
        // The wall reaches from x -6 to 6 between the stalker at z 5 and the player, so a chase
        // that leads round it must take the stalker beyond 6 sideways.
        Yard.Box(new(0f, 4f, 0f), new(12f, 8f, 1f));
        Open(new(0f, 0f, -29f), frameRate);
        var widest = 0f;
        Host.FrameEnded += () => widest = MathF.Max(widest, MathF.Abs(stalker.Transform.Position.X));
        Assert.IsType<StalkerIdleState>(stalker.CurrentState);

        HoldUntil(Key.W, () => stalker.TargetPlayer is not null);
        Host.RunUntil(() => !Runner.Alive);

        Assert.True(widest > 6f);
        // Intersect keeps the order in which the sounds were first heard and drops repeats, so
        // this checks roar, swing and hit in sequence even if one was played more than once.
        Assert.Equal(
            [Sfx.StalkerAggro, Sfx.StalkerSwing, Sfx.HitBlunt],
            Host.Sounds.Select(sound => sound.Clip).Intersect([Sfx.StalkerAggro, Sfx.StalkerSwing, Sfx.HitBlunt])
        );
        Assert.Contains(
            Host.Sounds,
            sound => sound.Clip == Footsteps.Wood && sound.Source?.SceneObject == stalker.SceneObject
        );
        AssertItGoesHome();
    }

    /// <summary>
    /// The two times lie on either side of the seek time: after 2 seconds it still hunts, after 3.5
    /// it has given up. In both cases it must get home in the end.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(3.5f, false)]
    public void It_gives_up_on_a_player_who_stays_away_longer_than_its_seek_time(float seconds, bool isSeeking)
    {
        Open(new(0f, 0f, -9f));

        LeaveTheYard();
        Host.Run(seconds);

        Assert.Equal(isSeeking, stalker.CurrentState is StalkerAggresiveState);
        AssertItGoesHome();
    }

    [Fact]
    public void It_roars_again_at_a_player_who_meets_it_on_its_way_home()
    {
        Open(new(0f, 0f, -9f));
        LeaveTheYard();
        Host.RunUntil(() => stalker.CurrentState is StalkerComeStartState);

        // Set down 8 units to its side, close enough to be noticed again within a tenth of a
        // second. The second roar shows that the chase began anew.
        Runner.Transform.Position = stalker.Transform.Position + new Vector3(8f, 1.5f, 0f);
        Host.Run(0.1f);

        Assert.IsType<StalkerAggresiveState>(stalker.CurrentState);
        Assert.Equal(2, Host.Sounds.Count(sound => sound.Clip == Sfx.StalkerAggro));
    }

    [Fact]
    public void It_swings_at_a_player_within_reach_once_a_second()
    {
        Open(new(0f, 0f, -5f));
        // Without this the first hit would end the chase and there would be no later swings to
        // count.
        Runner.ParkouristAttributes.Invincible = true;

        Host.RunUntil(() => stalker.CurrentState is StalkerAttackState);
        Host.Run(3.5f);

        // Swings at about 0, 1, 2 and 3 seconds fit into the 3.5 seconds.
        Assert.Equal(4, Host.Sounds.Count(sound => sound.Clip == Sfx.StalkerSwing));
    }

    /// <summary>
    /// Stops the swing at two different moments, since the weapon may be off at one and on at the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void A_finish_in_the_middle_of_a_swing_leaves_the_weapon_off(float secondsIn)
    {
        Open(new(0f, 0f, -5f));
        Runner.ParkouristAttributes.Invincible = true;
        Host.RunUntil(() => stalker.CurrentState is StalkerAttackState);
        Host.Run(secondsIn);

        Trigger(Tags.FinishTag, Runner.Transform.Position, Vector3.One);
        Host.RunUntil(() => Runner.Finished);
        // Attached only once the player has finished, so the check covers the frames of the walk
        // home and not the swing before it.
        Host.FrameEnded += () => Assert.False(stalker.WeaponColliderObj.IsActive);

        Assert.IsType<StalkerComeStartState>(stalker.CurrentState);
        AssertItGoesHome();
    }

    [Fact]
    public void It_stands_glaring_under_a_player_that_it_cannot_reach()
    {
        // The top of the box is at 7, where the player stands, and its sides are upright, so the
        // stalker stays hostile but has no way up.
        Yard.Box(new(0f, 3.5f, -5f), new(6f, 7f, 6f));
        Open(new(0f, 7f, -5f));

        Host.Run(3f);

        Assert.IsType<StalkerAggresiveState>(stalker.CurrentState);
        Assert.False(stalker.skin.SkinAnimator.GetBool("IsMoving"));
    }

    [Fact]
    public void It_takes_no_notice_of_bots()
    {
        Open(new(0f, 0f, -25f));

        // The bot starts 3 units from the stalker, far nearer than the player at z -25, so a
        // stalker that reacted to bots would have woken within the second.
        Yard.Start(new(0f, 0f, 2f), runner: RunnerTemplates.Bot(_ => new Parkour.Runners.CPPlayer()));
        Host.Run(1f);

        Assert.IsType<StalkerIdleState>(stalker.CurrentState);
    }

    private void Open(Vector3 feet, int frameRate = 60)
    {
        Yard.Root.Add(new NavigationMesh { Layers = LayerMask.Of(Layers.Ground) });
        stalker = new Template<StalkerEnemy>(StalkerTemplates.Warden).Instantiate(Post, Facing);
        Start(feet, frameRate);
    }

    /// <summary>
    /// The island lies about 100 units off and is added after the navigation mesh, which leaves the
    /// player standing but out of the stalker's reach.
    /// </summary>
    private void LeaveTheYard()
    {
        var island = Yard.Box(new(0f, -0.5f, -100f), new(8f, 1f, 8f));
        Runner.Transform.Position = island.Transform.Position + Vector3.Up * 2f;
    }

    private void AssertItGoesHome()
    {
        Host.RunUntil(() => stalker.CurrentState is StalkerIdleState);
        // Leaves time after the idle state begins for it to settle into its old place and facing.
        Host.Run(1f);
        Assert.InRange(Vector3.Distance(stalker.Transform.Position, Post), 0f, 1f);
        Assert.InRange(stalker.Transform.Rotation.AngleTo(Facing), 0f, 0.1f);
    }
}
