/*
 * Displays gains that IdleTime holds and turns button presses into events, without changing an
 * amount itself. IdleTime subscribes when it shows the popup and does the granting, the ad or the
 * doubling. A doubling comes back through OnResourcesDoubled, which only sets a flag; the next
 * onUpdate then withdraws the offer and rereads the amounts.
 */
namespace KOB.Views;

/// <summary>
/// What the dungeon earned while the player was away, held back until it is collected. It can be doubled once, by an ad or
/// with premium time; OK and backing out both collect.
/// </summary>
public sealed partial class ResourcesGainedPopup(
    Label goldText, Label tearText, Label soulText, Label diamondText, Label explanationText, SceneObject adButtonContainer)
    : Popup
{
    private Time.IdleTime idleTime = null!;
    private Views? views;
    private Localizer? localizer;
    private bool rewardEarned;

    public event Action<ResourcesGainedPopup>? OnWatchAd;
    public event Action<ResourcesGainedPopup>? OnSkip;
    public event Action<ResourcesGainedPopup>? OnCollect;

    public Label GoldText => goldText;
    public Label TearText => tearText;
    public Label SoulText => soulText;

    /// <summary>Shows the keys.</summary>
    public Label DiamondText => diamondText;

    /// <summary>
    /// Goes by the button row itself, which onUpdate destroys after a doubling.
    /// </summary>
    public bool HasDoublingOffer => adButtonContainer.IsAlive() && !adButtonContainer.IsDestroyed;

    public void WatchAd() => OnWatchAd?.Invoke(this);

    /// <summary>
    /// With active premium time IdleTime doubles at once; otherwise it closes this popup and shows
    /// the gains again later.
    /// </summary>
    public void UsePremium() => OnSkip?.Invoke(this);

    public void Collect() => OnCollect?.Invoke(this);

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref idleTime);
        this.TryFindAndAssignIfNull(ref views);
        this.TryFindAndAssignIfNull(ref localizer);
        Listen(onRewardEarned, h => idleTime.OnResourcesDoubled += h, h => idleTime.OnResourcesDoubled -= h);
        OnOK += _ => Collect();
    }

    protected override void onShow() => setTexts();

    protected override void onUpdate()
    {
        base.onUpdate();
        if (rewardEarned)
        {
            rewardEarned = false;
            explanationText.Object.Active = false;
            adButtonContainer.Destroy();
            setTexts();
        }
    }

    private void onRewardEarned() => rewardEarned = true;

    /// <summary>
    /// Reads the held-back amounts afresh, so 150 gold shows as 300 after a doubling. Needs the
    /// idleTime that Awake finds.
    /// </summary>
    private void setTexts()
    {
        var gains = idleTime.GainedResources;
        goldText.Text = Amount(gains.Get(ResourceType.Gold));
        tearText.Text = Amount(gains.Get(ResourceType.Tear));
        soulText.Text = Amount(gains.Get(ResourceType.Soul));
        diamondText.Text = Amount(idleTime.GainedKeys);

        static string Amount(int amount) => Amounts.Whole(amount);
    }
}
