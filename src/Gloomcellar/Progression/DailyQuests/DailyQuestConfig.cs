using KOB.Heroes;
using Newtonsoft.Json;

namespace KOB.DailyQuests;

/// <summary>The template of a daily quest.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyQuestConfig(DailyQuestType questType, int goal, int[][]? additionalParamsPools)
{
    [JsonConstructor]
    private DailyQuestConfig() : this(default, 0, null) { }

    [JsonProperty("type")] public DailyQuestType QuestType { get; private set; } = questType;

    [JsonProperty("goal")] public int Goal { get; private set; } = goal;

    /// <summary>One pool for each parameter of the quest type, if it has any. A quest draws one value from each.</summary>
    [JsonProperty("additionalParams")] public int[][]? AdditionalParamsPools { get; private set; } = additionalParamsPools;

    public static int[] GetIntArray(params Element[] elements) => [.. elements.Select(element => (int)element)];

    public static int[] GetIntArray(params DamageSource[] sources) => [.. sources.Select(source => (int)source)];
}
