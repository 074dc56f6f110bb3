namespace KOB;

/// <summary>The scene view of one model.</summary>
public abstract class Entity<TModel> : Component
{
    public abstract TModel Model { get; }

    /// <summary>Binds the view to its model. A view that already exists may be set up again.</summary>
    public abstract void Setup(TModel model);
}

/// <summary>A component that is updated only between an explicit set-up and tear-down.</summary>
public class Entity : Component
{
    public Game? Game { get; private set; }
    public bool IsSetup { get; private set; }
    public bool IsTornDown { get; private set; }

    public void Setup(Game game)
    {
        Log.Info($"{GetType().Name} Setup");
        Game = game;
        IsSetup = true;
        onSetup();
    }

    /// <param name="duration">Seconds until the object is destroyed, if <paramref name="destroy"/> asks for that.</param>
    public void TearDown(float duration, bool destroy)
    {
        Log.Info($"{GetType().Name} TearDown");
        IsTornDown = true;
        if (IsSetup)
        {
            onTearDown();
        }

        if (destroy)
        {
            Object.Destroy(duration);
        }
    }

    public sealed override void Update()
    {
        if (IsSetup && !IsTornDown)
        {
            onUpdate();
        }
    }

    protected virtual void onSetup()
    {
    }

    protected virtual void onTearDown()
    {
    }

    protected virtual void onUpdate()
    {
    }
}
