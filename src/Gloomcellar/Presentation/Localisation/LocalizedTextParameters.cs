namespace KOB;

/// <summary>A <see cref="LocalizedText"/> with <paramref name="param"/> in the place of its text's {0}.</summary>
public sealed class LocalizedTextParameters(string key, string param) : LocalizedText(key)
{
    protected override string translate(Localizer localizer) => localizer.Localize(Key, param);
}
