using Engine.Rendering;

namespace Content.Art;

/// <summary>Shapes one form of a model: a mesh builder that sorts by material and knows how much detail is wanted.</summary>
public sealed partial class Sculptor(List<Material> materials, int seed, bool isFine)
{
    /// <summary>Shade leans to violet, which keeps it from looking dirty.</summary>
    private static readonly Color ShadeTint = Color.Hex(0x4A3C86);

    private int partStart;

    public MeshBuilder Pen { get; } = new();

    /// <summary>False for the distant form, which leaves small things out.</summary>
    public bool IsFine => isFine;

    /// <summary>Gives both forms the same numbers, as long as they ask in the same order.</summary>
    public RandomSource Random { get; } = new(seed * 7919 + 13);

    internal List<Fitting> Fittings { get; } = [];

    public static Color Shaded(Color color, float amount) => color * Color.White.LerpTo(ShadeTint, amount);

    /// <summary>Begins a part, with the pen at the origin.</summary>
    public MeshBuilder Use(Color color, Material? material = null)
    {
        partStart = Pen.VertexCount;
        return Pen.Section(SlotOf(material ?? Material.Plain)).Paint(color).At(Vector3.Zero);
    }

    public int Sides(int fine) => isFine ? fine : Math.Max(Math.Min(fine, 4), fine * 2 / 3);

    public float Bevel(float fine) => isFine ? fine : 0f;

    /// <summary>Darkens the current part from nothing at one height to the full amount at another.</summary>
    public void Shade(float lightAt, float darkAt, float amount = 0.45f) =>
        Pen.Edit(
            partStart,
            vertex =>
                vertex with
                {
                    Color = Shaded(
                            vertex.Color.Unpack(),
                            amount * Scalar.InverseLerp(lightAt, darkAt, vertex.Position.Y)
                        )
                        .Pack(),
                }
        );

    /// <summary>Adds another model with its fittings.</summary>
    public void Add(
        Model model,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f,
        float pitch = 0f,
        float roll = 0f
    )
    {
        var place = Transform.Compose(at, Quaternion.Euler(pitch, yaw, roll), new(scale));
        for (var slot = 0; slot < model.Materials.Length; slot++)
            Use(Color.White, model.Materials[slot]).AddSection(isFine ? model.Mesh : model.Mesh.Distant!, slot, place);
        foreach (var fitting in model.Fittings)
            Fittings.Add(fitting with { Place = fitting.Place * place });
    }

    public void Fit(Template<ISceneElement> template, Vector3 at, float yaw = 0f, float scale = 1f) =>
        Fittings.Add(new(template, Transform.Compose(at, Quaternion.Euler(0f, yaw, 0f), new(scale))));

    public void Fit(Model model, Motion motion, Vector3 at, float yaw = 0f) =>
        Fit(() => new SceneObject("Moving part").Add(new MotionRenderer(model, motion)), at, yaw);

    internal Mesh Build() => Pen.Section(Math.Max(materials.Count - 1, 0)).Build();

    private int SlotOf(Material material)
    {
        if (!materials.Contains(material))
            materials.Add(material);
        return materials.IndexOf(material);
    }
}
