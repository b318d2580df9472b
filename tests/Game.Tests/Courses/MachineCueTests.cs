/*
 * Checks the cues by which bots pass the moving machines of the test course. The course first runs
 * by itself for a fixed time while every frame records how near each cue is and where the deadly
 * boxes are. No bot takes part in the check: for each recorded frame in which a cue is within
 * reach, a Trial works out where a bot setting off then would be in the later frames and tests it
 * against the boxes recorded there.
 */
using Content.Courses;
using Content.Templates;
using Game.Parkour.Bots.WayPoints;
using Playtest;

namespace Game.Tests.Courses;

/// <summary>Bots wait before a machine until a point on it comes by, and then run past it.</summary>
public sealed class MachineCueTests
{
    private const float BodyRadius = 0.6f;

    /// <summary>From standing to running, in seconds.</summary>
    private const float Reaction = 0.1f;

    /// <summary>How far from the spot that a bot stops at it may have shuffled when its cue comes by.</summary>
    private const float Shuffle = 0.75f;

    private const float WatchedSeconds = 24f;

    [Theory]
    [InlineData("Sweeper")]
    [InlineData("Hammers")]
    [InlineData("Crushers")]
    public void A_bot_that_sets_off_whenever_a_machines_cue_reaches_it_runs_past_the_machine_unhurt(string machine)
    {
        using var game = TestGame.Launch(TestCourse.Name);
        var root = game.World.Scenes.Active.Root;
        var route = root.GetInChildren<CourseLayout>()!.Route;
        var waits = root.GetAllInChildren<WayPointWaitDistance>().ToList();
        // One trial for each cued step that belongs to the named machine. The index is kept
        // because a trial also needs the steps around its own.
        var trials = route
            .Index()
            .Where(pair => pair.Item.Cue is not null && Piece(pair.Item) == machine)
            .Select(pair => Trial.For(route, pair.Index, waits))
            .ToList();
        Assert.NotEmpty(trials);

        var frames = new List<Frame>();
        game.Host.FrameEnded += () => frames.Add(new(Time.Seconds, [.. trials.Select(trial => trial.Look())]));
        game.Host.Run(WatchedSeconds);

        foreach (var (index, trial) in trials.Index())
        {
            var starts = 0;
            // Every frame with the cue in reach counts as a possible start, not just the first,
            // since a bot may begin to look at any moment.
            foreach (var (start, frame) in frames.Index().Where(pair => pair.Item.Seen[index].Near.Any(near => near)))
            {
                starts++;
                foreach (var spot in Enumerable.Range(0, Trial.Spots).Where(spot => frame.Seen[index].Near[spot]))
                {
                    // Follows the bot from its start until it is past the machine and stops at the
                    // first frame in which a box touches it.
                    var hit = frames
                        .Skip(start)
                        .TakeWhile(later => !trial.IsPast(spot, later.Seconds - frame.Seconds))
                        .FirstOrDefault(later =>
                            trial.Touches(spot, later.Seconds - frame.Seconds, later.Seen[index].Hazards)
                        );
                    Assert.True(
                        hit is null,
                        $"{machine} {index}: a bot that set off at {frame.Seconds:0.00} s was hit at {hit?.Seconds:0.00} s"
                    );
                }
            }
            // Without this, a cue that stayed out of reach would leave nothing to check and the
            // test would pass.
            Assert.True(starts > 0, $"{machine} {index}: the cue never came by in {WatchedSeconds} s");
        }
    }

    /// <summary>
    /// The name of the object that holds the step's point, or an empty string where it has no
    /// parent.
    /// </summary>
    private static string Piece(RouteStep step) => step.Point.Parent?.SceneObject.Name ?? "";

    private sealed record Frame(double Seconds, Seen[] Seen);

    /// <summary>Whether the cue was within reach of each spot, and where the machines' deadly boxes were.</summary>
    private sealed record Seen(bool[] Near, (Vector3 Center, Quaternion Rotation, Vector3 Size)[] Hazards);

    /// <summary>A bot that stops before a machine and runs on to the first step past it at full speed.</summary>
    private sealed class Trial(Cue cue, Vector3[] way, IReadOnlyList<Mechanism> hazards)
    {
        public static int Spots => 5;

