/*
 * Adds two things to the shared pair view: the second slot's currency icon and cost change colour
 * with its skin, and the first closing runs without its motion.
 */
using Engine.UI;

namespace Game.Vexhold.Panels;

public abstract class VexoPaidSkinsSelectViewBase : PackPairView<VexoPaidSkinsSelectVM>;

public sealed class VexoPaidSkinsSelectView : VexoPaidSkinsSelectViewBase
{
    internal Image secondCurrencyIcon = null!;
    internal Label secondCostTMP = null!;
    internal Color curreencyDisableColor = Color.Black;
    internal Color costDisableColor = Color.Black;

    // Registration closes the pop-up before the player has seen it: no closing motion for that.
    private bool firstClose = true;

    protected override bool KeepsFrameHeight => true;

    public override void Close(Action? onCompleted)
    {
        if (!firstClose)
        {
            base.Close(onCompleted);
            return;
        }

        firstClose = false;
        // The motion is taken out for this one call and put back straight after it, so later
        // closings have it again. The flag is cleared first, and onCompleted is passed on either
        // way.
        var closeMotion = closeAnim;
        closeAnim = null;
        base.Close(onCompleted);
        closeAnim = closeMotion;
    }

    protected override void ChangeActivateSecondSkin(bool isActive)
    {
        base.ChangeActivateSecondSkin(isActive);
        secondCurrencyIcon.Color = isActive ? activeColor : curreencyDisableColor;
        secondCostTMP.Color = isActive ? activeColor : costDisableColor;
    }
}
