/*
 * Builds the one-shot particle effects. Each factory takes one or more styles from Motes, changes
 * some of their values with a "with" expression, and passes them to Burst, which puts them all in
 * one Particles on a new object named after the factory. What a factory leaves out keeps the
 * mote's own value, so a change in Motes reaches every effect mixed from it. The colours and
 * angles below serve the streams as well as the bursts. OnCue turns a finished effect into one
 * that can be replayed.
 */
using Engine.Effects;

namespace Content.Art;

/// <summary>Particle templates. These are the bursts: each plays when it appears and then destroys its object.</summary>
public static partial class Effects
{
    private static readonly Color[] Dust = [Color.White, Color.Hex(0xF4EBDD)];
    private static readonly Color[] Sparks = [Color.Hex(0xFFF3A8), Toy.Yellow, Toy.Orange];
    /// <summary>
    /// Spreads are degrees away from the style's direction, least and greatest, so 0 to 180 covers
    /// the whole sphere.
    /// </summary>
    private static readonly (float, float) Ball = (0f, 180f);
    /// <summary>
    /// Nearly square to the direction. With the direction upwards, particles leave along the floor
    /// with at most 12 degrees of lift.
    /// </summary>
    private static readonly (float, float) Ring = (78f, 90f);

    // csharpier-ignore-start
    /// <summary>Belongs at the feet.</summary>
    public static Particles LandingDust() => Burst(nameof(LandingDust),
        Motes.Puff with { Burst = 10, Spread = Ring, HeadStart = 0.4f, Speed = (4f, 6.5f), Size = (0.45f, 0.75f), Life = (0.3f, 0.45f), Colors = Dust });

    /// <summary>Hides a figure that stands on, or is centred at, the effect's place.</summary>
    public static Particles RespawnPuff() => Burst(nameof(RespawnPuff),
        Motes.Puff with { Burst = 16, Offset = new(0f, 0.8f, 0f), Area = new(0.6f, 2.4f, 0.6f), Spread = (50f, 110f), Speed = (3f, 7f), Size = (0.9f, 1.5f), Life = (0.35f, 0.6f), Gravity = -4f, Colors = [Color.White, Color.Hex(0xDDF1FF)] },
        Motes.Star with { Burst = 10, Offset = new(0f, 1f, 0f), Spread = (0f, 100f), HeadStart = 0.8f, Speed = (5f, 9f), Drag = 3f, Size = (0.5f, 0.9f), Life = (0.5f, 0.8f), Colors = [Toy.Yellow, Color.Hex(0x8FE8FF)] });

    /// <summary>
    /// The shockwave brings its own count of 1 and life of 0.3, so only its size is given; equal
    /// ends of a range leave nothing to chance. The chips stay within 85 degrees and so start above
    /// the horizon, while puffs and stars go every way.
    /// </summary>
    public static Particles DeathBurst() => Burst(nameof(DeathBurst),
        Motes.Shockwave with { Size = (6f, 6f) },
        Motes.Puff with { Burst = 9, Spread = Ball, Speed = (4f, 8f), Size = (0.8f, 1.3f), Life = (0.3f, 0.5f) },
        Motes.Chip with { Burst = 14, Spread = (0f, 85f), Speed = (7f, 13f), Size = (0.2f, 0.38f), Life = (0.7f, 1f), Colors = Toy.Rainbow },
        Motes.Star with { Burst = 7, Spread = Ball, Speed = (8f, 12f), Drag = 4f, Size = (0.9f, 1.4f), Life = (0.5f, 0.7f), Colors = [Toy.Yellow] });

    /// <summary>
    /// The two large stars are the flash, gone in about 0.2, while the streaks last up to 0.6 and
    /// are pulled down by their gravity.
    /// </summary>
    public static Particles TrapHitSparks() => Burst(nameof(TrapHitSparks),
        Motes.Star with { Burst = 2, Size = (3f, 4f), Life = (0.18f, 0.22f), Colors = [Color.Hex(0xFFF6C4)] },
        Motes.Streak with { Burst = 24, Spread = Ball, Speed = (9f, 18f), Drag = 3f, Gravity = 16f, Size = (0.13f, 0.22f), Life = (0.3f, 0.6f), Colors = Sparks });

