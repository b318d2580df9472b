using Game.GRL.Persons.Survivor;
using Game.Root.Runners;

namespace Game.GRL.Inputs;

/// <summary>A survivor on W A S D, Space and Left Control, looking by dragging the mouse.</summary>
public sealed class PCSurvivorInput : PlayerPCInputBase, ISurvivorInput;

/// <summary>A survivor on an on-screen stick and buttons.</summary>
public sealed class MobileSurvivorInput : PlayerMobileInputBase, ISurvivorInput;
