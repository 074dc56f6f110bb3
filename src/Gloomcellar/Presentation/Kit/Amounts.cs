using System.Globalization;

namespace KOB.Kit;

/// <summary>How amounts are written where space is short: with thousands separators, and in thousands or millions once
/// they have six digits or more.</summary>
public static class Amounts
{
    // Below this a plate holds the whole figure with its separator, as in "12,480".
    private const long WholeBelow = 100_000;

    /// <summary>"9,876", "98,765", "987K", "9.87M", "98.7M", "1.23B": never more than the amount, so that a wallet never
    /// seems to hold what it does not.</summary>
    /// <param name="digits">How many digits a figure in thousands or more keeps, at least those before the point.</param>
    public static string Short(long amount, int digits = 3)
    {
        if (amount < 0)
        {
            return "-" + Short(-amount, digits);
        }

        if (amount < WholeBelow)
        {
            return amount.ToString("N0", CultureInfo.InvariantCulture);
        }

        var (unit, suffix) = amount switch
        {
            < 1_000_000 => (1_000L, "K"),
            < 1_000_000_000 => (1_000_000L, "M"),
            _ => (1_000_000_000L, "B"),
        };

        // Cut rather than rounded.
        var whole = amount / unit;
        var decimals = Math.Max(0, digits - (whole switch { < 10 => 1, < 100 => 2, _ => 3 }));
        var scale = (long)Math.Pow(10, decimals);
        var cut = amount / (unit / scale) / (double)scale;
        return cut.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>"3 / 5", or "1.1M/1.2M" once either is written short, as a narrow plate has no room for more.</summary>
    public static string OfTotal(long part, long total) =>
        total < WholeBelow && part < WholeBelow ? $"{Short(part)} / {Short(total)}" : $"{Short(part, 2)}/{Short(total, 2)}";

    /// <summary>Every digit, with thousands separators: "9,876,543".</summary>
    public static string Whole(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
