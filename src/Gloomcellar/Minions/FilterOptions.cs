/*
 * Holds a set of independent on/off switches that travels as JSON under fixed key names. It is an
 * immutable value: a changed set is made with a with expression, and two sets are equal when all
 * their switches agree. Serialization is opt-in, so a switch added without its own JsonProperty
 * would be silently left out of the JSON.
 */
using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>The filter switches of a minion list. With all of them off, every kind is shown.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct FilterOptions
{
    /// <summary>
    /// The key is spelled out apart from the property's name, so renaming the property keeps
    /// existing JSON readable, while changing the key makes the switch read as false.
    /// </summary>
    [JsonProperty("canLevelUp")] public bool CanLevelUp { get; init; }
    [JsonProperty("isCeiling")] public bool IsCeiling { get; init; }
    [JsonProperty("isGround")] public bool IsGround { get; init; }
    [JsonProperty("isTrap")] public bool IsTrap { get; init; }

    // Counted from 1, as the player sees them: IsRarity1 is a kind of rarity 0.
    [JsonProperty("isRarity1")] public bool IsRarity1 { get; init; }
    [JsonProperty("isRarity2")] public bool IsRarity2 { get; init; }
    [JsonProperty("isRarity3")] public bool IsRarity3 { get; init; }
    /// <summary>
    /// By the same shift this is rarity 3, the highest that a MinionConfig has.
    /// </summary>
    [JsonProperty("isRarity4")] public bool IsRarity4 { get; init; }

    [JsonProperty("isSmallSized")] public bool IsSmallSized { get; init; }
    [JsonProperty("isMediumSized")] public bool IsMediumSized { get; init; }
    [JsonProperty("isLargeSized")] public bool IsLargeSized { get; init; }

    [JsonProperty("isElementOrder")] public bool IsElementOrder { get; init; }
    [JsonProperty("isElementChaos")] public bool IsElementChaos { get; init; }
    [JsonProperty("isElementLight")] public bool IsElementLight { get; init; }
    [JsonProperty("isElementDeath")] public bool IsElementDeath { get; init; }
    [JsonProperty("isElementNature")] public bool IsElementNature { get; init; }

    [JsonProperty("hasEffectFreeze")] public bool HasEffectFreeze { get; init; }
    [JsonProperty("hasEffectHold")] public bool HasEffectHold { get; init; }
    [JsonProperty("hasEffectBurn")] public bool HasEffectBurn { get; init; }
    [JsonProperty("hasEffectPoison")] public bool HasEffectPoison { get; init; }
    [JsonProperty("hasEffectCurse1")] public bool HasEffectCurse1 { get; init; }
    [JsonProperty("hasEffectCurse2")] public bool HasEffectCurse2 { get; init; }
    [JsonProperty("hasEffectCutpurse")] public bool HasEffectCutpurse { get; init; }
    [JsonProperty("hasEffectMidas")] public bool HasEffectMidas { get; init; }
    [JsonProperty("hasEffectFear")] public bool HasEffectFear { get; init; }
    [JsonProperty("hasEffectPanic")] public bool HasEffectPanic { get; init; }
}
