using System.Runtime.CompilerServices;

namespace KOB;

/// <summary>Owns the models of one kind, keeps their records in the save and updates them once a frame.</summary>
public abstract class Controller<TConfig, TData, TModel> : Component, IController<TConfig, TData, TModel>
    where TConfig : Config
    where TData : Data
    where TModel : class, IModel<TData>
{
    private readonly List<TModel> models = [];
    private readonly List<TModel> removedModels = [];
    private Dictionary<TModel, List<Listening>>? listenedToWhileAttached;

    // Heroes come and go by the hundred thousand in a week replayed, so the lists of those that left are used again.
    private Stack<List<Listening>>? spareListenings;

    public event Action<IReadOnlyList<TModel>>? OnLoad;

    public IReadOnlyList<TConfig> Configs => configs;

    /// <summary>The live list. A removed model stays in it until the end of the next update.</summary>
    public IReadOnlyList<TModel> Models => models;

    /// <summary>The engine updates a controller also before it is loaded and after it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The live records of this kind inside the save.</summary>
    protected abstract ICollection<TData> datas { get; }

    protected abstract IReadOnlyList<TConfig> configs { get; }

    public abstract TData Data(TConfig config);

    public abstract TModel Model(TData data);

    public abstract TModel Model(TConfig config);

    public TConfig? Config(TData data) => Config(data.ConfigID);

    public TConfig? Config(string configID) => configs.WithID(configID);

    /// <summary>Builds a model for every saved record. Unload before loading again.</summary>
    public virtual void Load()
    {
        Log.Info($"{GetType().Name} - Load");
        foreach (var data in datas)
        {
            models.Add(Model(data));
        }

        IsLoaded = true;
        models.ForEach(onAttach);
        onLoad(models);
        OnLoad?.Invoke(models);
    }

    /// <summary>Drops the models. Their records stay in the save.</summary>
    public void Unload()
    {
        Log.Info($"{GetType().Name} - Unload");
        IsLoaded = false;
        foreach (var model in models.Where(model => !isRemoved(model)))
        {
            StopListening(model);
            onDetach(model);
        }

        onUnload(models);
        models.Clear();
        removedModels.Clear();
    }

    public TModel Add(TConfig config) => Add(Data(config));

    public TModel Add(TData data)
    {
        var model = Model(data);
        datas.Add(model.Data);
        models.Add(model);
        onAdd(model);
        onAttach(model);
        return model;
    }

    /// <summary>Takes the record out of the save at once. The model may get one more update before it leaves the list.</summary>
    /// <remarks>Does nothing for a model that has been removed already.</remarks>
    public void Remove(TModel model)
    {
        if (isRemoved(model) || !models.Contains(model))
        {
            return;
        }

        StopListening(model);
        onDetach(model);
        onRemove(model);
        datas.Remove(model.Data);
        removedModels.Add(model);
    }

    /// <remarks>Replaying time away calls this for every step, so it must not allocate, and is optimised at once.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Update()
    {
        // By index, because a model may add others, which are updated in the same round.
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (shouldUpdate(model))
            {
                model.Update();
            }
        }

        foreach (var model in removedModels)
        {
            models.Remove(model);
        }

        removedModels.Clear();
        onUpdate();
    }

    /// <summary>Whether the model has been removed and only waits for the next update to leave the list.</summary>
    protected bool isRemoved(TModel model) => removedModels.Contains(model);

    /// <summary>Sorts the models in place; equal ones may swap.</summary>
    protected virtual void sort(Comparison<TModel> sortFunc) => models.Sort(sortFunc);

    protected virtual bool shouldUpdate(TModel model) => true;

    /// <summary>
    /// Subscribes the handler to one of the model's events now, and unsubscribes it as the model leaves, before
    /// <see cref="onDetach"/>, so that no model that has left calls back into the controller. The ways to subscribe and
    /// unsubscribe are given the model, so that they can be static and listening allocates nothing.
    /// </summary>
    protected void ListenWhileAttached<THandler>(
        TModel model,
        THandler handler,
        Action<TModel, THandler> subscribe,
        Action<TModel, THandler> unsubscribe)
        where THandler : Delegate
    {
        listenedToWhileAttached ??= new(ReferenceEqualityComparer.Instance);
        if (!listenedToWhileAttached.TryGetValue(model, out var listenings))
        {
            listenedToWhileAttached[model] = listenings = spareListenings?.Count > 0 ? spareListenings.Pop() : [];
        }

        subscribe(model, handler);
        listenings.Add(new(handler, unsubscribe, Undoing<THandler>.Undo));
    }

    /// <summary>The model has joined the controller, whether loaded or added.</summary>
    protected virtual void onAttach(TModel model)
    {
    }

    private void StopListening(TModel model)
    {
        if (listenedToWhileAttached?.Remove(model, out var listenings) == true)
        {
            foreach (var listening in listenings)
            {
                listening.Undo(model, listening.Unsubscribe, listening.Handler);
            }

            listenings.Clear();
            (spareListenings ??= new()).Push(listenings);
        }
    }

    /// <summary>The model leaves the controller, whether unloaded or removed.</summary>
    protected virtual void onDetach(TModel model)
    {
    }

    protected virtual void onLoad(IReadOnlyList<TModel> models)
    {
    }

    protected virtual void onUnload(IReadOnlyList<TModel> models)
    {
    }

    protected virtual void onAdd(TModel model)
    {
    }

    protected virtual void onRemove(TModel model)
    {
    }

    /// <summary>Runs after the models of each round.</summary>
    protected virtual void onUpdate()
    {
    }

    /// <summary>One handler subscribed while a model is attached, and how to take it off again.</summary>
    private readonly record struct Listening(Delegate Handler, Delegate Unsubscribe, Action<TModel, Delegate, Delegate> Undo);

    /// <summary>Calls a typed way to unsubscribe through the untyped handles a <see cref="Listening"/> keeps.</summary>
    private static class Undoing<THandler>
        where THandler : Delegate
    {
        public static readonly Action<TModel, Delegate, Delegate> Undo =
            static (model, unsubscribe, handler) => ((Action<TModel, THandler>)unsubscribe)(model, (THandler)handler);
    }
}
