using KOB.Tutorial;
using KOB.Views;

namespace KOB.Minions;

/// <summary>A mark on the menu's bestiary entry from the dig that opens the bestiary until the player first looks in.</summary>
public sealed class BeastiaryNotifier : View
{
    private GameData gameData = null!;

    /// <summary>The mark, and the keeper of the entry's usability with it.</summary>
    public static SceneObject Create()
    {
        var mark = Badge(Text("notifier_mark", Theme.Caption)).Named("Bestiary notifier").With(new BeastiaryNotifier());
        return Group("Bestiary entry", mark).Stretched().With(new BeastiaryButton());
    }

    public override void Update()
    {
        base.Update();
        if (gameData.BesitaryJustUnlocked && this.IsTutorialComplete)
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

    protected override void Awake() => this.FindAndAssignIfNull(ref gameData);
}
