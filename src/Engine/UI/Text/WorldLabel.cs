using Engine.Animation;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Outlined text in the 3D world, centred on its object and read looking along the object's forward axis.</summary>
public sealed class WorldLabel(string text = "") : Renderer
{
    /// <summary>Texels in an em. The lettering is painted anew when it changes, so it suits names and signs, not clocks.</summary>
    private const float Resolution = 64f;

    /// <summary>The last share of <see cref="MaxDistance"/>, over which the label fades out.</summary>
    private const float FadeShare = 0.15f;

    private static readonly Mesh Sheet = new(
        [Corner(0f, 0f), Corner(1f, 0f), Corner(1f, 1f), Corner(0f, 1f)],
        [0, 1, 2, 0, 2, 3]
    );

    private (string, Color, Stroke) paintedFor;
    private Material? material;
    private Vector2 sheetSize;

    /// <summary>The text; a line feed starts a new line.</summary>
    public string Text { get; set; } = text;

    /// <summary>The size of an em in the object's units.</summary>
    public float FontSize { get; set; } = 0.6f;

    /// <summary>The colour of the letters; its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The line around the letters.</summary>
    public Stroke Outline { get; set; } = new(Color.Hex(0x221a4a), 0.09f, 0.08f, 0.015f);

    /// <summary>Whether it is turned to the camera, whatever its object's rotation. Otherwise it has no back.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it gives way to a nearer label of the same kind that covers it, as a crowd's names do.</summary>
    public bool GivesWay { get; set; }

    /// <summary>The distance from the camera beyond which it is not drawn.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>The distance from the camera within which it starts to fade; at half of it, it is gone.</summary>
    public float NearDistance { get; set; }

    /// <summary>A figure whose fade near the camera it shares, so that a name never hangs where its body has faded.</summary>
    public SkinnedModel? FadesWith { get; set; }

    /// <summary>The least height of an em on the screen, in canvas units; nearer it is drawn larger in the world. 0 for none.</summary>
    public float SmallestEm { get; set; }

    /// <summary>The most height of an em on the screen, in canvas units, so that a near name does not fill the view. 0 for none.</summary>
    public float LargestEm { get; set; }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        var position = Transform.DrawPosition;
        var distance = Vector3.Distance(position, list.View.Position);
        var nearness = (1f - distance / MaxDistance) / FadeShare;
        if (NearDistance > 0f)
            nearness = MathF.Min(nearness, 2f * distance / NearDistance - 1f);
        if (FadesWith is { } figure)
            nearness = MathF.Min(nearness, figure.ShownIn(list));
        if (nearness <= 0f || string.IsNullOrWhiteSpace(Text))
            return;

        var look = (Text, Color.WithAlpha(1f), Outline);
        if (material is null || look != paintedFor)
            (material, paintedFor) = (Paint(Text, look.Item2, Outline), look);

        var rotation = FacesCamera ? list.View.Rotation : Transform.DrawRotation;
        var size = Transform.Scale * new Vector3(sheetSize * FontSize * HeldOnScreen(list, position), 1f);
        var matrix = Transform.Compose(position, rotation, size);
        var sheet = new DrawItem(Sheet, material, matrix)
        {
            Tint = Color.White.WithAlpha(Color.A * MathF.Min(nearness, 1f)),
        };
        if (GivesWay && FacesCamera)
            list.AddLabel(sheet, position, new(size.X, size.Y));
        else
            list.Add(sheet);
    }

    /// <summary>The factor that keeps the em's height on the screen within its band.</summary>
    private float HeldOnScreen(DrawList list, Vector3 position)
    {
        if (SmallestEm <= 0f && LargestEm <= 0f)
            return 1f;

        var pixels = FontSize * Transform.Scale.Y / list.View.HeightAt(position) * Screen.Height;
        if (pixels <= 0f)
            return 1f;

        var (least, most) = (SmallestEm * Canvas.Scale, LargestEm > 0f ? LargestEm * Canvas.Scale : float.MaxValue);
        return Math.Clamp(pixels, least, MathF.Max(least, most)) / pixels;
    }

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0f), Vector3.Back, new(u, v), Color.White.Pack());

    private Material Paint(string lettering, Color color, Stroke outline)
    {
        var block = new TextBlock();
        block.Break(lettering);
        var letters = block.Letters(alignment: 0.5f);
        var sheet = new Rect(default, block.Size).Grown(ShapeAtlas.Reach);
        sheetSize = sheet.Size;
        // With every letter in the atlas already, painting only reads it, and a crowd's names are painted side by side.
        var isInAtlas = letters.TrueForAll(letter =>
            letter.Glyph.Shape.Bounds.IsEmpty || ShapeAtlas.CellOf(letter.Glyph.Shape) is not null
        );
        var texture = new PaintedTexture((int)(sheet.Size.X * Resolution), (int)(sheet.Size.Y * Resolution), ColorAt)
        {
            PaintsAlone = isInAtlas,
        };
        return new()
        {
            Texture = texture,
            Blend = Blend.Transparent,
            Glow = 1f,
        };

        Color ColorAt(Vector2 uv)
        {
            var point = sheet.At(new(uv.X, 1f - uv.Y));
            var fill = Cover(point, outline.Weight);
            var line = Cover(point + outline.Sag, outline.Spread);
            return outline.Spread > outline.Weight
                ? outline.Color.LerpTo(color, fill).WithAlpha(MathF.Max(fill, line))
                : color.WithAlpha(fill);
        }

        float Cover(Vector2 point, float spread)
        {
            var distance = -ShapeAtlas.Reach;
            foreach (var (glyph, origin) in letters)
                distance = MathF.Max(distance, ShapeAtlas.Distance(glyph.Shape, point - origin));
            return Scalar.Clamp01((distance + spread) * Resolution + 0.5f);
        }
    }
}
