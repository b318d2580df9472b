using Engine.UI;
using Game.GRL.Persons.Guardians;
using R3;

namespace Game.GRL.UI;

/// <summary>The guardian's HUD: the shots left and the sights while zoomed.</summary>
public class GuardianUIView : Component
{
    private const string BulletsTextPattern = "Bullets: {0}";

    internal Label bulletsText = null!;
    internal SceneObject aimPanel = null!;

    private readonly CompositeDisposable disposables = [];

    public void Bind(Guardian guardian) => OnBind(guardian);

    public void SetActiveAim(bool isActive) => aimPanel.IsActive = isActive;

    protected virtual void OnBind(Guardian guardian)
    {
        guardian
            .bulletsCount.Subscribe(count => bulletsText.Text = string.Format(BulletsTextPattern, count))
            .AddTo(disposables);
        guardian.OnAimStart.Subscribe(_ => SetActiveAim(true)).AddTo(disposables);
        guardian.OnAimEnd.Subscribe(_ => SetActiveAim(false)).AddTo(disposables);
        guardian.OnLoose += () => SetActiveAim(false);
    }

    protected override void OnDestroy() => disposables.Dispose();
}