    /// <summary>
    /// Gravity pulls down when positive, so -3 makes the stars float upwards as the drag of 4.5
    /// slows them.
    /// </summary>
    public static Particles CoinBurst() => Burst(nameof(CoinBurst),
        Motes.Shockwave with { Size = (3.2f, 3.2f), Colors = [Color.Hex(0xFFE680)] },
        Motes.Star with { Burst = 11, Spread = Ball, Speed = (5f, 9f), Drag = 4.5f, Gravity = -3f, Size = (0.5f, 0.95f), Life = (0.4f, 0.65f), Colors = [Toy.Gold, Toy.Yellow, Color.White] });

    /// <summary>
    /// The layers finish one after another: the ring at 0.4, the stars by 1.1 and the paper by 1.8.
    /// The paper names no colours because its mote already has the rainbow.
    /// </summary>
    public static Particles CheckpointBurst() => Burst(nameof(CheckpointBurst),
        Motes.Shockwave with { Size = (7f, 7f), Life = (0.4f, 0.4f), Colors = [Color.Hex(0xA6FFB0)] },
        Motes.Star with { Burst = 16, Spread = (0f, 80f), Speed = (7f, 13f), Drag = 3f, Gravity = 5f, Size = (0.6f, 1.1f), Life = (0.7f, 1.1f), Colors = [Toy.Green, Toy.Yellow, Color.White] },
        Motes.Paper with { Burst = 36, Spread = (0f, 55f), Speed = (8f, 15f), Size = (0.28f, 0.4f), Life = (1.2f, 1.8f) });

    /// <summary>
    /// The wide range of speeds matters: the paper's own drag of 2.2 soon slows each slip, so slips
    /// thrown at 9 and at 26 end up at different heights and fill the air between.
    /// </summary>
    public static Particles Confetti() => Burst(nameof(Confetti),
        Motes.Paper with { Burst = 170, Area = new(2f, 0f, 2f), Spread = (0f, 48f), Speed = (9f, 26f), Size = (0.3f, 0.5f), Life = (2.8f, 4.2f) },
        Motes.Star with { Burst = 14, Spread = (0f, 50f), Speed = (12f, 22f), Drag = 2.5f, Size = (0.8f, 1.4f), Life = (0.7f, 1.1f), Colors = [Toy.Yellow, Color.White] });

    /// <summary>For a piece about 4 across; scale the object for another, and set the tint to its stone.</summary>
    public static Particles Rubble() => Burst(nameof(Rubble),
        Motes.Chip with { Burst = 16, Area = new(3.5f, 1f, 3.5f), Spread = (0f, 80f), Speed = (3f, 9f), Size = (0.35f, 0.9f), Life = (0.9f, 1.4f), Colors = [Color.Hex(0xB5A99F), Color.Hex(0x8F8591), Color.Hex(0xD2C7BA)] },
        Motes.Puff with { Burst = 12, Area = new(3.5f, 1f, 3.5f), Spread = (30f, 100f), Speed = (2f, 6f), Gravity = -2f, Size = (1.1f, 2f), Life = (0.5f, 0.9f), Colors = [Color.Hex(0xE6DCD2), Color.Hex(0xCFC4BE)] });

    /// <summary>For a level pane about 4 across.</summary>
    public static Particles GlassShards() => Burst(nameof(GlassShards),
        Motes.Shard with { Burst = 40, Area = new(4f, 0.1f, 4f), Spread = Ball, Speed = (1f, 6f), Gravity = 20f, Size = (0.4f, 1.1f), Life = (1f, 1.6f), Colors = [Color.Hex(0xE8FBFF, 0.9f), Color.Hex(0x8FDDF7, 0.8f)] },
        Motes.Star with { Burst = 10, Area = new(4f, 1f, 4f), Size = (0.6f, 1.1f), Life = (0.25f, 0.6f) });

