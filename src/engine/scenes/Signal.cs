namespace Tundrel.Engine;

/// <summary>
/// An event with two kinds of receiver: bindings, which are authored and survive copying, and listeners, which
/// are added at run time and do not. A receiver that throws is logged, and the others still run.
/// </summary>
public abstract class SignalBase
{
    private Receiver[] receivers = []; // Replaced, never changed, so that raising walks a snapshot.

    private protected SignalBase() { }

    public bool HasReceivers => receivers.Length > 0;

    /// <summary>Binds a component's method, or a static one. In a copy, it is that of the copied component.</summary>
    public void Bind(Action method) => Append(new Receiver(method, IsBinding: true));

    /// <summary>Binds a method together with the argument to call it with.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) =>
        Append(
            new Receiver(
                method,
                IsBinding: true,
                argument,
                static (call, value) => ((Action<TArgument>)call)((TArgument)value!)
            )
        );

    public void Add(Action listener) => Append(new Receiver(listener));

    /// <summary>Removes one occurrence of a listener.</summary>
    public void Remove(Action listener) => RemoveOne(listener);

    /// <summary>Removes every listener, and keeps the bindings.</summary>
    public void RemoveListeners() => receivers = Array.FindAll(receivers, receiver => receiver.IsBinding);

    internal SignalBase CopyBindings(TreeCopier copier)
    {
        var copy = (SignalBase)MemberwiseClone();
        copy.receivers =
        [
            .. receivers
                .Where(receiver => receiver.IsBinding)
                .Select(binding =>
                    binding with
                    {
                        Method = Retarget(binding.Method, copier),
                        Argument = copier.Map(binding.Argument),
                    }
                ),
        ];
        return copy;
    }

    private protected void Append(Receiver receiver) => receivers = [.. receivers, receiver];

    private protected void RemoveOne(Delegate listener)
    {
        var index = Array.FindLastIndex(receivers, receiver => !receiver.IsBinding && receiver.Method.Equals(listener));
        if (index >= 0)
            receivers = [.. receivers[..index], .. receivers[(index + 1)..]];
    }

    private protected void RaiseWith<T>(T value)
    {
        foreach (var receiver in receivers)
        {
            if (receiver is { IsBinding: true, Method.Target: SceneNode { IsDestroyed: true } })
                continue;
            if (receiver.CallWithArgument is not null)
                Log.Guard(static bound => bound.CallWithArgument!(bound.Method, bound.Argument), receiver);
            else if (receiver.Method is Action plain)
                Log.Guard(plain);
            else
                Log.Guard((Action<T>)receiver.Method, value);
        }
    }

    private static Delegate Retarget(Delegate method, TreeCopier copier)
    {
        // A lambda's captured variables are public fields of its target, so the copier clones and remaps them too.
        var target = copier.Map(method.Target);
        return target == method.Target ? method : method.Method.CreateDelegate(method.GetType(), target);
    }

    private protected sealed record Receiver(
        Delegate Method,
        bool IsBinding = false,
        object? Argument = null,
        Action<Delegate, object?>? CallWithArgument = null
    );
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise() => RaiseWith(0);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    /// <summary>Binds a method that takes the raised value.</summary>
    public void Bind(Action<T> method) => Append(new Receiver(method, IsBinding: true));

    public void Add(Action<T> listener) => Append(new Receiver(listener));

    public void Remove(Action<T> listener) => RemoveOne(listener);

    public void Raise(T value) => RaiseWith(value);
}
