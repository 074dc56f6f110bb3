/*
 * Checks, for the reward counts of a chest and of a pack, that the layout looked up has that many
 * distinct places, inside the canvas width and free of overlaps. RewardCounts feeds the theory 8 +
 * 9 = 17 rows.
 */
using KOB.Chests;

namespace Gloomcellar.Tests.Economy.Opening;

/// <summary>Where the cards of an opening lie, which needs no game.</summary>
public sealed class CardLayoutTests
{
    // A chest deals up to eight reward cards, a pack up to nine minions.
    public static TheoryData<string, int> RewardCounts()
    {
        var rows = new TheoryData<string, int>();
        foreach (var (opened, most) in new[] { ("chest", 8), ("pack", 9) })
        {
            foreach (var count in Enumerable.Range(1, most))
            {
                rows.Add(opened, count);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(RewardCounts))]
    public void EveryRewardCountOfAChestOrAPackHasALayoutThatFitsTheCanvas(string opened, int count)
    {
        var (layouts, size) = opened == "chest"
            ? (CardLayouts.Rewards, RewardCardViewControl.Size)
            : (CardLayouts.Minions, RewardMinionCardViewControl.Size);
        var places = CardLayouts.For(layouts, count)!.Positions;
        // Distinct matters because the pair check below skips equal places, so two cards on one
        // spot would show up here alone.
        Assert.Equal(count, places.Distinct().Count());
        // A card's outer edge lies half its width beyond its centre, and may reach 540 to either
        // side.
        Assert.All(places, place => Assert.InRange(MathF.Abs(place.X) + size.X / 2, 0, 540));
        Assert.All(
            places.SelectMany(place => places.Where(other => other != place), (one, other) => (one, other)),
            pair => Assert.True(
                MathF.Abs(pair.one.X - pair.other.X) >= size.X || MathF.Abs(pair.one.Y - pair.other.Y) >= size.Y,
                $"{count} cards overlap"));
    }
}
