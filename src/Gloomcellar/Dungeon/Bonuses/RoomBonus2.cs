using System.Diagnostics.Contracts;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The advantages that one room brings, or the sum of several. The default value is no bonus.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct RoomBonus2
{
    [JsonProperty("beastiary")] public bool Beastiary { get; init; }
    [JsonProperty("fireSpell")] public bool FireSpell { get; init; }
    [JsonProperty("iceSpell")] public bool IceSpell { get; init; }
    [JsonProperty("healingSpell")] public bool HealingSpell { get; init; }

    /// <summary>A spell can be upgraded while its level is at most this.</summary>
    [JsonProperty("spellMaxLevel")] public int SpellMaxLevel { get; init; }

    /// <summary>The share added to every minion's health; 0.1 is 10 %.</summary>
    [JsonProperty("minionHealth")] public float MinionHealth { get; init; }

    /// <summary>The share added to every minion's damage.</summary>
    [JsonProperty("minionDamage")] public float MinionDamage { get; init; }

    [JsonProperty("minionMaxLevel")] public int MinionMaxLevel { get; init; }

    /// <summary>A share that is only shown; no rule reads it.</summary>
    [JsonProperty("goldSaved")] public float GoldSaved { get; init; }

    [JsonProperty("startRooms")] public int ExtraStartRooms { get; init; }

    /// <summary>Seconds. Like the diamonds and the keys, they are granted once, when the room is dug.</summary>
    [JsonProperty("premiumTime")] public double PremiumTime { get; init; }

    [JsonProperty("diamonds")] public int Diamonds { get; init; }
    [JsonProperty("keys")] public int Keys { get; init; }

    // The levels of the potions' effects.
    [JsonProperty("healingPotion")] public int HealingPotion { get; init; }
    [JsonProperty("strengthPotion")] public int StrengthPotion { get; init; }
    [JsonProperty("defensePotion")] public int DefensePotion { get; init; }
    [JsonProperty("acidPotion")] public int AcidPotion { get; init; }

    /// <summary>Both bonuses as one: whatever either unlocks, and the sums of their numbers.</summary>
    [Pure]
    public RoomBonus2 Combine(RoomBonus2 other) => new()
    {
        Beastiary = Beastiary || other.Beastiary,
        FireSpell = FireSpell || other.FireSpell,
        IceSpell = IceSpell || other.IceSpell,
        HealingSpell = HealingSpell || other.HealingSpell,
        SpellMaxLevel = SpellMaxLevel + other.SpellMaxLevel,
        MinionHealth = MinionHealth + other.MinionHealth,
        MinionDamage = MinionDamage + other.MinionDamage,
        MinionMaxLevel = MinionMaxLevel + other.MinionMaxLevel,
        GoldSaved = GoldSaved + other.GoldSaved,
        ExtraStartRooms = ExtraStartRooms + other.ExtraStartRooms,
        PremiumTime = PremiumTime + other.PremiumTime,
        Diamonds = Diamonds + other.Diamonds,
        Keys = Keys + other.Keys,
        HealingPotion = HealingPotion + other.HealingPotion,
        StrengthPotion = StrengthPotion + other.StrengthPotion,
        DefensePotion = DefensePotion + other.DefensePotion,
        AcidPotion = AcidPotion + other.AcidPotion,
    };

    public int GetBonusCount() => GetBonusTypes().Count;

    /// <summary>The kinds that this bonus holds, in the order in which they are shown to the player.</summary>
    public IReadOnlyList<RoomBonusType> GetBonusTypes()
    {
        (RoomBonusType Type, bool IsPresent)[] kinds =
        [
            (RoomBonusType.ALLOW_BEASTIARY, Beastiary),
            (RoomBonusType.ALLOW_SPELL_FIRE, FireSpell),
            (RoomBonusType.ALLOW_SPELL_FREEZE, IceSpell),
            (RoomBonusType.ALLOW_SPELL_HEAL, HealingSpell),
            (RoomBonusType.INCREASE_SPELL_MAX_LEVEL, SpellMaxLevel > 0),
            (RoomBonusType.INCREASE_MINION_DAMAGE, MinionDamage > 0),
            (RoomBonusType.INCREASE_MINION_HEALTH, MinionHealth > 0),
            (RoomBonusType.INCREASE_MINION_MAX_LEVEL, MinionMaxLevel > 0),
            (RoomBonusType.INCREASE_GOLD_SAVED, GoldSaved > 0),
            (RoomBonusType.GRANT_PREMIUM_TIME, PremiumTime > 0),
            (RoomBonusType.GRANT_DIAMONDS, Diamonds > 0),
            (RoomBonusType.GRANT_KEYS, Keys > 0),
            (RoomBonusType.INCREASE_HEALING_POTION_LEVEL, HealingPotion > 0),
            (RoomBonusType.INCREASE_STRENGTH_POTION_LEVEL, StrengthPotion > 0),
            (RoomBonusType.INCREASE_DEFENSE_POTION_LEVEL, DefensePotion > 0),
            (RoomBonusType.INCREASE_ACID_POTION_LEVEL, AcidPotion > 0),
            (RoomBonusType.GRANT_EXTRA_START_ROOM, ExtraStartRooms > 0),
        ];
        return [.. kinds.Where(kind => kind.IsPresent).Select(kind => kind.Type)];
    }
}
