using System.Globalization;
using static System.FormattableString;

namespace KOB;

/// <summary>Words durations, and converts between Unix seconds and dates in a clock's time zone.</summary>
public sealed class TimeFormatter(TimeProvider clock)
{
    // The units, which are also the keys of their texts.
    public const string DAY = "day";
    public const string HOUR = "hour";
    public const string MINUTE = "minute";
    public const string SECOND = "second";

    // The longest span that is worded: ten thousand years, which leaves room for rounding up inside a TimeSpan.
    private static readonly TimeSpan Longest = TimeSpan.FromDays(3_652_425);

    /// <summary>Seconds as a span, for any number: one that is not a number is nought, and the rest stop at ten thousand years.</summary>
    public static TimeSpan Span(double seconds) =>
        double.IsNaN(seconds) ? TimeSpan.Zero : TimeSpan.FromTicks((long)(Math.Clamp(seconds, -Longest.TotalSeconds, Longest.TotalSeconds) * TimeSpan.TicksPerSecond));

    /// <summary>The largest unit only: "2 h".</summary>
    public static string FormatWithTimeUnitShort(TimeSpan span, Func<string, string> timeUnitConversion)
    {
        var (amount, unit) = UnitsOf(span)[0];
        return Invariant($"{amount} {timeUnitConversion(unit)}");
    }

    /// <summary>The largest unit and the one below it: "2 h 5 min".</summary>
    public static string FormatWithTimeUnitLong(TimeSpan span, Func<string, string> timeUnitConversion)
    {
        var largest = FormatWithTimeUnitShort(span, timeUnitConversion);
        return UnitsOf(span) is [_, var (amount, unit), ..]
            ? Invariant($"{largest} {Math.Abs(amount)} {timeUnitConversion(unit)}")
            : largest;
    }

    /// <summary>Days, hours and minutes: "01:02:03".</summary>
    public static string FormatWithSeparator(TimeSpan span, string separator, int leadingZeroes) =>
        Padded(span.Days, leadingZeroes) + separator + FormatWithSeperatorHoursMinutesSeconds(span, separator, leadingZeroes);

    /// <summary>Hours and minutes only, whole days dropped: "02:03".</summary>
    public static string FormatWithSeperatorHoursMinutesSeconds(TimeSpan span, string separator, int leadingZeroes) =>
        Padded(Math.Abs(span.Hours), leadingZeroes) + separator + Padded(Math.Abs(span.Minutes), leadingZeroes);

    /// <summary>A countdown, in which a minute begun counts in full: "1d 0h 5m", "1h 5m", "5m". It stops at "0m".</summary>
    public static string FormatWithLocals(TimeSpan span, string daysPostfix, string hoursPostfix, string minutesPostfix)
    {
        var left = TimeSpan.FromMinutes(Math.Max(0, (long)Math.Ceiling(Bounded(span).TotalMinutes)));
        return left switch
        {
            { Days: > 0 } => Invariant($"{left.Days}{daysPostfix} {left.Hours}{hoursPostfix} {left.Minutes}{minutesPostfix}"),
            { Hours: > 0 } => Invariant($"{left.Hours}{hoursPostfix} {left.Minutes}{minutesPostfix}"),
            _ => Invariant($"{left.Minutes}{minutesPostfix}"),
        };
    }

    /// <summary>The moment in local time. It keeps its offset, so even the hour that repeats converts back.</summary>
    /// <remarks>Any number converts: one that is not a number is the epoch, and the rest stop a day inside the calendar's ends.</remarks>
    public DateTimeOffset FromUnixTime(double timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch.AddSeconds(InCalendar(timeStamp)), clock.LocalTimeZone);

    /// <summary>Whole seconds, rounded down.</summary>
    public static double ToUnixTime(DateTimeOffset moment) => moment.ToUnixTimeSeconds();

    /// <summary>Whole seconds, rounded down. A date that is not marked as universal counts as local.</summary>
    public double ToUnixTime(DateTime date)
    {
        var unmarked = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : clock.LocalTimeZone.GetUtcOffset(unmarked);
        return ToUnixTime(new DateTimeOffset(unmarked, offset));
    }

    private static double InCalendar(double timeStamp)
    {
        var first = (DateTimeOffset.MinValue.AddDays(1) - DateTimeOffset.UnixEpoch).TotalSeconds;
        var last = (DateTimeOffset.MaxValue.AddDays(-1) - DateTimeOffset.UnixEpoch).TotalSeconds;
        return double.IsNaN(timeStamp) ? 0 : Math.Clamp(timeStamp, first, last);
    }

    private static TimeSpan Bounded(TimeSpan span) => span > Longest ? Longest : span < -Longest ? -Longest : span;

    /// <summary>The span's components from the largest that is not zero down to the seconds.</summary>
    private static (int Amount, string Unit)[] UnitsOf(TimeSpan span)
    {
        span = Bounded(span);
        (int, string)[] units = [(span.Days, DAY), (span.Hours, HOUR), (span.Minutes, MINUTE), (span.Seconds, SECOND)];
        return [.. units.SkipWhile(part => part is (0, not SECOND))];
    }

    private static string Padded(int number, int digits) =>
        number.ToString(Invariant($"D{digits}"), CultureInfo.InvariantCulture);
}
