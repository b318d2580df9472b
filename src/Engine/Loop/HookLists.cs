using System.Reflection;

namespace Engine;

/// <summary>The hooks of a component, each named as its method without "On". Those before Start have a list.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    BeforeDraw,
    FocusChanged,
    PauseChanged,
    Quit,
    Start,
    Create,
    Enabled,
    Disabled,
    Destroy,
}

/// <summary>For each hook, the running components that override it, in the order in which they began to run.</summary>
internal sealed class HookLists
{
    private static readonly Dictionary<Type, int> overriddenByType = [];

    private readonly List<Component>[] lists =
    [
        .. Enumerable.Range(0, (int)Hook.Start).Select(_ => new List<Component>()),
    ];
    private readonly Queue<Component> starting = new();

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
            return;
        }

        var missing = OverriddenHooks(component.GetType()) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < lists.Length; hook++)
        {
            if ((missing & 1 << hook) != 0)
                lists[hook].Add(component);
        }
    }

    /// <summary>Starts whatever is new, then runs a hook on every running component that has it.</summary>
    public void Run(Hook hook, bool state = false, bool paused = false)
    {
        StartNewcomers();
        var list = lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning && (!paused || component.RunsWhilePaused))
                component.Run(hook, state);
        }
    }

    /// <summary>Drops the components that have stopped. Not to be called while a hook runs.</summary>
    public void Prune()
    {
        for (var hook = 0; hook < lists.Length; hook++)
        {
            var list = lists[hook];
            var kept = 0;
            for (var i = 0; i < list.Count; i++)
            {
                if (!list[i].IsRunning)
                    list[i].ListedHooks &= ~(1 << hook);
                else if (kept++ != i)
                    list[kept - 1] = list[i];
            }
            list.RemoveRange(kept, list.Count - kept);
        }
    }

    private void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;

            component.IsStarted = true;
            Enlist(component);
            component.Run(Hook.Start);
        }
    }

    private static int OverriddenHooks(Type type)
    {
        if (overriddenByType.TryGetValue(type, out var hooks))
            return hooks;

        for (var hook = 0; hook < (int)Hook.Start; hook++)
        {
            Type[] parameters = (Hook)hook is Hook.FocusChanged or Hook.PauseChanged ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{(Hook)hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component))
                hooks |= 1 << hook;
        }
        return overriddenByType[type] = hooks;
    }
}
