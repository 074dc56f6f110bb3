/*
 * Checks the extension methods for sequences, lists, grids and enums, above all when they run and
 * how many random numbers they use. Where chance is involved, a second source or scene with the
 * same seed makes the same draws, so that the expected result can be worked out beside the real
 * one.
 */
using KOB;
using Tamrel.Extensions;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class CollectionExtensionTests
{
    [Fact]
    public void ForEachRunsAtOnceEvenWhenTheActionReturnsSomething()
    {
        var seen = new HashSet<int>();

        // Add returns a bool, so the lambda would also fit the lazy overload. With that one
        // nothing would run, as the result is never enumerated, and the set would stay empty.
        Enumerable.Range(1, 3).ForEach(number => seen.Add(number));

        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void ForEachWithAFunctionRunsOnlyWhenEnumerated()
    {
        var calls = 0;
        var results = Enumerable.Range(1, 2).ForEach(number => number * 10 + calls++);

        Assert.Equal(0, calls);
        // The counter goes on through the second pass, 10 + 0 and 20 + 1, then 10 + 2 and 20 + 3,
        // which shows that each enumeration calls the function again.
        Assert.Equal([10, 21, 12, 23], [.. results, .. results]);
    }

    [Fact]
    public void GroupWhileSplitsWhereTheConditionFails()
    {
        Assert.Equal([[1, 2, 3], [5, 6], [9]], Runs(1, 2, 3, 5, 6, 9));
        // An empty input still gives a group, holding the default value. For strings, an empty
        // group comes before the one with null.
        Assert.Equal([[0]], Runs());
        Assert.Equal([[], [null]], Array.Empty<string?>().GroupWhile((_, _) => true));

        static IEnumerable<List<int>> Runs(params int[] numbers) => numbers.GroupWhile((before, next) => next == before + 1);
    }

    [Fact]
    public void RandomDrawsOnceForAListAndOnceForEachElementOfASequence()
    {
        var dice = new RandomSource(3);
        var twin = new RandomSource(3);
        string[] names = ["a", "b", "c", "d"];

        Assert.Equal(names[twin.Range(0, 4)], names.Random(dice));
        // Each element draws one value and the smallest wins, which the twin repeats by taking the
        // minimum of the pairs.
        Assert.Equal(names.Select(name => (twin.Value, name)).Min().name, names.AsEnumerable().Random(dice));
        Assert.Null(Enumerable.Empty<string>().Random(dice));
        // The two sources are still in step, so the empty sequence above has drawn nothing.
        Assert.Equal(twin.Value, dice.Value);
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().Random(dice));
    }

    [Fact]
    public void ShuffleReachesEveryOrderFollowsTheSeedAndLeavesTheSharedDiceAlone()
    {
        using TestScene game = new(seed: 7), twin = new(seed: 7);

        var orders = Shuffles(game.Scene);

        // Three letters have 3 * 2 * 1 = 6 orders, and all must turn up within the 60 shuffles.
        Assert.Equal(6, orders.Distinct().Count());
        Assert.Equal(orders, Shuffles(twin.Scene));
        // The scene's own source still gives its very first value, so the shuffles drew from a
        // separate one.
        Assert.Equal(new RandomSource(7).Value, game.Scene.Random.Value);

        static List<string> Shuffles(Scene scene) => new List<string>(new string[60]).Initialize(() =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle(RandomGen.Of(scene));
            return string.Concat(letters);
        });
    }

    [Fact]
    public void GridsAreFilledRowByRow()
    {
        var next = 0;

        Assert.Equal(new[,] { { 0, 1, 2 }, { 3, 4, 5 } }, new int[2, 3].InitializeValue(() => next++));
        // InitializeDefault creates a new object for each of the 12 cells, whereas Init puts the
        // one it is given into all of them.
        Assert.Equal(12, new object[3, 4].InitializeDefault().Cast<object>().Distinct().Count());
        Assert.Single(new object[3, 4].Init(new object()).Cast<object>().Distinct());
    }

    [Fact]
    public void EnumsAreReadInAnyCase()
    {
        Assert.Equal(Axes.Vertical, EnumParser.ParseEnum<Axes>(" VERTICAL "));
        // Names separated by commas are combined as flags.
        Assert.Equal(Axes.Both, EnumParser.ParseEnum<Axes>("horizontal, vertical"));
        Assert.Throws<ArgumentException>(() => EnumParser.ParseEnum<Axes>("diagonal"));
    }
}
