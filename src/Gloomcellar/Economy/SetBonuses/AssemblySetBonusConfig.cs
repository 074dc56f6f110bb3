/*
 * Describes one room bonus: its type, thresholds and gains. Objects come either from JSON, through
 * the private constructor and setters, or from code, through a factory for each type that fills in
 * the one threshold it needs and zeros the rest. The other part of the class reads these values to
 * work out a level.
 */
using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>A bonus for a room whose minions match. Of the five thresholds only that of its type counts.</summary>
public sealed partial class AssemblySetBonusConfig : Config
{
    public AssemblySetBonusConfig(
        string id,
        AssemblySetBonusType type,
        string name,
        int spriteID,
        Element element,
        int elementCount,
        int effectCount,
        int trapCount,
        int ceilingCount,
        int sameCount,
        AssemblySetBonus bonus,
        AssemblySetBonus bonusIncrease)
        : base(id)
    {
        // The five counts are all plain integers, so the compiler will not notice if a caller
        // swaps two of them.
        Type = type;
        Name = name;
        SpriteID = spriteID;
        Element = element;
        ElementCount = elementCount;
        EffectCount = effectCount;
        TrapCount = trapCount;
        CeilingCount = ceilingCount;
        SameCount = sameCount;
        Bonus = bonus;
        BonusIncrease = bonusIncrease;
    }

    /// <summary>
    /// The attribute makes Newtonsoft use this constructor rather than the public one, then set the
    /// properties. Private setters are written only because each carries JsonProperty, so a new
    /// property needs it too.
    /// </summary>
    [JsonConstructor]
    private AssemblySetBonusConfig()
    {
    }

    [JsonProperty("type")]
    public AssemblySetBonusType Type { get; private set; }

    /// <summary>A text key.</summary>
    [JsonProperty("name")]
    public string Name { get; private set; } = "";

    [JsonProperty("spriteID")]
    public int SpriteID { get; private set; }

    /// <summary>Matters only to an element bonus.</summary>
    [JsonProperty("element")]
    public Element Element { get; private set; }

    /// <summary>
    /// Compared with the summed width of the matching minions, not with their number.
    /// </summary>
    [JsonProperty("elementCount")]
    public int ElementCount { get; private set; }

    /// <summary>
    /// Occurrences of one effect id across the room; a minion whose effects repeat an id counts
    /// more than once.
    /// </summary>
    [JsonProperty("effectCount")]
    public int EffectCount { get; private set; }

    /// <summary>
    /// Also a summed width, as is the ceiling threshold, which takes the minions in row 1.
    /// </summary>
    [JsonProperty("traps")]
    public int TrapCount { get; private set; }

    [JsonProperty("ceilings")]
    public int CeilingCount { get; private set; }

    /// <summary>
    /// Copies of a single minion config, whatever their width.
    /// </summary>
    [JsonProperty("same")]
    public int SameCount { get; private set; }

    [JsonProperty("bonus")]
    public AssemblySetBonus Bonus { get; private set; }

    /// <summary>Added to <see cref="Bonus"/> once for each level above the threshold.</summary>
    [JsonProperty("bonusIncrease")]
    public AssemblySetBonus BonusIncrease { get; private set; }

    public static AssemblySetBonusConfig ELEMENT(
        string id, string name, int spriteID, Element element, int elementCount,
        AssemblySetBonus bonus, AssemblySetBonus bonusIncrease) =>
        new(id, AssemblySetBonusType.ELEMENT, name, spriteID, element, elementCount, 0, 0, 0, 0, bonus, bonusIncrease);

    /// <summary>
    /// Element.ORDER only fills the parameter here and in the factories below, since only the
    /// ELEMENT type reads it.
    /// </summary>
    public static AssemblySetBonusConfig EFFECTS(
        string id, string name, int spriteID, int effectCount, AssemblySetBonus bonus, AssemblySetBonus bonusIncrease) =>
        new(id, AssemblySetBonusType.EFFECT, name, spriteID, Element.ORDER, 0, effectCount, 0, 0, 0, bonus, bonusIncrease);

    public static AssemblySetBonusConfig TRAPS(
        string id, string name, int spriteID, int trapCount, AssemblySetBonus bonus, AssemblySetBonus bonusIncrease) =>
        new(id, AssemblySetBonusType.TRAPS, name, spriteID, Element.ORDER, 0, 0, trapCount, 0, 0, bonus, bonusIncrease);

    public static AssemblySetBonusConfig CEILING(
        string id, string name, int spriteID, int ceilingCount, AssemblySetBonus bonus, AssemblySetBonus bonusIncrease) =>
        new(id, AssemblySetBonusType.CEILING, name, spriteID, Element.ORDER, 0, 0, 0, ceilingCount, 0, bonus, bonusIncrease);

    public static AssemblySetBonusConfig SAME(
        string id, string name, int spriteID, int sameCount, AssemblySetBonus bonus, AssemblySetBonus bonusIncrease) =>
        new(id, AssemblySetBonusType.SAME, name, spriteID, Element.ORDER, 0, 0, 0, 0, sameCount, bonus, bonusIncrease);
}
