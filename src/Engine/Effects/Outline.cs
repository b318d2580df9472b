using Engine.Rendering;

namespace Engine.Effects;

/// <summary>Rims the meshes on and below its object with a colour, about equally thick from near and far.</summary>
public sealed class Outline : Renderer
{
    /// <summary>The thickness of the rim, in heights of the picture.</summary>
    private const float Thickness = 0.005f;

    private const float WidthStep = 0.02f;

    private static readonly Material[] Shells =
    [
        .. Enumerable
            .Range(2, 14)
            .Select(steps => new Material
            {
                Glow = 1f,
                IsFogged = false,
                OutlineWidth = steps * WidthStep,
            }),
    ];

    /// <summary>The colour of the rim.</summary>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        var width = list.View.HeightAt(Transform.Position) * Thickness;
        list.Shell = (Shells[Math.Min((int)(width / WidthStep), Shells.Length - 1)], Color);
        DrawBelow(SceneObject, list);
        list.Shell = null;
    }

    private static void DrawBelow(SceneObject root, DrawList list)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Renderer { IsRunning: true } renderer and not (Outline or Particles))
                renderer.Draw(list);
        }
        for (var i = 0; i < root.Transform.ChildCount; i++)
            DrawBelow(root.Transform.GetChild(i).SceneObject, list);
    }
}
