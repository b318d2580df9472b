using Content.Art;
using Content.Sounds;
using Engine.Physics;
using Game.Parkour.Actions;
using Game.Parkour.Props;
using Game.Root;

namespace Content.Courses;

// Ways up, over and under.
public sealed partial class Course
{
    private const float CliffTop = 6f;
    private const float HighestGrab = 2f;
    private const float HighestLedge = 4.6f;
    private const float LadderWidth = 2.4f;
    private const float CrouchGap = 2.5f;
    private const float CageHeight = 5.6f;
    private const float FanSize = 5f;
    private const float UpdraftStrength = 1.2f;
    private const float TrampolineRadius = 2.4f;
    private const float LeastGapAfterBounce = 3f;

    /// <summary>The share of its height over which an updraft blows; a runner coasts the rest and a little more.</summary>
    private const float BlownShare = 0.8f;

    /// <summary>A block to get onto: vaulted up to 0.75, pulled up onto up to 2, and jumped at up to 4.6.</summary>
    public Course Ledge(float height, float width = 6f, float length = CliffTop, Decking? decking = null)
    {
        Require(height is > 0.4f and <= HighestLedge, $"a ledge is from 0.5 to {HighestLedge} high");
        Require(length >= CliffTop, $"a ledge is at least {CliffTop} long");
        var needsJump = height > HighestGrab;
        BeginAtFoot("Ledge", width, decking, needsJump ? CliffTop : 0f);
        if (needsJump)
        {
            Take(StepTo(Vector3.Back * 2.2f), 0f, isKey: true);
            arrival = Gait.Jump;
        }
        piece.Place(CourseModels.LedgeGrip(width), Vector3.Up * height);
        return EndOnCliff(width, length, height, decking, coinsOnFace: false);
    }

    /// <summary>A wall with a ladder up it, and a floor on top.</summary>
    public Course Ladder(float height, float width = 6f, Decking? decking = null)
    {
        Require(height >= 4f, "a ladder is at least 4 high");
        BeginAtFoot("Ladder", width, decking);
        Take(StepTo(Vector3.Back * 1.2f), 0f, isKey: true);
        piece.Place(Kit.Ladder(height, LadderWidth), Vector3.Back * 0.15f);

        // Its own up points at the climber, so its length runs along its z.
        var rungs = piece.AddTrigger(
            "Rungs",
            new(0f, height / 2f - 0.1f, -0.15f),
            new(LadderWidth, 0.3f, height - 0.2f),
            Tags.LadderTag
        );
        (rungs.Layer, rungs.Transform.LocalEulerAngles) = (Layers.Ground, new(-90f, 0f, 0f));
        return EndOnCliff(width, CliffTop, height, decking, coinsOnFace: true);
    }

    /// <summary>A fan in the floor that lifts a runner up a wall, and a floor on top.</summary>
    public Course Updraft(float height, float width = 6f, Decking? decking = null)
    {
        Require(height is >= 5f and <= 14f, "an updraft lifts by 5 to 14");
        BeginAtFoot("Updraft", width, decking, ShortestFloor);
        piece.Place(CourseModels.Fan(FanSize / 2f), new(0f, 0.02f, FanSize / 2f)).Transform.LocalEulerAngles = new(
            90f,
            0f,
            0f
        );
        LayDeck(width, FanSize, Decking.Grating);
        var wind = Wind(
            new(0f, 0f, FanSize / 2f),
            Vector3.Up,
            new(FanSize, FanSize, height * BlownShare),
            UpdraftStrength
        );
        wind.Add(new Hum(Sfx.FanLoop));
        End(new(0f, 0f, FanSize), new(width));

        Begin("Updraft wall");
        return EndOnCliff(width, CliffTop, height, decking, coinsOnFace: true);
    }

    /// <summary>A walkway past fans that stand on one side and blow towards the other.</summary>
    public Course Crosswind(float length, Side from, float width = 4f, float strength = 1.8f, Decking? decking = null)
    {
        Require(strength < 2f, "a runner cannot hold out against a wind of 2");
        var fans = (int)((length - Apron) / (FanSize + 1f));
        Require(fans > 0, $"a crosswind is at least {Apron + FanSize + 1f} long");
        Platform(width, length, decking);
        for (var i = 0; i < fans; i++)
        {
            var along = length / 2f + (i - (fans - 1) / 2f) * (FanSize + 1f);
            var foot = new Vector3((int)from * (width / 2f + 3f), 0f, along);
            piece.Place(CourseModels.StandingFan(Palette, FanSize / 2f), foot, (int)from * 90f);
            var wind = Wind(
                foot + Vector3.Up * (FanSize / 2f),
                Vector3.Left * (int)from,
                new(FanSize, FanSize, width + 6f),
                strength
            );
            if (i == fans / 2)
                wind.Add(new Hum(Sfx.FanLoop));
        }
        return this;
    }

