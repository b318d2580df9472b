using Content.Art;
using Engine.Physics;
using Game.Root;

namespace Content.Courses;

// Floors that stay where they are, and the air between them.
public sealed partial class Course
{
    private const float ShortestFloor = 4f;
    private const float SteepestRamp = 28f;
    private const float LongestDrop = 10f;
    private const float LongestStride = 10f;
    private const float NarrowestWithOrnaments = 8f;

    /// <summary>What a player's jump keeps in hand at the widest gap.</summary>
    private const float PlayerMargin = 0.3f;

    /// <summary>The same for a bot, which jumps early and a little askew.</summary>
    private const float BotMargin = BotRoute.ArrivalDistance + 0.8f;

    /// <summary>Keeps a round floor's top from flickering against the floors that reach into it.</summary>
    private const float Sunk = 0.03f;

    private int ornaments;

    /// <summary>The level distance across the gap that was laid last.</summary>
    private float gapSpan;

    public Course Platform(float width, float length, Decking? decking = null, Underside under = Underside.Natural)
    {
        Require(length >= ShortestFloor, $"a platform is at least {ShortestFloor} long");
        Begin("Platform");
        LayDeck(width, length, decking, under);
        if (MathF.Min(width, length) >= NarrowestWithOrnaments)
            Adorn(width, length - 1f);

        Take(StepTo(new(0f, 0f, Landing)), width);
        for (var along = Landing + LongestStride; along < length - ShortestFloor; along += LongestStride)
            Take(StepTo(new(0f, 0f, along)), width);
        End(new(0f, 0f, length), new(width));
        return this;
    }

    /// <summary>A narrow plank to balance along.</summary>
    public Course Beam(float length, float width = 1.5f) => Platform(width, length, Decking.Wood);

    /// <summary>A round stepping stone with air on both sides, which may be left in a new direction.</summary>
    public Course Stone(
        float radius = 2.5f,
        float turn = 0f,
        Decking? decking = null,
        Underside under = Underside.Natural
    )
    {
        Require(2f * radius >= ShortestFloor, $"a stone is at least {ShortestFloor} across");
        Begin("Stone", standsAlone: true);
        LayDisc(radius, decking, under);
        Take(StepTo(new(0f, 0f, 1f)), 0f);
        End(RimOf(radius, turn), new(0f) { StandsAlone = true }, turn, radius);
        return this;
    }

    /// <summary>A corner to run round, to the right for positive degrees: square for a right angle, else round.</summary>
    public Course Turn(float degrees, float size = 8f, Decking? decking = null)
    {
        var (half, isSquare) = (size / 2f, MathF.Abs(degrees) == 90f);
        var overlap = isSquare ? 0f : half * 0.4f;
        Begin("Turn", overlap: overlap);
        if (isSquare)
            LayDeck(size, size, decking);
        else
            LayDisc(half, decking, Underside.Natural);

        Take(StepTo(new(0f, 0f, Landing)), 0f);
        Take(StepTo(new(0f, 0f, half)), 0f, isKey: true);
        End(RimOf(half, degrees), new(isSquare ? size : 0f) { Overlap = overlap }, degrees, half);
        return this;
    }

    /// <summary>A slope; a negative rise leads down.</summary>
    public Course Ramp(float width, float length, float rise, Decking? decking = null) =>
        Slope(Kit.Ramp(Palette, width, length, rise, decking), width, length, rise, decking ?? Palette.Decking);

    public Course Stairs(float width, float length, float rise) =>
        Slope(Kit.Stairs(Palette, width, length, rise), width, length, rise, Decking.Stone);

    /// <summary>Air to jump over. The next piece begins so far ahead, so much higher and so far to the right.</summary>
    public Course Gap(float length, float rise = 0f, float side = 0f)
    {
        Require(arrival == Gait.Run, "a gap needs a floor before it");
        Require(rise >= -LongestDrop, $"a drop is at most {LongestDrop}");
        if (edge.IsSloped)
            Platform(edge.Width, ShortestFloor);

        var offset = new Vector3(side, rise, length);
        gapSpan = offset.Flat.Length();
        if (edge.Throws)
            BounceOver(offset);
        else
            JumpOver(offset);
        At = PointAt(offset);
        return this;
    }

