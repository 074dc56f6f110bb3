using KOB.Tutorial;
using KOB.Views;

namespace KOB.Specials;

/// <summary>
/// The HUD's button of the standing special offer, with the time it has left. It is there while an offer stands, no view is
/// open and the tutorial is complete, and a click opens the offer.
/// </summary>
public sealed class SpecialOfferNotification(Animator scaleAnimator, Label countdown, SceneObject shine) : View
{
    public const string ScaleFlag = "scale";

    /// <summary>Degrees a second that the rays behind the gift turn.</summary>
    public const float ShineSpeed = 30;

    private static readonly Sprite GiftIcon = new("offers/gift");
    private static readonly Sprite Rays = new("banners/rays");

    private SpecialOffers? specialOffers;
    private Views.Views? views;
    private bool state;

    public Label Countdown => countdown;

    public SceneObject Shine => shine;

    /// <summary>Whether the button should be on screen now.</summary>
    public bool ShouldShow => specialOffers is { IsOfferAvailable: true } && views is { IsShowingAny: false } &&
        this.IsTutorialComplete;

    public static SceneObject Create()
    {
        var button = IconButton(GiftIcon, Theme.Amber, size: Theme.ButtonSize.Hud).Named("Special offer")
            .Proxied(TutorialIds.SpecialOffer);
        var badge = Badge(Text("hud_offer_badge", Theme.Caption)).Pinned(Anchor.TopRight, 14, 14);
        var countdown = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var timer = Row(countdown.Fitted(Axes.Horizontal)).Padded(new Insets(Theme.Space.Small, 0)).Tall(Theme.LineHeight.Caption)
            .Fitted(Axes.Horizontal)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Pill)).Pinned(Anchor.Bottom, 0, -16).Named("Offer countdown");
        var shine = Icon(Rays, 210).Named("Shine").With(new CanvasGroup { Alpha = 0.7f });
        var body = Group("Offer", shine.Pinned(Anchor.Center), Light(Theme.Gold, 190).Pinned(Anchor.Center), button, badge, timer)
            .Stretched();
        var animator = new Animator().OnFlag(ScaleFlag, isOn =>
            isOn ? body.TweenScale(1, 0.3f).Eased(Ease.OutBack) : body.TweenScale(0, 0.2f));
        var view = new SpecialOfferNotification(animator, countdown, shine.Object);
        button.Doing(view.OpenOffer);
        return Group("Special offer button", body).Stretched().With(animator, view);
    }

    /// <summary>Opens the standing offer.</summary>
    public void OpenOffer() => specialOffers?.ShowAvailableOffer();

    protected override void Awake()
    {
        base.Awake();
        this.TryFindAndAssignIfNull(ref specialOffers);
        this.TryFindAndAssignIfNull(ref views);
    }

    protected override void Start()
    {
        state = !ShouldShow;
        Canvas.Enabled = false;
    }

    protected override void onVisibility()
    {
        var shouldShow = ShouldShow;
        if (shouldShow != state)
        {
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

        if (specialOffers is { IsOfferAvailable: true })
        {
            countdown.Text = ShopProductDetailPopup.Countdown(Math.Max(0, specialOffers.RemainingOfferTime));
        }

        // Turns hidden too, so that it does not start from the same angle each time the button comes back.
        shine.Rotation += ShineSpeed * Scene.Time.Delta;
    }
}
