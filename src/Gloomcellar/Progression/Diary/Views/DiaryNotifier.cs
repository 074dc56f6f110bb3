using KOB.Tutorial;
using KOB.Views;

namespace KOB.Diary;

/// <summary>A mark on the menu's diary entry while there is news in it, once the tutorial is over.</summary>
public sealed class DiaryNotifier : View
{
    private Diary? diary;

    public static SceneObject Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Diary notifier").With(new DiaryNotifier()).Object;

    public override void Update()
    {
        base.Update();
        if (diary is { } news && !news.IsPlayerUpToDate() && this.IsTutorialComplete)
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

    protected override void Awake() => this.TryFindAndAssignIfNull(ref diary);
}
