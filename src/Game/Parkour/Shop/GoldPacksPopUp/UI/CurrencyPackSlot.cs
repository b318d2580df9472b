/*
 * Shows one currency pack: its background, icon, amount and cost, which the owning view sets, and
 * passes button clicks on through OnSlotClick.
 */
using Engine.UI;

namespace Game.Parkour.Shop.GoldPacks.UI;

public sealed class CurrencyPackSlot : Component
{
    private const float disabledAlpha = 0.3f;

    internal SceneObject? particles;
    internal Button slotButton = null!;
    internal Image backGroundImage = null!;
    internal Image packIconImage = null!;
    internal Image costCurrencyImage = null!;
    internal Label amountText = null!;
    internal Label costAmountText = null!;

    public event Action? OnSlotClick;

    public void SetBackGroundSprite(Sprite sprite) => backGroundImage.Sprite = sprite;

    public void SetPackIconSprite(Sprite sprite) => packIconImage.Sprite = sprite;

    public void SetAmount(string amount) => amountText.Text = amount;

    public void SetCostText(string cost) => costAmountText.Text = cost;

    public void SetCostIcon(Sprite sprite) => costCurrencyImage.Sprite = sprite;

    /// <summary>
    /// Changes the look only: the background fades to 0.3 and the particles stop showing. The
    /// button still raises clicks, which lets a press on a disabled pack be answered with a
    /// message.
    /// </summary>
    public void Deactivate()
    {
        backGroundImage.Alpha = disabledAlpha;
        particles?.IsActive = false;
    }

    /// <summary>
    /// The event is read at each click, so handlers added after creation are called too.
    /// </summary>
    protected override void OnCreate() => slotButton.Clicked += () => OnSlotClick?.Invoke();
}
