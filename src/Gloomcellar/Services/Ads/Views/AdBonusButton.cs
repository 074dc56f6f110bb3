using KOB.Tutorial;

namespace KOB.Ads;

/// <summary>
/// The HUD's button that opens the ad bonuses. The button of a pending random offer stands over it while the offer waits,
/// as beside it it would stand over the rooms.
/// </summary>
public sealed class AdBonusButton : Component
{
    private static readonly Sprite AdBonusIcon = new("hud/ad-bonus");

    private Ads? ads;

    public static SceneObject Create()
    {
        var widget = new AdBonusButton();
        var open = IconButton(AdBonusIcon, size: Theme.ButtonSize.Hud).Named("Ad bonuses").Doing(widget.OpenView)
            .Proxied(TutorialIds.AdBonus);
        return Group("Ad bonuses", open, AdNotificationButton.Create().Sized(120).Pinned(Anchor.Center))
            .Stretched().With(widget);
    }

    public void OpenView()
    {
        this.TryFindAndAssignIfNull(ref ads);
        if (ads is not null)
        {
            ads.ShowBonusView();
        }
    }
}
