/*
 * Checks how durations are worded and how Unix times become the player's local dates and back,
 * with tables of inputs and expected results. The constructor runs before each test case and gives
 * the formatter a fake clock with a hand-built time zone, so the results do not depend on the
 * machine's zone. The wording methods are static and take no part in that; turning a Unix time
 * into a date needs the instance.
 */
using System.Globalization;
using KOB;
using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Tests.Core.Time;

public class TimeFormatterTests
{
    private readonly TimeFormatter formatter;

    public TimeFormatterTests()
    {
        // An hour ahead of UTC, and two from 29 March, 0:00, to 25 October, 3:00. So 29 March has no midnight.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), Change(3, 29, hour: 0), Change(10, 25, hour: 3));
        var clock = new FakeTimeProvider();
        // The rule's hour is added to the zone's own: 1 + 1 = 2 hours ahead of UTC in summer.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Cellar", TimeSpan.FromHours(1), "", "", "", [summer]));
        formatter = new TimeFormatter(clock);

        // A transition's time of day must be given on 1 January of year 1, hence the hours added
        // to MinValue.
        static TimeZoneInfo.TransitionTime Change(int month, int day, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);
    }

    /// <summary>
    /// 93,781 seconds are 1 day, 2 hours, 3 minutes and 1 second. The short form cuts to the
    /// largest unit, the long one to two units, and the separated one to days, hours and minutes.
    /// The countdown instead rounds up to a whole minute, giving 4m here and a full day for 86,399,
    /// and shows 0m for a negative span.
    /// </summary>
    [Theory]
    [InlineData(0, "0 SECOND", "0 SECOND", "00:00:00", "0m")]
    [InlineData(59, "59 SECOND", "59 SECOND", "00:00:00", "1m")]
    [InlineData(90, "1 MINUTE", "1 MINUTE 30 SECOND", "00:00:01", "2m")]
    [InlineData(3_601, "1 HOUR", "1 HOUR 0 MINUTE", "00:01:00", "1h 1m")]
    [InlineData(86_399, "23 HOUR", "23 HOUR 59 MINUTE", "00:23:59", "1d 0h 0m")]
    [InlineData(93_781, "1 DAY", "1 DAY 2 HOUR", "01:02:03", "1d 2h 4m")]
    [InlineData(-93_781, "-1 DAY", "-1 DAY 2 HOUR", "-01:02:03", "0m")]
    public void ADurationInEachForm(int seconds, string brief, string full, string separated, string countdown)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(brief, TimeFormatter.FormatWithTimeUnitShort(span, unit => unit.ToUpperInvariant()));
        Assert.Equal(full, TimeFormatter.FormatWithTimeUnitLong(span, unit => unit.ToUpperInvariant()));
        Assert.Equal(separated, TimeFormatter.FormatWithSeparator(span, ":", 2));
        // The last five characters are the hours and minutes, so this form must lose the days and
        // the sign: -01:02:03 becomes 02:03.
        Assert.Equal(separated[^5..], TimeFormatter.FormatWithSeperatorHoursMinutesSeconds(span, ":", 2));
        Assert.Equal(countdown, TimeFormatter.FormatWithLocals(span, "d", "h", "m"));
    }

    /// <summary>
    /// In the last two rows 02:30 comes twice, first at two hours ahead and then at one, so only
    /// the offset tells them apart. In the March row midnight is skipped, and the day counts from
    /// the change itself, 23:00Z.
    /// </summary>
    [Theory]
    [InlineData("2026-01-10T23:30:00.9Z", "01-11 00:30", "2026-01-10T23:00Z")]
    [InlineData("2026-03-29T12:00Z", "03-29 14:00", "2026-03-28T23:00Z")]
    [InlineData("2026-10-25T00:30Z", "10-25 02:30", "2026-10-24T22:00Z")]
    [InlineData("2026-10-25T01:30Z", "10-25 02:30", "2026-10-24T22:00Z")]
    public void DatesAreThePlayersAndConvertBackEvenWhenTheClocksChange(string moment, string local, string dayBegan)
    {
        var date = formatter.FromUnixTime(UnixTime(moment));

        Assert.Equal(local, date.ToString("MM-dd HH:mm", CultureInfo.InvariantCulture));
        Assert.Equal(Math.Floor(UnixTime(moment)), TimeFormatter.ToUnixTime(date));
        Assert.Equal(Math.Floor(UnixTime(moment)), formatter.ToUnixTime(date.UtcDateTime));
        // The Date property carries no kind and is read as the player's local time, unlike the UTC
        // value above.
        Assert.Equal(UnixTime(dayBegan), formatter.ToUnixTime(date.Date));
    }

    /// <summary>
    /// Out-of-range input is cut and does not throw: 1e12 seconds are over 11 million days and come
    /// out as 3,652,425, while NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "0 SECOND", "0m", "1970-01-01")]
    [InlineData(double.PositiveInfinity, "3652425 DAY", "3652425d 0h 0m", "9999-12-31")]
    [InlineData(1e12, "3652425 DAY", "3652425d 0h 0m", "9999-12-31")]
    [InlineData(double.MaxValue, "3652425 DAY", "3652425d 0h 0m", "9999-12-31")]
    [InlineData(-1e12, "-3652425 DAY", "0m", "0001-01-02")]
    [InlineData(double.NegativeInfinity, "-3652425 DAY", "0m", "0001-01-02")]
    public void AnyNumberOfSecondsIsWordedAndDated(double seconds, string brief, string countdown, string day)
    {
        var span = TimeFormatter.Span(seconds);

        Assert.Equal(brief, TimeFormatter.FormatWithTimeUnitShort(span, unit => unit.ToUpperInvariant()));
        Assert.StartsWith(brief, TimeFormatter.FormatWithTimeUnitLong(span, unit => unit.ToUpperInvariant()), StringComparison.Ordinal);
        Assert.NotEmpty(TimeFormatter.FormatWithSeparator(span, ":", 2));
        Assert.Equal(countdown, TimeFormatter.FormatWithLocals(span, "d", "h", "m"));
        // The extremes of TimeSpan bypass the limit in Span, so FormatWithLocals must cope with
        // them itself. NaN is not above 0 and takes MinValue, which also gives 0m.
        Assert.Equal(countdown, TimeFormatter.FormatWithLocals(seconds > 0 ? TimeSpan.MaxValue : TimeSpan.MinValue, "d", "h", "m"));
        Assert.Equal(day, formatter.FromUnixTime(seconds).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Subtracting keeps the fraction, so the .9 in the first date row reaches FromUnixTime and
    /// gives Floor something to drop.
    /// </summary>
    private static double UnixTime(string moment) =>
        (DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture) - DateTimeOffset.UnixEpoch).TotalSeconds;
}
