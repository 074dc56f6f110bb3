using System.Diagnostics.CodeAnalysis;

namespace KOB;

/// <summary>How components find one another, and how they wait for one another's routines.</summary>
public static class MonoBehaviourExtension
{
    /// <summary>Returns the field's component, first filling the field with the scene's one if it holds no live one.</summary>
    /// <exception cref="MissingComponentException">No active object has a component of the type.</exception>
    public static T FindAndAssignIfNull<T>(this Component caller, [NotNull] ref T? field) where T : class =>
        IsLive(field) ? field : field = caller.Scene.Shared<TypeCache>().Find<T>(caller.Scene);

    /// <summary>Searches anew on every call until the field holds a live component.</summary>
    /// <returns>Whether this very call filled the field.</returns>
    public static bool TryFindAndAssignIfNull<T>(this Component caller, [NotNullWhen(true)] ref T? field) where T : class =>
        !IsLive(field) && (field = caller.Scene.Find<T>()) is not null;

    /// <summary>Calls the action at the end of the frame in which the last of the routines has ended.</summary>
    public static Routine ActionAfterCoroutineFinished(this Component component, Action? action, params Routine?[] handles) =>
        component.StartRoutine(ActionAfterCoroutinesFinished(action, handles));

    public static IEnumerator<Wait> ActionAfterCoroutinesFinished(Action? action, params Routine?[] handles)
    {
        foreach (var handle in handles)
        {
            yield return Wait.For(handle);
        }

        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    private static bool IsLive([NotNullWhen(true)] object? found) => found is not (null or Component { IsDestroyed: true });

    /// <summary>A search visits the whole scene, so a type is searched for again only when its find was destroyed.</summary>
    private sealed class TypeCache
    {
        private readonly Dictionary<Type, object> found = [];

        public T Find<T>(Scene scene) where T : class
        {
            if (!found.TryGetValue(typeof(T), out var component) || !IsLive(component))
            {
                found[typeof(T)] = component = scene.Find<T>() ?? throw new MissingComponentException(typeof(T));
            }

            return (T)component;
        }
    }
}
