namespace KOB;

/// <summary>An element's neighbours in the cycle, and the keys of its texts.</summary>
public static class ElementHelper
{
    public const int Count = 5;

    /// <summary>The element that is strong against the given one.</summary>
    public static Element GetStrongerElement(Element element) => (Element)(((int)element + Count - 1) % Count);

    /// <summary>The element that the given one is strong against.</summary>
    public static Element GetWeakerElement(Element element) => (Element)(((int)element + 1) % Count);

    public static string LocalizationId(Element element) => TextKey("element_", element);

    public static string HeroLocalizationId(Element element) => TextKey("hero_element_", element);

    public static string HeroAbilityLocalizationId(Element element) => TextKey("ability_element_", element);

    public static string MinionLocalizationId(Element element) => TextKey("minion_element_", element);

    private static string TextKey(string prefix, Element element) =>
        Enum.GetName(element) is { } name ? prefix + name.ToLowerInvariant() : "";
}
