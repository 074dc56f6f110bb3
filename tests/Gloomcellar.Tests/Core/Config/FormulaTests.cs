/*
 * Checks MathParserExpression, which evaluates a formula text for a given x, optionally with fixed
 * values for some arguments. The tests cover precedence, the fixed values, texts that must be
 * refused, and lastly each formula that RecordGraph finds in the default configuration.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;

namespace Gloomcellar.Tests.Core.Configuration;

public class FormulaTests
{
    /// <summary>
    /// Powers group from the left, so 2 ^ 3 ^ 2 is 8 ^ 2 = 64. A minus before a number belongs to
    /// the number, which makes -2 ^ 2 equal 4, but before x it applies after the power, which makes
    /// -x ^ 2 equal -4.
    /// </summary>
    [Theory]
    [InlineData("4 ", 0, 4)]
    [InlineData("10 - 3 - 2", 0, 5)]
    [InlineData("8 / 4 / 2", 0, 1)]
    [InlineData("2 ^ 3 ^ 2", 0, 64)]
    [InlineData("1 + 2 * x ^ 2", 3, 19)]
    [InlineData("-2 ^ 2", 0, 4)]
    [InlineData("-x ^ 2", 2, -4)]
    [InlineData("x - -1.5 * -2", 0, -3)]
    [InlineData("x / 500", 1, 0.002)]
    [InlineData("5 + sqrt(x) / 16", 64, 5.5)]
    [InlineData("1 + floor((x - 1) / 5)", 0, 0)]
    [InlineData("0.33 + min(0.27, 0.03 * x)", 20, 0.6)]
    [InlineData("0.25 * 1 / (0.25 * x + 1) + 0.35", 4, 0.475)]
    [InlineData("max(-1*((1/300)*(x-0))^2 + 1, 0)", 150, 0.75)]
    [InlineData("max(-1*((1/200)*min(x-800, 0))^2 + 1, 0)", 900, 1)]
    public void FormulasFollowTheUsualPrecedenceFromLeftToRight(string formula, double x, double expected) =>
        Assert.Equal(expected, new MathParserExpression(formula).Evaluate(x), precision: 12);

    /// <summary>
    /// Truncation goes towards zero, so -0.5 finds the entry for 0. No entry exists for 8, so the
    /// formula applies: 250 * 2 + 1250 = 1750.
    /// </summary>
    [Theory]
    [InlineData(3.7, 250)]
    [InlineData(-0.5, 7)]
    [InlineData(8, 1750)]
    public void AFixedValueCoversEveryArgumentThatTruncatesToIt(double x, double expected) =>
        Assert.Equal(expected, new MathParserExpression("250 * (x - 6) + 1250", new() { [0] = 7, [3] = 250 }).Evaluate(x));

    /// <summary>
    /// The last text would overflow the stack of a parser with unbounded recursion, and that ends
    /// the process instead of throwing.
    /// </summary>
    public static TheoryData<string> NoFormulas =>
        ["", "1 +", "(1", "1)", "2x", "y", "1,5", "1.2.3", "1e3", "min(1)", "sqrt(1, 2)", "1\0", new string('(', 100_000)];

    [Theory]
    [MemberData(nameof(NoFormulas))]
    public void WhatIsNoFormulaIsAFormatError(string text) =>
        Assert.Throws<FormatException>(() => new MathParserExpression(text).Evaluate(0));

    [Fact]
    public void EveryBuiltInFormulaGivesANumberFromTheFirstLevelToFarBeyondTheLast()
    {
        var formulas = RecordGraph.Walk(ConfigData.DEFAULT).Where(node => node.Value is MathParserExpression).ToList();

        // Assert.All passes on an empty list, so finding no formulas has to fail here.
        Assert.NotEmpty(formulas);
        Assert.All(formulas, formula => Assert.All(
            [0, 1, 2, 7.5, 50, 1000, 100_000],
            x => Assert.True(double.IsFinite(((MathParserExpression)formula.Value!).Evaluate(x)), $"{formula.Path} at {x}")));
    }
}
