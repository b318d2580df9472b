using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

/// <summary>Shows one pack, chosen before it opens.</summary>
public sealed class SkinPackPreviewModel : ScreenModel
{
    public int PackID { get; private set; } = -1;

    public void SetPackID(int id) => PackID = id;
}
