using System.Globalization;
using Formula = System.Func<double, double>;

namespace KOB;

/// <summary>Turns the text of a formula into a tree of functions of x, which evaluates without allocating.</summary>
/// <remarks>
/// Knows numbers, x, + - * / ^ (each level from left to right), parentheses, floor, sqrt, min and max. Spaces mean nothing.
/// </remarks>
internal sealed class FormulaParser
{
    // Parsing and evaluating both recurse, and formulas may be downloaded: the length bounds the depth.
    private const int MaxLength = 1000;

    private readonly string text;
    private int position;

    private FormulaParser(string text) => this.text = text;

    private char Current => position < text.Length ? text[position] : '\0';

    /// <exception cref="FormatException">The text is not a formula.</exception>
    public static Formula Compile(string formula)
    {
        var parser = new FormulaParser(string.Concat(formula.Where(c => !char.IsWhiteSpace(c))));
        if (parser.text.Length > MaxLength)
        {
            throw new FormatException($"A formula is longer than {MaxLength} characters.");
        }

        var result = parser.Sum();
        return parser.position == parser.text.Length ? result : throw parser.Expected("an operator");
    }

    private static Formula Combine(Formula left, char operation, Formula right) => operation switch
    {
        '+' => x => left(x) + right(x),
        '-' => x => left(x) - right(x),
        '*' => x => left(x) * right(x),
        '/' => x => left(x) / right(x),
        _ => x => Math.Pow(left(x), right(x)),
    };

    private Formula Sum() => Chain("+-", Product);

    private Formula Product() => Chain("*/", Power);

    private Formula Power() => Chain("^", Operand);

    private Formula Chain(string operations, Func<Formula> operand)
    {
        var result = operand();
        while (operations.Contains(Current))
        {
            result = Combine(result, text[position++], operand());
        }

        return result;
    }

    private Formula Operand()
    {
        if (Accept("-"))
        {
            // The sign belongs to a number, so -2^2 is 4, whereas -x^2 negates the power.
            var negated = char.IsAsciiDigit(Current) ? Number() : Power();
            return x => -negated(x);
        }

        return char.IsAsciiDigit(Current) ? Number()
            : Accept("x") ? x => x
            : Accept("(") ? Argument(")")
            : Accept("floor(") ? Call(Math.Floor)
            : Accept("sqrt(") ? Call(Math.Sqrt)
            : Accept("min(") ? Call(Math.Min)
            : Accept("max(") ? Call(Math.Max)
            : throw Expected("a number, x, a function or \"(\"");
    }

    private Formula Number()
    {
        var start = position;
        while (char.IsAsciiDigit(Current) || Current == '.')
        {
            position++;
        }

        return double.TryParse(text[start..position], CultureInfo.InvariantCulture, out var value)
            ? _ => value
            : throw Expected("a number with at most one point");
    }

    private Formula Call(Func<double, double> function)
    {
        var argument = Argument(")");
        return x => function(argument(x));
    }

    private Formula Call(Func<double, double, double> function)
    {
        var first = Argument(",");
        var second = Argument(")");
        return x => function(first(x), second(x));
    }

    private Formula Argument(string end)
    {
        var argument = Sum();
        return Accept(end) ? argument : throw Expected($"\"{end}\"");
    }

    private bool Accept(string token)
    {
        var found = text.AsSpan(position).StartsWith(token, StringComparison.Ordinal);
        position += found ? token.Length : 0;
        return found;
    }

    private FormatException Expected(string what) =>
        new($"Cannot read the formula \"{text}\": expected {what} after \"{text[..position]}\".");
}
