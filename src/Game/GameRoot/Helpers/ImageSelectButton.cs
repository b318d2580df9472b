/*
 * Shows the button's state by tinting an image; graphicImage must be set before ChangeColor is
 * called.
 */
using Engine.UI;

namespace Game.Root.Helpers;

public sealed class ImageSelectButton : SelectButtonBase
{
    internal Image graphicImage = null!;

    public override void ChangeColor(Color color) => graphicImage.Color = color;
}
