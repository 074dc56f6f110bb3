using System.Globalization;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The three-part version of the game, of a configuration or of a set of translations.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameVersion(int major, int minor, int increment)
{
    public const int IsSmaller = -1;
    public const int IsEqual = 0;
    public const int IsBigger = 1;

    [JsonProperty("major")] public int Major { get; private set; } = major;
    [JsonProperty("minor")] public int Minor { get; private set; } = minor;
    [JsonProperty("patch")] public int Increment { get; private set; } = increment;

    /// <summary>Reads "major.minor.increment" and ignores any further parts.</summary>
    /// <exception cref="FormatException">The text does not start with three integers.</exception>
    public static GameVersion FromString(string text)
    {
        var parts = text.Split('.');
        return new(Part(0), Part(1), Part(2));

        int Part(int index) => index < parts.Length && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a version of three numbers.");
    }

    public static GameVersion FromApplication() => FromString($"{typeof(GameVersion).Assembly.GetName().Version}");

    /// <returns><see cref="IsSmaller"/>, <see cref="IsEqual"/> or <see cref="IsBigger"/>.</returns>
    public int CompareTo(GameVersion other) =>
        Math.Sign((Major, Minor, Increment).CompareTo((other.Major, other.Minor, other.Increment)));

    public override bool Equals(object? obj) => obj is GameVersion other && CompareTo(other) == IsEqual;

    public override int GetHashCode() => HashCode.Combine(Major, Minor, Increment);

    public override string ToString() => FormattableString.Invariant($"{Major}.{Minor}.{Increment}");

    /// <summary>Orders versions from oldest to newest.</summary>
    public sealed class Comparer : IComparer<GameVersion>
    {
        public int Compare(GameVersion? x, GameVersion? y) =>
            x is null || y is null ? (x is not null).CompareTo(y is not null) : x.CompareTo(y);
    }
}
