namespace Gloomcellar.Engine;

/// <summary>Subscriptions that end together. Each brings its own undoing, so none can be left behind.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> removals = [];

    /// <summary>Subscribes the handler now, and keeps the way to unsubscribe it for <see cref="Clear"/>.</summary>
    public void Add<THandler>(THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate
    {
        subscribe(handler);
        removals.Add(() => unsubscribe(handler));
    }

    /// <summary>Unsubscribes every handler, in the order they were subscribed.</summary>
    public void Clear()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }
}
