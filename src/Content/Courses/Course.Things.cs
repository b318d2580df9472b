using Content.Art;
using Content.Sounds;
using Engine.Physics;
using Game.Parkour.Actions;
using Game.Parkour.Money;
using Game.Parkour.Props;

namespace Content.Courses;

// What is put on and about the pieces. None of it moves the cursor.
public sealed partial class Course
{
    private const float CoinHeight = 1.5f;
    private const float CoinRadius = 0.9f;

    /// <summary>Where coins go on the last piece; none where the way over it is not always the same.</summary>
    private CoinLine? coinLine;

    /// <summary>Spreads coins along the way over the last piece or gap.</summary>
    public Course Coins(int count)
    {
        var line = coinLine ?? throw Refusal("there is no sure way past coins here");
        for (var i = 0; i < count; i++)
            AddCoin(line.At((i + 1f) / (count + 1f)));
        return this;
    }

    /// <summary>One coin off the straight way, on the last piece's floor: so far to the right and so far back.</summary>
    public Course CoinAside(float right, float back)
    {
        AddCoin(PointAt(new(right, 0f, -back)));
        return Visit(right, back);
    }

    /// <summary>Takes the course's own route to a spot on the last piece's floor and back. Call it in order along the piece.</summary>
    public Course Visit(float right, float back)
    {
        Require(
            arrival == Gait.Run && !edge.StandsAlone && !isSideBranch,
            "only a spot on a plain floor of the route can be visited"
        );
        foreach (var x in (float[])[0f, right, 0f])
            TakeAsPlayer(StepTo(new(x, 0f, -back), Anchor("Detour")));
        return this;
    }

    /// <summary>Bots linger up to so many seconds at the route's last stop so far, looking round it before they go on.</summary>
    public Course Dawdle(float seconds)
    {
        foreach (var end in botRoute.Ends)
            end.Delay = seconds;
        return this;
    }

    /// <summary>Puts any draft object, such as a stalker or a pack's trigger, in the current location.</summary>
    public Course Put(ISceneElement thing, Vector3 offset = default, float yaw = 0f)
    {
        var transform = Stretch.Location.AddChild(thing.SceneObject).Transform;
        (transform.Position, transform.Rotation) = (PointAt(offset), Quaternion.Euler(0f, Heading + yaw, 0f));
        return this;
    }

    /// <summary>Puts a draft object on the scene's root, where no location switches it off, and leaves its pose alone.</summary>
    public Course Keep(ISceneElement thing)
    {
        root.AddChild(thing.SceneObject);
        return this;
    }

    /// <summary>Scenery that is only seen.</summary>
    public Course Decor(Model model, Vector3 offset = default, float yaw = 0f, float scale = 1f)
    {
        Stretch.Location.Place(model, PointAt(offset), Heading + yaw, scale);
        return this;
    }

    /// <summary>Scenery as solid as the box round it, which can be stood on and is walked round. Keep it off the way.</summary>
    public Course Obstacle(Model model, Vector3 offset, float yaw = 0f)
    {
        var box = model.Mesh.Bounds;
        Stretch
            .Location.Place(model, PointAt(offset), Heading + yaw)
            .AddFloor(Decking.Wood, box.Center with { Y = box.Max.Y }, box.Size);
        return this;
    }

    /// <summary>A box that kills, by the middle of its top: for water or lava that lies nearer than the long fall.</summary>
    public Course KillZone(Vector3 offset, Vector3 size, PropData? hit = null)
    {
        Anchor("Kill zone", offset).AddTrap(Vector3.Down * (size.Y / 2f), size, hit ?? new());
        return this;
    }

    /// <summary>Runs actions once, when the player passes the cursor.</summary>
    public Course OnPassing(params OmniActionBase[] actions)
    {
        Tripwire(Anchor("Cue"), default, MathF.Max(edge.Width, PadWidth), isBotToo: false, actions);
        return this;
    }

    /// <summary>A trigger across the way, too high to be jumped over.</summary>
    private static void Tripwire(
        SceneObject parent,
        Vector3 foot,
        float width,
        bool isBotToo,
        OmniActionBase[] actions
    ) =>
        parent
            .AddTrigger("Tripwire", foot + Vector3.Up * (PadHeadroom / 2f), new(width, PadHeadroom, 2f))
            .Add(
                new OmniTrigger
                {
                    isTrigger = true,
                    isBotToo = isBotToo,
                    Actions = [.. actions],
                }
            );

    private void AddCoin(Vector3 feet)
    {
        Require(!isSideBranch, "coins belong on the first branch of a fork");
        var coin = coins.SceneObject.AddChild("Coin", feet + Vector3.Up * CoinHeight);
        coin.Add(
            new SphereCollider
            {
                Radius = CoinRadius,
                IsTrigger = true,
                BlocksCamera = false,
            }
        );
        coin.Add(new MoneyObject { DestroyVFX = Effects.CoinBurst, collectAudioClip = Sfx.Coin });
        coin.Animate(Kit.Coin(), Motion.Coin);
    }
}
