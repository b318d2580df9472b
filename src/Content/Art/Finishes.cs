using Engine.Rendering;

namespace Content.Art;

/// <summary>The unpatterned materials. Meshes bring their own colours, so that every place shares these few.</summary>
public static class Finishes
{
    public static Material Glossy { get; } = new() { Gloss = 0.7f, Glow = 0.15f };

    public static Material Glowing { get; } = new() { Glow = 0.9f };

    public static Material Cloud { get; } = new() { Glow = 0.92f };

    public static Material Glass { get; } =
        new()
        {
            Gloss = 1f,
            Glow = 0.45f,
            Blend = Blend.Transparent,
        };
}
