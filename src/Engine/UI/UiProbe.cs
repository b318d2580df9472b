namespace Engine.UI;

/// <summary>
/// Reads the screen as a player does, for tests and tools. A path is an object's name, after any of its parents' names
/// that tell it from others: "SettingsPanel/BackButton".
/// </summary>
public static class UiProbe
{
    /// <summary>Shares of a control's width and height to try for an uncovered spot, the middle first.</summary>
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    /// <summary>Every active rectangle on a canvas, nearest first.</summary>
    public static List<UiRect> Showing()
    {
        World.Current.Ui.Refresh();
        return [.. Enumerable.Reverse(World.Current.Ui.Shown)];
    }

    /// <summary>The nearest rectangle that stops the pointer at a pixel, if any.</summary>
    public static UiRect? HitAt(Vector2 point)
    {
        World.Current.Ui.Refresh();
        return World.Current.Ui.HitAt(point);
    }

    /// <summary>The nearest active rectangle at a path, if any.</summary>
    public static UiRect? Find(string path)
    {
        var names = path.Split('/');
        return Showing().Find(rect => rect.SceneObject.Name == names[^1] && HasParents(rect.Transform, names));
    }

    /// <summary>The text of the first active label at or below a path, if any.</summary>
    public static string? Text(string path) =>
        Find(path)?.SceneObject.GetAllInChildren<Label>().FirstOrDefault(label => label.IsRunning)?.Text;

    /// <summary>The controls that a click could reach now, nearest first, each with a pixel to click.</summary>
    public static List<(Control Control, Vector2 Point)> Clickables() =>
        [
            .. from rect in Showing()
            let control = rect.SceneObject.Get<Control>()
            where control is { Enabled: true, Interactable: true }
            let point = PointOn(rect)
            where point is not null
            select (control, point.Value),
        ];

    /// <summary>A pixel at which a click reaches a rectangle or its control; null if it is covered or out of sight.</summary>
    public static Vector2? PointOn(UiRect rect)
    {
        var area = rect.OnScreen.Intersect(rect.Showing.Clip);
        if (area.IsEmpty)
            return null;

        var target = PointerRouter.TargetOf(rect);
        foreach (var point in Spots.SelectMany(y => Spots.Select(x => area.At(new(x, y)))))
        {
            if (World.Current.Ui.HitAt(point) is { } hit && Reaches(hit))
                return point;
        }
        return null;

        bool Reaches(UiRect hit) =>
            PointerRouter.TargetOf(hit) is var reached && reached == target
                ? target is not null || hit == rect
                : hit.Transform.IsWithin(rect.Transform) && rect.SceneObject.Get<PointerTarget>() is null;
    }

    /// <summary>Clicks what is at a path with the mouse; it fails if a player could not.</summary>
    public static void Click(this HeadlessHost host, string path) =>
        host.Click(Find(path) ?? throw new InvalidOperationException($"\"{path}\" does not show. {Describe()}"));

    /// <summary>Clicks a component's rectangle with the mouse, after turning the wheel if it is scrolled out of sight.</summary>
    public static void Click(this HeadlessHost host, Component element)
    {
        var rect = element.SceneObject.Require<UiRect>();
        host.World.Ui.Refresh();
        if (rect.IsRunning && rect.SceneObject.GetInParents<ScrollView>() is { } scroll)
            WheelTo(host, scroll, rect);
        host.Click(
            (rect.IsRunning ? PointOn(rect) : null)
                ?? throw new InvalidOperationException($"\"{rect.SceneObject.Name}\" cannot be reached. {Describe()}")
        );
    }

    private static void WheelTo(HeadlessHost host, ScrollView scroll, UiRect rect)
    {
        if (scroll.Rect.OnScreen.Contains(rect.OnScreen.Center))
            return;

        var away = scroll.Rect.ToLocal(rect.OnScreen.Center);
        host.World.Input.MovePointer(scroll.Rect.OnScreen.Center);
        host.World.Input.TurnWheel(-scroll.Along(away) / ScrollView.WheelStep);
        host.Run(0.5f);
    }

    private static bool HasParents(Transform transform, string[] names)
    {
        var wanted = names.Length - 2;
        for (var parent = transform.Parent; parent is not null && wanted >= 0; parent = parent.Parent)
        {
            if (parent.SceneObject.Name == names[wanted])
                wanted--;
        }
        return wanted < 0;
    }

    private static string Describe() =>
        $"Clickable: {string.Join(", ", Clickables().Select(found => found.Control.SceneObject.Name))}.";
}
