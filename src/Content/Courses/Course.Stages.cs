/*
 * Divides a course into locations, checkpoint pads, forks and the finish, and closes it. A
 * location opens a new stretch that takes in all that is laid after it, and a checkpoint must be
 * its first piece, since Begin refuses anything else. Each piece follows one path: Begin fixes it
 * at the cursor, Take adds steps to the routes of players and bots, and End moves the cursor and
 * records the floor. A fork lays two branches from one saved state and joins them again. Finishing
 * or closing comes last, because Complete builds from all the floors, coins and routes gathered so
 * far.
 */
using Content.Art;
using Content.Sounds;
using Engine.Audio;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Root;

namespace Content.Courses;

// How a course is divided: locations, checkpoints, branches and the finish.
public sealed partial class Course
{
    private const float PadWidth = 10f;
    private const float PadLength = 14f;
    /// <summary>
    /// Height of the trigger boxes here and of the tripwires, so that a jump does not clear them.
    /// </summary>
    private const float PadHeadroom = 14f;
    private const float SpawnAlong = 4.5f;
    private const float SpawnHeight = 1.55f;
    /// <summary>
    /// With three steps from 4.5, bots and players are led to 6.8, 9.1 and 11.4 along the pad,
    /// which must stay short of its 14.
    /// </summary>
    private const float SafeStride = 2.3f;
    private const int SafeSteps = 3;
    private const float BotDawdle = 0.8f;
    private const float FlagHeight = 6f;
    private const float MusicFade = 0.8f;
    private const float FinishLine = 6f;
    private const float BranchEndWidth = 4f;

    /// <summary>
    /// Colour of the flag before its checkpoint is taken.
    /// </summary>
    private static readonly Color NotTaken = Color.Hex(0xB9B6CC);

    /// <summary>Whether a branch is being laid that only bots and people take, not the course's own route.</summary>
    private bool isSideBranch;

    /// <summary>
    /// True through both branches of a fork, whereas isSideBranch is true in the second alone. It
    /// bars checkpoints and further forks.
    /// </summary>
    private bool isInFork;

    /// <summary>Begins a part of the course with its own object, light, scenery and tune. A checkpoint comes next.</summary>
    public Course Location(Palette palette, SoundClip? music = null)
    {
        var location = root.AddChild(palette.Name);
        location.Add(new StaticGroup());
        var trigger = location.AddChild("Location trigger");
        // The id is read before the stretch is added, so the first location gets 1. Adding the
        // stretch first would shift every id.
        trigger.Add(new LocationTrigger { Id = stretches.Count + 1 });
        stretches.Add(new(location, trigger, palette, music));
        return this;
    }

