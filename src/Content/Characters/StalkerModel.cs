/*
 * Builds the stalkers' meshes and puts them on a skeleton. The constructor tailors armour, helmet,
 * mallet and a model's own ornaments into one body mesh with two material slots, and builds the
 * wind-up key as a second mesh. Warden and Digger are shared instances, so the skeletons given to
 * Dress share their meshes. Dress skins the body to the stalker's skeleton and hangs the key from
 * its chest on a one-bone skeleton with its own animator, so the key turns whatever the stalker is
 * doing.
 */
using Content.Art;
using Engine.Animation;
using Engine.Rendering;
using static Content.Characters.Figure;

namespace Content.Characters;

/// <summary>A wind-up brute with a visor and a mallet: the fortress's warden, or the mine's crystal-studded digger.</summary>
internal sealed class StalkerModel
{
    /// <summary>
    /// Metal and Lit are positions in the list of materials that Dress gives to the body, so both
    /// must change together.
    /// </summary>
    private const int Metal = 0;
    private const int Lit = 1;
    private const float KeyTurnSeconds = 1.4f;
    private const float HandleLength = 1.45f;

    /// <summary>
    /// The distance from the camera within which a stalker fades, and so too while it stands between the camera and the
    /// runner whom it chases: nearer than a bot's, for it is large and must be seen coming.
    /// </summary>
    private const float NearFade = 5f;

    /// <summary>
    /// Measured in the figure's space, not from the hand bone, like the hand at 0.81 in
    /// Tailor.Hands.
    /// </summary>
    private static readonly Vector3 Fist = new(ArmX, 0.8f, 0f);
    private static readonly Vector3 HandleAngles = new(135f, 0f, 0f);
    /// <summary>
    /// Must stay above KeyGraph: static initialisers run in written order, and the clip would
    /// otherwise get an unset rig.
    /// </summary>
    private static readonly Rig KeyRig = new(new RigBone("Key", -1, default));
    /// <summary>
    /// One loop is a full 360 degrees, so the last pose meets the first and the key does not jump.
    /// </summary>
    private static readonly AnimatorGraph KeyGraph = new(
        new(
            new Clip(
                "Unwind",
                KeyRig,
                KeyTurnSeconds,
                (phase, pose) => pose[0].Rotation = Quaternion.Euler(0f, 0f, 360f * phase)
            )
            {
                Loops = true,
            }
        )
    );

    private readonly Color shell;
    private readonly Color trim;
    private readonly Color light;
    private readonly Mesh body;
    private readonly Mesh key;

    private StalkerModel(Color shell, Color trim, Color light, Action<Tailor> ornaments)
    {
        (this.shell, this.trim, this.light) = (shell, trim, light);
        // The colours must be set before this, since Key paints with the trim and the body's parts
        // read all three.
        key = Key();
        body = Tailor.Make(tailor =>
        {
            Armour(tailor);
            Helmet(tailor);
            Mallet(tailor);
            ornaments(tailor);
        });
    }

    /// <summary>
    /// Must stay below Fist and HandleAngles, which the mallet's placing reads.
    /// </summary>
    public static StalkerModel Warden { get; } = new(Color.Hex(0x6672A8), Toy.Brass, Color.Hex(0xFFD23C), Horns);

    public static StalkerModel Digger { get; } = new(Color.Hex(0x5C4A8C), Toy.Steel, Color.Hex(0x5CF5F0), Crystals);

    /// <summary>
    /// The handle's up axis, turned 135 degrees about X, points partly down: 1.45 × cos 135° is
    /// about -1.03, so before any pose the head is at height 0.8 - 1.03 = -0.23.
    /// </summary>
    private static Vector3 MalletHead => Fist + Quaternion.Euler(HandleAngles) * Vector3.Up * HandleLength;

