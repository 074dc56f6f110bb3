/*
 * Keeps sixteen saved counters, one for each pairing of four potion kinds with four chest
 * rarities. Each public getter or setter hands the four fields of its kind, in the order silver,
 * gold, royal, boss, to the shared Get or Set, which picks one by rarity. The rarity numbers match
 * those of RiggingConfig.GetMaxPotionsForChestRarity, so a count and its limit can be looked up
 * with the same number.
 */
using Newtonsoft.Json;

namespace KOB;

// How many potions of each kind the chests of each rarity have given. The order puts them behind the flags in the file.
public sealed partial class RiggingData
{
    /// <summary>
    /// Json.NET reads and writes these private fields only because of their attributes. The quoted
    /// names are the keys in the save: changing one leaves the old count unread, and the field
    /// stays at 0.
    /// </summary>
    [JsonProperty("healingPotionsFromSilverChest", Order = 1)] private int healingSilver;
    [JsonProperty("healingPotionsFromGoldChest", Order = 1)] private int healingGold;
    [JsonProperty("healingPotionsFromRoyalChest", Order = 1)] private int healingRoyal;
    [JsonProperty("healingPotionsFromBossChest", Order = 1)] private int healingBoss;

    [JsonProperty("strengthPotionsFromSilverChest", Order = 1)] private int strengthSilver;
    [JsonProperty("strengthPotionsFromGoldChest", Order = 1)] private int strengthGold;
    [JsonProperty("strengthPotionsFromRoyalChest", Order = 1)] private int strengthRoyal;
    [JsonProperty("strengthPotionsFromBossChest", Order = 1)] private int strengthBoss;

    [JsonProperty("acidPotionsFromSilverChest", Order = 1)] private int acidSilver;
    [JsonProperty("acidPotionsFromGoldChest", Order = 1)] private int acidGold;
    [JsonProperty("acidPotionsFromRoyalChest", Order = 1)] private int acidRoyal;
    [JsonProperty("acidPotionsFromBossChest", Order = 1)] private int acidBoss;

    [JsonProperty("immunityPotionsFromSilverChest", Order = 1)] private int immunitySilver;
    [JsonProperty("immunityPotionsFromGoldChest", Order = 1)] private int immunityGold;
    [JsonProperty("immunityPotionsFromRoyalChest", Order = 1)] private int immunityRoyal;
    [JsonProperty("immunityPotionsFromBossChest", Order = 1)] private int immunityBoss;

    public int GetNumHealingPotionsForChestRarity(int rarity) =>
        Get(rarity, healingSilver, healingGold, healingRoyal, healingBoss);

    /// <summary>
    /// Stores a total and does not add to it, so a caller that counts up must read the old value
    /// first. With rarity 2 and value 5, healingRoyal becomes 5.
    /// </summary>
    public void SetNumHealingPotionsForChestRarity(int rarity, int value) =>
        Set(rarity, value, ref healingSilver, ref healingGold, ref healingRoyal, ref healingBoss);

    public int GetNumStrengthPotionsForChestRarity(int rarity) =>
        Get(rarity, strengthSilver, strengthGold, strengthRoyal, strengthBoss);

    public void SetNumStrengthPotionsForChestRarity(int rarity, int value) =>
        Set(rarity, value, ref strengthSilver, ref strengthGold, ref strengthRoyal, ref strengthBoss);

    public int GetNumAcidPotionsForChestRarity(int rarity) =>
        Get(rarity, acidSilver, acidGold, acidRoyal, acidBoss);

    public void SetNumAcidPotionsForChestRarity(int rarity, int value) =>
        Set(rarity, value, ref acidSilver, ref acidGold, ref acidRoyal, ref acidBoss);

    public int GetNumImmunityPotionsForChestRarity(int rarity) =>
        Get(rarity, immunitySilver, immunityGold, immunityRoyal, immunityBoss);

    public void SetNumImmunityPotionsForChestRarity(int rarity, int value) =>
        Set(rarity, value, ref immunitySilver, ref immunityGold, ref immunityRoyal, ref immunityBoss);

    /// <summary>
    /// A rarity outside 0 to 3 gives 0, as the configured limit does.
    /// </summary>
    private static int Get(int rarity, int silver, int gold, int royal, int boss) => rarity switch
    {
        0 => silver,
        1 => gold,
        2 => royal,
        3 => boss,
        _ => 0,
    };

    /// <summary>
    /// The fields come by ref so that the assignment reaches the object and not a copy. A rarity
    /// outside 0 to 3 changes nothing, and the value is stored without a range check.
    /// </summary>
    private static void Set(int rarity, int value, ref int silver, ref int gold, ref int royal, ref int boss)
    {
        switch (rarity)
        {
            case 0: silver = value; break;
            case 1: gold = value; break;
            case 2: royal = value; break;
            case 3: boss = value; break;
        }
    }
}