    /// <summary>A springy disc. The gap after it may rise by up to 7.</summary>
    public Course Trampoline()
    {
        Begin("Trampoline", standsAlone: true);
        var middle = new Vector3(0f, 0f, TrampolineRadius);
        var look = piece.Mount(CourseModels.Trampoline(TrampolineRadius), middle);
        var bed = piece.AddMovingPart("Bed", middle);
        (bed.Layer, bed.Transform.LocalEulerAngles) = (Layers.AntiRespawn, new(-90f, 0f, 0f));
        bed.Add(
            new BoxCollider
            {
                Center = Vector3.Back * 0.25f,
                Size = new(1.85f * TrampolineRadius, 1.85f * TrampolineRadius, 0.5f),
            }
        );
        bed.Add(new Trampoline { ThrowForce = Leap.Bounce.UpwardSpeed });
        bed.Add(Springing(look.Transform));

        Take(StepTo(new(0f, 0f, Landing)), 0f);
        End(2f * middle, new(0f) { StandsAlone = true, Throws = true }, halfWidth: TrampolineRadius);
        coinLine = null;
        return this;
    }

    /// <summary>A cage too low to stand in.</summary>
    public Course Tunnel(float length = 8f, float width = 5f, Decking? decking = null)
    {
        Begin("Tunnel");
        var (mouth, whole) = (Apron + 1f, length + 2f * Apron + 4.5f);
        LayDeck(width, whole, decking);
        piece.Place(CourseModels.Cage(Palette, width, length, CrouchGap, CageHeight), new(0f, 0f, mouth));
        piece.AddBarrier(new(0f, CrouchGap + 0.2f, mouth + length / 2f), new(width, 0.4f, length));
        piece.AddBarrier(
            new(0f, (CrouchGap + CageHeight) / 2f, mouth + 0.2f),
            new(width, CageHeight - CrouchGap, 0.4f)
        );
        foreach (var side in Enum.GetValues<Side>())
            piece.AddBarrier(
                new((int)side * width / 2f, CrouchGap / 2f, mouth + length / 2f),
                new(0.4f, CrouchGap, length)
            );

        Take(StepTo(new(0f, 0f, Landing)), 0f);
        Take(StepTo(new(0f, 0f, mouth - 1.3f)), 0f, isKey: true);
        arrival = Gait.Crouch;
        // Bots stand up as they come within arrival distance of this step, and need one more before they can jump.
        Take(StepTo(new(0f, 0f, mouth + length + BotRoute.ArrivalDistance + 0.7f)), 0f);
        Take(StepTo(new(0f, 0f, whole - 2.5f)), 0f, isKey: true);
        End(new(0f, 0f, whole), new(width));
        coinLine = CoinLine.Through(
            piece.Transform.ToWorldPoint(new(0f, -0.4f, mouth)),
            piece.Transform.ToWorldPoint(new(0f, -0.4f, mouth + length))
        );
        return this;
    }

    private static OmniTrigger Springing(Transform look) =>
        new()
        {
            isOneTime = false,
            isBotToo = true,
            Actions =
            [
                new PlaySFXOmniAction { SFXToPlay = Sfx.Trampoline, transformForSFXPosition = look },
                new ScaleOmniAction
                {
                    ObjectToScale = look,
                    EndScale = new(1.15f, 0.6f, 1.15f),
                    Duration = 0.06f,
                },
                new ScaleOmniAction
                {
                    ObjectToScale = look,
                    EndScale = Vector3.One,
                    Delay = 0.08f,
                    Duration = 0.3f,
                },
            ],
        };

    private void BounceOver(Vector3 offset)
    {
        // The throw may come as soon as the near rim is touched.
        var widest = Leap.Bounce.Reach(offset.Y) - 2f * TrampolineRadius;
        Require(
            gapSpan >= LeastGapAfterBounce && gapSpan <= widest,
            $"a bounce with a rise of {offset.Y} crosses {LeastGapAfterBounce} to {widest:0.0}"
        );
        coinLine = CoinLine.Flown(
            Leap.Bounce,
            botRoute.Ends[0].Step.Laid,
            PointAt(offset + Vector3.Forward * Landing),
            0.4f
        );
        arrival = Gait.Thrown;
    }

    /// <summary>Starts a piece that rises from a floor, laying that floor where there is none fit for it.</summary>
    private void BeginAtFoot(string name, float width, Decking? decking, float runUp = 0f)
    {
        if (runUp > 0f || arrival != Gait.Run || edge.StandsAlone || edge.IsSloped || edge.Width < ShortestFloor)
            Platform(width, MathF.Max(runUp, ShortestFloor + 1f), decking);
        Begin(name);
    }

    private Course EndOnCliff(float width, float length, float height, Decking? decking, bool coinsOnFace)
    {
        var top = new Vector3(0f, height, 0f);
        LayDeck(width, length, decking, from: top, thickness: height + 1f);
        Take(StepTo(top + Vector3.Forward * (CliffTop / 2f)), 0f, isKey: true);
        End(top + Vector3.Forward * length, new(width));
        var foot = piece.Transform.ToWorldPoint(Vector3.Back * 1.2f);
        if (coinsOnFace)
            coinLine = CoinLine.Through(foot + Vector3.Up, foot + top + Vector3.Down);
        return this;
    }

    /// <summary>A box of wind that blows from a point of the piece; its size is width, height and reach.</summary>
    private SceneObject Wind(Vector3 from, Vector3 direction, Vector3 size, float strength)
    {
        var wind = piece.AddChild("Wind", from);
        wind.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, direction);
        wind.Add(
            new BoxCollider
            {
                Center = Vector3.Forward * (size.Z / 2f),
                Size = size,
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        wind.Add(new ForwardFan { FanStrength = strength, maskToInteract = Layers.PlayersLayer });
        wind.AddChild(Effects.FanWind(size.Z, size.X));
        return wind;
    }
}
