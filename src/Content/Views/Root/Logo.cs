using Engine.UI;

namespace Content.Views;

/// <summary>The game's name in tumbling toy letters, with a turning gear for its O.</summary>
public static class Logo
{
    private const float Arch = 0.16f;
    private const float FanDegrees = 7f;

    /// <summary>Each letter's colour, and its width as a share of its size.</summary>
    private static readonly (char Letter, Hue Hue, float Width)[] Letters =
    [
        ('V', Hue.Yellow, 0.78f),
        ('E', Hue.Orange, 0.66f),
        ('X', Hue.Pink, 0.76f),
        ('H', Hue.Teal, 0.78f),
        ('O', Hue.Yellow, 0.92f),
        ('L', Hue.Green, 0.6f),
        ('D', Hue.Purple, 0.74f),
    ];

    /// <summary>The letters fill the place's width; give it about a quarter of that as its height.</summary>
    public static UiRect GameLogo(this UiRect parent, Place place)
    {
        var logo = parent.Child("Logo", place);
        var size = place.Size.X / Letters.Sum(letter => letter.Width);
        var left = -place.Size.X / 2f;
        foreach (var (letter, hue, width) in Letters)
        {
            var x = left + width * size / 2f;
            left += width * size;
            var fromMiddle = x / (place.Size.X / 2f);
            var spot = Place.Center(size * 1.4f, size * 1.4f, x, Arch * size * (0.5f - fromMiddle * fromMiddle));
            var slot = logo.Child($"Letter{letter}", spot);
            slot.Transform.LocalEulerAngles = new(0f, 0f, -FanDegrees * fromMiddle);
            if (letter == 'O')
                slot.Picture("Gear", Icons.Gear.In(hue), Place.Center(size * 0.92f, size * 0.92f, y: -size * 0.03f))
                    .Rect.Add(new IdleMotion { DegreesPerSecond = -50f });
            else
                slot.Text("Text", $"{letter}", Place.Fill(), TextStyle.Huge.Sized(size).In(hue));
        }
        return logo;
    }
}
