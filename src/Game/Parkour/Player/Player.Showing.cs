using Engine.Animation;
using Engine.Rendering;

namespace Game.Parkour.Runners;

// Showing. The runner at the keys is made at its template's pose in its bare body, and dressed, readied and placed in
// a later frame; until then it is not drawn, so that no frame shows it undressed where it never stood.
public partial class Player
{
    private List<Renderer>? concealed;

    protected override void OnCreate()
    {
        if (IsBot)
            return;

        // The parts are drawn by their model, which stays as it is.
        concealed =
        [
            .. SceneObject.GetAllInChildren<Renderer>().Where(look => look.Enabled && look is not SkinnedPart),
        ];
        foreach (var look in concealed)
            look.Enabled = false;
    }

    /// <summary>Shows the runner again; its spawner dresses it before it readies it, and places it in the same frame.</summary>
    private void Reveal()
    {
        if (concealed is null)
            return;

        foreach (var look in concealed)
            look.Enabled = true;
        concealed = null;
    }
}
