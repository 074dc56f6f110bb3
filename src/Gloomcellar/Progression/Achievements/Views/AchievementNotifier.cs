using KOB.Views;

namespace KOB.Achievements;

/// <summary>A mark on the menu's achievements entry while some level is complete and not yet claimed.</summary>
public sealed class AchievementNotifier : View
{
    private Achievements achievements = null!;
    private IReadOnlyList<Achievement>? countedModels;

    public static AchievementNotifier Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Achievements notifier").With(new AchievementNotifier()).Object
            .Require<AchievementNotifier>();

    /// <summary>The levels that wait to be claimed.</summary>
    public static int Claimable(IEnumerable<Achievement> levels) => levels.Count(level => level.IsComplete && !level.IsClaimed);

    protected override void Awake() => this.FindAndAssignIfNull(ref achievements);

    protected override void Start()
    {
        Listen<Action<Achievement>>(Recount, h => achievements.OnCompleted += h, h => achievements.OnCompleted -= h);
        Listen<Action<Achievement>>(Recount, h => achievements.OnClaimed += h, h => achievements.OnClaimed -= h);
        Recount();
    }

    // The menu starts before the hub has loaded the levels, and every reload builds them anew.
    protected override void onVisibility()
    {
        if (!ReferenceEquals(countedModels, achievements.Models))
        {
            Recount();
        }
    }

    private void Recount(Achievement? changed = null)
    {
        countedModels = achievements.Models;
        if (Claimable(countedModels) > 0)
        {
            if (!IsVisible)
            {
                Show();
            }
        }
        else if (IsVisible && !IsTransitioning)
        {
            Hide();
        }
    }
}
