using KOB.SetBonuses;
using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>One artifact.</summary>
public sealed class ArtifactConfig : Config
{
    public ArtifactConfig(
        string id,
        string name,
        int spriteId,
        int numParts,
        ArtifactEffectType effectType,
        Element fogElement = Element.NATURE,
        List<ElementModifierFormula>? elementModifiers = null)
        : base(id)
    {
        Name = name;
        SpriteId = spriteId;
        NumParts = numParts;
        Effect = new(effectType, fogElement, elementModifiers);
    }

    [JsonConstructor]
    private ArtifactConfig()
    {
    }

    /// <summary>A text key; with "_descr" appended it is the key of the description.</summary>
    [JsonProperty("name")]
    public string Name { get; private set; } = "";

    [JsonProperty("sprite")]
    public int SpriteId { get; private set; }

    /// <summary>Every story mission awards one part.</summary>
    [JsonProperty("parts")]
    public int NumParts { get; private set; }

    [JsonProperty("effect")]
    public ArtifactEffectConfig Effect { get; private set; }
}
