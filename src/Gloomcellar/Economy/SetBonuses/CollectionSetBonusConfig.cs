using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>A bonus for owning enough kinds of minion of one element.</summary>
public sealed class CollectionSetBonusConfig : Config
{
    public CollectionSetBonusConfig(
        string id, string name, int spriteID, Element element, int elementCount, List<ElementModifier> elementModifiers)
        : base(id)
    {
        Name = name;
        SpriteID = spriteID;
        Element = element;
        ElementCount = elementCount;
        SetBonus = new(elementModifiers);
    }

    [JsonConstructor]
    private CollectionSetBonusConfig()
    {
    }

    /// <summary>A text key.</summary>
    [JsonProperty("name")]
    public string Name { get; private set; } = "";

    [JsonProperty("spriteID")]
    public int SpriteID { get; private set; }

    [JsonProperty("element")]
    public Element Element { get; private set; }

    /// <summary>The kinds needed; further copies of a kind do not count.</summary>
    [JsonProperty("elementCount")]
    public int ElementCount { get; private set; }

    [JsonProperty("setBonus")]
    public CollectionSetBonus SetBonus { get; private set; }

    public bool AreConditionsMet(IEnumerable<MinionStack> stacks) =>
        stacks.Count(stack => stack.Config.Element == Element && stack.TotalMinions > 0) >= ElementCount;
}
