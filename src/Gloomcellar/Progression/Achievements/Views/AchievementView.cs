using KOB.Views;

namespace KOB.Achievements;

/// <summary>
/// The achievements: how many levels of all are claimed, and a row for each achievement. A row's claim button raises
/// <see cref="OnSelect"/> with the level that it shows, and whoever opened the screen claims it.
/// </summary>
public sealed partial class AchievementView(AchievementView.Parts parts) : FullScreenView
{
    // Seconds.
    private const float ProgressTweenTime = 0.1f;

    private KOBAchievements achievements = null!;
    private KOBAchievementRewards achievementRewards = null!;
    private Options.Options options = null!;

    public event Action<Achievement>? OnSelect;

    public AchievementListView list => parts.List;
    public Label progressText => parts.ProgressText;
    public Bar progressSlider => parts.ProgressSlider;

    /// <summary>The rows, in the order of the achievements.</summary>
    public IEnumerable<AchievementListItemView> Rows => list.Instances.OfType<AchievementListItemView>();

    /// <summary>
    /// The game services' button: while the player is not signed in to them, it opens the options, where that is done;
    /// otherwise the services' own list of achievements, which they bring with them.
    /// </summary>
    public void ShowGooglePlayView()
    {
        if (!options.GooglePlayOption)
        {
            options.ShowView();
        }
        else
        {
            achievements.ShowGooglePlayView();
        }
    }

    public void UpdateProgress(Achievement? claimed = null)
    {
        var models = achievements.Models;
        var total = models.Count;
        var count = models.Count(level => level.IsClaimed);
        progressText.Text = $"{Amounts.Whole(count)} / {Amounts.Whole(total)}";
        var to = total == 0 ? 0 : (float)count / total;
        var slider = progressSlider;
        slider.Object.KillTweens();
        slider.Object.TweenValue(() => slider.Value, value => slider.Value = value, to, ProgressTweenTime);
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref achievements);
        this.FindAndAssignIfNull(ref achievementRewards);
        this.FindAndAssignIfNull(ref options);
    }

    protected override void Start()
    {
        Listen<Action<Achievement>>(UpdateProgress, h => achievements.OnClaimed += h, h => achievements.OnClaimed -= h);
        Listen(HandleRowSelected, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        list.OnReward = achievementRewards.ForAchievement;
        list.OnSprite = achievements.Sprite;
        list.Set(achievements.Grouped);
        UpdateProgress();
    }

    protected override void onShow()
    {
        base.onShow();
        list.Enabled = true;
    }

    protected override void onHide()
    {
        base.onHide();
        list.Enabled = false;
    }

    // The services' button is there only where the game has them.
    protected override void onVisibility() => parts.GameServicesButton.Object.Active = options.HasGameServices;

    private void HandleRowSelected(
        MonoList<IReadOnlyList<Achievement>> source, MonoListItem<IReadOnlyList<Achievement>> row, IReadOnlyList<Achievement> item)
    {
        if ((row as AchievementListItemView)?.currentItem is { } level)
        {
            OnSelect?.Invoke(level);
        }
    }
}
