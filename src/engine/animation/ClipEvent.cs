/*
 * Finds a public instance method by name on each live component of an object and calls it, passing
 * the argument if there is one. IsHeardBy and Send share one lookup, whose result is kept per
 * component type, misses included, so later calls skip the reflection. A component without a
 * fitting method is passed over in silence.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tundrel.Engine;

/// <summary>A call of a public method by name at a time of a clip.</summary>
public sealed class ClipEvent(float time, string method, object? argument)
{
    private readonly ConcurrentDictionary<Type, MethodInvoker?> invokers = new();

    public float Time => time;
    public string Method => method;
    public object? Argument => argument;

    /// <summary>Whether the component has a public method that fits the name and the argument.</summary>
    public bool IsHeardBy(Component component) => InvokerFor(component) is not null;

    internal void Send(SceneObject target)
    {
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsLive || InvokerFor(component) is not { } invoker)
                continue;
            // An exception from one component is logged here, so the components after it still get
            // the call.
            try
            {
                _ = argument is null ? invoker.Invoke(component) : invoker.Invoke(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private MethodInvoker? InvokerFor(Component component) =>
        invokers.GetOrAdd(component.GetType(), static (type, self) => self.LookUp(type), this);

    private MethodInvoker? LookUp(Type type)
    {
        // The argument's runtime type picks the overload: 5 searches with int, while null searches
        // for a method without parameters.
        Type[] parameters = argument is null ? [] : [argument.GetType()];
        MethodInfo? found = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, parameters);
        return found is null ? null : MethodInvoker.Create(found);
    }
}
