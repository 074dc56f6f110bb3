namespace KOB.Chests;

/// <summary>The pictures of the chest screens, by chest index: 0 silver, 1 gold, 2 royal, 3 boss.</summary>
public static class ChestArt
{
    public static readonly Sprite HudButton = new("hud/chests");
    public static readonly Sprite Unlock = new("ui/unlock");

    public static readonly IReadOnlyList<Sprite> Tiles =
        [new("chests/tile-0"), new("chests/tile-1"), new("chests/tile-2"), new("chests/tile-3")];

    public static readonly IReadOnlyList<Sprite> Closed =
        [new("chests/silver-closed"), new("chests/gold-closed"), new("chests/royal-closed"), new("chests/boss-closed")];

    public static readonly IReadOnlyList<Sprite> Opened =
        [new("chests/silver-open"), new("chests/gold-open"), new("chests/royal-open"), new("chests/boss-open")];

    public static Sprite Silver => Closed[0];

    public static Sprite Royal => Closed[2];

    /// <summary>The chest index of a chest's look, so that a chest of any id looks and is named as its look says.</summary>
    public static int IndexOf(ChestConfig config) => Math.Clamp(config.PrefabID, 0, Closed.Count - 1);

    /// <summary>A chest in torchlight over its own shadow, for a popup.</summary>
    public static (Picture Image, Picture Mask, SceneObject Art) Picture()
    {
        var mask = Node(new Picture { Color = Theme.Ink.Faded(0.55f) }).Sized(260).Pinned(Anchor.Center, 10, -14);
        var image = Node(new Picture()).Sized(260).Pinned(Anchor.Center);
        var art = Group("Chest", Light(Theme.Torchlight, 420).Pinned(Anchor.Center), mask, image).Tall(280);
        return (image, mask, art);
    }
}
