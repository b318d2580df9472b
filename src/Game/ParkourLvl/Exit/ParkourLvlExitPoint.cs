/*
 * Gives the shared exit point this level's container and scene references.
 */
using Engine.Injection;
using Game.Modes;
using Game.Root.UI;

namespace Game.ParkourLvl.Exit;

public sealed class ParkourLvlExitPoint(Container container, ParkourLvlSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences);
