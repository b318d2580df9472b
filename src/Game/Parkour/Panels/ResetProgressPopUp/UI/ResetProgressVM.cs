/*
 * Joins the two buttons of the reset pop-up to the model: back closes it, and reset starts the
 * whole reset at one press.
 */
using Game.Root.UI;
using R3;

namespace Game.Parkour.ResetProgress.UI;

public sealed class ResetProgressVM(ResetProgressModel model) : ScreenVM(model)
{
    private readonly ResetProgressModel resetProgressModel = model;

    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> ResetProgressInput { get; } = new();

    public override void Init()
    {
        OnPress(BackInput, resetProgressModel.OnBackInput);
        OnPress(ResetProgressInput, resetProgressModel.OnResetProgressInput);
    }
}
