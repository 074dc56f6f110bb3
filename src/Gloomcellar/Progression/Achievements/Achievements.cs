namespace KOB.Achievements;

/// <summary>
/// Every level of every achievement, in the order of the configuration. A counter's new value is copied into the levels of
/// its id that are still open; a level that reaches its requirement completes and keeps that value for good. Complete levels
/// are claimed one by one, whoever listens to <see cref="OnClaimed"/> pays.
/// </summary>
public abstract class Achievements : Component
{
    private List<Achievement> models = [];

    /// <summary>A level took a counter value: from, to. Also raised when the two are equal.</summary>
    public event Action<Achievement, int, int>? OnChange;

    public event Action<Achievement>? OnCompleted;
    public event Action<Achievement>? OnClaimed;

    /// <summary>Empty until the first <see cref="Load"/>.</summary>
    public virtual IReadOnlyList<Achievement> Models => models;

    /// <summary>The levels by achievement: groups in the order that each id first appears, levels in list order.</summary>
    public IReadOnlyList<IReadOnlyList<Achievement>> Grouped =>
        [.. models.GroupBy(model => model.ID).Select(group => (IReadOnlyList<Achievement>)[.. group])];

    protected abstract IReadOnlyList<AchievementConfig> Configs { get; }

    /// <summary>The saved records. Nothing is ever taken out, also not when the configuration drops a level.</summary>
    protected abstract List<AchievementData> datas { get; }

    /// <summary>Builds a model for each configured level, on its saved record, which is made where there is none.</summary>
    public virtual void Load() => models = [.. Configs.Select(Model)];

    public virtual void Unload() => models = [];

    /// <summary>Copies a counter value into every level of the id that is neither complete nor claimed.</summary>
    public void Set(string id, int progress)
    {
        // Index by index: 45 levels on every kill and every coin, with nothing to allocate.
        var list = models;
        for (var i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (model.ID != id || model.IsComplete || model.IsClaimed)
            {
                continue;
            }

            var from = model.Gained;
            model.Set(progress);
            OnChange?.Invoke(model, from, model.Gained);
            if (model.IsComplete)
            {
                OnCompleted?.Invoke(model);
            }
        }
    }

    /// <summary>The same for all open levels of the achievement's id, not only this one.</summary>
    public void Set(Achievement achievement, int progress) => Set(achievement.ID, progress);

    /// <summary>Claims a complete level once. A level short of complete, or claimed already, changes nothing.</summary>
    public void Claim(Achievement achievement)
    {
        if (achievement.IsClaimed)
        {
            return;
        }

        achievement.Claim();
        if (achievement.IsClaimed)
        {
            OnClaimed?.Invoke(achievement);
        }
    }

    public virtual AchievementConfig Config(AchievementData data) => Config(data.ConfigID);

    /// <summary>The level whose unique id this is; there must be one.</summary>
    public virtual AchievementConfig Config(string configID) =>
        Configs.FirstOrDefault(config => config.UniqueID == configID)
        ?? throw new KeyNotFoundException($"no achievement level \"{configID}\" in the configuration");

    /// <summary>The saved record of the level, added to the save when it has none yet.</summary>
    public virtual AchievementData Data(AchievementConfig config)
    {
        var uniqueID = config.UniqueID;
        var saved = datas;
        foreach (var data in saved)
        {
            if (data.ConfigID == uniqueID)
            {
                return data;
            }
        }

        var created = new AchievementData(uniqueID);
        saved.Add(created);
        return created;
    }

    public virtual Achievement Model(AchievementData data) => new(Config(data), data);

    public virtual Achievement Model(AchievementConfig config) => new(config, Data(config));
}
