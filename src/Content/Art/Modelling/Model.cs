using Engine.Rendering;

namespace Content.Art;

/// <summary>A part of a model that lives on its own, such as a flag, a turning wheel or a flame.</summary>
public readonly record struct Fitting(Template<ISceneElement> Template, Matrix4x4 Place);

/// <summary>A piece of the kit, shared by every object that shows it.</summary>
public sealed record Model(string Name, Mesh Mesh, Material[] Materials, Fitting[] Fittings)
{
    private static readonly Dictionary<(string, object), Model> made = [];

    public bool CastsShadow { get; init; } = true;

    /// <summary>What the piece does when it comes between the camera and the runner.</summary>
    public Obstruction Obstruction { get; init; }

    /// <summary>
    /// The model that a method makes from the given values, shaped on the first call only. The shaping runs twice, the
    /// second time for the distant form.
    /// </summary>
    public static Model Of(
        object values,
        Action<Sculptor> shape,
        int seed = 0,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    )
    {
        if (made.TryGetValue((name, values), out var model))
            return model;

        var materials = new List<Material>();
        var (near, far) = (new Sculptor(materials, seed, isFine: true), new Sculptor(materials, seed, isFine: false));
        shape(near);
        shape(far);
        var mesh = near.Build();
        mesh.Distant = far.Build();
        return made[(name, values)] = new Model(name, mesh, [.. materials], [.. near.Fittings])
        {
            Obstruction = Obstructions.Of(name),
        };
    }
}
