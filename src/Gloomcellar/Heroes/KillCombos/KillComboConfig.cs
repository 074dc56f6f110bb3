using Newtonsoft.Json;

namespace KOB.KillCombo;

/// <summary>How long a run of hero kills lasts and what it is worth. In both formulas x is the combo's count.</summary>
public sealed class KillComboConfig : Config
{
    /// <summary>The one combo that the game uses.</summary>
    public const string DEFAULT_ID = "0";

    public KillComboConfig()
    {
    }

    public KillComboConfig(string id, MathParserExpression comboTime, MathParserExpression comboMultiplier)
        : base(id)
    {
        ComboTime = comboTime;
        ComboMultiplier = comboMultiplier;
    }

    /// <summary>Seconds that the combo survives after its latest kill.</summary>
    [JsonProperty("ct")]
    public MathParserExpression ComboTime { get; private set; } = new();

    /// <summary>Multiplies the drop chances.</summary>
    [JsonProperty("cb")]
    public MathParserExpression ComboMultiplier { get; private set; } = new();
}
