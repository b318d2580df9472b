/*
 * Puts a runner through death, checkpoints, respawn, the finish and the win dance with simulated
 * keys, and checks which events it raises and in what order. A test lays out its yard, calls Start
 * and, where it records the common events, calls Listen before it acts. The handlers write to the
 * shared events list, which begins empty for each case because xUnit builds a new instance for it.
 * Order in that list matters, since the assertions compare whole sequences.
 */
using Content.Art;
using Content.Characters;
using Content.Sounds;
using Content.Templates;
using Game.Parkour.Points;
using Game.Parkour.Props;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Tests.Runners;

public sealed class LifeTests : RunnerFixture
{
    private readonly List<string> events = [];

    [Theory]
    [InlineData("trigger")]
    [InlineData("solid")]
    [InlineData("flame")]
    public void A_trap_makes_the_runner_go_limp_and_respawn_at_its_highest_checkpoint(string kind)
    {
        // The runner meets checkpoint 3 at z = 3 first and checkpoint 2 at z = 6 after it. Going
        // on to the lower number must raise no event and must not move the respawn place back to
        // 2.
        Yard.CheckPoint(3, new(0f, 0f, 3f));
        Yard.CheckPoint(2, new(0f, 0f, 6f));
        // The runner comes along +Z, so the jet is turned 180 degrees about Y to blow towards it.
        // The box of the other two kinds spans z = 11.5 to 12.5 and differs between them just in
        // being a trigger or not.
        if (kind == "flame")
        {
            var jet = Yard.Root.AddChild("Nozzle", new(0f, 1.5f, 16f)).AddChild(Effects.FlameJet());
            (jet.SceneObject.Tag, jet.Hits, jet.Transform.EulerAngles) = (
                Tags.TrapTag,
                Layers.PlayersLayer,
                new(0f, 180f, 0f)
            );
        }
        else
            Yard.Box(new(0f, 1f, 12f), new(8f, 2f, 1f), Layers.Default, Tags.TrapTag, kind == "trigger");
        Start();
        Listen();
        var head = Runner.GetSkin().SkinAnimator.Skeleton[Bones.Head];
        HoldUntil(Key.W, () => !Runner.Alive);
        Host.Run(1.1f);
        // At 1.1 s after death the head must lie low, which shows a collapsed body that has not
        // respawned yet. The further 0.5 s takes in the respawn.
        Assert.InRange(head.Position.Y, 0f, 1.2f);
        Host.Run(0.5f);

        Assert.Equal(["checkpoint 3", "lost", "respawned"], events);
        Assert.Equal(0f, Vector3.Distance(Feet, new(0f, 0f, 3f)), 0.01f);
        Assert.Single(Host.Sounds, sound => sound.Clip == Sfx.Respawn);
        Assert.True(Runner.CanMove && head.Position.Y > 1.5f);
    }

    [Fact]
    public void An_invincible_runner_hears_the_trap_and_runs_on()
    {
        // The trap covers z = 3.5 to 4.5, so reaching z = 8 means the runner has passed right
        // through it.
        Trigger(Tags.TrapTag, new(0f, 1f, 4f), Vector3.One).Add(new PropData { SFX = Sfx.HitZap, SFXVolume = 0.5f });
        Start();
        Runner.ParkouristAttributes.Invincible = true;
        HoldUntil(Key.W, () => Feet.Z > 8f);

        Assert.Contains(Host.Sounds, sound => sound.Clip == Sfx.HitZap && sound.Volume == 0.5f);
    }

    /// <summary>
    /// Leaves a sideways run and a fresh jump press behind just before the respawn. Feet.Length
    /// includes height, so leftover speed or a late jump would move the feet off the origin, and
    /// the angle check catches a kept heading.
    /// </summary>
    [Theory, MemberData(nameof(FrameRates))]
    public void A_respawn_leaves_no_speed_no_queued_jump_and_no_old_heading(int frameRate)
    {
        Start(frameRate: frameRate);
        Hold(Key.D, 0.5f);
        Host.Tap(Key.Space);
        Hold(Key.R, 0.3f);

        Assert.Equal(0f, Feet.Length(), 0.01f);
        Assert.Equal(0f, Runner.Transform.Forward.AngleTo(Vector3.Forward), 0.1f);
    }

