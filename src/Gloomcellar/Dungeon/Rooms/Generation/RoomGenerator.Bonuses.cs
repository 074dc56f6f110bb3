using KOB.Levels;

namespace KOB;

// The bubbles in the rock of a room that the mission still lets the player dig, or the artifact part just past its goal.
public sealed partial class RoomGenerator
{
    public Template<RoomBonusItem> BonusPrefab { get; init; } = RoomBonusItem.Create;

    public Template<RoomArtifactItem> ArtifactPrefab { get; init; } = RoomArtifactItem.Create;

    /// <summary>The kinds of a bonus in the order in which its bubbles stand.</summary>
    public static IEnumerable<RoomBonusType> BubbleOrder(RoomBonus2 bonus)
    {
        (RoomBonusType Type, bool IsPresent)[] kinds =
        [
            (RoomBonusType.ALLOW_SPELL_FIRE, bonus.FireSpell),
            (RoomBonusType.ALLOW_SPELL_FREEZE, bonus.IceSpell),
            (RoomBonusType.ALLOW_SPELL_HEAL, bonus.HealingSpell),
            (RoomBonusType.ALLOW_BEASTIARY, bonus.Beastiary),
            (RoomBonusType.INCREASE_MINION_MAX_LEVEL, bonus.MinionMaxLevel > 0),
            (RoomBonusType.INCREASE_SPELL_MAX_LEVEL, bonus.SpellMaxLevel > 0),
            (RoomBonusType.INCREASE_GOLD_SAVED, bonus.GoldSaved > 0),
            (RoomBonusType.INCREASE_MINION_HEALTH, bonus.MinionHealth > 0),
            (RoomBonusType.INCREASE_MINION_DAMAGE, bonus.MinionDamage > 0),
            (RoomBonusType.GRANT_PREMIUM_TIME, bonus.PremiumTime > 0),
            (RoomBonusType.GRANT_DIAMONDS, bonus.Diamonds > 0),
            (RoomBonusType.GRANT_KEYS, bonus.Keys > 0),
            (RoomBonusType.INCREASE_HEALING_POTION_LEVEL, bonus.HealingPotion > 0),
            (RoomBonusType.INCREASE_STRENGTH_POTION_LEVEL, bonus.StrengthPotion > 0),
            (RoomBonusType.INCREASE_DEFENSE_POTION_LEVEL, bonus.DefensePotion > 0),
            (RoomBonusType.INCREASE_ACID_POTION_LEVEL, bonus.AcidPotion > 0),
            (RoomBonusType.GRANT_EXTRA_START_ROOM, bonus.ExtraStartRooms > 0),
        ];
        return kinds.Where(kind => kind.IsPresent).Select(kind => kind.Type);
    }

    private void PlaceBonusItems(Room room, Color holeColour, bool showBonusIcon, Random dice)
    {
        var level = gameData.LevelsData.CurrentLevel;
        var required = level.VictoryConditions.RequiredDepth;
        var index = room.Position.X;
        var isStory = level.LevelType == LevelType.STORY_MISSION;
        if ((isStory && index - 1 < required) || level.LevelType == LevelType.ARTIFACT_MISSION)
        {
            var items = BubbleOrder(room.Bonus).Select(type =>
            {
                var item = parts.Bonuses.Instantiate(BonusPrefab);
                item.Init(room.Bonus, type, holeColour, showBonusIcon);
                return item;
            }).ToList();
            Spread(items.Select(item => item.Object).ToList(), dice);
        }
        else if (index - 1 == required)
        {
            parts.Bonuses.Instantiate(ArtifactPrefab).Init(level.ArtifactID);
        }
    }

    /// <summary>
    /// Drawing units at the right end of the bubbles' row that they leave free: the treasury's dig button stands there
    /// once the room lies just below it. The row is never mirrored, so the end is the same in every room.
    /// </summary>
    public const float DigButtonRoom = 240;

    // Evenly along the area, each a little off its place, so that a row of bubbles looks found rather than set.
    private void Spread(List<SceneObject> items, Random dice)
    {
        var row = parts.Bonuses.Rect;
        var area = row with { Width = row.Width - DigButtonRoom };
        for (var j = 0; j < items.Count; j++)
        {
            var half = area.Width / items.Count / 2;
            var dx = Lerp(-half / 4, half / 4, dice.NextDouble());
            var dy = Lerp(-area.Height / 4, area.Height / 4, dice.NextDouble());
            var at = items[j].Position;
            items[j].Position = new Vector2(Lerp(area.Min.X, area.Max.X, (float)j / items.Count) + half + dx, at.Y + dy);
        }
    }

    private static float Lerp(float from, float to, double share) => from + ((to - from) * (float)share);
}
