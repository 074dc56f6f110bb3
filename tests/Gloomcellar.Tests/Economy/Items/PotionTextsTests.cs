/*
 * Pins how the two duration texts are cut: an unfinished unit is dropped and not rounded up, and
 * the countdown changes from seconds to hours only above 60.
 */
using KOB.Items;

namespace Gloomcellar.Tests.Economy.Items;

public sealed class PotionTextsTests
{
    /// <summary>
    /// The last case is a day, two hours and one minute; the day is dropped, leaving 2:01h.
    /// </summary>
    [Theory]
    [InlineData(14_400, "4:00h")]
    [InlineData(90, "0:01h")]
    [InlineData(3599.9, "0:59h")]
    [InlineData(86_400 + 7_260, "2:01h")]
    public void ADurationReadsInHoursAndMinutesWithoutDays(double seconds, string text) =>
        Assert.Equal(text, Item.FormatDuration(seconds));

    [Theory]
    [InlineData(60, "60s")]
    [InlineData(61, "0:01h")]
    [InlineData(59.99, "59s")]
    [InlineData(0.4, "0s")]
    [InlineData(14_399, "3:59h")]
    public void TheCountdownShowsSecondsUpToAMinuteAndThenHours(double seconds, string text) =>
        Assert.Equal(text, ItemsListItemView.FormatCountdown(seconds));
}