    /// <summary>A wide floor that begins a stage. The actions run when it is taken, and again when a game is restored.</summary>
    public Course Checkpoint(params OmniActionBase[] actions)
    {
        Require(!isInFork, "a checkpoint cannot be on a branch");
        // Read before the flag is set, as it decides below whether this pad changes the music. The
        // flag in turn must be set before Begin, which refuses a location without a checkpoint.
        var opensLocation = !Stretch.HasCheckpoint;
        Stretch.HasCheckpoint = true;
        Begin("Checkpoint pad");
        LayDeck(PadWidth, PadLength);
        Adorn(PadWidth, PadLength - 1f);

        var spawn = piece.AddChild($"Checkpoint {checkPoints.Count + 1}", new(0f, SpawnHeight, SpawnAlong));
        // The box is given from the spawn point, hence the subtractions. On the pad it runs from 2
        // to 13.5 along, from the floor up to 14, and half a unit in from either side.
        var room = new BoxCollider
        {
            Center = new(0f, PadHeadroom / 2f - SpawnHeight, (PadLength + Landing) / 2f - SpawnAlong),
            Size = new(PadWidth - 1f, PadHeadroom, PadLength - Landing - 1f),
            IsTrigger = true,
            BlocksCamera = false,
        };
        // The location's own trigger gets the same box, so it gathers one for each checkpoint. It
        // stands at the origin unturned, which lets the bounds serve as its local centre and size.
        var bounds = spawn.Add(room).Shape.Bounds;
        Stretch.Trigger.Add(
            new BoxCollider
            {
                Center = bounds.Center,
                Size = bounds.Size,
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        // The count is read before the new checkpoint is added, so ids start at 1 and match the
        // object's name. From here on the count equals this checkpoint's id.
        checkPoints.Add(
            spawn.Add(
                new CheckPoint
                {
                    Id = checkPoints.Count + 1,
                    activateParticles = Effects.CheckpointBurst,
                    vfxSpawnPoint = piece.AddChild("Burst", new(0f, 0.2f, SpawnAlong)).Transform,
                    activateAudioClip = Sfx.Checkpoint,
                }
            )
        );

        var trigger = spawn.Add(new OmniTrigger { isTrigger = true, Actions = [.. LayFlag(), .. actions] });
        // Only the first checkpoint of a location changes the music, and one without a tune adds
        // no such action.
        if (opensLocation && Stretch.Music is { } music)
            trigger.Actions.Add(new BGMusicChangeOmniAction { NewBGMusic = music, FadeDuration = MusicFade });

        // The route starts at the first spawn point, so only later pads have a step where the
        // runner lands.
        if (checkPoints.Count > 1)
            Take(StepTo(new(0f, 0f, Landing)), PadWidth);
        Take(StepTo(new(0f, 0f, SpawnAlong)) with { CheckPointId = checkPoints.Count }, PadWidth, isKey: true);
        for (var i = 1; i <= SafeSteps; i++)
        {
            // The delay belongs to the route's last stop, so it is set straight after each step.
            // Bots linger at the first one only.
            Take(StepTo(new(0f, 0f, SpawnAlong + i * SafeStride)), PadWidth, isKey: true);
            botRoute.Ends[0].Delay = i == 1 ? BotDawdle : 0f;
        }
        End(new(0f, 0f, PadLength), new(PadWidth));
        // Replaces the line that End has just set, so it must come after it. Coins then start at
        // 6.5 along the pad, 2 past the spawn point, and not where the runner lands.
        coinLine = CoinLine.Through(PointAt(Vector3.Back * (PadLength - SpawnAlong - 2f)), At);
        return this;
    }

    /// <summary>
    /// Two ways side by side, so far apart, that meet again; both end at one height and heading. The course's own
    /// route takes the first, on the given side, so coins belong there.
    /// </summary>
    public Course Fork(Action<Course> first, Action<Course> second, Side firstOn = Side.Left, float spacing = 12f)
    {
        // The fork's state is a pair of flags and not a stack: an inner fork would clear them at
        // its end, and the rest of the outer branch would count as the course's own route.
        Require(!isInFork, "a branch cannot fork");
        // With a spacing of 12 the branches are centred 6 to either side and 4 wide, so a floor of
        // 18 leaves 1 beyond each.
        Platform(spacing + BranchEndWidth + 2f, 8f);
        Take(StepTo(new(0f, 0f, 4f)), 0f, isKey: true);
        var (junction, split, heading) = (piece, botRoute.Ends, Heading);
        var ends = new List<(Vector3 At, Edge Edge, List<BotRoute.Stop> Stops)>();
        isInFork = true;
        // Both passes start from the same piece, bot stops and heading. The second counts as a
        // side branch, which keeps its steps off the player's route and makes coins there an
        // error.
        foreach (var (branch, side) in new[] { (first, (int)firstOn), (second, -(int)firstOn) })
        {
            (piece, botRoute.Ends, Heading, isSideBranch) = (junction, split, heading, ends.Count > 0);
            var mouth = new Vector3(side * spacing / 2f, 0f, 8f);
            Take(StepTo(mouth + Vector3.Back * 2.5f), 0f, isKey: true);
            (At, edge) = (piece.Transform.ToWorldPoint(mouth), new(BranchEndWidth));
            branch(this);
            Platform(BranchEndWidth, ShortestFloor);
            // The angles are compared as a difference, so turns of 90 and -90, or a full circle,
            // pass. The joining floors are measured along the junction's z and would miss each
            // other otherwise.
            Require(
                MathF.Abs(Scalar.DeltaAngle(Heading, heading)) < 0.01f,
                "a branch ends in the direction in which it began"
            );
            // Kept in the junction's space, where z is the length of a branch whatever the
            // course's heading.
            ends.Add((junction.Transform.ToLocalPoint(At), edge, botRoute.Ends));
        }
        Require(MathF.Abs(ends[0].At.Y - ends[1].At.Y) < 0.01f, "both branches end at one height");

        // The longer branch still gets a floor of the shortest length, and the other makes up the
        // difference: ends at 30 and 24 get floors that differ by 6.
        var meeting = ends.Max(end => end.At.Z) + ShortestFloor;
        var joined = new List<BotRoute.Stop>();
        foreach (var end in ends)
        {
            (At, edge, botRoute.Ends, isSideBranch) = (
                junction.Transform.ToWorldPoint(end.At),
                end.Edge,
                end.Stops,
                joined.Count > 0
            );
            Platform(BranchEndWidth, meeting - end.At.Z);
            // Lies 2.5 past the end of this floor, on the junction that is laid after the loop.
            Take(StepTo(new(0f, 0f, meeting - end.At.Z + 2.5f)), 0f, isKey: true);
            // The last stops of both branches are collected, so that the next bot stop follows on
            // from either.
            joined.AddRange(botRoute.Ends);
        }

        (isInFork, isSideBranch, botRoute.Ends) = (false, false, joined);
        // Midway between the ends, which need not lie evenly about the start: ends at x = -6 and
        // 10 give a junction centred on 2 and 22 wide.
        At = junction.Transform.ToWorldPoint(((ends[0].At + ends[1].At) / 2f) with { Z = meeting });
        var width = MathF.Abs(ends[0].At.X - ends[1].At.X) + BranchEndWidth + 2f;
        Begin("Junction");
        LayDeck(width, 8f);
        Adorn(width, 7f);
        Take(StepTo(new(0f, 0f, 4.5f)), 0f, isKey: true);
        End(new(0f, 0f, 8f), new(width));
        return this;
    }

    /// <summary>Lays the finish, and then what depends on the whole course: scenery, kill volumes and waypoints.</summary>
    public CourseLayout Finish(params OmniActionBase[] actions)
    {
        const float Width = 14f;
        const float Length = 20f;
        Begin("Finish");
        LayDeck(Width, Length, under: Underside.Pier);
        Adorn(Width, Length - 1f);
        piece.Place(CourseModels.FinishArch(Palette, Width), new(0f, 0f, FinishLine));
        var past = Length - FinishLine;
        // Covers the floor from 6.5 to 19.5, so it begins just beyond the arch.
        var line = piece.AddTrigger(
            "Finish line",
            new(0f, PadHeadroom / 2f, FinishLine + past / 2f),
            new(Width - 1f, PadHeadroom, past - 1f),
            Tags.FinishTag
        );
        // The query runs when it is spread into the actions below. Each further enumeration would
        // add another set of confetti objects.
        var cannons = Enum.GetValues<Side>()
            .Select(side => new SpawnObjOmniAction
            {
                PrefabToSpawn = () => Effects.Confetti().SceneObject,
                SpawnPointTransform = piece.AddChild("Confetti", new((int)side * 4f, 1f, FinishLine + 3f)).Transform,
            });
        line.Add(new OmniTrigger { isTrigger = true, Actions = [.. cannons, .. actions] });
        Take(StepTo(new(0f, 0f, Landing)), Width);
        Take(StepTo(new(0f, 0f, FinishLine + past / 2f)), Width);
        End(new(0f, 0f, Length), new(Width));
        return Complete();
    }

    /// <summary>Ends a course that has no finish line, such as a place to roam: scenery, kill volumes and waypoints.</summary>
    public CourseLayout Close() => Complete();

    private CourseLayout Complete()
    {
        // Knows the floor centres of the whole course, while each location's scenery is built from
        // its own.
        var surroundings = new Surroundings([.. stretches.SelectMany(Outline)]) { Clearance = 14f };
        foreach (var stretch in stretches)
        {
            surroundings.Build(stretch.Location, stretch.Palette, [.. Outline(stretch)]);
            // A sky over each piece, since the boxes round two whole locations may overlap.
            foreach (var floor in stretch.Floors)
                stretch.Location.Add(new Sky { Lighting = stretch.Palette.Lighting, Region = floor });
        }
        KillVolumes.Lay(root, stretches);
        root.Add(new NavigationMesh { Layers = LayerMask.Of(Layers.Ground, Layers.AntiRespawn) });
        // The coins hang on no scene object until now. Route is the live list and not a copy, so a
        // step taken later would still show up in it.
        return root.Add(
            new CourseLayout
            {
                CheckPoints = [.. checkPoints],
                Locations = [.. stretches.Select(stretch => stretch.Location)],
                Coins = root.AddChild(coins),
                WayPoints = root.Add(new WaypointManager { cpWaypoints = botRoute.Lay() }),
                Route = route,
            }
        );

        static IEnumerable<Vector3> Outline(Stretch stretch) => stretch.Floors.Select(floor => floor.Center);
    }

    /// <summary>A grey flag at half mast and a dull ring; the actions returned hoist a green one and light the ring.</summary>
    private OmniActionBase[] LayFlag()
    {
        var foot = new Vector3(1.2f - PadWidth / 2f, 0f, SpawnAlong + 2.5f);
        piece.AddBarrier(foot + Vector3.Up * 2f, new(0.5f, 4f, 0.5f));
        var grey = piece.Place(Kit.Flagpole(NotTaken, FlagHeight), foot).GetInChildren<WavingFlag>()!.SceneObject;
        // Saved before the flag is lowered by 2.7, as this is where the green one must end. Both
        // share a parent, so their local positions can be compared.
        var masthead = grey.Transform.LocalPosition;
        grey.Transform.LocalPosition -= Vector3.Up * (FlagHeight * 0.45f);
        var green = grey.Transform.Parent!.SceneObject.AddChild("Taken flag", grey.Transform.LocalPosition);
        green.Add(new WavingFlag { Color = Toy.Green, Size = new(2.8f, 1.7f) });
        green.IsActive = false;

        var ring = piece.Mount(CourseModels.SpawnRing(), new(0f, 0f, SpawnAlong)).Require<MeshRenderer>();
        ring.Materials = [CourseModels.Unlit];
        return
        [
            new DisableObjOmniAction { ObjectToDisable = grey },
            new EnableObjOmniAction { ObjectToActivate = green },
            new LocalMoveOmniAction
            {
                ObjectToMove = green.Transform,
                EndPosition = masthead,
                Duration = 0.6f,
            },
            new MaterialSwapOmniAction { RendererToSwap = ring, Materials = [CourseModels.Lit] },
        ];
    }
}
