/*
 * Pairs fixed modifier settings with an expression, which Evaluate turns into a plain
 * ElementModifier for one input.
 */
using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>An <see cref="ElementModifier"/> whose value grows with its artifact's level.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ElementModifierFormula(
    [property: JsonProperty("type")] ElementModifierType Type,
    [property: JsonProperty("modified")] Element Modified,
    [property: JsonProperty("modifyAll")] bool ModifyAll,
    [property: JsonProperty("against")] Element Against,
    [property: JsonProperty("againstAll")] bool AgainstAll,
    [property: JsonProperty("value")] MathParserExpression Value)
{
    /// <summary>
    /// Only the value depends on x; the rest is copied. The double result is narrowed to the float
    /// that ElementModifier holds.
    /// </summary>
    public ElementModifier Evaluate(double x) => new(Type, Modified, ModifyAll, Against, AgainstAll, (float)Value.Evaluate(x));
}
