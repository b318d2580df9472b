using Engine.Injection;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

/// <summary>The HUD with every button, the wallet and the clock.</summary>
public sealed class NewEscapePanelView : GamePanelViewBase;
