namespace KOB;

/// <summary>The living form of a saved record.</summary>
public interface IModel<out TData>
    where TData : Data
{
    string ID { get; }

    string ConfigID { get; }

    /// <summary>Free for the model's owner to use.</summary>
    string? Tag { get; set; }

    TData Data { get; }

    /// <summary>One step of the model's behaviour.</summary>
    void Update();
}
