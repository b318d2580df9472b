namespace Engine.Rendering;

/// <summary>A component that puts something in the picture. It is asked only when a picture is taken, so it changes no game state.</summary>
public abstract class Renderer : Component
{
    internal int StageIndex { get; set; } = -1;

    /// <summary>Whether another renderer draws this one as a part of itself.</summary>
    internal bool IsMerged
    {
        get;
        set
        {
            field = value;
            RefreshStaging();
        }
    }

    /// <summary>Adds what there is to draw to a list.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <inheritdoc/>
    protected override void OnEnabled() => RefreshStaging();

    /// <inheritdoc/>
    protected override void OnDisabled() => RefreshStaging();

    private void RefreshStaging()
    {
        var belongs = IsRunning && !IsMerged && SceneObject.GetInParents<Studio>() is null;
        if (belongs && StageIndex < 0)
            World.Current.Stage.Add(this);
        else if (!belongs && StageIndex >= 0)
            World.Current.Stage.Remove(this);
    }
}
