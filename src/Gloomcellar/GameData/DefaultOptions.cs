using KOB.Options;

namespace KOB.Defaults;

/// <summary>The options of a player who has changed none.</summary>
internal static class DefaultOptions
{
    public static OptionsConfig Create() => new(googlePlay: false, sound: true, music: true);
}
