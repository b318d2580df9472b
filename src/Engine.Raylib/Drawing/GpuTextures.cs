using Engine.Rendering;
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>Sends each kind of texture to the graphics card when it is first drawn.</summary>
internal sealed class GpuTextures : IDisposable
{
    private const int IdleFrames = 3600;

    /// <summary>A 3D picture is taken this much larger, which smooths its edges.</summary>
    private const int Oversampling = 2;

    private readonly GpuCache<Texture, GpuTexture> cache;
    private readonly List<RenderedTexture> wanted = [];
    private readonly DrawList list = new();
    private readonly bool isSoftware;
    private PackedColor[] paintedPixels = [];

    public GpuTextures(bool isSoftware)
    {
        this.isSoftware = isSoftware;
        cache = new(IdleFrames, Create);
    }

    public int Count => cache.Count;

    /// <summary>The texture on the card. A 3D picture that has not been taken yet is clear until the next frame.</summary>
    public GpuTexture Get(Texture texture)
    {
        var entry = cache[texture];
        if (texture is RenderedTexture picture && (picture.IsLive || !entry.IsTaken) && !wanted.Contains(picture))
            wanted.Add(picture);
        return entry;
    }

    /// <summary>Takes at most so many of the 3D pictures that the last frame asked for, and every live one.</summary>
    public void TakePictures(ScenePainter painter, int most)
    {
        for (var i = 0; i < wanted.Count; i++)
        {
            if (wanted[i].IsLive || most-- > 0)
                Take(wanted[i], painter);
        }
        wanted.Clear();
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    private GpuTexture Create(Texture texture) =>
        texture switch
        {
            PaintedTexture painted => new GpuTexture(
                painted.Width,
                painted.Height,
                Painted(painted),
                painted.Repeats
            ).WithMipmaps(isSoftware),
            RenderedTexture => new GpuTexture(texture.Width * Oversampling, texture.Height * Oversampling, []),
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };

    // The pixels go to the card at once, so one buffer serves every picture: each scene brings its own textures.
    private ReadOnlySpan<PackedColor> Painted(PaintedTexture texture)
    {
        var size = texture.Width * texture.Height;
        if (paintedPixels.Length < size)
            paintedPixels = new PackedColor[size];
        texture.Paint(paintedPixels);
        return paintedPixels.AsSpan(0, size);
    }

    private void Take(RenderedTexture picture, ScenePainter painter)
    {
        var target = cache[picture];
        target.IsTaken = true;
        picture.Compose(list);

        var framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(target.Width, target.Height, true);
        Rlgl.FramebufferAttach(framebuffer, target.Id, Attachment.ColorChannel0, AttachmentKind.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, Attachment.Depth, AttachmentKind.Renderbuffer, 0);
        painter.PaintPicture(list, framebuffer, target.Width, target.Height);
        // This releases the depth buffer too.
        Rlgl.UnloadFramebuffer(framebuffer);
        if (!picture.IsLive)
            target.WithMipmaps(isCheap: false);
    }
}
