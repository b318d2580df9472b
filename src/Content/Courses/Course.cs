using Content.Art;
using Game.Parkour.Money;
using Game.Parkour.Points;

namespace Content.Courses;

/// <summary>
/// Lays a course piece by piece, each where the last one ended, with its colliders, look, sounds and routes. Offsets
/// are from the cursor: x to the right, y up, z ahead. A piece that could not be passed is refused with the reason.
/// </summary>
/// <param name="root">The scene's root, which stands at the origin.</param>
public sealed partial class Course(SceneObject root)
{
    /// <summary>What is left between a piece that stands alone and its neighbours, unless a gap is asked for.</summary>
    private const float LeastGap = 2f;

    /// <summary>How far in from its edge a floor is landed on.</summary>
    private const float Landing = 1.5f;

    /// <summary>How far in from its edge a floor is jumped from.</summary>
    private const float Brink = 0.2f;

    private const float MostBotSpread = 1.5f;

    private readonly List<Stretch> stretches = [];
    private readonly List<CheckPoint> checkPoints = [];
    private readonly List<RouteStep> route = [];
    private readonly BotRoute botRoute = new();
    private readonly MoneyObjsHolder coins = new SceneObject("Coins").Add(new MoneyObjsHolder());

    /// <summary>The far edge of the last piece.</summary>
    private Edge edge = new(0f);

    /// <summary>How the next piece is reached.</summary>
    private Gait arrival;

    /// <summary>The piece being laid or last laid, at the middle of its near edge.</summary>
    private SceneObject piece = new("Start");

    private int firstStepOfPiece;

    /// <summary>The cursor: the middle of the far edge of the last piece, or the far side of a gap, at floor level.</summary>
    public Vector3 At { get; private set; }

    /// <summary>Degrees of yaw.</summary>
    public float Heading { get; private set; }

    /// <summary>Whether wide floors get ornaments at their far corners; a fenced course leaves them out.</summary>
    public bool IsAdorned { get; init; } = true;

    public Palette Palette => Stretch.Palette;

    private Stretch Stretch => stretches.Count > 0 ? stretches[^1] : throw Refusal("a course begins with a location");

    private Quaternion Facing => Quaternion.Euler(0f, Heading, 0f);

    /// <summary>The place in the world at an offset from the cursor.</summary>
    public Vector3 PointAt(Vector3 offset) => At + Facing * offset;

    /// <summary>A new empty object of the current location, at an offset from the cursor and facing ahead.</summary>
    public SceneObject Anchor(string name, Vector3 offset = default)
    {
        var anchor = Stretch.Location.AddChild(name, PointAt(offset));
        anchor.Transform.LocalRotation = Facing;
        return anchor;
    }

    /// <summary>Starts a piece at the cursor, after the gap or the overlap that it or the last one needs.</summary>
    private void Begin(string name, bool standsAlone = false, float overlap = 0f)
    {
        Require(Stretch.HasCheckpoint, "a location begins with a checkpoint");
        if (arrival == Gait.Run && (standsAlone || edge.StandsAlone))
            Gap(edge.Throws ? LeastGapAfterBounce : LeastGap);
        if (arrival == Gait.Run)
            At = PointAt(Vector3.Back * MathF.Max(overlap, edge.Overlap));
        piece = Anchor(name);
        firstStepOfPiece = route.Count;
    }

    /// <summary>Moves the cursor to where the piece is left, given in the piece's space.</summary>
    private void End(Vector3 exit, Edge far, float turn = 0f, float halfWidth = 0f)
    {
        var start = piece.Transform.Position;
        (At, Heading, edge) = (piece.Transform.ToWorldPoint(exit), Heading + turn, far);
        var sides = new Vector3(1f, 0f, 1f) * MathF.Max(halfWidth, far.Width / 2f);
        Stretch.Floors.Add(new(Vector3.Min(start, At) - sides, Vector3.Max(start, At) + sides));
        coinLine = CoinLine.Through([
            .. route.Skip(firstStepOfPiece).Select(step => step.Laid),
            PointAt(Vector3.Back * Landing),
        ]);
    }

    /// <summary>The next step of the way, at a point of the piece or of a part of it.</summary>
    private RouteStep StepTo(Vector3 point, SceneObject? on = null) =>
        new((on ?? piece).AddChild("Step", point).Transform, arrival);

    /// <summary>Adds a step to the routes of players and bots; the width is that of the safe floor about it.</summary>
    private void Take(RouteStep step, float width, bool isKey = false)
    {
        TakeAsPlayer(step);
        TakeAsBot(step, width, isKey);
    }

    private void TakeAsPlayer(RouteStep step)
    {
        if (!isSideBranch)
            route.Add(step);
        arrival = Gait.Run;
    }

    private void TakeAsBot(RouteStep step, float width, bool isKey)
    {
        // Bots stray along the world's axes, which is only sideways where the way runs along one of them.
        var spread = Heading % 90f == 0f ? Math.Clamp(width / 2f - BotRoute.ArrivalDistance, 0f, MostBotSpread) : 0f;
        botRoute.Add(step, Facing * Vector3.Right * spread, isKey);
    }

    private void Require(bool condition, string rule)
    {
        if (!condition)
            throw Refusal(rule);
    }

    private InvalidOperationException Refusal(string rule) =>
        new($"After the {piece.Name.ToLowerInvariant()} of stage {checkPoints.Count}: {rule}.");

    /// <summary>The far edge of a piece, as far as the next piece must know it.</summary>
    private readonly record struct Edge(float Width)
    {
        /// <summary>Whether it must be left through the air.</summary>
        public bool StandsAlone { get; init; }

        /// <summary>How far the next floor must reach back into it to leave no notch.</summary>
        public float Overlap { get; init; }

        public bool IsSloped { get; init; }

        public bool Throws { get; init; }

        /// <summary>Whether it gives way under a runner who waits on it.</summary>
        public bool GivesWay { get; init; }

        public Ride? Ride { get; init; }
    }
}
