using Content.Art;
using Content.Characters.Wardrobe;
using Content.Templates;
using Engine.Audio;
using Engine.Physics;
using Game.Parkour.Enemies;
using Game.Root;
using Game.Vexhold.Environment;

namespace Content.Courses.Vexhold;

/// <summary>What the fortress holds besides its pieces: pack pickups, the rating gate, wardens and the camera's sights.</summary>
internal sealed class FortressFinds
{
    private const float PickupSize = 3f;
    private const float PickupHeadroom = 4f;
    private const float RatingGateHeight = 14f;
    private const float RatingGateWidth = 12f;

    /// <summary>Inside the room over a checkpoint just laid, which is part of its location's trigger.</summary>
    private static readonly Vector3 ThroughPad = new(0f, 8f, -7f);

    /// <summary>Over the shoulder of the runner at the first checkpoint, as the flight ends.</summary>
    private static readonly Vector3 StartSight = new(0f, 5.5f, -21f);

    private static readonly Motion Bobbing = new(new(0f, 70f, 0f), Bob: 0.25f, Period: 2.4f);

    private static readonly int[] MainModePacks =
    [
        PackIds.Ninja,
        PackIds.Dino,
        PackIds.Sheriff,
        PackIds.Bumblebee,
        PackIds.Firefighter,
        PackIds.Viking,
        PackIds.Aviator,
        PackIds.Jester,
    ];

    private readonly SkinPacksTriggersHolder packs = new SceneObject("Skin pack triggers").Add(
        new SkinPacksTriggersHolder()
    );
    private readonly SceneObject flight = new("Camera flight");
    private readonly List<SkinPackTrigger> packTriggers = [];
    private readonly List<StalkerEnemy> stalkers = [];
    private readonly List<Vector3> sights = [];
    private RateGameTrigger? rating;
    private Vector3 startSight;
    private Quaternion startFacing;

    public FortressFinds(Course course) => course.Keep(packs).Keep(flight);

    public IReadOnlyList<StalkerEnemy> Stalkers => stalkers;

    public IReadOnlyList<SkinPackTrigger> PackTriggers => packTriggers;

    public RateGameTrigger RatingTrigger =>
        rating ?? throw new InvalidOperationException("The fortress has no rating gate.");

    /// <summary>A wind-up warden, kept for the mode, for an arena to stand at its post.</summary>
    public StalkerEnemy Warden()
    {
        var warden = StalkerTemplates.Warden();
        stalkers.Add(warden);
        return warden;
    }

    /// <summary>A present on the way, so far back from the cursor, that offers one pack or a choice of two.</summary>
    public void Pack(Course course, bool isSingle, float back = 4f)
    {
        var pickup = packs.SceneObject.AddChild($"Pack {packs.SkinPackTriggersCount + 1}");
        pickup.Transform.Position = course.PointAt(Vector3.Back * back);
        pickup.Transform.Rotation = Quaternion.Euler(0f, course.Heading, 0f);
        pickup.Layer = Layers.Default;
        pickup.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (PickupHeadroom / 2f),
                Size = new(PickupSize, PickupHeadroom, PickupSize),
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        packTriggers.Add(pickup.Add(new SkinPackTrigger { IsSinglePack = isSingle, PossiblePacks = MainModePacks }));
        var (wrapping, ribbon) = isSingle ? (Toy.Teal, Toy.Yellow) : (Toy.Purple, Toy.Gold);
        pickup.Mount(CourseModels.Halo(ribbon), Vector3.Up * 0.05f);
        pickup.Animate(CourseModels.Present(wrapping, ribbon), Bobbing, Vector3.Up * 0.7f);
        pickup.AddChild(Effects.PackSparkle()).Transform.LocalPosition = Vector3.Up * 1.5f;
    }

    /// <summary>An unseen gate across the way at the cursor, where the game asks for a rating.</summary>
    public void RatingGate(Course course)
    {
        var gate = course.Anchor("Rating gate");
        gate.Layer = Layers.Default;
        gate.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (RatingGateHeight / 2f),
                Size = new(RatingGateWidth, RatingGateHeight, 2f),
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        rating = gate.Add(new RateGameTrigger { ID = 1 });
    }

    /// <summary>Begins a place of the fortress with its first checkpoint, which the camera flies through.</summary>
    public Course Enter(Course course, Palette palette, SoundClip music)
    {
        course.Location(palette, music).Checkpoint();
        Sight(course, ThroughPad);
        return course;
    }

    /// <summary>A point of the camera flight, at an offset from the cursor.</summary>
    public void Sight(Course course, Vector3 offset) => sights.Add(course.PointAt(offset));

    /// <summary>Where the flight ends: behind the runner on the first checkpoint, looking the way the course goes.</summary>
    public void StartHere(Course course)
    {
        startSight = course.PointAt(StartSight);
        startFacing = Quaternion.Euler(20f, course.Heading, 0f);
    }

    /// <summary>The flight, from the last sight back to the first, each point looking down towards the next.</summary>
    public IReadOnlyList<Transform> Flight()
    {
        Vector3[] path = [.. Enumerable.Reverse(sights), startSight];
        var points = new List<Transform>();
        for (var i = 0; i < path.Length; i++)
        {
            var point = flight.AddChild($"Flight point {i + 1}").Transform;
            point.Position = path[i];
            point.Rotation = i + 1 < path.Length ? LookingAlong(path[i + 1] - path[i]) : startFacing;
            points.Add(point);
        }
        return points;
    }

    /// <summary>Faces the way, tilted a little down, never steeply, so that the fortress stays in the picture.</summary>
    private static Quaternion LookingAlong(Vector3 way)
    {
        var flat = way.Flat;
        var pitch = Math.Clamp(MathF.Atan2(-way.Y, flat.Length()) * Scalar.ToDegrees, 12f, 35f);
        var yaw = MathF.Atan2(flat.X, flat.Z) * Scalar.ToDegrees;
        return Quaternion.Euler(pitch, yaw, 0f);
    }
}
