using Engine.Injection;
using Game.Modes.Course;

namespace Game.EscapeLvl.Locations;

/// <summary>Keeps only the runner's location and its neighbours switched on.</summary>
public sealed class LocationHandler(EscapeLvlSceneReferences sceneReferences)
    : LocationWindow(sceneReferences.Locations);
