/*
 * Measures how long physics steps take under a fixed load. Run lays the course, spawns the runners
 * in a ring and hands them to a Crowd component, which steers them within the very steps being
 * timed. After a warm-up it records the whole step and the solver's part of it for each step, then
 * reports percentiles, means and allocation. The verdict rests on each runner still being above
 * the floor, not on speed.
 */
using System.CommandLine;
using System.Diagnostics;
using Engine.Physics;

namespace Playtest;

/// <summary>Times physics steps of a crowd of runners on a big course of boxes, with no window.</summary>
internal static class StepBenchCommand
{
    private const int RunnerCount = 40;
    private const int TilesAcross = 50;
    /// <summary>
    /// The floor takes 50 x 50 = 2,500 boxes, which leaves 500 to stand on it. More tiles across
    /// mean fewer blocks, and from 55 across none would be left.
    /// </summary>
    private const int BlockCount = 3000 - TilesAcross * TilesAcross;
    private const float TileSize = 2f;
    private const float RunSpeed = 10f;
    private const float MaxAccelForce = 100f;
    private const float JumpSpeed = 15f;
    private const float Gravity = 40f;
    private const float WarmUpSeconds = 10f;
    private const int MeasuredSteps = 3000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("step-bench", "Times the physics steps of 40 runners among 3,000 boxes.")
        {
            Hidden = true,
        };
        command.Options.Add(seed);
        command.SetAction(line => Run(line.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        // One host frame lasts exactly one physics step's time, so that timing host.Step times a
        // single step.
        using var host = new HeadlessHost(new() { Seed = seed }) { FrameRate = 1f / Time.Step };
        host.World.Physics.Gravity = Vector3.Down * Gravity;
        // Runners pass through one another, so the load comes from runners against boxes.
        host.World.Physics.SetLayersMeet("Player", "Player", false);
        var boxes = LayCourse();
        var runners = Enumerable.Range(0, RunnerCount).Select(SpawnRunner).ToList();
        var courses = new Vector3[RunnerCount];
        new SceneObject("Crowd").Spawn().Add(new Crowd(runners, courses));
        host.Run(WarmUpSeconds);

        // Both arrays are made before the allocation count is first read, which keeps them out of
        // the bytes per step.
        var (steps, solves) = (new double[MeasuredSteps], new double[MeasuredSteps]);
        var falling = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            // SolverTime is a running total, so one step's share is the difference across it.
            var solverBefore = host.World.Physics.SolverTime;
            var start = Stopwatch.GetTimestamp();
            host.Step();
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            solves[i] = (host.World.Physics.SolverTime - solverBefore).TotalMilliseconds;
            // A runner counts here whenever its vertical velocity is not exactly zero; no ground
            // test is made.
            falling += runners.Count(runner => runner.Velocity.Y != 0f);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Sorting lets percentiles be read by index: of 3,000 steps, the median is at 1,500 and
        // the 99th percentile at 2,970. The arrays are sorted apart, so equal indexes no longer
        // mean the same step.
        Array.Sort(steps);
        Array.Sort(solves);
        // The floor's top lies at height 0, so a runner that has dropped off the edge ends up
        // below it.
        var onCourse = runners.Count(runner => runner.Transform.Position.Y > 0f);
        return Report.Print(
            new
            {
                runners = RunnerCount,
                boxes,
                steps = MeasuredSteps,
                step_ms_p50 = Round(steps[MeasuredSteps / 2]),
                step_ms_p99 = Round(steps[MeasuredSteps * 99 / 100]),
                step_ms_mean = Round(steps.Average()),
                solver_ms_p50 = Round(solves[MeasuredSteps / 2]),
                solver_ms_p99 = Round(solves[MeasuredSteps * 99 / 100]),
                solver_ms_mean = Round(solves.Average()),
                airborne_share = Math.Round(falling / (double)(MeasuredSteps * RunnerCount), 2),
                on_course = onCourse,
                alloc_bytes_per_step = allocated / MeasuredSteps,
            },
            onCourse == RunnerCount
        );

        static double Round(double milliseconds) => Math.Round(milliseconds, 3);
    }

    /// <summary>A floor of tiles whose seams runners cross all the time, with blocks and steps standing on it.</summary>
    private static int LayCourse()
    {
        var course = new SceneObject("Course");
        // Centres the floor on the origin: tile centres run from -49 to 49, and the floor itself
        // from -50 to 50.
        var middle = (TilesAcross - 1) * TileSize / 2f;
        for (var x = 0; x < TilesAcross; x++)
        for (var z = 0; z < TilesAcross; z++)
            Block(new(x * TileSize - middle, -0.5f, z * TileSize - middle), new(TileSize, 1f, TileSize));

        // The fixed seed lays the same course in each run, whatever --seed says, so that timings
        // can be compared.
        var random = new Random(7);
        for (var i = 0; i < BlockCount; i++)
        {
            // Each third block is a low step of 0.7; the others are 1.5 to 4.5 high. A jump at
            // speed 15 under gravity 40 rises about 15 * 15 / 80 = 2.8, enough for the steps but
            // not for the tallest blocks.
            var height = i % 3 == 0 ? 0.7f : 1.5f + (float)random.NextDouble() * 3f;
            var at =
                new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f) * middle * 2f;
            // Half the height as the centre stands the block on the floor's top.
            Block(at with { Y = height / 2f }, new(1f + (float)random.NextDouble() * 2f, height, 1.5f));
        }
        course.Spawn();
        return course.Transform.ChildCount;

        void Block(Vector3 at, Vector3 size)
        {
            var block = course.AddChild(
                new SceneObject("Block") { Layer = "Ground", Transform = { LocalPosition = at } }
            );
            block.Add(new BoxCollider { Size = size });
        }
    }

