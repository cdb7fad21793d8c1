using System.Collections.Concurrent;
using System.Reflection;

namespace Tundrel.Engine;

/// <summary>A component's hooks, each named as its method less "On". The per-frame ones come first.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    Animate,
    Created,
    Enabled,
    FirstFrame,
    Moved,
    Reparented,
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
    Collided,
    ColliderReleased,
    Disabled,
    Destroyed,
    AppPaused,
    AppFocused,
    AppQuit,
}

/// <summary>What the engine needs to know of a component type: its run order and the hooks that it overrides.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private readonly int hooks;

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        foreach (var hook in Enum.GetValues<Hook>().Where(hook => overridden.Contains($"On{hook}")))
            hooks |= 1 << (int)hook;
    }

    public int Order { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    public bool Has(Hook hook) => (hooks & (1 << (int)hook)) != 0;
}
