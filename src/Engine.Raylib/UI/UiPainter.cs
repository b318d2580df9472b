/*
 * Draws a UI list in one pass over a single vertex buffer. Paint first brings the atlas texture
 * and the buffer up to date, then makes one draw call for each run, with a program chosen by
 * whether the run has a picture. The buffer grows on demand and is kept between frames. Backface
 * culling is off while the runs are drawn and on again afterwards.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.UI;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>Draws the UI's triangles: boxes, letters and icons share one call, and each picture adds one.</summary>
internal sealed unsafe class UiPainter : IDisposable
{
    /// <summary>
    /// Paint sets no sampler uniform for this slot: a GLSL sampler that is never set reads unit 0.
    /// </summary>
    private const int PictureSlot = 0;
    private const int AtlasSlot = 2;
    private const PixelFormat AtlasFormat = PixelFormat.UncompressedGrayscale;

    private static readonly int stride = Unsafe.SizeOf<UiVertex>();

    private readonly ShaderProgram plain = new("Ui.vert", "Ui.frag");
    private readonly ShaderProgram withPicture = new("Ui.vert", "Ui.frag", "PICTURE");
    private readonly GpuTextures textures;
    private readonly FrameStatistics statistics;
    private readonly uint atlas;
    private int atlasVersion;
    private uint array;
    private uint buffer;
    /// <summary>
    /// Capacity of the buffer in vertices, not bytes.
    /// </summary>
    private int room;

    public UiPainter(GpuTextures textures, FrameStatistics statistics)
    {
        (this.textures, this.statistics) = (textures, statistics);
        // Null reserves the texture without filling it; SendAtlas supplies the texels.
        atlas = Rlgl.LoadTexture(null, ShapeAtlas.Size, ShapeAtlas.Size, AtlasFormat, 1);
        Rlgl.TextureParameters(atlas, OpenGl.MagnifyFilter, OpenGl.Linear);
        Rlgl.TextureParameters(atlas, OpenGl.MinifyFilter, OpenGl.Linear);
    }

    public void Paint(UiDrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;

        SendAtlas();
        // This leaves the vertex array bound, and the draw calls below rely on that.
        SendVertices(list.Vertices);
        Rlgl.DisableBackfaceCulling();
        Bind(AtlasSlot, atlas);
        // A run stores only its end, and starts where the one before it ended. Ends of 6 and 18
        // draw vertices 0 to 5, then 6 to 17: two triangles, then four.
        var start = 0;
        foreach (var (picture, end, layer) in list.Runs)
        {
            var isWaiting = false;
            if (picture is not null)
            {
                var onCard = textures.Get(picture, layer);
                Bind(PictureSlot, onCard.Id);
                isWaiting = picture is RenderedTexture && !onCard.IsTaken;
            }
            var program = picture is null ? plain : withPicture;
            program.Use();
            program.Set("atlas", AtlasSlot);
            program.Set("screen", new Vector4(Screen.Size, 0f, 0f));
            if (picture is not null)
                program.Set("waiting", new Vector4(isWaiting ? 1f : 0f, (float)Time.RealSeconds, 0f, 0f));
            Rlgl.DrawVertexArray(start, end - start);
            statistics.Count((end - start) / 3);
            start = end;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The textures and statistics came from the caller and are left to it.
    /// </summary>
    public void Dispose()
    {
        ReleaseBuffer();
        Rlgl.UnloadTexture(atlas);
        plain.Dispose();
        withPicture.Dispose();
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Unit 0 is made active again, so that later code which binds without choosing a slot does
        // not replace the atlas.
        Rlgl.ActiveTextureSlot(0);
    }

    private void SendAtlas()
    {
        if (atlasVersion == ShapeAtlas.Version)
            return;

        atlasVersion = ShapeAtlas.Version;
        fixed (byte* texels = ShapeAtlas.Texels)
            Rlgl.UpdateTexture(atlas, 0, 0, ShapeAtlas.Size, ShapeAtlas.Height, AtlasFormat, texels);
    }

    private void SendVertices(ReadOnlySpan<UiVertex> vertices)
    {
        // Doubling spares a new buffer for each small growth: 100 vertices in a room of 60 make
        // room for 200.
        if (vertices.Length > room)
            Allocate(2 * vertices.Length);
        Rlgl.EnableVertexArray(array);
        fixed (UiVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * stride, 0);
    }

    /// <summary>
    /// The old contents are dropped, so the caller has to send all vertices afterwards.
    /// </summary>
    private void Allocate(int count)
    {
        ReleaseBuffer();
        // The vertex array is bound first because it records the attributes set below, each tied
        // to the buffer bound at that time.
        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        buffer = Rlgl.LoadVertexBuffer(null, (room = count) * stride, true);

        // The members of UiVertex, grouped as the shader takes them.
        var (slot, offset) = (0u, 0);
        // Floats in each attribute, in slot order. The byte offsets come to 0, 16, 32, 40 and 56,
        // ending at 72, so a change to UiVertex has to be matched here and in the shader.
        foreach (var floats in (ReadOnlySpan<int>)[4, 4, 2, 4, 4])
        {
            Rlgl.SetVertexAttribute(slot, floats, OpenGl.Float, false, stride, offset);
            Rlgl.EnableVertexAttribute(slot++);
            offset += floats * sizeof(float);
        }
    }

    private void ReleaseBuffer()
    {
        // OpenGL never gives out 0 as a name, so 0 means that nothing has been allocated yet.
        if (array == 0)
            return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}