    /// <summary>
    /// Adds new components at each call, so call it once per skeleton.
    /// </summary>
    public void Dress(Skeleton skeleton)
    {
        var model = skeleton.Model.SceneObject.Add(
            new SkinnedModel(skeleton)
            {
                Gloss = 0.7f,
                DetailDistance = 55f,
                NearDistance = NearFade,
            }
        );
        // The plain material fills slot Metal and the glowing one slot Lit.
        model.AddPart("Shell", body, Material.Plain, new Material { Glow = 0.85f });

        // Negative z is the figure's back. As a child of the chest, the key follows its pose and
        // the model's scale.
        var socket = skeleton[Bones.Chest].SceneObject.AddChild("Socket", new(0f, 0.16f, -0.45f));
        var spindle = new Skeleton(KeyRig, socket);
        spindle[0]
            .SceneObject.Add(
                new MeshRenderer(key, new Material { Gloss = 0.8f }) { Obstruction = Obstruction.FadesNear }
            );
        socket.Add(new Animator(spindle, KeyGraph));
    }

    private static void Horns(Tailor tailor)
    {
        tailor
            .Slot(Metal, Toy.Cream)
            .Both(horn =>
                horn.On(Bones.Head)
                    .Tube(
                        [new(0.5f, 2.65f, 0f), new(0.8f, 2.76f, 0f), new(0.97f, 3f, 0f), new(0.95f, 3.32f, 0f)],
                        0.2f,
                        0.01f,
                        horn.Sides(8)
                    )
            );
        tailor.Slot(Metal, Toy.Brass).On(Bones.Head, new(0f, 3.05f, 0f)).Cone(0.16f, 0.09f, 0.2f, tailor.Sides(8));
        tailor.Slot(Lit, Toy.Danger).Ball(Bones.Crest, new(0f, 3.22f, 0f), new(0.15f));
    }

    private static void Crystals(Tailor tailor)
    {
        Shard(Bones.Head, new(0f, 2.9f, 0.05f), new(8f, 0f, 0f), 0.75f, Toy.Teal);
        tailor.Both(_ =>
        {
            Shard(Bones.Head, new(0.3f, 2.85f, -0.05f), new(-8f, 0f, -32f), 0.55f, Toy.Pink);
            Shard(Bones.RightArm, new(0.62f, 1.65f, 0f), new(0f, 0f, -50f), 0.45f, Toy.Teal);
        });
        // Stays outside Both, as only the right hand holds a mallet. It continues the handle's
        // line, so of its 0.85 about 0.49 shows beyond the head's radius of 0.36.
        Shard(Bones.RightHand, MalletHead, HandleAngles, 0.85f, Toy.Pink);

        // The shape is one unit long and scaled by the length. It is lathed in two pieces so that
        // the tip can be paler; both must share the ring at 0.65 or a gap opens.
        void Shard(int bone, Vector3 at, Vector3 angles, float length, Color color) =>
            tailor
                .Slot(Lit, color.Lighter(0.2f))
                .On(bone, at, angles, new(length))
                .Lathe([new(0.16f, 0f), new(0.26f, 0.65f)], 5)
                .Paint(color.Lighter(0.55f))
                .Lathe([new(0.26f, 0.65f), new(0f, 1f)], 5);
    }

    private void Armour(Tailor tailor)
    {
        tailor
            .Slot(Metal, shell)
            .Trunk([
                new(0f, 0.74f),
                new(0.4f, 0.8f),
                new(0.56f, 1.05f),
                new(0.6f, 1.35f),
                new(0.5f, 1.65f),
                new(0f, 1.8f),
            ]);
        tailor.Arms(to: 1.18f, puff: 0.07f).Legs(to: 0.5f, puff: 0.06f).Feet(from: 0.07f, puff: 0.06f);
        // The bare ink limbs show where the shell ends, above 1.18 on the arms and 0.5 on the
        // legs. The soles overlap the shell's feet by 0.01 and stand out further, 0.075 against
        // 0.06.
        tailor.Slot(Metal, Toy.Ink).Arms().Legs().Feet(to: 0.08f, puff: 0.075f);
        tailor
            .Slot(Metal, trim)
            .Hands(0.06f)
            .Trunk([new(0.47f, 0.92f), new(0.55f, 0.93f), new(0.6f, 1.07f), new(0.55f, 1.08f)]);
        tailor.Both(side => side.Ball(Bones.RightArm, new(ArmX + 0.1f, 1.56f, 0f), new(0.27f, 0.22f, 0.27f)));

        var dial = new Vector3(0f, 1.36f, 0.5f);
        tailor.On(Bones.Chest, dial, new(90f, 0f, 0f)).Torus(0.19f, 0.045f, tailor.Sides(12), 4);
        tailor.Slot(Lit, light).Ball(Bones.Chest, dial, new(0.17f, 0.17f, 0.05f));
    }

