/*
 * Makes a separate toast under itself for each message and is reached through Instance, which the
 * first one created claims.
 */
namespace Game.Root.UI;

/// <summary>Shows short messages over everything else.</summary>
public sealed class Toast : Component
{
    internal Template<ToastBase> toastPrefab = null!;

    public static Toast Instance { get; private set; } = null!;

    /// <summary>
    /// The last sibling is drawn on top; with 5 children that is index 4.
    /// </summary>
    public void Init() => Transform.SiblingIndex = Transform.Parent!.ChildCount - 1;

    public void ShowToast(string message) => toastPrefab.Instantiate(Transform).ShowToast(message);

    protected override void OnCreate()
    {
        // A second live one destroys itself, but an instance that is no longer alive is replaced.
        if (Instance is { IsAlive: true })
            SceneObject.Destroy();
        else
            Instance = this;
    }
}

public abstract class ToastBase : Component
{
    public abstract void ShowToast(string message);
}
