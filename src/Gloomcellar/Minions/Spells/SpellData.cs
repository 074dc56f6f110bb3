using Newtonsoft.Json;

namespace KOB.Spells;

/// <summary>The saved state of one spell.</summary>
public sealed class SpellData : EntityData
{
    public const string SPELL_TAP_ID = "tap";
    public const string SPELL_FIRE_ID = "fire";
    public const string SPELL_FREEZE_ID = "freeze";
    public const string SPELL_HEAL_ID = "heal";

    public SpellData()
    {
    }

    public SpellData(string configId, int level = 0)
        : base(configId) => Level = level;

    /// <summary>The run-clock second of the last cast, at which the cooldown began.</summary>
    [JsonProperty("cst")] public double CoolDownTime { get; set; }

    /// <summary>0 until the spell is bought.</summary>
    [JsonProperty("lvl")] public int Level { get; set; }
}
