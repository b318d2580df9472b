/*
 * Gives the view access to the model, and passes a pack id from either slot to OnSkinInput.
 */
using Game.Root.UI;

namespace Game.Vexhold.Panels;

public sealed class VexoFirstSkinChooseVM(VexoFirstSkinChooseModel model) : ScreenVM(model)
{
    public VexoFirstSkinChooseModel Model => model;

    public void OnMaleInput(int packId) => model.OnSkinInput(packId);

    public void OnFemaleInput(int packId) => model.OnSkinInput(packId);
}
