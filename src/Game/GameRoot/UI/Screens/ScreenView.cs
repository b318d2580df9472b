namespace Game.Root.UI;

/// <summary>A view that opens and closes when its view model says so.</summary>
public abstract class ScreenView<TViewModel> : TabViewBase<TViewModel>
    where TViewModel : ScreenVM
{
    protected override void OnBind(TViewModel viewModel)
    {
        viewModel.OpeningEvent += Open;
        viewModel.ClosingEvent += Close;
    }
}
