namespace KOB.SetBonuses;

#pragma warning disable CS0067 // raised once the bonuses are written

/// <summary>Bonuses for minions that are placed together, and for what the collection holds.</summary>
public sealed partial class SetBonuses : Component
{
    /// <summary>A collection bonus is met that was not before.</summary>
    public event Action<CollectionSetBonusConfig>? OnCollectionBonusActivated;

    public IReadOnlyList<AssemblySetBonusConfig> AssemblySetBonusesConfigs => throw new NotImplementedException();

    public IReadOnlyList<CollectionSetBonusConfig> CollectionSetBonusesConfigs => throw new NotImplementedException();

    /// <summary>The ids of the collection bonuses met, as saved.</summary>
    public IReadOnlyList<string> CollectionBonusIDs => throw new NotImplementedException();

    public AssemblySetBonusConfig? GetAssemblySetBonusConfigById(string id) => throw new NotImplementedException();

    public CollectionSetBonusConfig? GetCollectionSetBonusConfigById(string id) => throw new NotImplementedException();

    /// <summary>The collection bonuses that the deck meets now, in configuration order.</summary>
    public IReadOnlyList<CollectionSetBonusConfig> GetCollectionBonuses() => throw new NotImplementedException();

    /// <summary>Refreshes the saved list of met collection bonuses, and tells of each that is new.</summary>
    public void UpdateCollectionBonuses() => throw new NotImplementedException();
}
