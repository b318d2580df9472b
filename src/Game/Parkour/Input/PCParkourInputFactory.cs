/*
 * Adds the keyboard input to a new child of the canvas's object after waiting one frame.
 */
using Engine.UI;

namespace Game.Parkour.Inputs;

public sealed class PCParkourInputFactory(Canvas parentCanvas) : IParkourInputFactory
{
    public async Task<IParkourInput> CreateInput()
    {
        await Wait.NextFrame(parentCanvas);
        return parentCanvas.SceneObject.AddChild("PCSurvivorInput").Add(new PCParkourIInput());
    }
}
