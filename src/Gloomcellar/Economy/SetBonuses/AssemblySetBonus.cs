/*
 * Holds six stat gains as one value that can be added and scaled, so that bonuses combine without
 * handling each stat.
 */
using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>What the minions of a room gain, as fractions: 0.1 is 10 percent.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct AssemblySetBonus(
    [property: JsonProperty("attackFactor")] float Attack = 0,
    [property: JsonProperty("defenseFactor")] float Defense = 0,
    [property: JsonProperty("hpFactor")] float HP = 0,
    [property: JsonProperty("speedFactor")] float Speed = 0,
    [property: JsonProperty("regenFactor")] float Regen = 0,
    [property: JsonProperty("effectFactor")] float Effect = 0)
{
    /// <summary>
    /// Stat by stat. A default bonus is all zeros and changes nothing, so it can start a sum.
    /// </summary>
    public static AssemblySetBonus operator +(AssemblySetBonus a, AssemblySetBonus b) =>
        new(a.Attack + b.Attack, a.Defense + b.Defense, a.HP + b.HP, a.Speed + b.Speed, a.Regen + b.Regen, a.Effect + b.Effect);

    /// <summary>
    /// Scales every stat: 0.1 attack times 3 is 0.3.
    /// </summary>
    public static AssemblySetBonus operator *(AssemblySetBonus a, float factor) =>
        new(a.Attack * factor, a.Defense * factor, a.HP * factor, a.Speed * factor, a.Regen * factor, a.Effect * factor);
}
