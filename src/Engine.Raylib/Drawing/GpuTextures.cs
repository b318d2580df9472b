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
    private readonly PictureQueue pictures;
    private readonly List<PaintedTexture> newcomers = [];
    private readonly Dictionary<PaintedTexture, Task<PackedColor[]>> painted = [];
    private readonly DrawList list = new();
    private readonly bool isSoftware;
    private readonly FrameStatistics statistics;
    private PackedColor[] paintedPixels = [];

    public GpuTextures(bool isSoftware, FrameStatistics statistics)
    {
        (this.isSoftware, this.statistics) = (isSoftware, statistics);
        cache = new(IdleFrames, Create, IsKept);
        pictures = new(IsTaken, RenderedTexture.Made);
    }

    public int Count => cache.Count;

    /// <summary>
    /// The texture on the card, for the world or for a draw layer of the UI. A 3D picture that has not been taken yet is
    /// clear until a later frame.
    /// </summary>
    public GpuTexture Get(Texture texture, int layer = PictureQueue.WorldLayer)
    {
        var entry = cache[texture];
        if (texture is RenderedTexture picture)
            pictures.Want(picture, layer);
        return entry;
    }

    /// <summary>
    /// Paints, side by side on workers, the pictures that the list's surfaces wear and the card lacks, so that a frame
    /// that meets many new ones, as the first of a scene does, does not paint them one after another.
    /// </summary>
    public void PaintAhead(DrawList list)
    {
        Gather(list, list.Opaque);
        Gather(list, list.Blended);
        if (newcomers.Count > 1)
        {
            foreach (var picture in newcomers)
                PaintSoon(picture);
        }
        newcomers.Clear();
    }

    /// <summary>Has a picture that paints alone painted on a worker, for the frame that first draws it.</summary>
    public void PaintSoon(PaintedTexture picture)
    {
        if (picture.PaintsAlone && !cache.Contains(picture))
            painted.TryAdd(picture, Task.Run(picture.Paint));
    }

    /// <summary>
    /// Takes every live 3D picture that the last frame drew, at most so many of the others, and, where it drew none that
    /// waits and its scene was at rest, one that is taken ahead.
    /// </summary>
    public void TakePictures(ScenePainter painter, int most, bool wasQuiet)
    {
        foreach (var picture in pictures.Choose(most, wasQuiet))
            Take(picture, painter);
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    /// <summary>Taking a picture again costs more than keeping it, and one taken ahead must still be there when it is shown.</summary>
    private static bool IsKept(Texture texture) => texture is RenderedTexture { IsLive: false };

    private bool IsTaken(RenderedTexture picture) => cache.TryPeek(picture, out var entry) && entry.IsTaken;

    private void Gather(DrawList list, ReadOnlySpan<(float Distance, int Index)> order)
    {
        foreach (var (_, index) in order)
        {
            if (
                list[index].Material.Texture is PaintedTexture { PaintsAlone: true } picture
                && !cache.Contains(picture)
                && !painted.ContainsKey(picture)
                && !newcomers.Contains(picture)
            )
                newcomers.Add(picture);
        }
    }

    private GpuTexture Create(Texture texture)
    {
        statistics.CountSend();
        return texture switch
        {
            PaintedTexture picture => new GpuTexture(
                picture.Width,
                picture.Height,
                painted.Remove(picture, out var pixels) ? pixels.GetAwaiter().GetResult() : Painted(picture),
                picture.Repeats
            ).WithMipmaps(isSoftware),
            RenderedTexture => new GpuTexture(texture.Width * Oversampling, texture.Height * Oversampling, []),
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };
    }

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
