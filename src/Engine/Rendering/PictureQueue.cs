using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Chooses the 3D pictures that the backend takes in a frame: each live one that the last frame drew, then those it drew
/// that are not taken yet, topmost first, and, once the world has been on screen a while, one that no frame has drawn
/// yet, so that a slot that shows it later is never seen empty.
/// </summary>
/// <param name="isTaken">Whether the backend holds a picture, taken.</param>
/// <param name="made">The picture made at a place in the order of making: none past the last, null where it is gone.</param>
internal sealed class PictureQueue(
    Func<RenderedTexture, bool> isTaken,
    Func<int, (bool IsMade, RenderedTexture? Picture)> made
)
{
    /// <summary>
    /// The frames in a row that show the world before a picture is taken ahead: the start of a scene, its loading and
    /// the player's first moments in it, are left alone.
    /// </summary>
    internal const int QuietFramesBeforeAhead = 30;

    private readonly List<RenderedTexture> wanted = [];
    private readonly List<RenderedTexture> chosen = [];
    private int quietFrames;
    private int nextMade;

    /// <summary>Notes a picture that is drawn in this frame.</summary>
    public void Want(RenderedTexture picture)
    {
        if ((picture.IsLive || !isTaken(picture)) && !wanted.Contains(picture))
            wanted.Add(picture);
    }

    /// <summary>The pictures to take before the next frame is drawn: at most so many that are not live.</summary>
    /// <param name="most">How many pictures that are not live may be taken.</param>
    /// <param name="showedWorld">Whether the frame just drawn showed the world, rather than a held scene or a full-screen page.</param>
    public ReadOnlySpan<RenderedTexture> Choose(int most, bool showedWorld)
    {
        chosen.Clear();
        quietFrames = showedWorld ? quietFrames + 1 : 0;
        var room = most;
        // What is drawn last lies on top, such as a pack's contents over the shelf of packs, and is looked at first.
        for (var i = wanted.Count - 1; i >= 0; i--)
        {
            if (wanted[i].IsLive || room-- > 0)
                chosen.Add(wanted[i]);
        }
        wanted.Clear();

        if (room == most && most > 0 && quietFrames >= QuietFramesBeforeAhead && NextAhead() is { } ahead)
            chosen.Add(ahead);
        return CollectionsMarshal.AsSpan(chosen);
    }

    private RenderedTexture? NextAhead()
    {
        // A picture once taken stays taken, so the search never looks back.
        for (; made(nextMade) is (true, var picture); nextMade++)
        {
            if (picture is { IsLive: false } && !isTaken(picture))
                return picture;
        }
        return null;
    }
}
