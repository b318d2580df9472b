using Engine.UI;
using R3;

namespace Game.GRL.UI;

/// <summary>The period HUD: the game time, and a bar of the period left in the light's colour.</summary>
public sealed class GRLControllerView : Component
{
    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    internal SceneObject content = null!;
    internal Image periodIndicatorImage = null!;
    internal Image periodProgressFill = null!;
    internal Label gameTimeText = null!;

    private readonly CompositeDisposable subscriptions = [];
    private GRLControllerVM? viewModel;

    public void Bind(GRLControllerVM vm)
    {
        viewModel = vm;
        vm.OnStartGame.Subscribe(_ => content.IsActive = true).AddTo(subscriptions);
        vm.OnEndGame.Subscribe(_ => content.IsActive = false).AddTo(subscriptions);
        vm.OnGreenLight.Subscribe(_ => Tint(Green)).AddTo(subscriptions);
        vm.OnRedLight.Subscribe(_ => Tint(Red)).AddTo(subscriptions);
        vm.OnGameTimeUpdate += ShowTime;
        vm.OnPeriodPercentUpdate += ShowPeriod;
    }

    protected override void OnDestroy()
    {
        if (viewModel is not null)
        {
            viewModel.OnGameTimeUpdate -= ShowTime;
            viewModel.OnPeriodPercentUpdate -= ShowPeriod;
        }
        subscriptions.Dispose();
    }

    private void Tint(Color color) => periodIndicatorImage.Color = periodProgressFill.Color = color;

    private void ShowTime(string text) => gameTimeText.Text = text;

    private void ShowPeriod(float fraction) => periodProgressFill.FillAmount = fraction;
}
