namespace KOB.Views;

/// <summary>
/// Our own poster, shown in place of an ad that has not loaded. It counts a few seconds down; closing it after that earns
/// the reward, and closing it before asks first and earns nothing. The countdown waits while that question is open.
/// </summary>
public sealed class AdTamrelCrosspromoPopup(Label countdown, Picture adImage, Button adButton, Popup cancelPopup) : Popup
{
    private AssetLoad<Sprite>? handle;
    private string? url;
    private bool grantReward;

    public event Action? onRewardAd;

    /// <summary>The posters, loaded when one is picked.</summary>
    public IReadOnlyList<AssetReference<Sprite>> AdSprites { get; set; } =
        [AssetReference.To(new Sprite("ads/promo-1")), AssetReference.To(new Sprite("ads/promo-2"))];

    /// <summary>A page for each poster, in the same order. Only an absolute web address makes the poster a link.</summary>
    public IReadOnlyList<string> StoreLinks { get; set; } = ["", ""];

    /// <summary>The length of the countdown.</summary>
    public int Seconds { get; init; } = 5;

    public bool IsRewardReady => grantReward;

    public Popup CancelPopup => cancelPopup;

    public Label Countdown => countdown;

    public Button AdButton => adButton;

    public static AdTamrelCrosspromoPopup Create()
    {
        var countdown = Label(Theme.Title);
        var image = Node(new Picture(new Sprite("ads/promo-1"))).Stretched();
        var adButton = Node(new Button()).Stretched().Named("Poster");
        var frame = Group("Poster", image, adButton).Sized(776, 970).Pinned(Anchor.Top);
        var cancel = CancelPopupOf();
        var view = new AdTamrelCrosspromoPopup(countdown, image, adButton, cancel);
        adButton.Doing(view.OpenURLIfLoaded);
        var timer = Group("Countdown", countdown.Stretched()).Sized(150, 96).With(Plate(Theme.Night.Faded(0.8f)))
            .Pinned(Anchor.TopRight, -16, -16);
        var poster = Group("Poster frame", frame, Ribbon("promo_ribbon").Pinned(Anchor.Bottom), timer).Sized(828, 1070);
        return Popup(view, "promo_title", poster, Text("promo_note", Theme.Note)).Holding(cancel);
    }

    /// <summary>For the close button: the reward once the countdown has run out, and otherwise the question.</summary>
    public void CloseAndRewardIfTimerFinished()
    {
        if (!grantReward)
        {
            cancelPopup.Show();
            return;
        }

        onRewardAd?.Invoke();
        Close();
    }

    /// <summary>Opens the poster's page, if it has one.</summary>
    public void OpenURLIfLoaded()
    {
        if (url is not null)
        {
            Scene.Platform.OpenLink(url);
        }
    }

    /// <summary>Escape and the close button: backs out of the question, or closes the poster as its button does.</summary>
    public override void Dismiss()
    {
        if (IsClosing)
        {
            return;
        }

        if (cancelPopup.IsVisible)
        {
            cancelPopup.Dismiss();
        }
        else
        {
            CloseAndRewardIfTimerFinished();
        }
    }

    protected override void Start()
    {
        var index = AdSprites.Count > 0 ? Scene.VisualRandom.Range(0, AdSprites.Count) : -1;
        if (index >= 0)
        {
            handle = Scene.Assets.LoadAsync(AdSprites[index], load =>
            {
                if (load.Asset is { } sprite)
                {
                    adImage.Sprite = sprite;
                }
            });
        }

        url = index >= 0 && index < StoreLinks.Count && WebLinks.TryParse(StoreLinks[index], out _) ? StoreLinks[index] : null;
        adButton.Object.Active = url is not null;
        countdown.Text = FormattableString.Invariant($"{Seconds}s");
        StartRoutine(countDown());
    }

    protected override void OnDestroyed() => handle?.Release();

    private static Popup CancelPopupOf()
    {
        var popup = new Popup();
        var keep = Button("promo_keep_watching", Theme.Green).Named("Keep watching").Growing()
            .Doing(() => popup.Dismiss());
        var leave = Button("promo_leave", Theme.Red).Named("Leave").Growing()
            .Doing(() => popup.Object.Parent?.Get<AdTamrelCrosspromoPopup>()?.Close());
        var node = Popup(popup, "promo_cancel_title", Parchment(Text("promo_cancel_text", Theme.Reading)), Row(leave, keep))
            .Named("Cancel popup");
        popup.Canvas.Enabled = false;
        return node;
    }

    private IEnumerator<Wait> countDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            while (cancelPopup.IsVisible)
            {
                yield return Wait.NextFrame;
            }

            countdown.Text = FormattableString.Invariant($"{left}s");
            Scene.Sounds.Play("PROMO:TICK");
            yield return Wait.Seconds(1);
        }

        countdown.Text = "";

        // An empty plate over the poster would look like a count that broke.
        countdown.Object.Parent?.Active = false;
        grantReward = true;
    }
}
