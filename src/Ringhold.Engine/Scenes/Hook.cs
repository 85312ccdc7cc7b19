using System.Reflection;

namespace Ringhold.Engine;

/// <summary>The calls that a component can receive, each named like its method without the "On".</summary>
internal enum Hook
{
    // The first five have a list in the world, and a slot in every component.
    FixedStep,
    Update,
    Animate,
    LateUpdate,
    ViewCheck,
    Create,
    Activate,
    FirstFrame,
    Deactivate,
    Destroy,
    EnterView,
    LeaveView,
    FocusGained,
    FocusLost,
    Quit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}

/// <summary>The hooks that a component type overrides. The engine spends nothing on the others.</summary>
internal readonly record struct HookSet(int Bits)
{
    private static readonly Dictionary<Type, HookSet> ByType = [];

    public static HookSet Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var set))
        {
            ByType[type] = set = Discover(type);
        }

        return set;
    }

    public bool Has(Hook hook) => (Bits & (1 << (int)hook)) != 0;

    private static HookSet Discover(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        var hooks = Enum.GetValues<Hook>().Where(hook => overridden.Contains($"On{hook}"));
        var set = new HookSet(hooks.Sum(hook => 1 << (int)hook));
        var watchesView = set.Has(Hook.EnterView) || set.Has(Hook.LeaveView);
        return watchesView ? new HookSet(set.Bits | (1 << (int)Hook.ViewCheck)) : set;
    }
}
