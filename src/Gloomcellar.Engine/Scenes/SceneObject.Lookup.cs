namespace Gloomcellar.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of the type, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>This object's first component of the type, which its template must have given it.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new MissingComponentException(typeof(T));

    /// <summary>The nearest component of the type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (!Active && !includeInactive)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of the type on this object and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        if (!Active && !includeInactive)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Gather(found, includeInactive);
        }
    }
}
