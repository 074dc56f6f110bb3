/*
 * Checks how large amounts are shortened, first by calling Amounts directly and then by reading
 * the dungeon's gold and key counters in a running game.
 */
using Gloomcellar.Playtest;
using KOB.Kit;

namespace Gloomcellar.Tests.Presentation.Kit;

public sealed class AmountsTests
{
    /// <summary>
    /// Digits are cut, not rounded: 9,999,999 gives 9.99M and not 10.0M. Below 100,000 the amount
    /// is written in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(12_480, "12,480")]
    [InlineData(99_999, "99,999")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1.00M")]
    [InlineData(9_876_543, "9.87M")]
    [InlineData(9_999_999, "9.99M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(123_456_789, "123M")]
    [InlineData(2_147_483_647, "2.14B")]
    [InlineData(-1_234_567, "-1.23M")]
    public void AShortAmountIsCutToThreeDigitsAndNeverShowsMoreThanThereIs(long amount, string shown) =>
        Assert.Equal(shown, Amounts.Short(amount));

    /// <summary>
    /// Short parts keep one decimal here, so 1,172,830 gives 1.1M where Short would give 1.17M. The
    /// part may exceed the total.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3 / 5")]
    [InlineData(5_500, 10_000, "5,500 / 10,000")]
    [InlineData(1_172_830, 1_240_000, "1.1M/1.2M")]
    [InlineData(4_321_987, 200_000, "4.3M/200K")]
    public void APartOfATotalDropsItsSpacesAndDigitsOnceItIsWrittenShort(long part, long total, string shown) =>
        Assert.Equal(shown, Amounts.OfTotal(part, total));

    [Fact]
    public void TheHudWritesAWalletOfMillionsShortEnoughForItsPlate()
    {
        using var game = Driver.Playing(RichSave.Fill);
        game.Wait(1);
        var counters = game.Get<KOB.DungeonView>().ResourcesView;
        Assert.Equal(("9.87M", "1.23M"), (counters.GoldView.Text.Text, counters.KeysView.Text.Text));
        // The text must also be visible on screen, not just set on the label.
        Assert.True(game.Sees("9.87M"));
    }
}
