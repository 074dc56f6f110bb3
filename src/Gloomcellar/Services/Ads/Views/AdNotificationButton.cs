/*
 * Shows or hides the offer button by comparing the ads service's answer with the last one applied.
 * Only a change calls Show or Hide and sets the flag that scales the body in or out, so the tweens
 * are not restarted on each pass. Where no ads service is found, that counts as no offer.
 */
using KOB.Views;

namespace KOB.Ads;

/// <summary>The HUD's button of a pending random offer: there while one waits and the player is free to see it.</summary>
public sealed class AdNotificationButton(Animator scaleAnimator) : View
{
    public const string ScaleFlag = "scale";

    private Ads? ads;
    private bool state;

    public static SceneObject Create()
    {
        var button = RoundButton(new Sprite("hud/ad-bonus"), Theme.Amber, size: Theme.ButtonSize.Hud).Named("Ad offer");
        var badge = Badge(Label(Theme.Caption, "!")).Pinned(Anchor.TopRight, 10, 10);
        var body = Group("Offer", button, badge).Stretched();
        var animator = new Animator().OnFlag(ScaleFlag, isOn =>
            isOn ? body.TweenScale(1, 0.3f).Eased(Ease.OutBack) : body.TweenScale(0, 0.2f));
        var view = new AdNotificationButton(animator);
        button.Doing(view.OpenOffer);
        return Group("Ad offer button", body).Stretched().With(animator, view);
    }

    /// <summary>Opens the offer, which ends the wait for it.</summary>
    public void OpenOffer() => ads?.ShowRandomAdBonusPopup();

    protected override void Awake()
    {
        base.Awake();
        this.TryFindAndAssignIfNull(ref ads);
    }

    protected override void Start()
    {
        // Starts as the opposite of the current answer, so the first pass sees a change and
        // applies it: with no offer, state is true, shouldShow is false, and the button is hidden.
        state = !(ads?.ShouldShowRandomBonusNotification ?? false);
        Canvas.Enabled = false;
    }

    protected override void onVisibility()
    {
        var shouldShow = ads?.ShouldShowRandomBonusNotification ?? false;
        if (shouldShow == state)
        {
            return;
        }

        state = shouldShow;
        if (shouldShow)
        {
            Show();
        }
        else
        {
            Hide();
        }

        scaleAnimator.SetBool(ScaleFlag, shouldShow);
    }
}
