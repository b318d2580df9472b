/*
 * Reports only count flips still to come; BeginFrame applies one per switch, and the queries read
 * that result until the next call.
 */
namespace Engine;

/// <summary>Keys or buttons. Each changes at most once a frame, so a tap shorter than a frame is still seen.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];
    private readonly int[] pendingChanges = new int[count];

    public bool IsHeld(int index) => held[index];

    public bool WentDown(int index) => changed[index] && held[index];

    public bool WentUp(int index) => changed[index] && !held[index];

    public void Report(int index, bool isDown)
    {
        // The state once all pending flips are applied, so a repeated report adds none.
        var willBeHeld = held[index] ^ pendingChanges[index] % 2 == 1;
        if (isDown != willBeHeld)
            pendingChanges[index]++;
    }

    public void ReleaseAll()
    {
        for (var index = 0; index < count; index++)
            Report(index, false);
    }

    public void BeginFrame()
    {
        for (var index = 0; index < count; index++)
        {
            changed[index] = pendingChanges[index] > 0;
            if (!changed[index])
                continue;

            // The rest wait: a press and release reported together count 2, giving WentDown in
            // this frame and WentUp in the next.
            pendingChanges[index]--;
            held[index] = !held[index];
        }
    }
}
