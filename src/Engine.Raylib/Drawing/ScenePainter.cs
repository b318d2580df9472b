/*
 * Paints a draw list into the window or into a picture's framebuffer. Begin opens each pass by
 * setting the target, the render state and a new pass number; PaintItem and PaintSky then go
 * through Prepare, which gives a shader the values shared by the pass the first time it is used
 * there. Pictures get neither a shadow pass nor a sky. Finish restores the state for Raylib and
 * ages the mesh cache, so it belongs after the painting, once a frame.
 */
using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>Draws a draw list: the sun's shadow map, opaque surfaces from near to far, the sky, then blended ones from far to near.</summary>
internal sealed class ScenePainter(GpuTextures textures, FrameStatistics statistics, bool isSoftware) : IDisposable
{
    /// <summary>
    /// The cache sweeps every 60 frames, so a mesh goes 601 to 660 frames after it was last drawn.
    /// </summary>
    private const int MeshIdleFrames = 600;
    private const int ShadowSlot = 1;
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>
    /// A software renderer bins the whole of a picture on this thread before its own threads start to fill it in; handed
    /// the picture in parts, they fill in one part while this thread bins the next.
    /// </summary>
    private const int TrianglesBetweenFlushes = 12_000;

    private static readonly Mesh wholeScreen = new MeshBuilder().Card(2f, 2f).Build();

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(
        MeshIdleFrames,
        mesh =>
        {
            statistics.CountSend();
            return new GpuMesh(mesh);
        }
    );
    private readonly SurfaceShaders shaders = new(hasSoftShadows: !isSoftware);
    private readonly ShaderProgram sky = new("Sky.vert", "Sky.frag");
    private readonly ShadowMap shadows = new();
    private Matrix4x4 viewProjection;
    private bool isUpsideDown;
    /// <summary>
    /// Compared with a shader's PreparedFor to tell whether its shared values are out of date.
    /// </summary>
    private long pass;
    /// <summary>
    /// Triangles since the last flush, carried over from pass to pass.
    /// </summary>
    private int unflushed;

    public int MeshCount => meshes.Count;

    public void PaintWindow(DrawList list, int width, int height)
    {
        PaintShadows(list);
        Begin(0, width, height, list.ViewProjection, upsideDown: false);
        PaintSurfaces(list, list.Opaque);
        // After the opaque surfaces, so that the depth test can spare the sky they hide; before
        // the blended ones, which write no depth and would be painted over.
        PaintSky(list);
        PaintBlended(list);
    }

    /// <summary>Draws only the sky of the list, over the whole window.</summary>
    public void PaintSkyAlone(DrawList list, int width, int height)
    {
        Begin(0, width, height, list.ViewProjection, upsideDown: false);
        PaintSky(list);
    }

    /// <summary>Draws on a clear ground, upside down as OpenGL sees it, so that the texture has its top row first.</summary>
    public void PaintPicture(DrawList list, uint framebuffer, int width, int height)
    {
        // The flip comes after the projection and reverses the winding of every triangle, which
        // PaintItem makes up for when it picks the face to cull.
        Begin(framebuffer, width, height, list.ViewProjection * Matrix4x4.CreateScale(1f, -1f, 1f), upsideDown: true);
        PaintSurfaces(list, list.Opaque);
        PaintBlended(list);
    }

