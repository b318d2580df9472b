namespace Engine;

/// <summary>Runs a world with a manual clock and scripted input. With the same seed and script, a run repeats exactly.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Starts an empty world; the options' log, if any, gets a copy of every line.</summary>
    public HeadlessHost(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = new MemoryLog(options.Log);
        World = new World(options with { Log = Log, JoinsWorkers = true, Calendar = options.Calendar ?? (() => Date) });
        World.Sound.Played += Sounds.Add;
    }

    /// <summary>Raised after each frame, where a window would draw.</summary>
    public event Action? FrameEnded;

    /// <summary>The world that this host runs.</summary>
    public World World { get; }

    /// <summary>Everything that the world has logged.</summary>
    public MemoryLog Log { get; }

    /// <summary>Every clip that has started to play, in order.</summary>
    public List<Audio.PlayedSound> Sounds { get; } = [];

    /// <summary>Frames in a simulated second.</summary>
    public float FrameRate { get; set; } = 60f;

    /// <summary>What the calendar says.</summary>
    public DateTime Date { get; set; } = new(2030, 6, 15, 12, 0, 0);

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(1f / FrameRate);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs the frames of so many simulated real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    /// <summary>Runs frames until a condition holds; false if it still does not after so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        for (var frames = maxSeconds * FrameRate; !condition(); frames--)
        {
            if (frames <= 0f)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs frames until a condition holds, and fails with the log's errors if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float maxSeconds = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, maxSeconds))
            throw new TimeoutException($"Not within {maxSeconds} s: {what}\n{string.Join('\n', Log.Errors.Take(5))}");
    }

    /// <summary>Runs frames until a routine has ended, and returns its result.</summary>
    public T Await<T>(Task<T> routine, float maxSeconds = 10f)
    {
        Await((Task)routine, maxSeconds);
        return routine.Result;
    }

    /// <summary>Runs frames until a routine has ended, and rethrows its fault.</summary>
    public void Await(Task routine, float maxSeconds = 10f)
    {
        RunUntil(() => routine.IsCompleted, maxSeconds);
        routine.GetAwaiter().GetResult();
    }

    /// <summary>Holds a key down from the next frame on.</summary>
    public void Press(Key key) => World.Input.SetKey(key, true);

    /// <summary>Lets go of a key from the next frame on.</summary>
    public void Release(Key key) => World.Input.SetKey(key, false);

    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
        Step(2);
    }

    /// <summary>Clicks at a point in pixels from the lower left corner, over two frames.</summary>
    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Presses at one point, moves to another over so many frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.MovePointer(from);
        World.Input.SetButton(MouseButton.Left, true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(from.LerpTo(to, frame / (float)frames));
            Step();
        }
        World.Input.SetButton(MouseButton.Left, false);
        Step();
    }

    /// <summary>Gives the picture another size in pixels.</summary>
    public void Resize(int width, int height) => Screen.Size = new(width, height);

    /// <summary>Quits the world.</summary>
    public void Dispose() => World.Dispose();
}
