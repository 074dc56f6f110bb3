using KOB.Ads;
using KOB.Views;

namespace KOB.Chests;

/// <summary>
/// A plain view of a chest's rewards with no cards, with Take and a reroll by ad. The game opens chests on the opening
/// screen; this one stays for whoever wants a quieter one.
/// </summary>
public sealed class ChestRewardView(Label rewardsText, Button takeButton, Button rerollButton) : Popup
{
    private Ads.Ads? ads;
    private Chest? chest;
    private bool watchedAd;
    private bool isSubscribed;

    public event Action<Chest>? OnTakeReward;

    public event Action<Chest>? OnRerollReward;

    public Label RewardsText => rewardsText;

    public static ChestRewardView Create()
    {
        // The loot is the whole message: large and bold, so that the parchment does not stand half empty.
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Huge, MinSize = Theme.SmallestText, Weight = FontWeight.Black }).Tall(200);
        var take = Button("opening_take", Theme.Green).Named("Take").Wide(Theme.ButtonWidth);
        var reroll = Button("opening_reroll", Theme.Purple).Named("Reroll").Wide(Theme.ButtonWidth);
        return Popup(new ChestRewardView(text, take, reroll), "opening_rewards_title", Parchment(text), Row(reroll, take));
    }

    public void Show(Chest shownChest)
    {
        chest = shownChest;
        rewardsText.Text = "";
        Show();
    }

    public void Take()
    {
        if (chest is not null && !IsClosing)
        {
            OnTakeReward?.Invoke(chest);
            Close();
        }
    }

    public void Reroll()
    {
        var service = this.FindAndAssignIfNull(ref ads);
        service.OnRewardEarned -= HandleRewardEarned;
        service.OnRewardEarned += HandleRewardEarned;
        isSubscribed = true;
        service.ShowRewardedAd(ChestOpeningControl.RerollPlacement);
    }

    protected override void Awake()
    {
        base.Awake();
        takeButton.Doing(Take);
        rerollButton.Doing(Reroll);
    }

    protected override void onUpdate()
    {
        if (watchedAd)
        {
            Log.Info("OnRewardEarned");
            Unsubscribe();
            if (chest is not null)
            {
                OnRerollReward?.Invoke(chest);
            }

            Close();
            watchedAd = false;
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void HandleRewardEarned(IRewardedAd? ad, string placement, string reward, double amount)
    {
        Log.Info($"ChestRewardView - OnRewardEarned - {placement}");
        watchedAd |= placement == ChestOpeningControl.RerollPlacement;
    }

    private void Unsubscribe()
    {
        if (isSubscribed && ads is not null)
        {
            ads.OnRewardEarned -= HandleRewardEarned;
        }

        isSubscribed = false;
    }
}
