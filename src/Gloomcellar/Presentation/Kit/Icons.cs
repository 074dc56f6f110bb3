/*
 * Holds shared sprites as static fields, so every user of one gets the same instance, while
 * element pictures are built from the element's name on request.
 */
namespace KOB.Kit;

/// <summary>The small pictures that many screens share. Those under "icons" can also stand inside a text.</summary>
public static class Icons
{
    public static readonly Sprite Gold = new("icons/gold");
    public static readonly Sprite Tears = new("icons/tears");
    public static readonly Sprite Souls = new("icons/souls");
    public static readonly Sprite MonsterSouls = new("icons/monsterSouls");
    public static readonly Sprite Diamonds = new("icons/diamonds");
    public static readonly Sprite Keys = new("icons/keys");
    public static readonly Sprite Stars = new("icons/stars");

    public static readonly Sprite Arrow = new("ui/arrow");
    public static readonly Sprite Check = new("ui/check");
    public static readonly Sprite Close = new("ui/close");
    public static readonly Sprite Info = new("ui/info");
    public static readonly Sprite Lock = new("ui/lock");
    public static readonly Sprite Plus = new("ui/plus");

    /// <summary>
    /// The lowercased enum name is the file name, so a member called Nature gives
    /// "elements/nature"; renaming a member changes the path. Each call makes a new Sprite.
    /// </summary>
    public static Sprite Of(Element element) => new($"elements/{element.ToString().ToLowerInvariant()}");
}
