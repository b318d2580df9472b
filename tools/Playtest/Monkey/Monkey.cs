using Engine.UI;

namespace Playtest;

/// <summary>
/// A player who knows nothing of the game: it walks, jumps, drags the view, taps keys and clicks whatever shows, at
/// random but at a human pace. It acts through the keys and the mouse alone, one frame at a time.
/// </summary>
internal sealed class Monkey(InputState input, RandomSource random, float frameRate)
{
    /// <summary>After screens have covered the game this long, most clicks look for a way out of them.</summary>
    private const float WantsOutAfter = 20f;

    private const float MostDragPixelsAFrame = 25f;

    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] Others = [Key.R, Key.Escape, Key.Enter, Key.Tab, Key.LeftShift, Key.E, Key.Q];

    /// <summary>What the buttons that leave a screen are called: the cross, the way back, the dim ground around a dialog.</summary>
    private static readonly string[] WaysOut =
    [
        "Close",
        "BackButton",
        "BackgroundButton",
        "Continue",
        "Decline",
        "Resume",
        "Replay",
        "HubButton",
    ];

    private readonly HashSet<Key> held = [];
    private IEnumerator<int>? gesture;

    /// <summary>The seconds that the screens on top have covered the game, which the watch keeps up to date.</summary>
    public float CoveredSeconds { get; set; }

    /// <summary>Decides what the keys and the mouse do in the coming frame.</summary>
    public void Act()
    {
        while (gesture is null || !gesture.MoveNext())
            gesture = Next().GetEnumerator();
    }

    /// <summary>Lets go of everything, as after a relaunch.</summary>
    public void LetGo()
    {
        Hold();
        input.SetButton(MouseButton.Left, false);
        gesture = null;
    }

    /// <summary>Mostly play while the game shows; mostly clicks while a screen covers it.</summary>
    private IEnumerable<int> Next()
    {
        var roll = random.Value();
        if (CoveredSeconds == 0f)
        {
            return roll switch
            {
                < 0.35f => Walk(),
                < 0.47f => Jump(),
                < 0.65f => Look(fromUi: false),
                < 0.70f => TapKey(),
                < 0.73f => Look(fromUi: true),
                < 0.75f => Wheel(),
                < 0.78f => Poke(PointAnywhere()),
                < 0.85f => Click(),
                _ => Idle(),
            };
        }
        return roll switch
        {
            < 0.10f => TapKey(),
            < 0.20f => Look(fromUi: true),
            < 0.30f => Wheel(),
            < 0.40f => Poke(PointAnywhere()),
            < 0.85f => Click(),
            _ => Idle(),
        };
    }

    private IEnumerable<int> Walk()
    {
        var keys = Walking.Where(_ => random.Chance(0.4f)).DefaultIfEmpty(Key.W).ToArray();
        var jumpChance = random.Chance(0.5f) ? 1f / 40f : 0f;
        var turn = random.Chance(0.4f) ? random.Range(-MostDragPixelsAFrame, MostDragPixelsAFrame) : 0f;
        var pointer = Middle();
        if (turn != 0f)
            Press(pointer);
        for (var frame = Frames(0.3f, 3f); frame > 0; frame--)
        {
            Hold(keys);
            if (random.Chance(jumpChance))
                Tap(Key.Space);
            if (turn != 0f)
                input.MovePointer(pointer += new Vector2(turn, random.Range(-2f, 2f)));
            yield return 0;
        }
        Hold();
        input.SetButton(MouseButton.Left, false);
    }

    private IEnumerable<int> Jump()
    {
        Tap(random.Chance(0.85f) ? Key.Space : Key.LeftControl);
        for (var frame = Frames(0.2f, 1.2f); frame > 0; frame--)
            yield return 0;
    }

    /// <summary>A drag of the view, or from a random control, which may be a slider, a list or the guardian's aim.</summary>
    private IEnumerable<int> Look(bool fromUi)
    {
        var pointer = fromUi && RandomControl() is { } start ? start : PointAnywhere();
        var motion = new Vector2(
            random.Range(-MostDragPixelsAFrame, MostDragPixelsAFrame),
            random.Range(-MostDragPixelsAFrame, MostDragPixelsAFrame) / 3f
        );
        Press(pointer);
        yield return 0;
        for (var frame = Frames(0.15f, 1.5f); frame > 0; frame--)
        {
            input.MovePointer(pointer += motion);
            yield return 0;
        }
        input.SetButton(MouseButton.Left, false);
        yield return 0;
    }

    private IEnumerable<int> TapKey()
    {
        Tap(random.Pick(Others));
        yield return 0;
    }

    private IEnumerable<int> Wheel()
    {
        input.MovePointer(PointAnywhere());
        yield return 0;
        input.TurnWheel(random.Range(-4, 5));
        yield return 0;
    }

    private IEnumerable<int> Click() => RandomControl() is { } point ? Poke(point) : Idle();

    private IEnumerable<int> Poke(Vector2 point)
    {
        Press(point);
        for (var frame = random.Range(1, 6); frame > 0; frame--)
            yield return 0;
        input.SetButton(MouseButton.Left, false);
        for (var frame = Frames(0.2f, 1f); frame > 0; frame--)
            yield return 0;
    }

    private IEnumerable<int> Idle()
    {
        Hold();
        for (var frame = Frames(0.2f, 4f); frame > 0; frame--)
            yield return 0;
    }

    /// <summary>A pixel on a control that a click reaches now; after a while under a screen, often one that leaves it.</summary>
    private Vector2? RandomControl()
    {
        var controls = UiProbe.Clickables();
        if (CoveredSeconds > WantsOutAfter && random.Chance(0.7f))
        {
            var leaving = controls.FindAll(each => WaysOut.Any(each.Control.SceneObject.Name.Contains));
            if (leaving.Count > 0)
                controls = leaving;
        }
        return controls.Count == 0 ? null : random.Pick(controls).Point;
    }

    private void Press(Vector2 point)
    {
        input.SetButton(MouseButton.Left, false);
        input.MovePointer(point);
        input.SetButton(MouseButton.Left, true);
    }

    private void Hold(params Key[] keys)
    {
        foreach (var key in held.Except(keys).ToList())
        {
            input.SetKey(key, false);
            held.Remove(key);
        }
        foreach (var key in keys)
        {
            if (held.Add(key))
                input.SetKey(key, true);
        }
    }

    /// <summary>Presses a key for this frame only; the release follows a frame later.</summary>
    private void Tap(Key key)
    {
        input.SetKey(key, true);
        input.SetKey(key, false);
    }

    private Vector2 PointAnywhere() => new(random.Range(0f, Screen.Size.X), random.Range(0f, Screen.Size.Y));

    private Vector2 Middle() => Screen.Size * new Vector2(random.Range(0.3f, 0.7f), random.Range(0.3f, 0.7f));

    private int Frames(float shortest, float longest) => (int)(random.Range(shortest, longest) * frameRate);
}
