/*
 * Offers a single bonus and reports the player's choice through events instead of extending the
 * bonus itself. Show sets the bonus, without which neither event is raised. Premium closes the
 * popup at once, while the ad leaves it open: the reward event sets watchedAd, and the next update
 * closes it.
 */
using KOB.Views;

namespace KOB.Ads;

/// <summary>The unasked offer of one bonus: an ad free of charge, or premium time. It closes once the reward is in.</summary>
public sealed class AdBonusPopup(Label title, Label text, Label text2, Picture icon) : Popup
{
    private Localizer localizer = null!;
    private Ads? ads;
    private AdBonus? adBonus;
    private bool watchedAd;

    public event Action<AdBonus>? OnWatchAd;
    public event Action<AdBonus>? OnPremium;

    public AdBonus? AdBonus => adBonus;

    public static AdBonusPopup Create()
    {
        var title = Label(Theme.Heading);
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Large, Weight = FontWeight.Bold });
        var text2 = Label(Theme.Reading);
        var icon = Node(new Picture()).Sized(Theme.IconSize.Scene);
        var view = new AdBonusPopup(title, text, text2, icon);
        var watch = Button("button_watch_ad", Theme.Green).Named("Watch ad").Growing().Doing(view.WatchAd);
        watch.Object.Add(new AdsButton());
        var premium = Button("button_use_premium").Named("Use premium").Growing().Doing(view.UsePremium);
        return Popup(
            view,
            "ads_offer_title",
            Group("Icon", Light(Theme.Torchlight, 340).Pinned(Anchor.Center), icon.Pinned(Anchor.Center)).Tall(Theme.RowHeight.Stage),
            title,
            Parchment(text, text2),
            Row(premium, watch));
    }

    /// <summary>Fills the popup for the bonus and shows it.</summary>
    public void Show(AdBonus bonus)
    {
        adBonus = bonus;
        title.Text = localizer.Localize(bonus.TitleKey);
        // The two paragraphs have keys of their own, made from the bonus's key: "abc" would give
        // "abc_1" and "abc_2".
        text.Text = localizer.Localize(bonus.FluffKey + "_1");
        text2.Text = localizer.Localize(bonus.FluffKey + "_2");
        icon.Sprite = bonus.Sprite;
        Show();
    }

    public void WatchAd()
    {
        // Drops a mark from an earlier reward, which would otherwise close the popup before this
        // ad has been rewarded.
        watchedAd = false;
        if (adBonus is not null)
        {
            OnWatchAd?.Invoke(adBonus);
        }
    }

    public void UsePremium()
    {
        // Closes before raising the event, so whatever a listener opens comes after this popup has
        // been told to go.
        Close();
        if (adBonus is not null)
        {
            OnPremium?.Invoke(adBonus);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        // Where no ads service is found, the popup still opens and raises its events, but no
        // reward closes it.
        if (this.TryFindAndAssignIfNull(ref ads))
        {
            Listen(onRewardEarned, h => ads.OnRewardEarned += h, h => ads?.OnRewardEarned -= h);
        }
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        if (watchedAd)
        {
            watchedAd = false;
            Log.Info("Watched Ad: " + adBonus?.Placement);
            Close();
        }
    }

    private void onRewardEarned(IRewardedAd? ad, string placement, string type, double amount)
    {
        // Before the first Show there is no bonus, so no placement matches and the reward is
        // ignored.
        if (placement == adBonus?.Placement)
        {
            watchedAd = true;
        }
    }
}
