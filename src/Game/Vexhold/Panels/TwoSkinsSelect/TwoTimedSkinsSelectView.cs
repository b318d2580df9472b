/*
 * Draws the countdown beside the pair shown by PackPairView, as an image fill and a label. OnBind
 * hooks two view model events, and OnDestroy must unhook the same two, or the view model would
 * keep calling a destroyed view.
 */
using Engine.UI;

namespace Game.Vexhold.Panels;

public abstract class TwoTimedSkinsSelectViewBase : PackPairView<TwoTimedSkinsSelectVM>;

public sealed class TwoTimedSkinsSelectView : TwoTimedSkinsSelectViewBase
{
    internal Label CountdownTMP = null!;
    internal Image CountdownImage = null!;

    protected override void OnBind(TwoTimedSkinsSelectVM viewModel)
    {
        base.OnBind(viewModel);
        viewModel.OnUpdateCountDownProgress += ShowProgress;
        viewModel.OnUpdateCountDownTimer += ShowSeconds;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Destroyed before it was bound, the view has nothing to unhook.
        if (viewModel is null)
            return;

        viewModel.OnUpdateCountDownProgress -= ShowProgress;
        viewModel.OnUpdateCountDownTimer -= ShowSeconds;
    }

    private void ShowProgress(float share) => CountdownImage.FillAmount = share;

    private void ShowSeconds(string seconds) => CountdownTMP.Text = seconds;
}
