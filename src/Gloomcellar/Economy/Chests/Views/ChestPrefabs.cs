namespace KOB.Chests;

/// <summary>The dungeon looks of the chests, by prefab id: silver, gold, royal and the boss's.</summary>
public sealed class ChestPrefabs() : ScriptableObjectCollection<Template<MonoChest>>(
    () => MonoChest.Create(ChestPictures.Closed[0], name: "Chest silver", glint: Theme.Effects.SilverGlint),
    () => MonoChest.Create(ChestPictures.Closed[1], name: "Chest gold", glint: Theme.Gold),
    () => MonoChest.Create(ChestPictures.Closed[2], name: "Chest royal", glint: Theme.Effects.RoyalGlint),
    () => MonoChest.Create(ChestPictures.Closed[3], name: "Chest boss", glint: Theme.Effects.BossGlint));

/// <summary>The pictures of the chests, by prefab id.</summary>
internal static class ChestPictures
{
    public static readonly Sprite[] Closed =
        [new("chests/silver-closed"), new("chests/gold-closed"), new("chests/royal-closed"), new("chests/boss-closed")];

    public static readonly Sprite[] Opened =
        [new("chests/silver-open"), new("chests/gold-open"), new("chests/royal-open"), new("chests/boss-open")];
}
