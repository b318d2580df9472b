namespace Engine.UI;

/// <summary>Something that is drawn in its object's rectangle, over the parent and the earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>The colour of a text, or the tint of a sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(UiDrawList list);
}
