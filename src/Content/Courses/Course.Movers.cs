using Content.Art;
using Content.Sounds;
using Engine.Physics;
using Engine.Tweening;
using Game.Parkour.Actions;
using Game.Parkour.Props;
using Game.Root;

namespace Content.Courses;

// Floors that move. All are yellow, and all have air before and after them.
public sealed partial class Course
{
    private const float RideHeight = 4f;

    /// <summary>Where a rider stands, from the far edge of a travelling floor.</summary>
    private const float RiderFromEdge = 0.9f;

    /// <summary>What a jump onto or off a travelling floor keeps in hand.</summary>
    private const float RideMargin = 3.7f;

    // Seconds from the first touch of a falling platform.
    private const float FallSeconds = 0.7f;
    private const float AwaySeconds = 1.3f;
    private const float ReturnSeconds = 0.25f;
    private const float FallDepth = 14f;

    /// <summary>A ferry or a lift: it is boarded at the cursor and left where its travel ends, and it goes to and fro.</summary>
    public Course MovingPlatform(float width, float length, Vector3 travel, float secondsPerLeg = 2.5f)
    {
        var ride = BeginRide("Moving platform", width, length, secondsPerLeg);
        Vector3[] ends = [piece.Transform.Position, piece.Transform.ToWorldPoint(travel)];
        ride.Deck.Add(
            new MovingPlatform
            {
                PositionPoints = ride.InOrder(ends),
                duration = ride.SecondsPerLeg,
                ease = Ease.SineInOut,
            }
        );
        End(travel + Vector3.Forward * length, new(0f) { StandsAlone = true, Ride = ride }, halfWidth: width / 2f);

        // A rider waits at the far edge, ready to jump; these shares of the travel are passed whenever it was boarded.
        var seat = Facing * Vector3.Forward * (length - RiderFromEdge);
        coinLine = CoinLine.Through(ends[0].LerpTo(ends[1], 0.25f) + seat, ends[0].LerpTo(ends[1], 0.8f) + seat);
        return this;
    }

    /// <summary>Slides across the way, so far to each side; the course goes straight on.</summary>
    public Course SlidingPlatform(float width, float length, float reach = 4f, float secondsPerLeg = 2.5f)
    {
        var ride = BeginRide("Sliding platform", width, length, secondsPerLeg);
        Vector3[] ends = [Vector3.Left * reach, Vector3.Right * reach];
        ride.Deck.Add(
            new LocalMovingPlatform
            {
                PositionPoints = ride.InOrder(ends),
                duration = ride.SecondsPerLeg,
                ease = Ease.SineInOut,
            }
        );
        End(Vector3.Forward * length, new(0f) { StandsAlone = true, Ride = ride }, halfWidth: width / 2f + reach);
        coinLine = null;
        return this;
    }

    /// <summary>A turning disc, clockwise for a positive speed, which may be left in a new direction.</summary>
    public Course Turntable(float radius = 4.5f, float degreesPerSecond = 35f, float turn = 0f)
    {
        Begin("Turntable", standsAlone: true);
        var disc = piece.AddMovingPart("Disc", new(0f, 0f, radius));
        disc.Add(new FixedStepSpinner { speed = degreesPerSecond });
        disc.Mount(CourseModels.Turntable(Palette, radius));
        disc.AddRoundFloor(Decking.Moving, default, radius);
        var ride = disc.AddChild("Ride", Vector3.Up * (RideHeight / 2f));
        ride.Tag = Tags.MovingPlatformTag;
        ride.Add(
            new SphereCollider
            {
                Radius = radius,
                IsTrigger = true,
                BlocksCamera = false,
            }
        );

        Take(StepTo(new(0f, 0f, Landing)), 0f);
        Take(StepTo(new(0f, 0f, radius)), 0f);
        End(RimOf(radius, turn), new(0f) { StandsAlone = true, GivesWay = true }, turn, radius);
        return this;
    }

