using KOB;
using KOB.Views;

#pragma warning disable CA1050 // The badge is a type of the global namespace.

/// <summary>The mark on the base menu's button while there are quests that the player has not looked at.</summary>
public sealed class BaseMenuNotifier : View
{
    private GameData gameData = null!;

    public static BaseMenuNotifier Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Base menu notifier").With(new BaseMenuNotifier()).Object
            .Require<BaseMenuNotifier>();

    /// <summary>Never during the tutorial. There is no tutorial yet, so it counts as switched on and complete.</summary>
    private static bool IsTutorialDone => OpenChestWithDiamondsOrKeysPopup.IsTutorialComplete;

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
