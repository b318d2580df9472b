/*
 * Builds one state graph for each kind of character while the class is initialised, and hands out
 * that same graph on each read. Each Make method creates its states, gives them exits with To and
 * After, and adds entries that can cut in from any state with FromAny. OnFoot supplies the
 * movement on the ground and WithDances the win dances for the characters that use them.
 * Parameters are plain strings, so a name in a condition has to match the one that the visual
 * handler sets.
 */
using Engine.Animation;
using static Engine.Animation.When;

namespace Content.Characters;

/// <summary>The state machine of each kind of character, on the parameters that its visual handler sets.</summary>
public static class AnimatorGraphs
{
    // Cross-fades, in seconds.
    private const float Snap = 0.05f;
    private const float Quick = 0.11f;
    private const float Soft = 0.2f;

    /// <summary>The seconds for which the figure in the shop dances, rounded up to whole passes.</summary>
    private const float ShopDanceSeconds = 1.6f;

    public static AnimatorGraph Runner { get; } = MakeRunner();
    public static AnimatorGraph Survivor { get; } = MakeSurvivor();
    public static AnimatorGraph Guardian { get; } = MakeGuardian();
    public static AnimatorGraph Stalker { get; } = MakeStalker();
    public static AnimatorGraph Preview { get; } = MakePreview();

    private static AnimatorGraph MakeRunner()
    {
        var (ground, land) = OnFoot();
        var (jump, fall) = (new AnimatorState(AirClips.Jump), new AnimatorState(AirClips.Fall));
        // Plays the same clip as the fall after a jump, but as a state of its own because its
        // exits differ: this one may go back to the ground without a landing.
        var drop = new AnimatorState("Drop", AirClips.Fall);
        var ladder = new AnimatorState(AirClips.Ladder) { Pace = "Speed" };
        var pullUp = new AnimatorState(AirClips.PullUp);

        // A vault fires "Jump" too, and never falls.
        jump.After(0.7f, land, Snap, Off("IsFalling")).After(0.9f, fall, Soft);
        fall.To(land, Snap, Off("IsFalling"));
        // A drop of a few frames is a bump in the floor and gets no landing.
        drop.After(0.4f, land, Snap, Off("IsFalling")).To(ground, Quick, Off("IsFalling"));
        ladder.To(ground, Quick, Off("IsClimbing"));
        // After counts in passes of the clip: 0.85 of 0.66 s is about 0.56 s, so the 0.11 s fade
        // ends about when the clip does.
        pullUp.After(0.85f, ground, Quick);

        // These cut in from whatever state is playing, so the ground states need no exits of their
        // own for jumping or climbing.
        var graph = new AnimatorGraph(ground)
            .FromAny(drop, Soft, Fired("Fall"))
            .FromAny(jump, Snap, Fired("Jump"))
            .FromAny(ladder, Quick, Fired("Climb"))
            .FromAny(pullUp, Snap, Fired("PullUp"));
        return WithDances(graph, runsOnInto: ground);
    }

    private static AnimatorGraph MakeSurvivor()
    {
        var (ground, land) = OnFoot();
        var (jump, fall) = (new AnimatorState(AirClips.Jump), new AnimatorState(AirClips.Fall));
        // Jumping is read as a flag here, not as a trigger, so its going off is what ends the
        // jump. Only Ground and Land lead to it; from Sit or Crawl the figure has to reach Ground
        // first.
        ground.To(jump, Snap, On("Jumping"));
        land.To(jump, Snap, On("Jumping"));
        jump.To(land, Snap, Off("Jumping")).After(0.9f, fall, Soft);
        fall.To(land, Snap, Off("Jumping"));
        return WithDances(new AnimatorGraph(ground)).FromAny(new(AirClips.Defeat), Snap, Fired("Loose"));
    }

    private static AnimatorGraph MakeGuardian()
    {
        var sideways = new MotionBlend(
            "DirX",
            (-1f, GuardianClips.MarchLeft),
            (0f, GuardianClips.Guard),
            (1f, GuardianClips.MarchRight)
        );
        // The sideways blend sits in the middle of this one, so DirX counts in full at DirZ 0 and
        // not at all at -1 or 1. With DirX 1 and DirZ 0.5 the pose is half MarchRight and half
        // MarchForward.
        var ground = new AnimatorState(
            "Ground",
            new MotionBlend("DirZ", (-1f, GuardianClips.MarchBack), (0f, sideways), (1f, GuardianClips.MarchForward))
        );
        var (hop, aim, shoot) = (
            new AnimatorState(GuardianClips.Hop),
            new AnimatorState(GuardianClips.Aim),
            new AnimatorState(GuardianClips.Shoot)
        );
        ground.To(aim, Soft, On("IsAim")).To(hop, Snap, On("Jumping"));
        hop.To(ground, Quick, Off("Jumping")).To(aim, Soft, On("IsAim"));
        aim.To(ground, Soft, Off("IsAim"));
        // The shot goes back to Aim whether or not IsAim is still on; if it is off, Aim then leads
        // on to Ground.
        shoot.After(1f, aim, Snap);
        return new AnimatorGraph(ground)
            .FromAny(shoot, Snap, Fired("Shoot"))
            .FromAny(new(WinDances.All[0]), Soft, Fired("Win"))
            .FromAny(new(AirClips.Defeat), Snap, Fired("Loose"));
    }

