using KOB.Views;

namespace KOB.Achievements;

/// <summary>The rows of the achievements screen, one for each achievement with all its levels.</summary>
public sealed class AchievementListView : MonoList<IReadOnlyList<Achievement>>
{
    /// <summary>The picture of a level; set by the screen.</summary>
    public Func<Achievement, Sprite>? OnSprite { get; set; }

    /// <summary>The reward of a level, or none; set by the screen.</summary>
    public Func<Achievement, KOBAchievementReward?>? OnReward { get; set; }

    public Template<AchievementListItemView> viewPrefab { get; init; } = AchievementListItemView.Create;

    protected override Template<MonoListItem<IReadOnlyList<Achievement>>> ViewPrefab => () => viewPrefab();
}
