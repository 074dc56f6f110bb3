using System.Globalization;
using System.Text;
using KOB.Resources;
using KOB.Views;

namespace KOB.Achievements;

/// <summary>
/// A row of the achievements screen. It shows the lowest level not yet claimed, or the top one once all are: the name,
/// the description with its amount, a star for each claimed level, and either the way to the requirement and the reward,
/// or the claim button and the reward, or a check mark.
/// </summary>
public sealed partial class AchievementListItemView(AchievementListItemView.Parts parts) : MonoListItem<IReadOnlyList<Achievement>>
{
    // The pictures that a text can hold, by resource.
    private static readonly Dictionary<ResourceType, string> textSpriteDict = new()
    {
        [ResourceType.Gold] = "gold",
        [ResourceType.Diamond] = "diamonds",
        [ResourceType.Tear] = "tears",
        [ResourceType.Soul] = "souls",
        [ResourceType.MonsterSoul] = "monsterSouls",
    };

    // Of the way to the requirement, per frame.
    private const float SliderFollowing = 0.2f;

    private Localizer localizer = null!;
    private IReadOnlyList<Achievement> itemLevels = [];

    public Sprite emptyStar { get; init; } = Minions.MinionCardFullStars.UnlitStar;
    public Sprite filledStar { get; init; } = Minions.MinionCardFullStars.LitStar;

    public Label nameText => parts.NameText;
    public Label descriptionText => parts.DescriptionText;
    public Label rewardText => parts.RewardText;
    public Label progressText => parts.ProgressText;
    public Bar progressSlider => parts.ProgressSlider;
    public Picture icon => parts.Icon;
    public IReadOnlyList<Picture> stars => parts.Stars;
    public View progressSliderView => parts.ProgressSliderView;
    public View claimButton => parts.ClaimButton;
    public View checkMark => parts.CheckMark;
    public View rewards => parts.Rewards;

    /// <summary>The level that the row shows.</summary>
    public Achievement? currentItem { get; private set; }

    /// <summary>The lowest level not yet claimed, or the highest when all are.</summary>
    public Achievement? CurrentItem
    {
        get
        {
            var levels = ItemLevels;
            return levels.FirstOrDefault(level => !level.IsClaimed) ?? (levels.Count > 0 ? levels[^1] : null);
        }
    }

    /// <summary>The achievement's levels, lowest first.</summary>
    public IReadOnlyList<Achievement> ItemLevels => itemLevels;

    /// <summary>The resources of a reward as a line of amounts, each with its picture; what is 0 is left out.</summary>
    public static string RewardText(ResourceData resources)
    {
        var text = new StringBuilder();
        foreach (var (type, amount) in resources)
        {
            if (amount != 0 && textSpriteDict.TryGetValue(type, out var sprite))
            {
                text.Append(CultureInfo.InvariantCulture, $"{Amounts.Whole(amount)}<sprite name=\"{sprite}\"> ");
            }
        }

        return text.ToString();
    }

    /// <summary>The claim button: claims the level shown, and then shows the next.</summary>
    public void Claim()
    {
        Click();
        currentItem = CurrentItem;
        fillStatic();
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref localizer);

    protected override void onBind(MonoList<IReadOnlyList<Achievement>> parent, IReadOnlyList<Achievement> item)
    {
        itemLevels = [.. item.OrderBy(level => level.Level)];
        currentItem = CurrentItem;
        fillStatic();
        if (currentItem is { } level)
        {
            progressSlider.Value = SliderTarget(level);
            onUpdate(item);
        }
    }

    protected override void onUpdate(IReadOnlyList<Achievement> item)
    {
        if (currentItem is not { } level)
        {
            return;
        }

        progressText.Text = Amounts.OfTotal(level.Gained, level.Required);
        progressSlider.Value += (SliderTarget(level) - progressSlider.Value) * SliderFollowing;

        var isClaimable = !level.IsClaimed && level.Progress >= 1;
        Set(checkMark, level.IsClaimed);
        Set(claimButton, isClaimable);
        Set(progressSliderView, !level.IsClaimed && !isClaimable);
        Set(rewards, !level.IsClaimed);
    }

    private static void Set(View view, bool isShown)
    {
        if (isShown && !view.IsVisible)
        {
            view.Show();
        }
        else if (!isShown && view.IsVisible && !view.IsTransitioning)
        {
            view.Hide();
        }
    }

    // The way from the level below to this one.
    private float SliderTarget(Achievement level)
    {
        var lower = level.Level >= 2 && ItemLevels.Count >= level.Level - 1 ? ItemLevels[level.Level - 2].Required : 0;
        var share = ((float)level.Gained - lower) / ((float)level.Required - lower);
        return float.IsFinite(share) ? Math.Clamp(share, 0, 1) : level.IsComplete ? 1 : 0;
    }

    private void fillStatic()
    {
        if (currentItem is not { } level)
        {
            return;
        }

        nameText.Text = localizer.Localize(level.Title);
        descriptionText.Text = localizer.Localize(level.Description)
            .Replace("{amount}", Amounts.Whole(level.Required), StringComparison.Ordinal);
        var list = Parent as AchievementListView;
        rewardText.Text = list?.OnReward?.Invoke(level) is { } reward ? RewardText(reward.Resources) : "";
        if (list?.OnSprite?.Invoke(level) is { } sprite)
        {
            icon.Sprite = sprite;
        }

        // An achievement with every level claimed is framed in gold.
        parts.Plate.Outline = level.IsClaimed ? Theme.Trim : Theme.Ink;
        var filled = level.IsClaimed ? level.Level : level.Level - 1;
        foreach (var star in stars)
        {
            Log.Info("Clearing " + star.Object.Name);
            star.Sprite = emptyStar;
        }

        for (var i = 0; i < filled && i < stars.Count; i++)
        {
            Log.Info("Filling " + stars[i].Object.Name);
            stars[i].Sprite = filledStar;
        }
    }
}
