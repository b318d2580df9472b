using Engine.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>A picture on the graphics card, with straight alpha, its top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Clear pixels for a picture that is yet to be taken, shared by all, as the largest so far needs: one of its own cost
    // each 3D picture that came into play a quarter of a megabyte.
    private static PackedColor[] clear = [];

    /// <summary>Sends pixels to the card; with none, the picture is clear.</summary>
    public GpuTexture(int width, int height, ReadOnlySpan<PackedColor> pixels, bool repeats = false)
    {
        (Width, Height) = (width, height);
        if (pixels.IsEmpty && clear.Length < width * height)
            clear = new PackedColor[width * height];
        fixed (PackedColor* data = pixels.IsEmpty ? clear.AsSpan(0, width * height) : pixels)
            Id = Rlgl.LoadTexture(data, width, height, Format, 1);
        Rlgl.TextureParameters(Id, OpenGl.WrapAcross, repeats ? OpenGl.Repeat : OpenGl.ClampToEdge);
        Rlgl.TextureParameters(Id, OpenGl.WrapDown, repeats ? OpenGl.Repeat : OpenGl.ClampToEdge);
        Rlgl.TextureParameters(Id, OpenGl.MagnifyFilter, OpenGl.Linear);
        Rlgl.TextureParameters(Id, OpenGl.MinifyFilter, OpenGl.Linear);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether a <see cref="RenderedTexture"/> has been taken into this.</summary>
    public bool IsTaken { get; set; }

    /// <summary>Makes the smaller copies that keep the picture from shimmering when it is drawn small.</summary>
    public GpuTexture WithMipmaps(bool isCheap)
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
        Rlgl.TextureParameters(
            Id,
            OpenGl.MinifyFilter,
            isCheap ? OpenGl.LinearNearestMipmap : OpenGl.LinearBetweenMipmaps
        );
        if (!isCheap)
            Rlgl.TextureParameters(Id, OpenGl.Anisotropy, 8);
        return this;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
