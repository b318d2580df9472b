using Engine.Effects;
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.Inputs;
using Game.Parkour.Points;

namespace Game.EscapeLvl.PlayerScripts;

/// <summary>The Escape level's runner, which tells the course which location it has entered.</summary>
public sealed class EscapePlayer : LevelPlayerBase
{
    private EscapeLvlSceneReferences? sceneReferences;

    public void Construct(
        IParkourInput input,
        EscapeSaveLoadHelper saveLoadHelper,
        Template<Particles>? respawnVFX,
        EscapeLvlSceneReferences? sceneReferences = null
    )
    {
        ConstructLevel(input, saveLoadHelper, respawnVFX);
        this.sceneReferences = sceneReferences;
    }

    /// <summary>Also makes the checkpoint's location current, or a skip past a location's end leaves it dark.</summary>
    public override void OnCpSkiped(CheckPoint newCp)
    {
        if (sceneReferences?.LocationIdOf(newCp) is { } locationId)
            Saves.ParkourPlSavingProxy.CurrentLocationId.Value = locationId;
        base.OnCpSkiped(newCp);
    }

    protected override void OnLevelTrigger(SceneObject touched)
    {
        if (touched.Get<LocationTrigger>() is { } location)
            Saves.ParkourPlSavingProxy.CurrentLocationId.Value = location.Id;
    }
}