    /// <summary>Shakes when the player lands on it, drops so many seconds later, and comes back.</summary>
    public Course FallingPlatform(float size = 5f, float holdSeconds = 0.9f)
    {
        Require(size >= ShortestFloor, $"a platform is at least {ShortestFloor} long");
        Require(
            holdSeconds >= size / Leap.RunSpeed + 0.2f,
            "a falling platform holds for as long as it takes to cross"
        );
        Require(edge.Ride is null, "a falling platform needs a still floor before it");
        Begin("Falling platform", standsAlone: true);
        var home = new Vector3(0f, 0f, size / 2f);
        var slab = piece.AddMovingPart("Slab", home);
        var look = slab.Mount(CourseModels.CrackedSlab(size));
        slab.AddFloor(Decking.Stone, default, new(size, 0.8f, size));

        // The trigger is off until the slab is back, so that two falls never overlap.
        var trigger = piece.AddTrigger("Trigger", home + Vector3.Up * 0.2f, new(size, 0.4f, size));
        var (gone, back) = (holdSeconds + FallSeconds, holdSeconds + FallSeconds + AwaySeconds);
        trigger.Add(
            new OmniTrigger
            {
                isTrigger = true,
                isOneTime = false,
                Actions =
                [
                    new DisableObjOmniAction { ObjectToDisable = trigger },
                    new ShakeOmniAction
                    {
                        ObjectToShake = look.Transform,
                        Strength = new(0.18f, 0.03f, 0.18f),
                        Vibrato = 22,
                        FadeOut = false,
                        Duration = holdSeconds,
                    },
                    new PlaySFXOmniAction { SFXToPlay = Sfx.TileShake, transformForSFXPosition = slab.Transform },
                    new PlaySFXOmniAction
                    {
                        SFXToPlay = Sfx.TileDrop,
                        transformForSFXPosition = slab.Transform,
                        Delay = holdSeconds,
                    },
                    new LocalMoveOmniAction
                    {
                        ObjectToMove = slab.Transform,
                        EndPosition = home + Vector3.Down * FallDepth,
                        Delay = holdSeconds,
                        Duration = FallSeconds + AwaySeconds / 2f,
                    },
                    new ScaleOmniAction
                    {
                        ObjectToScale = look.Transform,
                        EndScale = new(0.05f),
                        Delay = gone - ReturnSeconds,
                        Duration = ReturnSeconds,
                    },
                    new DisableObjOmniAction { ObjectToDisable = slab, Delay = gone },
                    new LocalMoveOmniAction
                    {
                        ObjectToMove = slab.Transform,
                        EndPosition = home,
                        Delay = back - ReturnSeconds,
                    },
                    new EnableObjOmniAction
                    {
                        ObjectToActivate = slab,
                        EnableVFX = Effects.RespawnPuff,
                        Delay = back,
                    },
                    new ScaleOmniAction
                    {
                        ObjectToScale = look.Transform,
                        EndScale = Vector3.One,
                        Delay = back,
                        Duration = ReturnSeconds,
                    },
                    new EnableObjOmniAction { ObjectToActivate = trigger, Delay = back },
                ],
            }
        );

        Take(StepTo(new(0f, 0f, Landing)) with { IsOpen = () => trigger.IsActive }, 0f);
        End(new(0f, 0f, size), new(0f) { StandsAlone = true, GivesWay = true }, halfWidth: size / 2f);
        return this;
    }

    /// <summary>Lays a deck that travels. One that follows another takes over its pace and comes to meet it.</summary>
    private Ride BeginRide(string name, float width, float length, float secondsPerLeg)
    {
        Require(MathF.Min(width, length) >= ShortestFloor, $"a moving platform is at least {ShortestFloor} each way");
        Require(!edge.GivesWay && !edge.Throws, "a moving platform needs a floor before it that can be waited on");
        Begin(name, standsAlone: true);
        var widest = Leap.Jump.Reach(At.Y - botRoute.Ends[0].Step.Laid.Y) - RideMargin;
        Require(gapSpan <= widest, $"the gap before a moving platform is at most {widest:0.0}");

        var deck = piece.AddMovingPart("Deck");
        var (top, size) = (new Vector3(0f, 0f, length / 2f), new Vector3(width, 1f, length));
        deck.Mount(Kit.Platform(Palette, width, length, Decking.Moving), top);
        deck.AddFloor(Decking.Moving, top, size);
        deck.AddTrigger(
            "Ride",
            top + Vector3.Up * (RideHeight / 2f),
            size with
            {
                Y = RideHeight,
            },
            Tags.MovingPlatformTag
        );

        var pace = edge.Ride?.SecondsPerLeg ?? secondsPerLeg;
        var ride = new Ride(deck, length, new(deck.Transform, top, size, 2f * pace), edge.Ride is { StartsFar: false });
        Take(StepTo(new(0f, 0f, Landing), deck) with { Carrier = ride.Mechanism }, 0f);
        return ride;
    }

    private sealed record Ride(SceneObject Deck, float Length, Mechanism Mechanism, bool StartsFar)
    {
        public float SecondsPerLeg => Mechanism.Period / 2f;

        public Vector3[] InOrder(Vector3[] ends) => StartsFar ? [ends[1], ends[0]] : ends;
    }
}
