/*
 * Runs a LocationWindow over the locations held by the scene references.
 */
using Game.Modes.Course;

namespace Game.Vexhold.Locations;

public sealed class VexholdLocationHandler(VexholdSceneReferences sceneReferences)
    : LocationWindow(sceneReferences.Locations);
