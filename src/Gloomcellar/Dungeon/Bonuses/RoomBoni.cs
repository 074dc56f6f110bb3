using Newtonsoft.Json;

namespace KOB;

/// <summary>Which bonus waits at which depth of which mission.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RoomBoni(Dictionary<int, Dictionary<int, RoomBonus2>> levelBonuses)
{
    public RoomBoni()
        : this([])
    {
    }

    /// <summary>By the mission's running number, then by depth. A missing key means no bonus.</summary>
    [JsonProperty("levelBonuses")]
    public Dictionary<int, Dictionary<int, RoomBonus2>> LevelBonuses { get; private set; } = levelBonuses;

    /// <summary>The bonus of exactly this depth of this mission.</summary>
    public RoomBonus2 Get(int levelIndex, int depth) =>
        LevelBonuses.TryGetValue(levelIndex, out var depths) ? depths.GetValueOrDefault(depth) : default;

    /// <summary>All that has been earned: every bonus of the earlier missions, and this one's down to the depth.</summary>
    public RoomBonus2 Total(int levelIndex, int depth)
    {
        var earned =
            from level in LevelBonuses
            from room in level.Value
            where level.Key < levelIndex || (level.Key == levelIndex && room.Key <= depth)
            select room.Value;
        return earned.Aggregate(default(RoomBonus2), (total, bonus) => total.Combine(bonus));
    }
}
