namespace KOB.Help;

/// <summary>Makes a page's entries from the configuration: one for each thing of a kind.</summary>
public abstract class HelpViewPageContentLoader : Component
{
    private GameConfig? gameConfig;

    /// <summary>Where the made entries go, in the page's layout.</summary>
    public SceneObject contentParent { get; set; } = null!;

    protected GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    /// <summary>The ids of every entry that the loader can make, in the order of their source.</summary>
    public abstract IReadOnlyList<string> GetDynamicEntryIDs();

    public virtual int GetDynamicEntryCount() => GetDynamicEntryIDs().Count;

    /// <summary>Entries for the unlocked ids; some loaders make them all and leave the hiding to the page.</summary>
    public abstract HelpViewEntry[] GenerateEntries(IReadOnlyCollection<string> visibleIDs, SceneObject parent);

    public abstract HelpViewEntry[] GenerateAllEntries(SceneObject parent);

    public HelpViewEntry[] LoadContent(IReadOnlyCollection<string> visibleIds) => GenerateEntries(visibleIds, contentParent);

    public HelpViewEntry[] LoadContent() => GenerateAllEntries(contentParent);
}

/// <summary>An entry view that a loader fills from the thing that its key names.</summary>
public abstract class HelpEntryView<TKey> : Component
{
    public abstract void Init(TKey key);
}

/// <summary>A loader of entries of one kind, each made from <see cref="entryPrefab"/> and filled by its key.</summary>
public abstract class HelpContentLoader<TKey, TEntry> : HelpViewPageContentLoader where TEntry : HelpEntryView<TKey>
{
    /// <summary>The entry view that each key gets.</summary>
    public required Template<TEntry> entryPrefab { get; init; }

    /// <summary>Whether only the unlocked keys get entries. Otherwise all are made and the page hides the locked ones.</summary>
    protected abstract bool HeedsVisibleIDs { get; }

    /// <summary>The keys, in the order of their source.</summary>
    protected abstract IEnumerable<TKey> Keys { get; }

    public override IReadOnlyList<string> GetDynamicEntryIDs() => [.. Keys.Select(EntryID)];

    public override HelpViewEntry[] GenerateEntries(IReadOnlyCollection<string> visibleIDs, SceneObject parent) =>
        [.. Keys.Where(key => !HeedsVisibleIDs || visibleIDs.Contains(EntryID(key))).Select(key => Generate(key, parent))];

    public override HelpViewEntry[] GenerateAllEntries(SceneObject parent) => [.. Keys.Select(key => Generate(key, parent))];

    protected abstract string EntryID(TKey key);

    private HelpViewEntry Generate(TKey key, SceneObject parent)
    {
        var view = parent.Instantiate(entryPrefab);
        view.Init(key);
        var entry = view.Object.Require<HelpViewEntry>();
        entry.Id = EntryID(key);
        return entry;
    }
}
