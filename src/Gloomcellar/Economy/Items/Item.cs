namespace KOB.Items;

/// <summary>A potion in the inventory: its count, and the effects that using it applies.</summary>
public class Item(ItemConfig config, ItemData data) : IModel<ItemData>
{
    public string ID => data.ID;
    public string ConfigID => config.ID;
    public string? Tag { get; set; }
    public ItemData Data => data;
    public ItemConfig Config => config;

    /// <summary>The potion's name in the player's language.</summary>
    public virtual string Name => throw new NotImplementedException();

    /// <summary>What the potion does, with its strength and duration filled in.</summary>
    public virtual string Description => throw new NotImplementedException();

    /// <summary>Applies the potion's effects to those that it is for, and plays its sound.</summary>
    public virtual void Use() => throw new NotImplementedException();

    /// <summary>A potion changes only when it is used.</summary>
    public void Update()
    {
    }
}
