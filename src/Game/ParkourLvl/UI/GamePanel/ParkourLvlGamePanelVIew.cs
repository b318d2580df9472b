using Engine.Injection;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.GamePanel;

/// <summary>A HUD of the pause button, the progress and the clock alone.</summary>
public sealed class ParkourLvlGamePanelVIew : ParkourLvlGamePanelViewBase;
