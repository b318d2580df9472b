namespace Engine;

/// <summary>A piece of behaviour on a scene object. It overrides the hooks that it needs and costs nothing for the rest.</summary>
public abstract partial class Component : ISceneElement
{
    private SceneObject? sceneObject;

    /// <summary>The object that this is attached to.</summary>
    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object yet.");

    /// <summary>The place of the object that this is attached to.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <inheritdoc/>
    public bool IsAlive => sceneObject?.IsAlive ?? true;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether its frame hooks go on while the application is paused, as those of an ad's own screen must.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The hook lists that hold this component, one bit each.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>The creation hook: runs once, when the object first becomes active in the world.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component starts running, after the creation hooks of its whole tree.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>The start hook: runs once, before the component's first step or frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before the solver in each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs once a frame.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Runs once a frame, after waits, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Runs each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Runs when the object is destroyed, if the creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the window gains or loses the keyboard.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Runs when the application is paused or goes on.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Runs when the game quits, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Poses skeletons, between the tweens and the after-frame hooks.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>Places cameras and what else depends on the frame's final poses.</summary>
    private protected virtual void OnBeforeDraw() { }

    /// <summary>Runs when the object moves to another layer.</summary>
    internal virtual void OnLayerChanged() { }

    internal void AttachTo(SceneObject owner) =>
        sceneObject = sceneObject is null
            ? owner
            : throw new InvalidOperationException($"{GetType().Name} is already attached to {sceneObject.Name}.");

    internal void Create()
    {
        if (IsCreated || !SceneObject.IsActiveInWorld)
            return;

        IsCreated = true;
        Run(Hook.Create);
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsCreated && Enabled && SceneObject.IsActiveInWorld;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Hooks.Enlist(this);
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    /// <summary>Runs one hook; its fault is logged so that the frame goes on.</summary>
    internal void Run(Hook hook, bool state = false)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.BeforeDraw: OnBeforeDraw(); break;
                case Hook.FocusChanged: OnFocusChanged(state); break;
                case Hook.PauseChanged: OnPauseChanged(state); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Error($"{GetType().Name} on \"{SceneObject.Name}\" failed in its {hook} hook: {fault}");
        }
    }
}
