/*
 * Loads the scene picked in a dropdown when play is pressed: entry 1 is the guardian, entry 2 the
 * hub, and any other value the survivor. The role is kept in a static field, so it is set before
 * the load for the next scene to read.
 */
using Engine.UI;

namespace Game.GRL.Menu;

/// <summary>The menu of the green-red light game: a role, or the hub, and a play button.</summary>
public sealed class DummyScenePanel : Component
{
    public const int GameSceneIndex = 2;
    public const int HubSceneIndex = 1;

    internal Button playBtn = null!;
    internal Dropdown dropdown = null!;

    public void OnPlayBtn()
    {
        switch (dropdown.Value)
        {
            case 1:
                DummyGameMode.gameModeType = GameModeType.Guardian;
                World.Current.Scenes.Load(GameSceneIndex);
                break;
            case 2:
                World.Current.Scenes.Load(HubSceneIndex);
                break;
            default:
                DummyGameMode.gameModeType = GameModeType.Survivor;
                World.Current.Scenes.Load(GameSceneIndex);
                break;
        }
    }

    protected override void OnStart() => playBtn.Clicked += OnPlayBtn;
}
