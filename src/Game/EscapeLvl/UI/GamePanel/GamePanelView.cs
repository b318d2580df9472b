using Engine.Injection;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

/// <summary>A HUD of the pause button, the progress and the clock alone.</summary>
public sealed class GamePanelView : GamePanelViewBase;