    /// <summary>
    /// Kill does not report the loss at once, so R brings "respawned" before "lost". Two seconds
    /// outlast the usual delay, and a second "respawned" in the list would mean the old death was
    /// still at work.
    /// </summary>
    [Fact]
    public void R_revives_a_dead_runner_and_the_pending_death_does_not_respawn_it_again()
    {
        Start();
        Listen();
        Runner.Kill();
        Hold(Key.R, 2f);

        Assert.Equal(["respawned", "lost"], events);
    }

    /// <summary>
    /// Destroyed straight after Kill, the runner has not yet reported its loss, so the list stays
    /// empty. Destroyed after "respawned", it keeps those two events but must never become free to
    /// move.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_runner_does_nothing_more(bool isRespawning)
    {
        Start();
        Listen();
        Runner.Kill();
        // Either in the delay after the death or in the frames before the respawned runner is let go.
        if (isRespawning)
            Host.RunUntil(() => events.Contains("respawned"));
        Runner.SceneObject.Destroy();
        Host.Step();
        Hold(Key.R, 2f);

        Assert.Equal(isRespawning ? ["lost", "respawned"] : [], events);
        Assert.False(Runner.CanMove);
    }

    /// <summary>
    /// Each round lowers the top of the finish trigger and runs the player off the ledge again. The
    /// finish may be entered high up or just above the floor, yet must be reported once a round and
    /// with the feet below 0.4.
    /// </summary>
    [Fact]
    public void A_finish_touched_in_the_air_counts_on_landing_however_late_it_is_touched()
    {
        Yard.Ledge(6f, distance: -10f);
        var finish = Trigger(Tags.FinishTag, default, new(20f, 2f, 20f));
        Start(new(0f, 6f, 0f));
        Runner.OnFinish += () => events.Add(Feet.Y < 0.4f ? "on the floor" : "in the air");
        float[] tops = [3f, 0.6f, 0.4f, 0.2f, 0.05f];
        foreach (var top in tops)
        {
            // The trigger is 2 high, so a centre at top - 1 puts its upper face at top: 0.05 gives
            // a centre of -0.95. Its depth of 20 around z = 13 covers z = 3 to 23.
            finish.Transform.Position = new(0f, top - 1f, 13f);
            Hold(Key.R, 0.3f);
            Hold(Key.W, 1.5f);
        }

        Assert.Equal(tops.Select(_ => "on the floor"), events);
    }

    /// <summary>
    /// Admits its own runner instead of calling Start, so the handlers are in place before the very
    /// first respawn. The Runner property stays null here.
    /// </summary>
    [Fact]
    public void A_spawn_point_runner_first_appears_without_a_puff_and_reports_once_it_can_move()
    {
        var runner = Yard.Admit(RunnerTemplates.Player(new SPPlayer()));
        runner.SetSpawnPoint(Yard.Root.AddChild("Spawn", new(5f, 1.5f, 5f)).Add(new SpawnPoint()));
        runner.RespawnVFX = () =>
        {
            events.Add("puff");
            return Effects.RespawnPuff();
        };
        runner.OnRespawned += () => events.Add($"at {runner.Transform.Position.X}, free: {runner.CanMove}");
        runner.Respawn();
        Host.Run(0.5f);
        // Takes the runner away from x = 5, so that the second "at 5" proves a return to the spawn
        // point.
        Hold(Key.A, 0.3f);
        runner.Kill();
        Host.Run(2f);

        Assert.Equal(["at 5, free: True", "puff", "puff", "at 5, free: True"], events);
    }

    /// <summary>
    /// Holding W for 4 s must not break the dance; the respawn by R ends it, after which W runs as
    /// usual.
    /// </summary>
    [Fact]
    public void A_winner_dances_until_it_runs_again()
    {
        Start();
        var animator = Runner.GetSkin().SkinAnimator;
        Runner.ShowWin();
        Hold(Key.W, 4f);
        Assert.Contains(WinDances.All, dance => dance.Name == animator.State.Name);

        Host.Tap(Key.R);
        Hold(Key.W, 2f);
        Assert.Equal("Ground", animator.State.Name);
    }

    /// <summary>
    /// Needs Runner, so it must come after Start. What the runner raises during Start's first 0.3 s
    /// is therefore not in the list.
    /// </summary>
    private void Listen()
    {
        Runner.OnNewCheckpoin += id => events.Add($"checkpoint {id}");
        Runner.OnLoose += () => events.Add("lost");
        Runner.OnRespawned += () => events.Add("respawned");
    }
}
