using Engine.Effects;

namespace Content.Art;

// The streams: each runs while its object is active, unless it is stopped.
public static partial class Effects
{
    private static readonly Color[] FadeInAndOut =
    [
        Color.White.WithAlpha(0f),
        Color.White,
        Color.White,
        Color.White.WithAlpha(0f),
    ];

    /// <summary>Belongs at the feet, and waits to be played while they run.</summary>
    public static Particles RunningDust()
    {
        // csharpier-ignore
        var dust = Motes.Puff with { Rate = 13f, Area = new(0.6f, 0f, 0.2f), Spread = (0f, 60f), Speed = (1f, 2.5f), Size = (0.35f, 0.6f), Life = (0.3f, 0.45f), Colors = Dust };
        return new SceneObject(nameof(RunningDust)).Add(new Particles(dust) { MaxDistance = 35f }).OnCue();
    }

    /// <summary>Burns along the object's forward axis. To make it a trap, tag the object and set what it hits.</summary>
    public static Particles FlameJet(float length = 6f)
    {
        const float Life = 0.42f;
        var speed = length / Life;
        // csharpier-ignore
        var flame = Motes.Flame with { Rate = 50f, Direction = Vector3.Forward, Spread = (0f, 6f), Speed = (speed * 0.9f, speed), Size = (1f, 1.6f), Life = (Life * 0.85f, Life), FollowsObject = true };
        return new SceneObject(nameof(FlameJet)).Add(new Particles(flame));
    }

    // csharpier-ignore-start
    /// <summary>The flame of a torch; scale the object for a brazier.</summary>
    public static Particles Fire() => Stream(nameof(Fire), 60f,
        Motes.Flame with { Rate = 16f, Area = new(0.3f, 0f, 0.3f), Spread = (0f, 10f), Speed = (1.6f, 2.4f), Size = (0.5f, 0.8f), Life = (0.45f, 0.6f), SizeOverLife = [0.8f, 1f, 0.6f, 0f] });

    public static Particles Steam() => Stream(nameof(Steam), 80f,
        Motes.Haze with { Rate = 9f, Spread = (0f, 10f), Speed = (4f, 6f), Drag = 0.9f, Size = (2f, 3f), Life = (1.2f, 1.7f), Colors = [Color.White.WithAlpha(0.7f)] });

    /// <summary>For the top of a chimney; seen from afar.</summary>
    public static Particles Smoke() => Stream(nameof(Smoke), 170f,
        Motes.Puff with { Rate = 2.5f, Direction = new(0.25f, 1f, 0f), Spread = (0f, 10f), Speed = (2.5f, 3.2f), Drag = 0.1f, Size = (2.4f, 3.6f), Life = (3.5f, 4.5f), Colors = [Color.Hex(0xF3EEF2), Color.Hex(0xD9D2DE)] });

    /// <summary>Blows along the object's forward axis.</summary>
    public static Particles FanWind(float length = 10f, float width = 3f) => Stream(nameof(FanWind), 70f,
        Motes.Streak with { Rate = 9f * width, Direction = Vector3.Forward, Area = new(width * 0.8f, width * 0.8f, 0f), Speed = (length * 1.2f, length * 1.5f), Orbit = 150f, Stretch = 14f, Size = (0.09f, 0.14f), Life = (0.65f, 0.75f), SizeOverLife = [1f], ColorOverLife = FadeInAndOut, FollowsObject = true });

    /// <summary>Spirals inwards about the object's forward axis; set the tint to the portal's colour.</summary>
    public static Particles PortalSwirl(float radius = 2.5f) => Stream(nameof(PortalSwirl), 90f,
        Motes.Streak with { Rate = 34f, Direction = Vector3.Forward, Spread = (86f, 94f), HeadStart = radius, Speed = (-radius * 0.65f, -radius * 0.55f), Orbit = 200f, Size = (0.14f, 0.24f), Life = (1.2f, 1.5f), ColorOverLife = FadeInAndOut },
        Motes.Star with { Rate = 7f, Direction = Vector3.Forward, Spread = (70f, 110f), HeadStart = radius * 0.8f, Orbit = 60f, Size = (0.5f, 0.9f), Life = (0.8f, 1.2f) });

    /// <summary>Twinkles around a figure or a prize, from its feet up.</summary>
    public static Particles PackSparkle() => Stream(nameof(PackSparkle), 60f,
        Motes.Star with { Rate = 11f, Offset = new(0f, 1.4f, 0f), Area = new(3f, 2.8f, 3f), Speed = (0.5f, 1.2f), Orbit = 50f, Size = (0.35f, 0.8f), Life = (0.8f, 1.3f), Colors = [Toy.Yellow, Color.White, Toy.Gold], FollowsObject = true });

    /// <summary>Rises from a square of the given width.</summary>
    public static Particles Embers(float width = 12f) => Stream(nameof(Embers), 60f + width,
        Motes.Glow with { Rate = width, Area = new(width, 0f, width), Spread = (0f, 20f), Speed = (1.5f, 4f), Flutter = 1f, Size = (0.3f, 0.6f), Life = (2.5f, 4f), Colors = Sparks });

    /// <summary>Drifts in a square of the given width; the tint makes them spores or crystal dust.</summary>
    public static Particles Fireflies(float width = 12f) => Stream(nameof(Fireflies), 50f + width,
        Motes.Glow with { Rate = width * 0.6f, Area = new(width, 6f, width), Spread = Ball, Speed = (0.1f, 0.5f), Flutter = 0.9f, Size = (0.3f, 0.55f), Life = (3f, 5f), Colors = [Color.Hex(0xF6FFC2), Color.White] });

    /// <summary>Falls through a square of the given width, from 10 above the object.</summary>
    public static Particles Snow(float width = 40f) => Stream(nameof(Snow), 60f + width,
        Motes.Glow with { Rate = width, Offset = new(0f, 10f, 0f), Area = new(width, 8f, width), Direction = Vector3.Down, Spread = (0f, 25f), Speed = (2f, 3.5f), Flutter = 0.8f, Size = (0.25f, 0.45f), Life = (5f, 6f), SizeOverLife = [1f], ColorOverLife = FadeInAndOut });

    /// <summary>Grit that trickles from a roof about to give way.</summary>
    public static Particles FallingGrit(float width = 4f) => Stream(nameof(FallingGrit), 60f,
        Motes.Chip with { Rate = 2.5f * width, Area = new(width, 0f, width), Gravity = 14f, Size = (0.12f, 0.32f), Life = (1.1f, 1.5f), Colors = [Color.Hex(0xB5A99F), Color.Hex(0x8F8591)] });
    // csharpier-ignore-end

    private static Particles Stream(string name, float maxDistance, params ReadOnlySpan<ParticleStyle> styles) =>
        new SceneObject(name).Add(new Particles(styles) { StartsUnderWay = true, MaxDistance = maxDistance });
}
