namespace Engine.UI;

/// <summary>The top of a tree of UI. It covers the window, at the scale at which the reference area just fits.</summary>
public sealed class Canvas : UiRect
{
    /// <summary>The area that always shows, in canvas units. A wider or taller window adds to it.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>Pixels in one canvas unit.</summary>
    public static float Scale => Showing.WholeScreen.ScaleToFit(ReferenceSize);

    /// <summary>Makes a draft object with a canvas.</summary>
    public static Canvas Create(string name, int drawLayer = 0) =>
        new SceneObject(name).Add(new Canvas { DrawLayer = drawLayer });

    /// <inheritdoc/>
    public override void RebuildLayout()
    {
        if (Transform.LocalScale.X != Scale)
            Transform.LocalScale = new(Scale);
        LayOutAt(Rect.Around(Screen.Size / 2f, Screen.Size / Scale), Screen.Size);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        World.Current.Ui.Canvases.Add(this);
        RebuildLayout();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.Ui.Canvases.Remove(this);
}
