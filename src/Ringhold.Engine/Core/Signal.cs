namespace Ringhold.Engine;

/// <summary>
/// An event that calls its listeners in order: first those bound by the scene, then those added at run time. Listeners
/// may be changed while it runs, which counts from the next time, and one that throws does not stop the others.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private int boundCount;

    public bool HasListeners => Listeners.Length > 0;

    private protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Adds the scene's listeners, which survive <see cref="Clear"/>.</summary>
    public void Bind(params ReadOnlySpan<TListener> listeners)
    {
        Listeners = [.. Listeners.AsSpan(0, boundCount), .. listeners, .. Listeners.AsSpan(boundCount)];
        boundCount += listeners.Length;
    }

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.IndexOf(Listeners, listener, boundCount);
        if (index >= 0)
        {
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
        }
    }

    /// <summary>Removes the listeners added at run time.</summary>
    public void Clear() => Listeners = Listeners[..boundCount];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                World.Current.Report(exception);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                World.Current.Report(exception);
            }
        }
    }
}
