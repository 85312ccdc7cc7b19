namespace Ringhold.Engine;

/// <summary>The running components that take one per-frame hook, in the order of their activation.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> components = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (component.Hooks.Has(hook))
        {
            component.Slots[(int)hook] = components.Count;
            components.Add(component);
        }
    }

    /// <summary>Leaves a gap, so that a component can be removed while the list runs.</summary>
    public void Remove(Component component)
    {
        if (component.Hooks.Has(hook))
        {
            components[component.Slots[(int)hook]] = null;
            hasGaps = true;
        }
    }

    /// <summary>Calls each component once. Those activated meanwhile have their turn next time.</summary>
    public void Run()
    {
        CloseGaps();
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is { HadFirstFrame: true } component)
            {
                component.Call(hook);
            }
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps)
        {
            return;
        }

        hasGaps = false;
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
        {
            components[i]!.Slots[(int)hook] = i;
        }
    }
}