    /// <summary>Leaves the state as Raylib's own 2D drawing expects it.</summary>
    public void Finish(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullClockwise);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
        sky.Dispose();
        shadows.Dispose();
    }

    private void Begin(uint framebuffer, int width, int height, in Matrix4x4 projection, bool upsideDown)
    {
        (viewProjection, isUpsideDown) = (projection, upsideDown);
        // A new number makes Prepare send the shared values again, as the projection has changed.
        pass++;
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
    }

    private void PaintShadows(DrawList list)
    {
        // The map must not be bound for reading while it is drawn into, as OpenGL leaves the
        // result undefined.
        Bind(ShadowSlot, 0);
        Begin(
            shadows.Framebuffer,
            DrawList.ShadowMapSize,
            DrawList.ShadowMapSize,
            list.SunProjection,
            upsideDown: false
        );
        foreach (var (_, index) in list.Casters)
            PaintItem(list, list[index], shaders.ForShadow(list[index]));
        Rlgl.DisableFramebuffer();
        Bind(ShadowSlot, shadows.Texture);
    }

    private void PaintBlended(DrawList list)
    {
        Rlgl.EnableColorBlend();
        // Blended surfaces are still hidden by opaque ones, but do not hide each other.
        Rlgl.DisableDepthMask();
        PaintSurfaces(list, list.Blended);
        // Clearing heeds this mask too: left off, the next Begin would not clear the old depths.
        Rlgl.EnableDepthMask();
    }

    private void PaintSurfaces(DrawList list, ReadOnlySpan<(float Distance, int Index)> order)
    {
        foreach (var (_, index) in order)
        {
            ref readonly var item = ref list[index];
            var material = item.Material;
            var isShadowed =
                list.HasShadows && material.Glow < 1f && list.DistanceTo(item.Bounds) < 2.5f * DrawList.ShadowReach;
            // Fog is judged by the farthest corner: with fog from 50, a box reaching from 40 to 60
            // needs the fogged shader although its near side is clear.
            var program = shaders.ForSurface(
                item,
                isShadowed,
                FarthestDistance(list, item.Bounds) > list.Lighting.FogStart
            );
            if (material.Texture is { } texture)
                Bind(0, textures.Get(texture).Id);

            var offset = material.TextureOffset + material.TextureDrift * (float)Time.Seconds;
            // The inverse transpose keeps normals at right angles to a surface scaled unevenly:
            // stretched by 2 along x, their x is halved.
            Matrix4x4.Invert(item.Matrix, out var inverse);
            program.Use();
            program.Set("normalModel", Matrix4x4.Transpose(inverse));
            program.Set("tint", material.Color * item.Tint);
            program.Set("textureWindow", new Vector4(material.TextureScale, offset.X, offset.Y));
            program.Set(
                "finish",
                new Vector4(material.Gloss, material.Glow, material.IsFogged ? 1f : 0f, material.OutlineWidth)
            );
            PaintItem(list, item, program);
        }
    }

    /// <summary>
    /// Serves both the shadow pass and the surface passes. Being upside down and being an outline
    /// each swap the culled face, so an outline in a picture culls the same face as a plain surface
    /// in the window.
    /// </summary>
    private void PaintItem(DrawList list, in DrawItem item, ShaderProgram program)
    {
        Prepare(program, list);
        program.Set("model", item.Matrix);
        if (item.Bones is { } bones)
            program.Set("bones", bones);

        if (item.Material.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // In a left-handed world a front face winds clockwise; an outline shows the back faces of its shell.
        Rlgl.SetCullFace(isUpsideDown ^ item.Material.OutlineWidth > 0f ? CullClockwise : CullCounterClockwise);
        PaintMesh(item.Mesh, item.Section);
    }

    private void PaintSky(DrawList list)
    {
        // Half the view's height at distance 1: a field of 60 degrees gives tan 30 = 0.577, and
        // the aspect widens it across.
        var spread = MathF.Tan(list.View.FieldOfView / 2f * Scalar.ToRadians);
        Bind(0, textures.Get(CloudPicture.Texture).Id);
        Prepare(sky, list);
        sky.Set("toWorld", Transform.Compose(default, list.View.Rotation, new(spread * list.Aspect, spread, 1f)));
        sky.Set("clouds", list.Lighting.Clouds);
        // Culling is still as the last item left it, and could drop the card.
        Rlgl.DisableBackfaceCulling();
        PaintMesh(wholeScreen, 0);
    }

    private void PaintMesh(Mesh mesh, int section)
    {
        meshes[mesh].Draw(mesh.Sections[section]);
        var triangles = mesh.Sections[section].IndexCount / 3;
        statistics.Count(triangles);
        unflushed += triangles;
        // With 7,000 triangles waiting, a mesh of 6,000 brings 13,000 and a flush; the count then
        // restarts at 0, without the surplus.
        if (isSoftware && unflushed >= TrianglesBetweenFlushes)
        {
            OpenGl.Flush();
            unflushed = 0;
        }
    }

    private void Prepare(ShaderProgram program, DrawList list)
    {
        program.Use();
        // Checked only after Use, since another shader may have been in use in between even if
        // this one is prepared.
        if (program.PreparedFor == pass)
            return;

        var light = list.Lighting;
        program.PreparedFor = pass;
        program.Set("viewProjection", viewProjection);
        program.Set("sunProjection", list.SunProjection);
        program.Set("shadowMap", ShadowSlot);
        program.Set("eye", new Vector4(list.View.Position, (float)Time.Seconds));
        program.Set("sunDirection", new Vector4(light.SunDirection.Normalized, 0f));
        program.Set("sunColor", light.Sun);
        program.Set("ambientAbove", light.AmbientAbove);
        program.Set("ambientBelow", light.AmbientBelow);
        program.Set("zenith", light.Zenith);
        program.Set("horizon", light.Horizon);
        program.Set("nadir", light.Nadir);
        // The second value is one over the fog's length, 0.02 for fog from 40 to 90, so the end
        // must differ from the start.
        program.Set(
            "fog",
            new Vector4(light.FogStart, 1f / (light.FogEnd - light.FogStart), isUpsideDown ? 1f : 0f, 0f)
        );
    }

    /// <summary>The distance from the camera to the farthest corner of a box.</summary>
    private static float FarthestDistance(DrawList list, in Bounds bounds)
    {
        var eye = list.View.Position;
        // Takes the farther side on each axis by itself: with the eye at 0 and a box from -3 to 1,
        // that is 3.
        return Vector3.Max(Vector3.Abs(bounds.Min - eye), Vector3.Abs(bounds.Max - eye)).Length();
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Slot 0 is made active again because creating a texture binds it in the active slot,
        // which would otherwise displace the shadow map.
        Rlgl.ActiveTextureSlot(0);
    }
}
