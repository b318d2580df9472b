/*
 * Sets up a square framebuffer that holds only depth, in a texture that is sampled with a depth
 * comparison.
 */
using Engine.Rendering;
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    public ShadowMap()
    {
        Rlgl.FramebufferAttach(Framebuffer, Texture, Attachment.Depth, AttachmentKind.Texture2D, 0);
        Rlgl.TextureParameters(Texture, OpenGl.MagnifyFilter, OpenGl.Linear);
        Rlgl.TextureParameters(Texture, OpenGl.MinifyFilter, OpenGl.Linear);
        // CompareDepthOnLookup takes no texture, so the one it is to change has to be bound around
        // the call.
        Rlgl.EnableTexture(Texture);
        OpenGl.CompareDepthOnLookup();
        Rlgl.DisableTexture();
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public uint Texture { get; } = Rlgl.LoadTextureDepth(DrawList.ShadowMapSize, DrawList.ShadowMapSize, false);

    /// <summary>
    /// Raylib deletes the attached depth texture along with the framebuffer.
    /// </summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}
