using KOB.Tutorial;
using KOB.Views;

namespace KOB.Help;

/// <summary>A mark on the menu's help entry while an entry unlocked in play waits to be read, once the tutorial is over.</summary>
public sealed class HelpNotifier : View
{
    private Help help = null!;

    public static SceneObject Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Help notifier").With(new HelpNotifier()).Object;

    public override void Update()
    {
        base.Update();
        if (help.HasNewEntries && this.IsTutorialComplete)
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

    protected override void Awake() => this.FindAndAssignIfNull(ref help);
}
