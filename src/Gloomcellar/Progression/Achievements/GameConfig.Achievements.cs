namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The trophy: the menu's entry, and any achievement whose number the table lacks.</summary>
    public static readonly Sprite AchievementTrophy = new("achievements/trophy");

    // By the achievement's sprite number. No built-in achievement has 13, which the trophy holds.
    private readonly SpriteCollection achievementSprites = new(
        new("achievements/rooms"), new("achievements/bosses"), new("achievements/gold"), new("achievements/cards"),
        new("achievements/souls"), new("achievements/tears"), new("achievements/heroes"), new("achievements/waves"),
        new("achievements/depth"), new("achievements/missions"), new("achievements/chests"), new("achievements/spellbook"),
        new("achievements/altar"), AchievementTrophy, new("achievements/spells"), new("achievements/monster-souls"));

    /// <summary>The picture of an achievement's level; the trophy past the table.</summary>
    public Sprite Sprite(AchievementConfig config) => achievementSprites.OrNone(config.Sprite) ?? AchievementTrophy;
}
