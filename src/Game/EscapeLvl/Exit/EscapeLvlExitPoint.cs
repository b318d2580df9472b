/*
 * Leaves the Escape level through the shared exit logic, given this scene's references.
 */
using Engine.Injection;
using Game.Modes;
using Game.Root.UI;

namespace Game.EscapeLvl.Exit;

public sealed class EscapeLvlExitPoint(Container container, EscapeLvlSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences);
