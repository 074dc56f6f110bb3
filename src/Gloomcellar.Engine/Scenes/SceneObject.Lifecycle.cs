namespace Gloomcellar.Engine;

public sealed partial class SceneObject
{
    private Scene? scene;

    public Scene Scene => scene ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");

    public bool IsInScene => scene is not null;

    /// <summary>The object's own switch. Turning it off hides its tree, stops its updates and ends its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the object is in a scene and it and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object and its tree at the end of this frame, or of the one in which the delay is over.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    internal static SceneObject RootOf(Scene scene) => new("Scene") { scene = scene, IsActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        MarkDestroyed();
        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            component.Retire();
        }

        LeaveParent();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    private void Join(Scene? newScene)
    {
        if (newScene is not null && scene is null)
        {
            scene = newScene;
            children.ForEach(child => child.Join(newScene));
        }
    }

    private void RefreshActivity()
    {
        if (scene is null)
        {
            return;
        }

        // The hooks may switch other objects on and off, so each call keeps to its own stretch of the shared list.
        var affected = scene.ComponentsInTransition;
        var first = affected.Count;
        SpreadActivity(affected);
        var end = affected.Count;
        if (end > first && !IsActiveInScene)
        {
            scene.Routines.StopOrphans();
        }

        try
        {
            for (var i = first; i < end; i++)
            {
                affected[i].Wake();
            }

            for (var i = first; i < end; i++)
            {
                affected[i].SyncRunning();
            }
        }
        finally
        {
            affected.RemoveRange(first, end - first);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? this == scene?.Root);
        if (isActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