    private static AnimatorGraph MakeStalker()
    {
        var (watch, stomp, swing) = (
            new AnimatorState(StalkerClips.Watch),
            new AnimatorState(StalkerClips.Stomp),
            new AnimatorState(StalkerClips.Swing)
        );
        watch.To(stomp, Quick, On("IsMoving"));
        stomp.To(watch, Soft, Off("IsMoving"));
        // The swing ends in Watch even on the move, and IsMoving then takes the figure on to
        // Stomp.
        swing.After(1f, watch, Quick);
        return new AnimatorGraph(watch).FromAny(swing, Snap, Fired("Attack"));
    }

    private static AnimatorGraph MakePreview()
    {
        var idle = new AnimatorState(GroundClips.Idle);
        var graph = new AnimatorGraph(idle);
        // The number is the clip's place in the list, from 0, so reordering the list changes what
        // a given ReactNumber shows.
        foreach (var (number, clip) in ShopReactions.All.Index())
            graph.FromAny(
                new AnimatorState(clip).After(1f, idle, Soft),
                Quick,
                Fired("ShowReact"),
                Is("ReactNumber", number)
            );
        foreach (var (number, clip) in WinDances.All.Index())
        {
            // A dance of 0.7 s gives 1.6 / 0.7 = 2.29, so it plays 3 passes, or 2.1 s; one of 2 s
            // plays once.
            var dance = new AnimatorState(clip).After(MathF.Ceiling(ShopDanceSeconds / clip.Seconds), idle, Soft);
            graph.FromAny(dance, Soft, Fired("WinReact"), Is("ReactNumber", number));
        }
        return graph;
    }

    /// <summary>Standing, crouching and crawling, each blended by speed, and the landing that leads back to them.</summary>
    private static (AnimatorState Ground, AnimatorState Land) OnFoot()
    {
        // New states are made on each call because callers add exits to them: the survivor's jump
        // must not turn up in the runner's graph.
        var ground = new AnimatorState(
            "Ground",
            new MotionBlend("Speed", (0.02f, GroundClips.Idle), (0.25f, GroundClips.Walk), (0.8f, GroundClips.Run))
        );
        var sit = new AnimatorState(
            "Sit",
            new MotionBlend("Speed", (0.02f, GroundClips.Sit), (0.4f, GroundClips.CrouchWalk))
        );
        var crawl = new AnimatorState(
            "Crawl",
            new MotionBlend("Speed", (0.02f, GroundClips.Lie), (0.3f, GroundClips.Crawl))
        );
        var land = new AnimatorState(
            "Land",
            new MotionBlend("Speed", (0.1f, AirClips.Land), (0.5f, AirClips.RunningLand))
        );
        ground.To(crawl, Soft, On("IsCrawling")).To(sit, Quick, On("IsSitting"));
        sit.To(crawl, Soft, On("IsCrawling")).To(ground, Quick, Off("IsSitting"));
        // Getting up from a crawl goes through Sit even when IsSitting is off; Sit then leads on
        // to Ground.
        crawl.To(sit, Soft, Off("IsCrawling"));
        land.To(sit, Quick, On("IsSitting")).After(0.85f, ground, Quick);
        return (ground, land);
    }

    /// <summary>
    /// Adds the dances to the given graph and returns that same graph, so that calls can be
    /// chained. Without runsOnInto a dance gets no exit.
    /// </summary>
    private static AnimatorGraph WithDances(AnimatorGraph graph, AnimatorState? runsOnInto = null)
    {
        foreach (var (number, clip) in WinDances.All.Index())
        {
            var dance = new AnimatorState(clip);
            // A course runner also dances for a new outfit, and may run on. A frozen winner's speed can be stale.
            if (runsOnInto is not null)
                dance.After(0.5f, runsOnInto, Soft, On("CanMove"), AtLeast("Speed", 0.3f));
            graph.FromAny(dance, Soft, Fired("Win"), Is("WinNumber", number));
        }
        return graph;
    }
}
