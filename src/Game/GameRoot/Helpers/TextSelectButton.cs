/*
 * Shows the button's state by colouring its text; graphicText must be set before ChangeColor is
 * called.
 */
using Engine.UI;

namespace Game.Root.Helpers;

public sealed class TextSelectButton : SelectButtonBase
{
    internal Label graphicText = null!;

    public override void ChangeColor(Color color) => graphicText.Color = color;
}
