namespace KOB.Views;

/// <summary>
/// A poster that stands in for an ad for a few seconds, then closes itself and lets the game go on. Nothing opens it at
/// present; it is kept for a feature that wants an ad with no reward to watch for.
/// </summary>
public sealed class AdPlaceholderPopup(Label countdown, Picture adImage) : Popup
{
    private Game? game;
    private AssetLoad<Sprite>? handle;

    public event Action? onAdFinished;

    public IReadOnlyList<AssetReference<Sprite>> AdSprites { get; set; } =
        [AssetReference.To(new Sprite("ads/promo-1")), AssetReference.To(new Sprite("ads/promo-2"))];

    public int Seconds { get; set; } = 5;

    public Label Countdown => countdown;

    public static AdPlaceholderPopup Create()
    {
        var countdown = Label(Theme.Title);
        var image = Node(new Picture(new Sprite("ads/promo-2"))).Sized(776, 970);
        var timer = Group("Countdown", countdown.Stretched()).Sized(170, 96).With(Plate(Theme.Night.Faded(0.8f)))
            .Pinned(Anchor.TopRight, -16, -16);
        return Popup(new AdPlaceholderPopup(countdown, image), "promo_title", Group("Poster", image.Pinned(Anchor.Center), timer)
            .Sized(828, 970));
    }

    protected override void Awake()
    {
        base.Awake();
        this.TryFindAndAssignIfNull(ref game);
    }

    protected override void Start()
    {
        if (AdSprites.Count > 0)
        {
            handle = Scene.Assets.LoadAsync(AdSprites[Scene.VisualRandom.Range(0, AdSprites.Count)], load =>
            {
                if (load.Asset is { } sprite)
                {
                    adImage.Sprite = sprite;
                }
            });
        }

        countdown.Text = Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(countDown());
    }

    protected override void OnDestroyed() => handle?.Release();

    private IEnumerator<Wait> countDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = FormattableString.Invariant($"{left} s");
            yield return Wait.Seconds(1);
        }

        Close();
        onAdFinished?.Invoke();
        game?.Resume();
    }
}