    private static Body SpawnRunner(int index)
    {
        // Spreads the runners evenly, 9 degrees apart for 40, on a ring of radius 20.
        var angle = index * MathF.Tau / RunnerCount;
        var runner = new SceneObject("Runner")
        {
            Layer = "Player",
            Transform = { Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 20f + Vector3.Up * 1.5f },
        };
        runner.Add(new CapsuleCollider { Radius = 0.6f, Height = 3f });
        var body = runner.Add(new Body());
        runner.Spawn();
        return body;
    }

    /// <summary>Runs each runner towards a point that changes now and then, and jumps it from the ground.</summary>
    private sealed class Crowd(List<Body> runners, Vector3[] courses) : Component
    {
        private const float TurnChance = 0.02f;
        private const float JumpChance = 0.01f;
        private const float GroundProbe = 1.6f;
        private const float CourseRadius = 40f;
        private static readonly LayerMask ground = LayerMask.Of("Ground");

        protected override void OnPhysicsStep()
        {
            for (var i = 0; i < runners.Count; i++)
            {
                var runner = runners[i];
                var at = runner.Transform.Position;
                // A zero entry means that no point has been drawn yet, as on the first step.
                // Beyond the radius a new point is drawn on every step, not just by chance.
                if (courses[i] == default || World.Rng.Chance(TurnChance) || at.Flat.Length() > CourseRadius)
                    courses[i] = new Vector3(World.Rng.Range(-1f, 1f), 0f, World.Rng.Range(-1f, 1f)) * CourseRadius;

                var wanted = (courses[i] - at).Flat.Normalized * RunSpeed;
                // Dividing by the step gives the push that would close the speed gap in one step,
                // before the limit cuts it. Only the flat part is used, which leaves falls and
                // jumps to gravity.
                runner.AddForce(((wanted - runner.Velocity).Flat / Time.Step).Limited(MaxAccelForce));
                var grounded = Cast.Ray(at, Vector3.Down, GroundProbe, ground, out _);
                // The probe can still reach the ground just after take-off, so a rising runner is
                // barred from jumping again.
                if (grounded && runner.Velocity.Y <= 0f && World.Rng.Chance(JumpChance))
                    runner.AddVelocity(Vector3.Up * JumpSpeed);
            }
        }
    }
}
