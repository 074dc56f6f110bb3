namespace KOB;

public static class EnumParser
{
    /// <summary>Reads a name in any case, a number, or a comma-separated list of flags.</summary>
    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T ParseEnum<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);
}
