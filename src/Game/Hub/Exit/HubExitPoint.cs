using Engine.Injection;
using Game.Modes;

namespace Game.Hub.Exit;

public sealed class HubExitPoint(Container container, HubSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences);
