/*
 * Drives a PictureQueue through simulated frames and checks which pictures it hands over and in
 * what order. A frame is one call of Take, which reports drawn pictures with Want, asks Choose for
 * up to four, and marks the chosen ones that are not live as taken. The queue sees that set
 * through its first callback, so one frame's choice shapes the next.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class PictureQueueTests
{
    private const int Most = 4;

    private readonly List<RenderedTexture> made = [.. Enumerable.Range(0, 6).Select(_ => Picture())];
    private readonly HashSet<RenderedTexture> taken = [];
    private readonly PictureQueue queue;

    /// <summary>
    /// The second callback reads the list when it is called, so a test may replace entries before
    /// its first frame. False marks the end; true with a null picture is an entry with nothing to
    /// take.
    /// </summary>
    public PictureQueueTests() =>
        queue = new(taken.Contains, index => index < made.Count ? (true, made[index]) : (false, null));

    [Fact]
    public void A_frame_takes_what_the_last_drew_top_layer_first_up_to_the_most_and_every_live_picture_besides()
    {
        var live = Picture(isLive: true);
        taken.Add(made[0]);
        (RenderedTexture, int)[] shelf = [(live, 1), (made[0], 1), (made[1], 1), (made[2], 1), (made[3], 1)];
        (RenderedTexture, int)[] popUp = [(made[4], 2), (made[5], 2), (made[5], 2)];

        var first = Take(wasQuiet: true, drawn: [.. shelf, .. popUp]);
        var second = Take(wasQuiet: true, drawn: [.. shelf, .. popUp]);

        // Layer 2 goes before layer 1, made[5] counts once though drawn twice, and made[0] is
        // passed over as taken. Four ordinary pictures fill the limit and the live one comes on
        // top of it.
        Assert.Equal([made[4], made[5], live, made[1], made[2]], first);
        Assert.Equal([live, made[3]], second);
    }

    [Fact]
    public void Pictures_no_frame_has_drawn_are_taken_one_a_frame_in_their_order_once_the_scene_has_been_at_rest_a_while()
    {
        taken.Add(made[1]);
        made[2] = Picture(isLive: true);
        made[3] = null!;

        var held = Enumerable.Range(0, PictureQueue.QuietFramesBeforeAhead - 1).Sum(_ => Take(true).Count);
        var ahead = Enumerable.Range(0, 4).Select(_ => Take(true)).ToList();

        Assert.Equal(0, held);
        // The taken, live and null entries at 1 to 3 are skipped without costing a frame.
        Assert.Equal(
            [
                [made[0]],
                [made[4]],
                [made[5]],
                [],
            ],
            ahead
        );
    }

    [Fact]
    public void Nothing_is_taken_ahead_in_a_frame_that_has_a_drawn_picture_waiting_nor_after_one_that_was_not_quiet()
    {
        // The first QuietFramesBeforeAhead - 1 frames give nothing, so the last two give one
        // picture each.
        var quiet = Enumerable.Range(0, PictureQueue.QuietFramesBeforeAhead + 1).Sum(_ => Take(true).Count);
        var drawn = Picture();

        var withOneWaiting = Take(wasQuiet: true, drawn: [(drawn, 0)]);
        // The unquiet frame starts the wait again, so the quiet one after it gives nothing though
        // untaken pictures remain.
        var afterAHeldFrame = Take(wasQuiet: false).Count + Take(wasQuiet: true).Count;

        Assert.Equal(2, quiet);
        Assert.Equal([drawn], withOneWaiting);
        Assert.Equal(0, afterAHeldFrame);
    }

    private static RenderedTexture Picture(bool isLive = false) => new(8, 8, _ => { }) { IsLive = isLive };

    // The backend takes what is chosen before the next frame asks again.
    private List<RenderedTexture> Take(bool wasQuiet, IEnumerable<(RenderedTexture, int Layer)>? drawn = null)
    {
        foreach (var (picture, layer) in drawn ?? [])
            queue.Want(picture, layer);
        List<RenderedTexture> chosen = [.. queue.Choose(Most, wasQuiet)];
        taken.UnionWith(chosen.Where(picture => !picture.IsLive));
        return chosen;
    }
}
