using Engine.UI;
using Game.Root.UI;

namespace Game.Parkour.ResetProgress.UI;

public sealed class ResetProgressView : ScreenView<ResetProgressVM>
{
    internal Button resetBtn = null!;
    internal Button closeBtn = null!;

    protected override void OnBind(ResetProgressVM viewModel)
    {
        base.OnBind(viewModel);
        resetBtn.Feeds(viewModel.ResetProgressInput);
        closeBtn.Feeds(viewModel.BackInput);
    }
}
