using Content.Art;
using Content.Sounds;
using Engine.Audio;
using Engine.Tweening;
using Game.Parkour.Props;
using Game.Root;

namespace Content.Courses;

// Machines that kill. Each brings its own floor, with room to wait before and after it.
public sealed partial class Course
{
    /// <summary>The safe floor at each end of a hazard.</summary>
    private const float Apron = 4f;

    /// <summary>From one machine of a row to the next, with a safe place half way.</summary>
    private const float RowPitch = 8f;

    private const float SweeperBarHeight = 0.75f;
    private const float SweeperBarThickness = 0.6f;
    private const float HammerArm = 7.5f;
    private const float HammerClearance = 0.4f;
    private const float CrusherLift = 3.8f;
    private const float CrusherLength = 3f;
    private const float GantryHeight = 9.1f;
    private const float FlameLength = 5f;
    private const float FlameWidth = 1.6f;

    private static readonly Vector3 HammerHead = new(3.2f, 2.4f, 2.4f);

    // Where a bot waits for a machine's cue, and how the cue is timed. A cue rides at the height of a bot's middle.
    private const float CueHeight = 1.5f;
    private const float CueReach = 1.9f;

    /// <summary>A crusher's cue rides so high over a bot's middle that it comes within reach only while its weight is down.</summary>
    private const float CrusherCueRise = 1f;

    private const float CrusherCueReach = 1.6f;

    /// <summary>How long after a bot sets off the bar behind it crosses its way into a sweeper.</summary>
    private const float SweeperLeadSeconds = 1.26f;

    /// <summary>The share of a hammer's swing, from hanging straight down, at which a bot sets off.</summary>
    private const float HammerCueShare = 0.12f;

    /// <summary>Low bars that sweep a square floor, clockwise for a positive speed, to be jumped or followed.</summary>
    public Course Sweeper(float degreesPerSecond = 70f, int arms = 2, float radius = 6f, Decking? decking = null)
    {
        Require(radius >= 5f && arms is >= 1 and <= 4, "a sweeper has a radius of 5 or more, and 1 to 4 arms");
        Require(
            MathF.Abs(degreesPerSecond) is >= 20f && MathF.Abs(degreesPerSecond) * arms <= 360f,
            "a sweeper's arms come by at most once a second"
        );
        Begin("Sweeper");
        var (hub, length) = (new Vector3(0f, 0f, Apron + radius), 2f * (Apron + radius));
        LayDeck(2f * radius, length, decking);
        piece.Place(CourseModels.SweeperBase(radius), hub);
        piece.AddBarrier(hub + Vector3.Up, new(1.4f, 2f, 1.4f));

        var rotor = piece.AddChild("Rotor", hub + Vector3.Up * SweeperBarHeight);
        rotor.Add(new FixedStepSpinner { speed = degreesPerSecond });
        rotor.Mount(CourseModels.SweeperRotor(radius, arms, SweeperBarThickness));
        var bars = new Mechanism[arms];
        for (var i = 0; i < arms; i++)
        {
            var arm = rotor.AddChild("Arm");
            arm.Transform.LocalEulerAngles = new(0f, 360f * i / arms, 0f);
            var size = new Vector3(SweeperBarThickness, SweeperBarThickness, radius);
            bars[i] = Deadly(arm, Vector3.Forward * (radius / 2f), size, 360f / MathF.Abs(degreesPerSecond), Blow(1f));
        }

        // The way passes the hub on the side where the bars move ahead. A bot sets off as a bar has gone by, so far
        // ahead that the bot cannot catch it up, and the next is far enough behind.
        var beside = hub + Vector3.Left * MathF.CopySign(radius * 0.45f, degreesPerSecond);
        var lead = MathF.Min(MathF.Abs(degreesPerSecond) * SweeperLeadSeconds, 360f / arms);
        // A bot stops short of the step before the hub, and waits there.
        var waits = Apron + radius - Landing + BotRoute.ArrivalDistance;
        var home = Quaternion.Euler(0f, MathF.CopySign(lead, degreesPerSecond), 0f) * Vector3.Forward * waits;
        var cue = CueOn(rotor.Transform, home + Vector3.Up * (CueHeight - SweeperBarHeight), CueReach);
        Take(StepTo(new(0f, 0f, Landing)), 0f, isKey: true);
        Take(StepTo(beside) with { Hazards = bars, Cue = cue }, 0f);
        Take(StepTo(new(0f, 0f, length - Landing - 0.9f)) with { Hazards = bars }, 0f);
        End(new(0f, 0f, length), new(2f * radius));
        return this;
    }