    private void Helmet(Tailor tailor)
    {
        tailor.Slot(Metal, shell).Skull();
        // The small puff lifts the visor off the shell, which would otherwise share its surface.
        // Of the head's 20 sides, 144 degrees take 8 and 216 take 12, so the facets stay as wide
        // as the skull's.
        tailor.Slot(Metal, Toy.Ink.Darker(0.4f)).Skull(2.2f, 2.58f, 0.012f, sweep: 144f);
        tailor.Slot(Metal, trim).Skull(2.56f, 2.68f, 0.05f).Skull(1.8f, 2.16f, 0.06f, sweep: 216f);
        tailor.Both(side =>
        {
            side.Slot(Lit, light)
                .Ball(Bones.Head, Tailor.OnFace(0.24f, 2.37f, 0.01f), new(0.15f, 0.08f, 0.05f), new(0f, 20f, 20f));
            side.Slot(Metal, trim)
                .On(Bones.Head, new(HeadRadius, 2.25f, 0f), new(0f, 0f, 90f))
                .Cylinder(0.17f, 0.18f, side.Sides(8));
            // Only the teeth are left out at a distance, so parts that must remain belong above
            // this.
            if (side.IsDistant)
                return;

            foreach (var x in (float[])[0.1f, 0.3f])
                side.Slot(Metal, Toy.Cream).On(Bones.Head, Tailor.OnFace(x, 2.2f, 0.04f)).Cone(0.07f, 0f, 0.14f, 4);
        });
    }

    private void Mallet(Tailor tailor)
    {
        const float Radius = 0.36f;
        const float Stripe = 0.21f;
        // Centred 0.4 of the way, at 0.58, and 1.74 long, the handle ends at the mallet's head
        // (0.58 + 0.87 = 1.45) and sticks out 0.29 behind the fist.
        tailor
            .Slot(Metal, Toy.Bark)
            .On(Bones.RightHand, Fist.LerpTo(MalletHead, 0.4f), HandleAngles)
            .Cylinder(0.07f, HandleLength * 1.2f, tailor.Sides(8));
        var across = HandleAngles - new Vector3(90f, 0f, 0f);
        // Five stripes reach 2.5 × 0.21 = 0.525 each way, just under the caps that start at 0.5.
        // The remainder of a negative odd number is -1, so the test against 0 still alternates the
        // colours.
        for (var stripe = -2; stripe <= 2; stripe++)
            tailor
                .Slot(Metal, stripe % 2 == 0 ? Toy.Danger : Toy.Cream)
                .On(Bones.RightHand, MalletHead, across)
                .Lathe(
                    [new(Radius, (stripe - 0.5f) * Stripe), new(Radius, (stripe + 0.5f) * Stripe)],
                    tailor.Sides(12)
                );
        // One cap's outline serves both ends; the half turn about X flips it to the other.
        foreach (var end in (float[])[0f, 180f])
            tailor
                .Slot(Metal, trim)
                .On(Bones.RightHand, MalletHead, across + new Vector3(end, 0f, 0f))
                .Lathe(
                    [
                        new(Radius, 0.5f),
                        new(Radius + 0.05f, 0.5f),
                        new(Radius + 0.04f, 0.62f),
                        new(Radius - 0.06f, 0.68f),
                        new(0f, 0.69f),
                    ],
                    tailor.Sides(12)
                );
    }

    private Mesh Key()
    {
        var pen = new MeshBuilder().Paint(trim.Lighter(0.15f));
        // The shaft is laid along Z, the axis that the "Unwind" clip turns about, so it spins in
        // place.
        pen.At(new Vector3(0f, 0f, -0.35f), new(90f, 0f, 0f)).Cylinder(0.075f, 0.8f, 8);
        // Each ring reaches 0.22 + 0.08 = 0.3 from its centre at 0.29, so the two overlap slightly
        // in the middle.
        foreach (var x in (float[])[-0.29f, 0.29f])
            pen.At(new Vector3(x, 0f, -0.72f), default, new(1f, 0.8f, 1f)).Torus(0.22f, 0.08f, 12, 5);
        return pen.Build();
    }
}
