namespace KOB;

/// <summary>The owner of all models of one kind.</summary>
public interface IController<TConfig, TData, TModel>
{
    IReadOnlyList<TConfig> Configs { get; }

    IReadOnlyList<TModel> Models { get; }

    void Load();

    void Unload();

    /// <summary>A new model over an existing saved record.</summary>
    TModel Model(TData data);

    /// <summary>A new model over a new saved record.</summary>
    TModel Model(TConfig config);

    TConfig? Config(TData data);

    TConfig? Config(string configID);

    /// <summary>A new saved record.</summary>
    TData Data(TConfig config);
}

/// <summary>A controller that also owns its models' views.</summary>
public interface IController<TConfig, TData, TModel, out TView> : IController<TConfig, TData, TModel>
{
    IEnumerable<TView> Instances { get; }
}
