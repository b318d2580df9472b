/*
 * Starts itself at 0% on creation, without waiting for a caller.
 */
namespace Game.Root.UI;

public sealed class BootLoadingScreen : LoadingScreenBase
{
    protected override void OnCreate() => StartUsing();
}
