/*
 * Passes the container and scene references to ExitPointBase and switches on its logging of
 * disposals.
 */
using Engine.Injection;
using Game.Modes;

namespace Game.Vexhold.Exit;

public sealed class VexholdExitPoint(Container container, VexholdSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences)
{
    protected override bool LogsDisposals => true;
}