    /// <summary>A row of hammers that swing across a walkway, neighbours against each other.</summary>
    public Course Hammers(int count = 1, float secondsPerSwing = 3.2f, float width = 5f, Decking? decking = null)
    {
        Require(secondsPerSwing >= 2f, "a hammer takes 2 seconds or more to swing there and back");
        var pivot = Vector3.Up * (HammerClearance + HammerHead.Y / 2f + HammerArm);
        return Row(
            "Hammers",
            count,
            width,
            decking,
            (bay, index) =>
            {
                Gantry(bay, 2f * (HammerArm + 1.2f), pivot.Y);
                bay.Place(CourseModels.WarningStrip(width, HammerHead.Z));

                // An eased turn, less an even turn the other way, leaves a swing of 45 degrees to each side.
                var axle = Turning(bay.AddChild("Axle", pivot), AxisOf(index), Ease.Linear);
                var hammer = Turning(axle.AddChild("Hammer"), -AxisOf(index), Ease.QuadInOut);
                hammer.Mount(CourseModels.Hammer(HammerArm, HammerHead));
                return Deadly(hammer, Vector3.Down * HammerArm, HammerHead * 0.9f, secondsPerSwing, Blow(1.6f));
            },
            // The even turn comes by once a swing: it passes a waiting bot as the hammer starts out to one side.
            (machines, index) =>
                CueOn(
                    machines[index].Part.Parent!,
                    Quaternion.Euler(AxisOf(index) * (-360f * HammerCueShare)) * (WaitingSpot - pivot),
                    CueReach
                )
        );

        Vector3 AxisOf(int index) => index % 2 == 0 ? Vector3.Forward : Vector3.Back;

        SceneObject Turning(SceneObject part, Vector3 axis, Ease ease) =>
            part.Add(
                new TweenSpinner
                {
                    rotationAxis = axis,
                    rotationDuration = secondsPerSwing,
                    ease = ease,
                    updateType = TweenTiming.PhysicsStep,
                }
            ).SceneObject;
    }

    /// <summary>A row of weights that slam down on a walkway, one after the other.</summary>
    public Course Crushers(int count = 1, float secondsPerSlam = 3f, float width = 5f, Decking? decking = null)
    {
        Require(secondsPerSlam >= 2f, "a crusher slams at most every 2 seconds");
        var up = Vector3.Up * CrusherLift;
        // The small lift just before the fall is the warning.
        Vector3[] cycle = [up, up, up, up, up, up + Vector3.Up * 0.5f, default, default, up * 0.6f];
        return Row(
            "Crushers",
            count,
            width,
            decking,
            (bay, index) =>
            {
                Gantry(bay, width + 4f, GantryHeight);
                bay.Place(CourseModels.WarningStrip(width, CrusherLength));
                bay.Place(CourseModels.CrusherSleeve(CrusherLift + 1f), Vector3.Up * GantryHeight);
                var size = new Vector3(width, 1.5f, CrusherLength);
                var weight = bay.AddChild("Weight");
                var lag = cycle.Length - 2 * index % cycle.Length;
                weight.Add(
                    new LocalMovingPlatform
                    {
                        PositionPoints = [.. cycle[lag..], .. cycle[..lag]],
                        duration = secondsPerSlam / cycle.Length,
                    }
                );
                weight.Mount(CourseModels.CrusherWeight(size, GantryHeight - CrusherLift - 0.8f));

                var dust = bay.AddChild(Effects.LandingDust().OnCue());
                dust.Transform.LocalScale = new(2.2f);
                weight.Add(new Slam(bay.Add(new SoundSource { Earshot = Earshot.Close }), dust));
                return Deadly(
                    weight,
                    Vector3.Up * (size.Y / 2f),
                    size - new Vector3(0f, 0f, 0.3f),
                    secondsPerSlam,
                    Blow(0.6f)
                );
            },
            // A weight is down both before and after its slam, so its own cue could not tell them apart. The next
            // weight lags two ninths of a cycle: while it is down, a bot that sets off passes the first one risen, and
            // then the next one risen too, and so on down the row.
            (machines, index) =>
                index == 0 && machines.Count > 1
                    ? CueOn(machines[1].Part, WaitingSpot + new Vector3(0f, CrusherCueRise, -RowPitch), CrusherCueReach)
                    : null
        );
    }

