/*
 * Gives the Escape HUD layouts one shared, bindable view type.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

public abstract class GamePanelViewBase : LevelGamePanelView<GamePanelModel, GamePanelVM>;
