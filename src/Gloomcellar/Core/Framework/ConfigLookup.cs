namespace KOB;

public static class ConfigLookup
{
    /// <summary>The first record with exactly this id, or none. Allocates nothing, so it may be used while replaying.</summary>
    public static TConfig? WithID<TConfig>(this IReadOnlyList<TConfig> configs, string? id)
        where TConfig : Config
    {
        for (var i = 0; i < configs.Count; i++)
        {
            if (configs[i].ID == id)
            {
                return configs[i];
            }
        }

        return null;
    }
}