    /// <summary>A row of burners that slide across a walkway, each under a pillar of flame.</summary>
    public Course FlameJets(int count = 1, float secondsPerLeg = 1.8f, float width = 8f, Decking? decking = null)
    {
        Require(
            secondsPerLeg >= 1.2f && width >= 7f,
            "a burner takes 1.2 seconds or more to cross a width of 7 or more"
        );
        return Row(
            "Flame jets",
            count,
            width,
            decking,
            (bay, index) =>
            {
                bay.Place(CourseModels.BurnerRail(width));
                var end = Vector3.Right * (width / 2f - 0.9f) * (index % 2 == 0 ? 1f : -1f);
                var burner = bay.AddChild("Burner");
                burner.Add(
                    new LocalMovingPlatform
                    {
                        PositionPoints = [end, -end],
                        duration = secondsPerLeg,
                        ease = Ease.SineInOut,
                    }
                );
                burner.Mount(CourseModels.Burner());

                var jet = burner.AddChild(Effects.FlameJet(FlameLength));
                (jet.Transform.LocalPosition, jet.Transform.LocalEulerAngles) = (Vector3.Up * 0.5f, new(-90f, 0f, 0f));
                (jet.SceneObject.Tag, jet.Hits) = (Tags.TrapTag, Layers.PlayersLayer);
                jet.SceneObject.Add(new PropData { ExplosionForce = 0.6f, SFX = Sfx.HitBurn });
                return new(
                    burner.Transform,
                    Vector3.Up * (FlameLength / 2f),
                    new(FlameWidth, FlameLength + 2f, FlameWidth),
                    2f * secondsPerLeg
                );
            },
            // No cue: one on the burner comes within reach as the burner draws near, not after it has gone by, and the
            // burner goes both ways, so no point on it could tell a bot that the way is clear.
            (_, _) => null
        );
    }

    /// <summary>Where a bot waits before a machine of a row, in the machine's bay.</summary>
    private static Vector3 WaitingSpot => new(0f, CueHeight, -RowPitch / 2f);

    /// <summary>A cue on a moving part, at a point given in the part's space as it was laid.</summary>
    private static Cue CueOn(Transform part, Vector3 point, float reach) =>
        new(part.SceneObject.AddChild("Cue", point).Transform, reach);

    private static PropData Blow(float force) =>
        new()
        {
            ExplosionForce = force,
            Effect = Effects.TrapHitSparks,
            SFX = Sfx.HitBlunt,
        };

    private static Mechanism Deadly(SceneObject part, Vector3 center, Vector3 size, float period, PropData hit)
    {
        part.AddTrap(center, size, hit);
        return new(part.Transform, center, size, period);
    }

    /// <summary>A walkway with a machine in each of its bays, and a place to wait before each.</summary>
    private Course Row(
        string name,
        int count,
        float width,
        Decking? decking,
        Func<SceneObject, int, Mechanism> machineIn,
        Func<IReadOnlyList<Mechanism>, int, Cue?> cueFor
    )
    {
        Require(width >= ShortestFloor, $"a walkway under machines is at least {ShortestFloor} wide");
        Begin(name);
        var length = 2f * Landing + count * RowPitch + 1f;
        LayDeck(width, length, decking);
        Take(StepTo(new(0f, 0f, Landing)), 0f, isKey: true);
        var machines = new List<Mechanism>();
        for (var i = 0; i < count; i++)
            machines.Add(machineIn(piece.AddChild("Bay", new(0f, 0f, Landing + (i + 0.5f) * RowPitch)), i));
        for (var i = 0; i < count; i++)
        {
            // A waiting bot's waypoint stands so far on that the bot stops at the safe place half way.
            var cue = cueFor(machines, i) is { } timed
                ? timed with
                {
                    Waiting = piece
                        .AddChild("Waiting", new(0f, 0f, Landing + i * RowPitch + BotRoute.ArrivalDistance))
                        .Transform,
                }
                : null;
            Take(StepTo(new(0f, 0f, Landing + (i + 1) * RowPitch)) with { Hazards = [machines[i]], Cue = cue }, 0f);
        }
        End(new(0f, 0f, length), new(width), halfWidth: HammerArm);
        return this;
    }

    /// <summary>Two pillars on rocks of their own, so far apart, and a beam over the way.</summary>
    private void Gantry(SceneObject parent, float span, float height)
    {
        parent.Place(CourseModels.Gantry(Palette, span, height));
        foreach (var side in Enum.GetValues<Side>())
            parent.AddBarrier(new((int)side * span / 2f, height / 2f, 0f), new(1.3f, height, 1.3f));
    }
}
