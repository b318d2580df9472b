/*
 * Fixes the model and view model types for the level's HUD views.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.GamePanel;

public abstract class ParkourLvlGamePanelViewBase : LevelGamePanelView<ParkourLvlGamePanelModel, ParkourLvlGamePanelVM>;
