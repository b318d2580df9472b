using Engine.Rendering;

namespace Content.Art;

/// <summary>Puts models into a scene. Each call makes a child object and returns it.</summary>
public static class Placing
{
    /// <summary>From afar, whatever glows this much shares one material and the rest another.</summary>
    private const float ShiningGlow = 0.5f;

    /// <summary>For what never moves, changes or is switched: a static group above merges it with its neighbours.</summary>
    public static SceneObject Place(
        this SceneObject parent,
        Model model,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    ) =>
        Add(
            parent,
            new MeshRenderer(model.Mesh, model.Materials)
            {
                IsStatic = true,
                CastsShadow = model.CastsShadow,
                Obstruction = model.Obstruction,
            },
            model,
            at,
            yaw,
            scale
        );

    /// <summary>For what the game moves, changes or switches.</summary>
    public static SceneObject Mount(
        this SceneObject parent,
        Model model,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    ) =>
        Add(
            parent,
            new MeshRenderer(model.Mesh, model.Materials)
            {
                CastsShadow = model.CastsShadow,
                Obstruction = model.Obstruction,
            },
            model,
            at,
            yaw,
            scale
        );

    /// <summary>For what only seems to move: it is drawn in motion while its object stays where it is.</summary>
    public static SceneObject Animate(
        this SceneObject parent,
        Model model,
        Motion motion,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    ) => Add(parent, new MotionRenderer(model, motion), model, at, yaw, scale);

    /// <summary>For static scenery that nobody comes near: the distant form, with no patterns and no shadow.</summary>
    public static SceneObject PlaceFar(
        this SceneObject parent,
        Model model,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    )
    {
        Material[] plain =
        [
            .. model.Materials.Select(material =>
                material.Blend != Blend.Opaque ? material
                : material.Glow >= ShiningGlow ? Finishes.Cloud
                : Material.Plain
            ),
        ];
        var renderer = new MeshRenderer(model.Mesh.Distant!, plain) { IsStatic = true, CastsShadow = false };
        return Add(parent, renderer, model, at, yaw, scale);
    }

    private static SceneObject Add(
        SceneObject parent,
        Renderer renderer,
        Model model,
        Vector3 at,
        float yaw,
        float scale
    )
    {
        var piece = new SceneObject(model.Name);
        Pose(piece.Transform, at, Quaternion.Euler(0f, yaw, 0f), new(scale));
        piece.Add(renderer);
        foreach (var fitting in model.Fittings)
        {
            Matrix4x4.Decompose(fitting.Place, out var size, out var rotation, out var position);
            Pose(piece.AddChild(fitting.Template()).SceneObject.Transform, position, rotation, size);
        }
        return parent.AddChild(piece);
    }

    private static void Pose(Transform transform, Vector3 position, Quaternion rotation, Vector3 scale) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);
}
