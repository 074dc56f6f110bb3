/*
 * Shows one bonus as a list row and turns its buttons into calls on the bonus and on the ads
 * service. Create builds the widgets and wires the ad and premium buttons; binding fills the row
 * and wires the diamond button; each update refreshes clock, captions and price. An ad spans
 * several calls: WatchAd settles whether it is free and starts it, onRewardEarned only marks the
 * reward, and the next onUpdate charges for it. The flags adWithoutDiamonds and watchedAd carry
 * that state between them.
 */
using System.Globalization;
using KOB.Shop;
using KOB.Views;

namespace KOB.Ads;

/// <summary>
/// One ad bonus: what it does, how long it still runs, and three ways to extend it: an ad, premium time or diamonds. An ad
/// is free while the bonus is not running; otherwise it is charged once its reward has arrived.
/// </summary>
public sealed class AdBonusListItemView(
    Label titleText, Label descriptionText, Label expireText, Picture image, Label adButtonText, Label premiumButtonText,
    DiamondButton diamondButton, Animator expirationTimeAnimator, Button adButton, Button premiumButton)
    : MonoListItem<AdBonus>
{
    private const string PunchTrigger = "punch";

    private Localizer localizer = null!;
    private Ads ads = null!;
    private Shop.Shop? shop;
    /// <summary>
    /// The end time seen last; onUpdate compares it with the current one to notice that the boost
    /// has changed.
    /// </summary>
    private double lastExpirationTime;
    /// <summary>
    /// Settled at the press, because the timer may already be running again when onUpdate decides
    /// on the charge.
    /// </summary>
    private bool adWithoutDiamonds;
    /// <summary>
    /// Set by the reward event and cleared by the onUpdate that handles it, so a mark is charged
    /// once at most.
    /// </summary>
    private bool watchedAd;
    private bool isListening;

    internal Animator ExpirationTimeAnimator => expirationTimeAnimator;

    internal Label ExpireText => expireText;

    internal Label AdButtonText => adButtonText;

    internal DiamondButton DiamondButton => diamondButton;

    public static AdBonusListItemView Create()
    {
        var image = Node(new Picture()).Sized(Theme.IconSize.Picture);
        var title = Label(Theme.Heading with { Horizontal = Align.Start });
        var description = Label(Theme.Body with { Size = Theme.TextSize.Caption, Horizontal = Align.Start });
        var expire = Label(Theme.Caption with { Size = Theme.TextSize.Medium, Color = Theme.Gold, Horizontal = Align.Start });
        Tweener? punch = null;
        // A trigger that comes while the punch still runs starts no second tween, so the scalings
        // do not pile up.
        var animator = new Animator().On(PunchTrigger, () =>
            punch is { IsRunning: true } ? null : punch = expire.Object.PunchScale(0.25f, 0.35f));
        expire.Object.Add(animator);

        var adText = Label(Theme.ButtonCaption);
        var premiumText = Label(Theme.ButtonCaption);
        var adButton = ButtonOf(Theme.Green, adText).Named("Watch ad").Growing();
        var premiumButton = ButtonOf(Theme.Purple, premiumText).Named("Use premium").Growing();
        var diamonds = DiamondButton.Create();
        diamonds.Button.Wide(250);
        var view = new AdBonusListItemView(
            title, description, expire, image, adText, premiumText, diamonds, animator, adButton, premiumButton);
        // The handlers are methods of the view, so they can be attached only once it exists; the
        // view in turn needs the finished buttons.
        adButton.Doing(view.WatchAd);
        premiumButton.Doing(view.UsePremium);
        var picture = Well(Glow(0.3f), image).Padded(Theme.Space.Small);
        var header = Row(picture, Column(title, description.Growing(), expire.Tall(Theme.LineHeight.Amount)).Spaced(Theme.Space.Tiny).Growing())
            .Spaced(Theme.Space.Regular).Aligned(Align.Start, Align.Center);
        return Column(header, Row(adButton, premiumButton, diamonds.Button).Spaced(Theme.Space.Compact))
            .Spaced(Theme.Space.Medium).Padded(Theme.Space.Regular).With(Plate(Theme.Panel), view).Object.Require<AdBonusListItemView>();
    }

    /// <summary>The text in place of the clock while the boost does not run.</summary>
    public const string IdleKey = "ad_bonus_idle";

    /// <summary>The remaining time as hours, minutes and seconds, behind the days and a full stop once there is a day.</summary>
    public static string FormatRemaining(int seconds)
    {
        var span = TimeFormatter.Span(Math.Max(0, seconds));
        var clock = FormattableString.Invariant($"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
        // 93784 seconds give "1.02:03:04" and 3661 give "01:01:01"; a negative input was raised to
        // 0 and gives "00:00:00".
        return span.Days > 0 ? FormattableString.Invariant($"{span.Days}.{clock}") : clock;
    }

    /// <summary>The ad: free while the bonus is not running, and charged after its reward while it is.</summary>
    public void WatchAd()
    {
        var isRunning = Item.RemainingDuration > 0;
        adWithoutDiamonds = !isRunning;
        // The charge comes only after the reward, so whether the player can pay is checked before
        // the ad starts; one who cannot is taken to the shop and sees no ad.
        if (isRunning && !ads.CanAffordWatchingAdd())
        {
            this.FindAndAssignIfNull(ref shop).ShowView();
            return;
        }

        watchedAd = false;
        ads.ShowRewardedAd(Item.Placement);
    }

    public void UsePremium() => Item.UsePremium();

    public void Purchase() => Item.Purchase();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref ads);
    }

    protected override void OnEnabled()
    {
        // Without the ads service there is nothing to listen to yet, so the flag stays false and
        // the call from onBind tries again. Once registered, further calls do nothing, which keeps
        // one reward from being handled twice.
        if (!isListening && ads is not null)
        {
            isListening = true;
            Listen(onRewardEarned, h => ads.OnRewardEarned += h, h => ads.OnRewardEarned -= h);
        }
    }

    protected override void onBind(MonoList<AdBonus> parent, AdBonus item)
    {
        OnEnabled();
        titleText.Text = localizer.Localize(item.TitleKey);
        descriptionText.Text = localizer.Localize(
            item.DescriptionKey, item.Multiplier.ToString("N0", CultureInfo.InvariantCulture));
        image.Sprite = item.Sprite;
        // Removing the handler first leaves exactly one when the row is bound again; otherwise a
        // single press would purchase several times.
        diamondButton.OnPurchase -= Purchase;
        diamondButton.OnPurchase += Purchase;
        diamondButton.Price = item.DiamondCost;
        adButtonText.Text = premiumButtonText.Text = withAdCost();
        // Taken over before onUpdate runs, so that binding another bonus does not look like an
        // extension and set off the punch.
        lastExpirationTime = item.ExpirationTime;
        Object.Name = "Ad bonus " + item.DescriptionKey;
        adButton.Object.Name = "Watch ad " + item.DescriptionKey;
        premiumButton.Object.Name = "Use premium " + item.DescriptionKey;
        diamondButton.Object.Name = "Diamonds " + item.DescriptionKey;
        onUpdate(item);
    }

    protected override void onUpdate(AdBonus item)
    {
        if (item.ExpirationTime != lastExpirationTime)
        {
            expirationTimeAnimator.SetTrigger(PunchTrigger);
            lastExpirationTime = item.ExpirationTime;
        }

        var isRunning = item.RemainingDuration > 0;
        // A stopped clock of noughts reads as a fault: a boost that does not run says so, in the panel's quieter colour.
        expireText.Text = isRunning ? FormatRemaining(item.RemainingDuration) : localizer.Localize(IdleKey);
        expireText.Style = expireText.Style with { Color = isRunning ? Theme.Gold : Theme.Lilac };
        adButtonText.Text = isRunning ? withAdCost() : localizer.Localize("button_watch_ad");
        premiumButtonText.Text = isRunning ? withAdCost() : localizer.Localize("button_use_premium");
        diamondButton.Price = item.DiamondCost;

        if (watchedAd)
        {
            watchedAd = false;
            // Only an ad started while the bonus was running costs diamonds. One pressed at 0
            // seconds left stays free, even if its reward has set the timer going by now.
            if (!adWithoutDiamonds)
            {
                ads.PayForWatchingAdd();
            }

            adWithoutDiamonds = false;
            Log.Info("Watched Ad: " + item.Placement);
        }
    }

    private string withAdCost() => FormattableString.Invariant($"{ads.UseCostWithAd} {Constants.DIAMOND_ICON}");

    private void onRewardEarned(IRewardedAd? ad, string placement, string type, double amount)
    {
        // The parent is tested first, so a row outside a list never reads its item. The placement
        // then picks out the row whose bonus was rewarded, as the event reaches each listening
        // row.
        if (Parent is not null && placement == Item.Placement)
        {
            watchedAd = true;
        }
    }
}
