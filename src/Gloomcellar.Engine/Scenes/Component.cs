namespace Gloomcellar.Engine;

/// <summary>One piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component : INode
{
    private SceneObject? owner;
    private bool hasWoken;
    private bool isRunning;
    private Subscriptions? subscriptions;
    private Subscriptions? subscriptionsWhileEnabled;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");

    /// <summary>The scene, from the moment the component's tree is put into one. Constructors cannot use it.</summary>
    public Scene Scene => Object.Scene;

    /// <summary>The scene, if the component is on an object in one.</summary>
    internal Scene? SceneIfAny => owner is { IsInScene: true } ? owner.Scene : null;

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is active in a scene.</summary>
    public bool IsActive => Enabled && !IsDestroyed && owner is { IsActiveInScene: true };

    public bool IsDestroyed { get; private set; }

    protected Log Log => Scene.Log;

    internal bool HasStarted { get; private set; }
    internal bool GetsUpdates => isRunning && HasStarted;

    /// <summary>Runs the routine's first step now and the rest as its waits allow, while this object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>
    /// Subscribes the handler now and unsubscribes it when this component is destroyed, after <see cref="OnDestroyed"/>, so
    /// that no handler outlives its component. Disabling keeps it, as an inactive object keeps its subscriptions.
    /// </summary>
    protected void Listen<THandler>(THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate => (subscriptions ??= new()).Add(handler, subscribe, unsubscribe);

    /// <summary>
    /// Subscribes the handler now and unsubscribes it when this component is next disabled, after <see cref="OnDisabled"/>,
    /// or destroyed. Called from <see cref="OnEnabled"/>, it listens while the component is enabled.
    /// </summary>
    protected void ListenWhileEnabled<THandler>(THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate => (subscriptionsWhileEnabled ??= new()).Add(handler, subscribe, unsubscribe);

    /// <summary>Runs once a frame.</summary>
    public virtual void Update()
    {
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active in a scene. Its whole tree exists by then.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs once, before the first update and after whoever made the object has set it up.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs once a frame, after all updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppPause(bool isPaused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>
    /// Says that this component wants another size. Unlike the object's own, it may be called from initialisers.
    /// </summary>
    protected void InvalidateLayout() => owner?.InvalidateLayout();

    internal void PutOn(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} is already on an object.");
        }

        owner = target;
    }

    internal void Wake()
    {
        if (!hasWoken && Object.IsActiveInScene)
        {
            hasWoken = true;
            Scene.Register(this);
            Awake();
        }
    }

    internal void SyncRunning()
    {
        if (!hasWoken || isRunning == IsActive)
        {
            return;
        }

        isRunning = !isRunning;
        if (isRunning)
        {
            OnEnabled();
        }
        else
        {
            OnDisabled();
            subscriptionsWhileEnabled?.Clear();
        }
    }

    internal void StartIfDue()
    {
        if (isRunning && !HasStarted)
        {
            HasStarted = true;
            Start();
        }
    }

    internal void Retire()
    {
        IsDestroyed = true;
        if (hasWoken)
        {
            OnDestroyed();
        }

        subscriptionsWhileEnabled?.Clear();
        subscriptions?.Clear();
    }
}
