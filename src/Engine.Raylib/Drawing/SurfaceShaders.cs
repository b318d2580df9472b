/*
 * Picks the shader program for a draw item and compiles it on first demand. ForShadow and
 * ForSurface turn the item's traits into a set of flags. Get uses that set as the key to a cache,
 * and Compile turns it into #define switches, so equal mixes share one program until Dispose.
 */
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>The surface shader, compiled once for each mix of features in use: a software renderer pays for every branch.</summary>
internal sealed class SurfaceShaders(bool hasSoftShadows) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];

    /// <summary>
    /// Each name reaches the GLSL text as a #define, so renaming a member means changing the
    /// shaders too. Each value is a single bit, so that flags can be combined in one key.
    /// </summary>
    [Flags]
    private enum Features
    {
        SKINNED = 1,
        DEPTH_ONLY = 2,
        TEXTURED = 4,
        PRINTED = 8,
        BLENDED = 16,
        ADDITIVE = 32,
        SHADOWED = 64,
        SOFT_SHADOWS = 128,
        GLOSSY = 256,
        FOGGED = 512,
    }

    /// <summary>
    /// The key leaves the material out, so shadows need two programs at most: with bones and
    /// without.
    /// </summary>
    public ShaderProgram ForShadow(in DrawItem item) =>
        Get(Features.DEPTH_ONLY | When(item.Bones is not null, Features.SKINNED));

    /// <summary>The program for a surface; one that lies wholly nearer than the fog, or is not fogged, skips the fog's sums.</summary>
    public ShaderProgram ForSurface(in DrawItem item, bool isShadowed, bool isHazed) =>
        Get(
            When(item.Bones is not null, Features.SKINNED)
                | When(item.Material.Texture is not null, Features.TEXTURED)
                | When(item.Material.IsPrinted, Features.PRINTED)
                | When(item.Material.Blend != Blend.Opaque, Features.BLENDED)
                | When(item.Material.Blend == Blend.Additive, Features.ADDITIVE)
                | When(isShadowed, Features.SHADOWED | When(hasSoftShadows, Features.SOFT_SHADOWS))
                | When(item.Material.Gloss > 0f, Features.GLOSSY)
                | When(isHazed && item.Material.IsFogged, Features.FOGGED)
        );

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static Features When(bool condition, Features features) => condition ? features : default;

    private ShaderProgram Get(Features features) =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    /// <summary>
    /// The key 3, SKINNED with DEPTH_ONLY, builds Surface.vert with Depth.frag and defines both
    /// names.
    /// </summary>
    private static ShaderProgram Compile(Features features) =>
        new(
            "Surface.vert",
            features.HasFlag(Features.DEPTH_ONLY) ? "Depth.frag" : "Surface.frag",
            [.. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString())]
        );
}