    /// <summary>
    /// The infinite distance lifts the limit of 90 that Burst otherwise sets. The first layer is a
    /// few large, brief blobs. The second is the drops, whose drag is cut from the puff's 4 to 1 so
    /// that they fly out before a gravity of 24 brings them down.
    /// </summary>
    public static Particles PaintSplash() => Burst(nameof(PaintSplash), maxDistance: float.PositiveInfinity,
        Motes.Puff with { Burst = 7, Spread = Ball, Speed = (3f, 6f), Size = (0.9f, 1.5f), Life = (0.25f, 0.4f), Colors = [Toy.Pink, Toy.Purple] },
        Motes.Puff with { Burst = 26, Spread = (0f, 100f), Speed = (5f, 12f), Drag = 1f, Gravity = 24f, Size = (0.25f, 0.55f), Life = (0.6f, 0.9f), Colors = [Toy.Pink, Toy.Purple, Toy.Teal, Toy.Yellow] });

    /// <summary>Blows along the object's forward axis.</summary>
    public static Particles MuzzlePuff() => Burst(nameof(MuzzlePuff), maxDistance: float.PositiveInfinity,
        Motes.Star with { Burst = 2, Size = (1.4f, 2f), Life = (0.1f, 0.14f), Colors = Sparks },
        Motes.Puff with { Burst = 7, Direction = Vector3.Forward, Spread = (0f, 22f), Speed = (3f, 10f), Gravity = -3f, Size = (0.35f, 0.7f), Life = (0.35f, 0.6f) });

    /// <summary>
    /// Drag is cut from the puff's 4 to 0.5 so that the drops follow an arc. The fastest, at 13
    /// against a gravity of 28, climbs about 13 * 13 / 56 = 3 before it falls, and its life of at
    /// least 0.6 outlasts the climb of under 0.5.
    /// </summary>
    public static Particles WaterSplash() => Burst(nameof(WaterSplash),
        Motes.Puff with { Burst = 26, Spread = (5f, 40f), HeadStart = 0.5f, Speed = (7f, 13f), Drag = 0.5f, Gravity = 28f, Size = (0.35f, 0.8f), Life = (0.6f, 0.9f), Colors = [Color.White, Color.Hex(0x8FE3F5)] });

    /// <summary>
    /// The head start sets the stars off 1 away from the centre, so they open as a shell and not
    /// from a single point.
    /// </summary>
    public static Particles PortalBurst() => Burst(nameof(PortalBurst),
        Motes.Shockwave with { Size = (9f, 9f), Life = (0.45f, 0.45f) },
        Motes.Star with { Burst = 26, Spread = Ball, HeadStart = 1f, Speed = (6f, 12f), Drag = 3f, Size = (0.6f, 1.2f), Life = (0.6f, 1f), Colors = Toy.Rainbow });
    // csharpier-ignore-end

    /// <summary>Makes an effect one that stays on its object and waits to be played, as often as is wanted.</summary>
    public static Particles OnCue(this Particles effect)
    {
        (effect.PlaysOnActivation, effect.WhenDone) = (false, EffectEnd.Stay);
        // This is the object that came in, changed in place and not copied, so the call can end a
        // chain as it does in RunningDust.
        return effect;
    }

    /// <summary>
    /// Calls that give no distance come here and get 90.
    /// </summary>
    private static Particles Burst(string name, params ReadOnlySpan<ParticleStyle> styles) => Burst(name, 90f, styles);

    /// <summary>
    /// Destroy lets callers make a burst and forget it. A caller that keeps one to play again must
    /// pass it through OnCue first, or its object goes after the first play.
    /// </summary>
    private static Particles Burst(string name, float maxDistance, params ReadOnlySpan<ParticleStyle> styles) =>
        new SceneObject(name).Add(new Particles(styles) { WhenDone = EffectEnd.Destroy, MaxDistance = maxDistance });
}
