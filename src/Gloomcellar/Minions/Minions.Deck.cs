namespace KOB.Minions;

// The cards that the player holds. A placed copy is not in the deck.
public sealed partial class Minions
{
    private readonly Dictionary<string, int> placedCountDict = [];

    // Stands in for the entry of a kind that the player does not own, and is never written to.
    private readonly MinionClassData emptyClassData = new(count: 0);

    /// <summary>New copies have arrived. One that comes back from the dungeon is not new.</summary>
    public event Action<IReadOnlyList<(MinionConfig Config, int Amount)>>? OnMinionsGained;

    /// <summary>The kinds that have a deck entry.</summary>
    public IEnumerable<MinionStack> Stacks =>
        gameData.MinionClassDatas.Keys.Select(id => Config(id)).OfType<MinionConfig>().Select(StackOf);

    /// <summary>Every kind, owned or not.</summary>
    public IEnumerable<MinionStack> AllStacks => Configs.Select(StackOf);

    /// <summary>The kind's deck entry; an empty one, for reading only, if it has none.</summary>
    public MinionClassData ClassData(MinionConfig config) =>
        gameData.MinionClassDatas.TryGetValue(config.ID, out var entry) ? entry : emptyClassData;

    public int Available(MinionConfig config) => ClassData(config).Count;

    public int Placed(MinionConfig config) => placedCountDict.GetValueOrDefault(config.ID);

    public int Total(MinionConfig config) => Available(config) + Placed(config);

    public int NumFoundMinions(MinionConfig config) => Total(config);

    public int GetMinionCountInDeck(string id) => gameData.MinionClassDatas.GetValueOrDefault(id)?.Count ?? 0;

    public bool HasMinionInDeck(string id) => GetMinionCountInDeck(id) > 0;

    public void AddToDeck(MinionConfig config, int amount) => AddToDeck([(config, amount)]);

    public void AddToDeck(IEnumerable<(MinionConfig Config, int Amount)> pairs)
    {
        var gained = pairs.ToList();
        gained.ForEach(pair => addToDeck(pair.Config.ID, pair.Amount));
        OnMinionsGained?.Invoke(gained);
    }

    /// <returns>False, with nothing taken, when the deck holds no copy or fewer than asked for.</returns>
    public bool RemoveFromDeck(MinionConfig config, int count)
    {
        if (Available(config) < Math.Max(count, 1))
        {
            return false;
        }

        ClassData(config).Count -= count;
        return true;
    }

    /// <summary>Forgets a kind of which no copy is left, and its level, upgrades and refinement with it.</summary>
    public bool RemoveMinionEntryIfStackIsEmpty(MinionStack stack) =>
        stack.TotalMinions == 0 && gameData.MinionClassDatas.Remove(stack.Config.ID);

    private MinionStack StackOf(MinionConfig config) => new(config, Placed, Available);

    /// <summary>The kind's deck entry for writing; made if there is none.</summary>
    private MinionClassData OwnClassData(string id) =>
        gameData.MinionClassDatas.GetValueOrDefault(id) ?? (gameData.MinionClassDatas[id] = new MinionClassData(count: 0));

    private void addToDeck(string id, int amount) => OwnClassData(id).Count += amount;

    private void countPlaced(string id, int change) => placedCountDict[id] = placedCountDict.GetValueOrDefault(id) + change;
}
