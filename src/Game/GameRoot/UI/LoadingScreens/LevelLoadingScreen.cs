/*
 * Can serve load after load, since StartUsing resets and shows it and Complete hides it.
 */
namespace Game.Root.UI;

public sealed class LevelLoadingScreen : LoadingScreenBase
{
    public override void StartUsing()
    {
        base.StartUsing();
        SceneObject.IsActive = true;
    }

    public override void Complete()
    {
        base.Complete();
        Close();
    }
}
