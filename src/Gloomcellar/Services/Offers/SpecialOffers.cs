using KOB.Time;
using KOB.Views;

namespace KOB.Specials;

/// <summary>Time-limited offers: one at a time, drawn after a cooldown, ended when bought or run out.</summary>
/// <remarks>All times are seconds of the global clock, so an offer counts down and a cooldown runs while the game is closed.</remarks>
public sealed partial class SpecialOffers : Component
{
    private readonly List<Offer> allOffers = [];
    private Resources.Resources resources = null!;
    private Bosses.Bosses bosses = null!;
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private Views.Views views = null!;
    private Shop.Shop shop = null!;
    private PremiumTime premiumTime = null!;
    private ShopProductDetailPopup? offerPopup;

    /// <summary>Raised when an offer is made or ends.</summary>
    public event Action? OnChanged;

    /// <summary>The popup that shows an offer.</summary>
    public Template<ShopProductDetailPopup> offerPopupPrefab { get; init; } = ShopProductDetailPopup.Create;

    public bool IsOfferAvailable => AvailableOffer is not null;

    public Offer? AvailableOffer { get; private set; }

    public IReadOnlyList<Offer> AllOffers => allOffers;

    public SpecialOffersConfig Config => gameConfig.SpecialOffersConfig;

    public SpecialOffersData Data => gameData.SpecialOffersData;

    public double LastOfferTime => Data.LastOfferTime;

    public double ActiveSinceTime => Data.ActiveSinceTime;

    public double OfferDuration => Config.Duration;

    /// <summary>Seconds until the available offer runs out; negative once it has, until the next check ends it.</summary>
    public double RemainingOfferTime => Config.Duration - (gameTime.GlobalTime - Data.ActiveSinceTime);

    public PaymentStatus PaymentStatus { get; private set; }

    /// <summary>The open offer popup, if there is one.</summary>
    public ShopProductDetailPopup? OfferPopup => offerPopup is { IsDestroyed: false, IsClosing: false } ? offerPopup : null;

    /// <summary>Drops the available offer and lets the next one come <paramref name="delay"/> seconds from now.</summary>
    /// <remarks>The saved id stays until the next offer is made or ended.</remarks>
    public void MakeSpecialOffer(double delay)
    {
        setAvailable(null);
        Data.LastOfferTime = gameTime.GlobalTime - Config.Cooldown + delay;
    }

    /// <summary>Makes the offer of that id available now, in place of any other; nothing when no offer has the id.</summary>
    public void MakeSpecificSpecialOffer(string offerID)
    {
        if (allOffers.Find(offer => string.Equals(offer.Config.ID, offerID, StringComparison.Ordinal)) is { } offer)
        {
            SetOfferAvailable(offer);
        }
    }

    /// <summary>The offer stands from now on; the cooldown's start stays as it was.</summary>
    public void SetOfferAvailable(Offer offer)
    {
        Data.ActiveOffer = offer.Config.ID;
        Data.ActiveSinceTime = gameTime.GlobalTime;
        setAvailable(offer);
        Log.Info($"Special offer {offer.Config.ID} made");
        Scene.Sounds.Play("OFFER:APPEAR");
    }

    /// <summary>Ends the available offer; the cooldown starts now.</summary>
    public void ResetOffer()
    {
        Data.ActiveOffer = null;
        Data.LastOfferTime = gameTime.GlobalTime;
        setAvailable(null);
    }

    /// <summary>A payment ended: any payment ends the current offer.</summary>
    public void ReportPurchaseSuccess(bool success) => PaymentStatus = success ? PaymentStatus.SUCCEEDED : PaymentStatus.FAILED;

    /// <summary>Forgets a payment that was waiting for the store, whatever its outcome.</summary>
    public void StopPending()
    {
        if (PaymentStatus == PaymentStatus.PENDING)
        {
            PaymentStatus = PaymentStatus.NONE;
        }
    }

    public override void Update()
    {
        switch (PaymentStatus)
        {
            case PaymentStatus.SUCCEEDED:
                PaymentStatus = PaymentStatus.NONE;
                ResetOffer();
                break;
            case PaymentStatus.FAILED:
                PaymentStatus = PaymentStatus.NONE;
                break;
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref premiumTime);
        if (Data.LastOfferTime <= 0)
        {
            Data.LastOfferTime = gameTime.GlobalTime;
        }

        allOffers.AddRange(Config.NormalSpecialOffers.Select(config => new SpecialOffer(config, onFulfilled: null)));
        if (Data.ActiveOffer is { } id)
        {
            AvailableOffer = allOffers.Find(offer => string.Equals(offer.Config.ID, id, StringComparison.Ordinal));
        }
    }

    protected override void OnEnabled() => StartRoutine(checking());

    protected override void OnDisabled() => StopAllRoutines();

    private void setAvailable(Offer? offer)
    {
        var changed = !ReferenceEquals(AvailableOffer, offer);
        AvailableOffer = offer;
        if (changed)
        {
            OnChanged?.Invoke();
        }
    }
}
