using Content.Art;
using Engine.Animation;
using Engine.Rendering;
using Game.Root.Skins;
using static Engine.Animation.When;

namespace Content.Characters;

/// <summary>
/// The giant wooden nesting doll at the end of the green-red light field. Its body turns on its skeleton's root:
/// away from the field while the animator's "Rotate" is off, and toward it while it is on.
/// </summary>
public static class NestingDoll
{
    public const float Height = 17f;

    /// <summary>Where the beams leave, between the eyes, from the doll's foot.</summary>
    public static Vector3 Eyes { get; } = new(0f, 13.2f, -4.1f);

    /// <summary>The seconds that a turn takes.</summary>
    private const float TurnSeconds = 0.6f;

    private static readonly Color Lacquer = Color.Hex(0xE8473F);
    private static readonly Color Face = Color.Hex(0xFFE3C8);
    private static readonly Color Hair = Color.Hex(0x6B3A24);

    private static readonly Clip Away = Choreography.Loop("DollAway", 1f, _ => new Stance { Spin = new(0f, 180f, 0f) });
    private static readonly Clip Watch = Choreography.Loop("DollWatch", 1f, _ => new Stance());

    private static AnimatorGraph Graph { get; } = MakeGraph();

    public static Model Model { get; } =
        Art.Model.Of(
            0,
            s =>
            {
                var gloss = Finishes.Glossy;
                // Body, shoulders and head, turned as one piece of wood.
                s.Use(Lacquer, gloss)
                    .At(Vector3.Zero, new(0f, 180f, 0f))
                    .Lathe(
                        [
                            new(0f, 0f),
                            new(4.6f, 0f),
                            new(5.2f, 1.2f),
                            new(5.4f, 3.6f),
                            new(5f, 6.4f),
                            new(4.1f, 8.6f),
                            new(3.9f, 9.6f),
                            new(4.6f, 11.6f),
                            new(4.7f, 13.6f),
                            new(4f, 15.6f),
                            new(2.4f, 16.7f),
                            new(0f, Height),
                        ],
                        s.Sides(28)
                    );
                s.Shade(8f, 0f, 0.25f);
                // The face on a flattened disc, with its hair, eyes, cheeks and mouth.
                s.Use(Face, gloss)
                    .At(new Vector3(0f, 12.5f, -4.05f), new Vector3(-90f, 0f, 0f), new Vector3(1f, 0.25f, 1.15f))
                    .Sphere(2.6f, s.Sides(20), 10);
                s.Use(Hair, gloss)
                    .At(new Vector3(0f, 14.9f, -3.7f), new Vector3(-60f, 0f, 0f), new Vector3(1.1f, 0.3f, 0.55f))
                    .Sphere(2.6f, s.Sides(16), 8);
                s.Use(Toy.Ink);
                foreach (var x in (float[])[-0.95f, 0.95f])
                {
                    s.Ball(new(x, 13.1f, -4.55f), 0.42f, 10, 1.3f);
                    s.Use(Toy.Pink);
                    s.Ball(new(x * 1.55f, 12.1f, -4.45f), 0.55f, 10, 0.7f);
                    s.Use(Toy.Ink);
                }
                s.Use(Toy.Red);
                s.Ball(new(0f, 11.5f, -4.6f), 0.38f, 8, 0.6f);
                // The apron: a cream oval with a flower in the middle.
                s.Use(Toy.Cream, gloss)
                    .At(new Vector3(0f, 4.6f, -4.95f), new Vector3(-90f, 0f, 0f), new Vector3(1f, 0.2f, 1.4f))
                    .Sphere(3f, s.Sides(20), 10);
                for (var petal = 0; petal < 6; petal++)
                {
                    var at =
                        new Vector3(0f, 4.8f, -5.6f)
                        + Quaternion.Euler(0f, 0f, petal * 60f) * new Vector3(0f, 1.1f, 0f);
                    s.Use(Toy.Yellow);
                    s.Ball(at, 0.7f, 8, 0.8f);
                }
                s.Use(Toy.Orange);
                s.Ball(new(0f, 4.8f, -5.75f), 0.6f, 8);
                // Gold bands at the waist and the foot.
                s.Use(Toy.Gold, gloss).At(0f, 9.1f, 0f).Torus(4.05f, 0.3f, s.Sides(28), 6);
                s.Use(Toy.Gold, gloss).At(0f, 0.5f, 0f).Torus(4.75f, 0.35f, s.Sides(28), 6);
            }
        );

    /// <summary>The doll as a skin, with its origin at its foot, facing away.</summary>
    public static Skin Skin()
    {
        var root = new SceneObject("DollSkin");
        var model = root.AddChild("Model");
        var skeleton = new Skeleton(Figure.Rig, model);
        var animator = model.Add(new Animator(skeleton, Graph));
        skeleton.Strike(Away);
        skeleton[Bones.Root].SceneObject.AddChild("Doll").Add(new MeshRenderer(Model.Mesh, Model.Materials));
        return root.Add(new Skin { SkinAnimator = animator, IKController = model.Add(new IKController()) });
    }

    private static AnimatorGraph MakeGraph()
    {
        var (away, watch) = (new AnimatorState(Away), new AnimatorState(Watch));
        away.To(watch, TurnSeconds, On("Rotate"));
        watch.To(away, TurnSeconds, Off("Rotate"));
        return new AnimatorGraph(away);
    }
}
