/*
 * Passes clicks on the reset and close buttons to the view model as R3 signals and decides nothing
 * itself; both buttons must be assigned before binding.
 */
using Engine.UI;
using Game.Root.UI;
using R3;

namespace Game.Parkour.ResetProgress.UI;

public sealed class ResetProgressView : ScreenView<ResetProgressVM>
{
    internal Button resetBtn = null!;
    internal Button closeBtn = null!;

    protected override void OnBind(ResetProgressVM viewModel)
    {
        base.OnBind(viewModel);
        resetBtn.Clicked += OnResetBtn;
        closeBtn.Clicked += OnCloseBtn;
    }

    private void OnResetBtn() => viewModel.ResetProgressInput.OnNext(Unit.Default);

    private void OnCloseBtn() => viewModel.BackInput.OnNext(Unit.Default);
}