    /// <summary>
    /// Air crossed on stones that the caller lays in the piece's space, such as the panes of a bridge. The route jumps
    /// from each of the points returned to the next, and on to the piece after, which begins so far ahead.
    /// </summary>
    /// <param name="halfWidth">How far the stones reach to either side, for the scenery and the kill volumes.</param>
    /// <param name="depth">How far below the way the lowest stones lie.</param>
    public Course SteppingStones(
        float length,
        Func<SceneObject, IReadOnlyList<Vector3>> lay,
        float halfWidth = 0f,
        float depth = 0f
    )
    {
        Require(arrival == Gait.Run, "stepping stones need a floor before them");
        var takeOff = PointAt(Vector3.Back * Brink);
        Begin("Stepping stones");
        Take(StepTo(piece.Transform.ToLocalPoint(takeOff)), 0f, isKey: true);
        foreach (var stone in lay(piece))
        {
            arrival = Gait.Jump;
            Take(StepTo(stone), 0f, isKey: true);
        }
        arrival = Gait.Jump;
        var near = piece.Transform.Position;
        End(new(0f, 0f, length), new(0f) { StandsAlone = true }, halfWidth: halfWidth);
        if (depth > 0f)
            Stretch.Floors.Add(
                new(
                    Vector3.Min(near, At) - new Vector3(halfWidth, depth, 0f),
                    Vector3.Max(near, At) + new Vector3(halfWidth, 0f, 0f)
                )
            );
        arrival = Gait.Jump;
        return this;
    }

    private static Vector3 RimOf(float radius, float turn) => Vector3.Forward * radius + Sculptor.Around(turn, radius);

    private void JumpOver(Vector3 offset)
    {
        var reach = Leap.Jump.Reach(offset.Y);
        var widest = reach - (edge.Ride is null ? PlayerMargin : RideMargin);
        Require(
            gapSpan <= widest,
            $"a jump with a rise of {offset.Y} crosses {MathF.Max(widest, 0f):0.0}, not {gapSpan:0.0}"
        );

        var brink = PointAt(Vector3.Back * Brink);
        var takeOff = edge.Ride is { } ride
            ? StepTo(new(0f, 0f, ride.Length - Brink), ride.Deck) with
            {
                Laid = brink,
                Carrier = ride.Mechanism,
            }
            : StepTo(piece.Transform.ToLocalPoint(brink));
        TakeAsPlayer(takeOff);
        var shortfall = gapSpan - (reach - BotMargin);
        TakeAsBot(shortfall > 0f ? BotLip(shortfall) : takeOff, shortfall > 0f ? 0f : edge.Width, isKey: true);

        coinLine = CoinLine.Flown(Leap.Jump, brink, PointAt(offset + Vector3.Forward * Landing), 0f);
        arrival = Gait.Jump;
    }

    /// <summary>An unseen bit of floor that only bots stand on, which puts off their jump until the true edge.</summary>
    private RouteStep BotLip(float length)
    {
        var lip = Anchor("Lip for bots");
        lip.Layer = Layers.PlayerIgnore;
        lip.Add(
            new BoxCollider
            {
                Center = new(0f, -0.25f, length / 2f),
                Size = new(3f, 0.5f, length),
                BlocksCamera = false,
            }
        );
        return StepTo(new(0f, 0f, length - Brink), lip);
    }

    private Course Slope(Model look, float width, float length, float rise, Decking decking)
    {
        var degrees = MathF.Atan2(rise, length) * Scalar.ToDegrees;
        Require(MathF.Abs(degrees) <= SteepestRamp, $"a slope of {degrees:0} degrees is steeper than {SteepestRamp}");
        if (arrival != Gait.Run || edge.StandsAlone)
            Platform(width, ShortestFloor);

        Begin("Slope");
        var top = new Vector3(0f, rise, length);
        piece.Place(look);
        piece.AddFloor(decking, top / 2f, new(width, 1f, top.Length())).Transform.LocalEulerAngles = new(
            -degrees,
            0f,
            0f
        );
        Take(StepTo(default), width);
        Take(StepTo(top), width);
        End(top, new(width) { IsSloped = true });
        return this;
    }

    /// <summary>A rectangular floor of the piece, from the middle of its near edge.</summary>
    private void LayDeck(
        float width,
        float length,
        Decking? decking = null,
        Underside under = Underside.Natural,
        Vector3 from = default,
        float thickness = 1f
    )
    {
        var top = from + Vector3.Forward * (length / 2f);
        piece.Place(Kit.Platform(Palette, width, length, decking, under, thickness), top);
        piece.AddFloor(decking ?? Palette.Decking, top, new(width, thickness, length));
    }

    private void LayDisc(float radius, Decking? decking, Underside under)
    {
        piece.Place(Kit.Disc(Palette, radius, decking, under), new(0f, -Sunk, radius));
        piece.AddRoundFloor(decking ?? Palette.Decking, new(0f, 0f, radius), radius);
    }

    /// <summary>Stands an ornament at each side of the piece. Flags are kept for checkpoints.</summary>
    private void Adorn(float width, float along)
    {
        if (!IsAdorned)
            return;

        var ornament = Ornaments.Ornament(Palette, ornaments++);
        if (ornament.Name == nameof(Kit.Flagpole))
            ornament = Ornaments.Ornament(Palette, ornaments++);
        foreach (var side in Enum.GetValues<Side>())
        {
            var foot = new Vector3((int)side * (width / 2f - 1f), 0f, along);
            piece.Place(ornament, foot);
            piece.AddBarrier(foot + Vector3.Up * 0.8f, new(0.7f, 1.6f, 0.7f));
        }
    }
}
