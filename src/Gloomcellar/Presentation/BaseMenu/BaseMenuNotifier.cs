using KOB;
using KOB.Tutorial;
using KOB.Views;

#pragma warning disable CA1050 // The badge is a type of the global namespace.

/// <summary>The mark on the base menu's button while there are quests that the player has not looked at.</summary>
public sealed class BaseMenuNotifier : View
{
    private GameData gameData = null!;
    private Tutorial? tutorial;

    public static BaseMenuNotifier Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Base menu notifier").With(new BaseMenuNotifier()).Object
            .Require<BaseMenuNotifier>();

    /// <summary>
    /// Only once the tutorial is switched on and complete, and never while it is switched off; a scene with none at all has
    /// nothing to wait for.
    /// </summary>
    private bool IsTutorialDone => this.IsTutorialComplete && (this.IsTutorialActive || !this.TryFindAndAssignIfNull(ref tutorial));

    protected override void Awake() => this.FindAndAssignIfNull(ref gameData);

    protected override void Start() => Hide();

    protected override void onVisibility()
    {
        if (gameData.AreThereNewQuests && IsTutorialDone)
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
