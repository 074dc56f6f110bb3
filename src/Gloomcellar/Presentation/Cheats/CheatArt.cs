namespace KOB;

/// <summary>The pictures of the cheats list.</summary>
public static class CheatArt
{
    public static readonly Sprite Wrench = new("hud/cheats");
}
