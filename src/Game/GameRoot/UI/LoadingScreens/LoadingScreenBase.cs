/*
 * Shows progress on a slider and as a percentage, from 0 at StartUsing to 1 at Complete.
 */
using Engine.UI;

namespace Game.Root.UI;

public abstract class LoadingScreenBase : Component
{
    public required Slider progressBar { get; init; }
    public required Label PercentText { get; init; }

    public virtual void StartUsing() => UpdateProgress(0f);

    public void UpdateProgress(float progress)
    {
        progressBar.Value = progress;
        // The cast cuts off the fraction: 0.999 shows 99%, not 100%.
        PercentText.Text = $"{(int)(progress * 100f)}%";
    }

    public virtual void Complete() => UpdateProgress(1f);

    public void Close() => SceneObject.IsActive = false;
}
