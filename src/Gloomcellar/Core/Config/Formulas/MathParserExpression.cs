using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace KOB;

/// <summary>A balancing value written as a formula in x, optionally with fixed values for some whole numbers.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MathParserExpression(string expression, Dictionary<int, double>? overrides)
{
    [JsonProperty("exp")] private readonly string expression = expression;
    [JsonProperty("ovr")] private readonly Dictionary<int, double>? overrides = overrides;

    private Func<double, double>? compiled;

    public MathParserExpression()
        : this("")
    {
    }

    public MathParserExpression(string expression)
        : this(expression, [])
    {
    }

    public static implicit operator MathParserExpression(string expression) => new(expression);

    /// <summary>The fixed value for x, truncated towards zero, if there is one; otherwise the formula's value.</summary>
    /// <exception cref="FormatException">The formula cannot be read.</exception>
    public double Evaluate(double x)
    {
        if (overrides is not null && overrides.TryGetValue((int)x, out var fixedValue))
        {
            return fixedValue;
        }

        compiled ??= FormulaParser.Compile(expression);
        return compiled(x);
    }

    public override string ToString() => expression;

    // A bad formula spoils the download that it came in, instead of the fight in which it is first needed.
    [OnDeserialized]
    private void Compile(StreamingContext context) => compiled = expression is "" ? null : FormulaParser.Compile(expression);
}
