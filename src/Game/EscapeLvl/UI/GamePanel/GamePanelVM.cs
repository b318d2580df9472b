/*
 * Fixes the shared HUD view model to the Escape level's model.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

public sealed class GamePanelVM(GamePanelModel model) : LevelGamePanelVM<GamePanelModel>(model);
