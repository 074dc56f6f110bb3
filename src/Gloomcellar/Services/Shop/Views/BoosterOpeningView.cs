using KOB.Ads;
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Shop;

/// <summary>
/// A booster's drawn cards, to take as they are or to reroll after a rewarded ad. It tells its choice and leaves the rest to
/// whoever opened it.
/// </summary>
public sealed class BoosterOpeningView(BoosterOpeningView.Parts parts) : View
{
    private static readonly Sprite AdIcon = new("hud/ad-bonus");

    private Ads.Ads? ads;
    private bool listening;

    public event Action? OnTakeMinions;
    public event Action? OnRerollMinions;

    public override bool IsAbovePopup => true;

    public Parts Widgets => parts;

    public Button takeButton => parts.TakeButton;

    public Button rerollButton => parts.RerollButton;

    /// <summary>Set when the reroll's ad has paid out; acted on in the next frame.</summary>
    public bool watchedAd { get; private set; }

    public static BoosterOpeningView Create()
    {
        var take = Button("opening_take", Theme.Green).Named("Take").Sounding(ButtonAudioType.Ok).Wide(Theme.ButtonWidth)
            .Proxied(TutorialIds.BoosterTake);
        var reroll = ButtonOf(Theme.Amber, Icon(AdIcon, Theme.IconSize.Button), Text("opening_reroll", Theme.ButtonCaption)).Named("Reroll")
            .Wide(Theme.ButtonWidth).Proxied(TutorialIds.BoosterReroll);
        var booster = Group("Booster", Light(Theme.Torchlight, 620)).Sized(520);
        var view = new BoosterOpeningView(new Parts(take, reroll, booster));
        var column = Column(Ribbon("opening_rewards_title"), booster, Row(reroll, take).Spaced(Theme.Space.Wide).Aligned(Align.Center, Align.Center))
            .Spaced(Theme.Space.Wide).Aligned(Align.Center, Align.Center).Fitted().Pinned(Anchor.Center);
        return Node(view).Stretched().Holding(Backdrop(), column).Fading();
    }

    public void Take()
    {
        OnTakeMinions?.Invoke();
        Close();
    }

    /// <summary>Asks for the reroll's ad; the reroll happens once it has paid out.</summary>
    public void Reroll()
    {
        watchedAd = false;
        var ads = this.FindAndAssignIfNull(ref this.ads);

        // However often the player asks, the view hears each reward once.
        if (!listening)
        {
            ads.OnRewardEarned += onRewardEarned;
            listening = true;
        }

        ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_REROLL_BOOSTER);
    }

#pragma warning disable CA1822 // a button's target, which has nothing to do: the view closes itself
    public void CloseBoosterOpeningPanel()
    {
    }
#pragma warning restore CA1822

    protected override void Awake()
    {
        base.Awake();
        this.TryFindAndAssignIfNull(ref ads);
        parts.TakeButton.OnClick += Take;
        parts.RerollButton.OnClick += Reroll;
        OnClose += _ => Object.Destroy();
    }

    protected override void onVisibility()
    {
        if (!watchedAd)
        {
            return;
        }

        Log.Info("OnRewardEarned");
        StopListening();
        OnRerollMinions?.Invoke();
        Close();
        watchedAd = false;
    }

    protected override void OnDestroyed() => StopListening();

    private void onRewardEarned(IRewardedAd? ad, string placement, string reward, double amount)
    {
        Log.Info("BoosterOpeningView - OnRewardEarned - " + placement);
        if (placement == AdPlacementIDs.PLACEMENT_REROLL_BOOSTER)
        {
            watchedAd = true;
        }
    }

    private void StopListening()
    {
        if (listening && ads is not null)
        {
            ads.OnRewardEarned -= onRewardEarned;
        }

        listening = false;
    }

    /// <param name="BoosterCenter">Where the opener puts the pack and its cards.</param>
    public sealed record Parts(Button TakeButton, Button RerollButton, SceneObject BoosterCenter);
}
