/*
 * Shows or hides its scene object and calls back at once; animated views override this to call
 * back later.
 */
namespace Game.Root.UI;

public abstract class TabViewBase<TViewModel> : Component
{
    protected TViewModel viewModel = default!;

    public void Bind(TViewModel viewModel)
    {
        // Stored first, so that OnBind overrides can already use the field.
        this.viewModel = viewModel;
        OnBind(viewModel);
    }

    public virtual void Open(Action? onCompleted)
    {
        SceneObject.IsActive = true;
        onCompleted?.Invoke();
    }

    public virtual void Close(Action? onCompleted)
    {
        SceneObject.IsActive = false;
        onCompleted?.Invoke();
    }

    protected virtual void OnBind(TViewModel viewModel) { }
}
