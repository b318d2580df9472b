/*
 * Builds the component through which a player steers a survivor or a guardian, either from code
 * for keyboard and mouse or from an asset with on-screen controls. Both factories attach the
 * result to the canvas they were given and return it through a task as an interface, so callers
 * await it the same way on either platform.
 */
using Engine.UI;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.Root;

namespace Game.GRL.Inputs;

/// <summary>Makes the player's controls for the role.</summary>
public interface IGRLInputFactory
{
    Task<ISurvivorInput> CreateSurvivorInput();
    Task<IGuardianInput> CreateGuardianInput();
}

/// <summary>The keyboard-and-mouse controls, which need no view.</summary>
public sealed class PCGRLInputFactory(Canvas parentCanvas) : IGRLInputFactory
{
    public async Task<ISurvivorInput> CreateSurvivorInput() => await Create<PCSurvivorInput>(nameof(PCSurvivorInput));

    public async Task<IGuardianInput> CreateGuardianInput() => await Create<PCGuardianInput>(nameof(PCGuardianInput));

    private async Task<T> Create<T>(string name)
        where T : Component, new()
    {
        // Yields a frame first, so the input does not exist yet when the call returns its task.
        await Wait.NextFrame(parentCanvas);
        var input = new SceneObject(name).Add(new T());
        // Keeps the local pose, so the object sits relative to the canvas.
        input.Transform.SetParent(parentCanvas.Transform, keepWorldPose: false);
        return input;
    }
}

/// <summary>The touch controls, with their on-screen sticks and buttons.</summary>
public sealed class MobileGRLInputFactory(IAssetProvider assetProvider, Canvas parentCanvas) : IGRLInputFactory
{
    public async Task<ISurvivorInput> CreateSurvivorInput() =>
        await assetProvider.Instantiate<MobileSurvivorInput>(AssetsKeys.SurvivorInput, parentCanvas.Transform);

    public async Task<IGuardianInput> CreateGuardianInput() =>
        await assetProvider.Instantiate<TouchGuardianInput>(AssetsKeys.GuardianInput, parentCanvas.Transform);
}