        /// <summary>
        /// The stopping place itself and one shifted to each of four sides, as bots do not all
        /// stand on the same spot.
        /// </summary>
        private readonly Vector3[] spots =
        [
            way[0],
            way[0] + Vector3.Right * Shuffle,
            way[0] + Vector3.Left * Shuffle,
            way[0] + Vector3.Forward * Shuffle,
            way[0] + Vector3.Back * Shuffle,
        ];

        /// <summary>
        /// Builds the way from the stop through the machine. It needs two steps before the cued
        /// one, whose direction tells from which side the bot arrives, and exactly one wait point
        /// aimed at the cue's marker.
        /// </summary>
        public static Trial For(IReadOnlyList<RouteStep> route, int index, List<WayPointWaitDistance> waits)
        {
            var cue = route[index].Cue!;
            var wait = waits.Single(wait => wait.targetWaypoint?.SceneObject == cue.Marker.SceneObject);
            var towards = (wait.PointPosition - route[index - 2].Laid).Flat.Normalized;
            // A bot counts as arrived a little before the point, so it stands that far short of
            // it.
            var stop = wait.PointPosition - towards * BotRoute.ArrivalDistance;
            // Takes the cued step, then those after it for as long as they have hazards and no cue
            // of their own, since a new cue means another wait.
            var machines = route
                .Skip(index)
                .TakeWhile((step, at) => at == 0 || step.Cue is null && step.Hazards is not []);
            var steps = machines.ToList();
            // Neighbouring steps can share a mechanism, so Distinct keeps it from being recorded
            // twice.
            return new(
                cue,
                [stop, .. steps.Select(step => step.Laid)],
                [.. steps.SelectMany(step => step.Hazards).Distinct()]
            );
        }

        public Seen Look() =>
            new(
                [.. spots.Select(spot => Vector3.Distance(Middle(spot), cue.Marker.Position) < cue.Reach)],
                [
                    .. hazards.Select(machine =>
                        (machine.Part.ToWorldPoint(machine.Center), machine.Part.Rotation, machine.Size)
                    ),
                ]
            );

        public bool IsPast(int spot, double seconds) => Travel(seconds) >= Length(spot);

        /// <summary>
        /// Stands three balls of the body's radius on top of one another, near the feet, at the
        /// middle and near the head, and reports a hit if any box comes closer to a centre than
        /// that radius.
        /// </summary>
        public bool Touches(int spot, double seconds, (Vector3 Center, Quaternion Rotation, Vector3 Size)[] boxes)
        {
            var feet = Along(spot, Travel(seconds));
            return boxes.Any(box =>
                new[] { BodyRadius, RunnerTemplates.Height / 2f, RunnerTemplates.Height - BodyRadius }.Any(height =>
                    Distance(box, feet + Vector3.Up * height) < BodyRadius
                )
            );
        }

        private static Vector3 Middle(Vector3 feet) => feet + Vector3.Up * (RunnerTemplates.Height / 2f);

        /// <summary>
        /// Nothing during the reaction time, then full speed: 0.6 s after the cue the bot has run
        /// for 0.5 s.
        /// </summary>
        private static float Travel(double seconds) => (float)Math.Max(0.0, seconds - Reaction) * Leap.RunSpeed;

        /// <summary>
        /// The way with its first corner replaced by the chosen spot; the rest is common to all
        /// spots.
        /// </summary>
        private IEnumerable<Vector3> Corners(int spot) => [spots[spot], .. way.Skip(1)];

        private float Length(int spot) => Corners(spot).Zip(Corners(spot).Skip(1), Vector3.Distance).Sum();

        /// <summary>
        /// The line is asked for a share of its length, so the distance is divided by the whole
        /// way.
        /// </summary>
        private Vector3 Along(int spot, float distance) =>
            CoinLine.Through([.. Corners(spot)]).At(distance / Length(spot));

        /// <summary>
        /// Turns the point into the box's own axes and clamps it to the half size, which gives the
        /// nearest point of the box. For a box 2 wide, a point 3 from its centre along that axis is
        /// 2 away; a point inside gives 0.
        /// </summary>
        private static float Distance((Vector3 Center, Quaternion Rotation, Vector3 Size) box, Vector3 point)
        {
            var local = Quaternion.Inverse(box.Rotation) * (point - box.Center);
            var half = box.Size / 2f;
            return (local - Vector3.Clamp(local, -half, half)).Length();
        }
    }
}
