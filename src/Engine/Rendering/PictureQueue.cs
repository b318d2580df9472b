using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Chooses the 3D pictures that the backend takes in a frame: each live one that the last frame drew, then those it drew
/// that are not taken yet, those of the topmost draw layer first, and, once the scene has been at rest a while, one that
/// no frame has drawn yet, so that a slot that shows it later is never seen empty. The backend keeps what it takes.
/// </summary>
/// <param name="isTaken">Whether the backend holds a picture, taken.</param>
/// <param name="made">The picture made at a place in the order of making: none past the last, null where it is gone.</param>
internal sealed class PictureQueue(
    Func<RenderedTexture, bool> isTaken,
    Func<int, (bool IsMade, RenderedTexture? Picture)> made
)
{
    /// <summary>
    /// The quiet frames in a row before a picture is taken ahead: the boot, a scene's loading and start-up and the
    /// player's first moments in it are left alone.
    /// </summary>
    internal const int QuietFramesBeforeAhead = 30;

    /// <summary>The layer of a picture that the world draws, below all of the UI.</summary>
    internal const int WorldLayer = int.MinValue;

    // In the order drawn, which is that of the layers.
    private readonly List<(RenderedTexture Picture, int Layer)> wanted = [];
    private readonly List<RenderedTexture> chosen = [];
    private int quietFrames;
    private int nextMade;

    /// <summary>Notes a picture that is drawn in this frame, on a layer.</summary>
    public void Want(RenderedTexture picture, int layer)
    {
        if (!picture.IsLive && isTaken(picture))
            return;

        foreach (var (known, _) in wanted)
        {
            if (known == picture)
                return;
        }
        wanted.Add((picture, layer));
    }

    /// <summary>The pictures to take before the next frame is drawn: at most so many that are not live.</summary>
    /// <param name="most">How many pictures that are not live may be taken.</param>
    /// <param name="wasQuiet">
    /// Whether the frame just drawn was of a scene at rest: ready, with no load asked for, and under no full-screen page
    /// such as a loading screen.
    /// </param>
    public ReadOnlySpan<RenderedTexture> Choose(int most, bool wasQuiet)
    {
        chosen.Clear();
        quietFrames = wasQuiet ? quietFrames + 1 : 0;
        var room = most;
        // A higher layer, such as a pack's contents over the shelf of packs, is looked at first; each in reading order.
        for (var end = wanted.Count; end > 0; )
        {
            var start = end - 1;
            while (start > 0 && wanted[start - 1].Layer == wanted[end - 1].Layer)
                start--;
            for (var i = start; i < end; i++)
            {
                if (wanted[i].Picture.IsLive || room-- > 0)
                    chosen.Add(wanted[i].Picture);
            }
            end = start;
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
