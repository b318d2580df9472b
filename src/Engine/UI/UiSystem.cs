namespace Engine.UI;

/// <summary>A world's UI: its canvases, the rectangles that show from back to front, and the pointer.</summary>
internal sealed class UiSystem
{
    public UiSystem() => Pointer = new PointerRouter(this);

    public event Action<Button>? ButtonClicked;

    public List<Canvas> Canvases { get; } = [];

    public List<UiRect> Shown { get; } = [];

    /// <summary>What shows, gathered by draw layer in walking order; reused from frame to frame.</summary>
    private readonly List<(int Layer, List<UiRect> Rects)> layers = [];

    public PointerRouter Pointer { get; }

    public void AnnounceClick(Button button) => ButtonClicked?.Invoke(button);

    /// <summary>Lays every canvas out and finds what shows.</summary>
    public void Refresh()
    {
        foreach (var (_, rects) in layers)
            rects.Clear();
        foreach (var canvas in Canvases)
        {
            canvas.RebuildLayout();
            Collect(canvas.SceneObject, new Showing(Matrix3x2.Identity, Showing.WholeScreen));
        }

        // Back to front: by layer, and within a layer in the order walked.
        Shown.Clear();
        foreach (var (_, rects) in layers)
            Shown.AddRange(rects);
    }

    /// <summary>The nearest rectangle that stops the pointer at a pixel.</summary>
    public UiRect? HitAt(Vector2 point)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].IsHitAt(point))
                return Shown[i];
        }
        return null;
    }

    public void Paint(UiDrawList list)
    {
        list.Clear();
        foreach (var rect in Shown)
        {
            if (rect.Showing.Alpha <= 0f)
                continue;

            var components = rect.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsRunning: true, Color.A: > 0f } graphic && list.Enter(rect.Showing))
                    graphic.Paint(list);
            }
        }
    }

    private void Collect(SceneObject member, Showing showing)
    {
        var rect = member.Get<UiRect>();
        showing = showing.Below(member.Transform, rect);
        if (rect is not null)
        {
            rect.Showing = showing;
            OfLayer(showing.Layer).Add(rect);
            if (rect.ClipsChildren)
                showing = showing with { Clip = showing.Clip.Intersect(rect.Local.Transformed(showing.Matrix)) };
        }

        for (var i = 0; i < member.Transform.ChildCount; i++)
        {
            if (member.Transform.GetChild(i).SceneObject is var child && UiRect.IsWalked(child))
                Collect(child, showing);
        }
    }

    private List<UiRect> OfLayer(int layer)
    {
        var index = layers.Count;
        while (index > 0 && layers[index - 1].Layer > layer)
            index--;
        if (index > 0 && layers[index - 1].Layer == layer)
            return layers[index - 1].Rects;

        layers.Insert(index, (layer, []));
        return layers[index].Rects;
    }
}
