using Game.Parkour.Actions;

namespace Game.Vexhold.Panels;

/// <summary>A pack view shows and hides itself, unless an action list of the view's design does it.</summary>
internal static class ActionListShowing
{
    public static void ShowBy(this Component view, OmniActioner? openAnim)
    {
        if (openAnim is null)
            view.SceneObject.IsActive = true;
        else
            openAnim.Activate();
    }

    public static void HideBy(this Component view, OmniActioner? closeAnim)
    {
        if (closeAnim is null)
            view.SceneObject.IsActive = false;
        else
            closeAnim.Activate();
    }
}
