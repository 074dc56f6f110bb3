using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>The HUD's button of the current mission and the quests, and the life of the popup that it opens.</summary>
/// <remarks>The button steps aside while its popup is up, so there is only ever one popup through it.</remarks>
public sealed class BaseMenu(Button button, Animator buttonAnimator) : Component
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    private const float ButtonSize = 120;

    private static readonly Sprite ButtonIcon = new("hud/base-menu");

    private Views.Views views = null!;
    private GameData gameData = null!;
    private bool isShowing;
    private BaseMenuPopup? currentPopup;

    public Button Button => button;

    public bool IsShowing => isShowing;

    /// <summary>The open popup, or none.</summary>
    public BaseMenuPopup? CurrentPopup => currentPopup;

    public static SceneObject Create()
    {
        var icon = IconButton(ButtonIcon, Theme.Purple, size: ButtonSize).Named("Base menu").Proxied(TutorialIds.BaseMenu)
            .Holding(BaseMenuNotifier.Create());
        var face = icon.Object;
        var animator = new Animator()
            .On(ShowTrigger, () => face.TweenScale(Vector2.One, 0.25f).Eased(Ease.OutBack))
            .On(HideTrigger, () => face.TweenScale(Vector2.Zero, 0.15f).Eased(Ease.InCubic));
        return Group("Base menu button", icon).Stretched().With(animator, new BaseMenu(icon, animator));
    }

    public void Show()
    {
        if (isShowing)
        {
            return;
        }

        // The player has now seen that there are quests, whether or not an entry is opened.
        gameData.AreThereNewQuests = false;
        isShowing = true;
        currentPopup = views.ShowBaseMenuPopup();
        currentPopup.OnClose += HandlePopupClosed;
        UpdateButton();
    }

    protected override void Start()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref views);
        isShowing = false;
        Listen(Show, h => button.OnClick += h, h => button.OnClick -= h);
        UpdateButton();
    }

    // A menu destroyed while its popup is open must not hear that popup close.
    protected override void OnDestroyed() => currentPopup?.OnClose -= HandlePopupClosed;

    private void HandlePopupClosed(View popup)
    {
        popup.OnClose -= HandlePopupClosed;
        isShowing = false;
        currentPopup = null;
        UpdateButton();
    }

    private void UpdateButton()
    {
        var (reset, set) = isShowing ? (ShowTrigger, HideTrigger) : (HideTrigger, ShowTrigger);
        buttonAnimator.ResetTrigger(reset);
        buttonAnimator.SetTrigger(set);
    }
}
