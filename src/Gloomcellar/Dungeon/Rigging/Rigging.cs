using KOB.Chests;
using KOB.Specials;
using KOB.Stats;
using KOB.Tutorial;

namespace KOB;

/// <summary>A new player's first rewards, fixed in advance so that the first hour goes well.</summary>
/// <remarks>Every flag and counter that it keeps is in the save, goes only one way, and survives a New Game+.</remarks>
public sealed partial class Rigging : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Chests.Chests chests = null!;
    private KOBStatTracker statTracker = null!;
    private SpecialOffers specialOffers = null!;
    private Heroes.Heroes heroes = null!;
    private Minions.Minions minions = null!;
    private Shop.Shop shop = null!;

    /// <summary>A rigged card lies in the booster on screen, and counts once its cards are taken.</summary>
    public bool isWaitingForMinionClaim { get; private set; }

    public RiggingConfig Config => gameConfig.RiggingConfig;

    public RiggingData Data => gameData.RiggingData;

    public bool HasClaimedPremiumTime => Data.HasClaimedPremiumTime;

    public int PremiumChestReset => Config.PremiumChestReset;

    public bool HasRig0StarMinion { get => Data.HasRig0StarMinion; set => Data.HasRig0StarMinion = value; }

    public bool HasRig1StarMinion { get => Data.HasRig1StarMinion; set => Data.HasRig1StarMinion = value; }

    public bool HasRig2StarMinion { get => Data.HasRig2StarMinion; set => Data.HasRig2StarMinion = value; }

    public string Rig0StarMinionID => Config.Rig0StarMinion;

    public string Rig1StarMinionID => Config.Rig1StarMinion;

    public string Rig2StarMinionID => Config.Rig2StarMinion;

    /// <summary>Whether the next chest opened holds the gift of premium time.</summary>
    public bool ShouldRigChest => !Data.HasClaimedPremiumTime && restarts >= Config.PremiumChestReset;

    /// <summary>The gift: a premium reward of the configured seconds.</summary>
    public PickedChestReward RiggedChestReward => new(ChestRewardType.PREMIUM, (int)(Config.PremiumChestTime + 0.5));

    /// <summary>Whether the player may be asked to rate the game: some restarts after the gift was claimed.</summary>
    public bool ShouldShowRating => Data.HasClaimedPremiumTime && restarts >= RatingReset;

    /// <summary>The restarts from which the rating prompt may come.</summary>
    public int RatingReset => Config.PremiumChestReset + Config.RatingPopupOffset;

    /// <summary>Whether a booster bought now opens as the rigged one: only while the tutorial runs.</summary>
    public bool ShouldRigBooster => IsTutorialActive && !IsTutorialComplete;

    /// <summary>Whether the tutorial runs: it is switched on and has steps left.</summary>
    public bool IsTutorialActive => this.IsTutorialRunning;

    public string RiggedBoosterID => Config.RiggedBoosterID;

    private bool IsTutorialComplete => TutorialGate.IsCompleteIn(Scene);

    private int restarts => statTracker.GetValue(KOBStats.Restarts);

    public void ClaimPremiumTime() => Data.HasClaimedPremiumTime = true;

    /// <summary>The first royal chest that the player picks up brings a word about it.</summary>
    public void HandleChestPickup(Chest chest)
    {
        if (chest.ConfigID == ChestIDs.FAST_ROYAL_CHEST_ID)
        {
            chests.ShowFirstRoyalChestPickupPopup();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref statTracker);
        this.FindAndAssignIfNull(ref specialOffers);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref shop);
        Listen(onChestBeforeOpened, h => chests.OnBeforeOpened += h, h => chests.OnBeforeOpened -= h);
        Listen(onChestClaimed, h => chests.OnClaimed += h, h => chests.OnClaimed -= h);
        Listen(onWaveDefeated, h => heroes.OnWaveDefeated += h, h => heroes.OnWaveDefeated -= h);
        Listen(onBeforeRevealingDrawnMinions, h => shop.OnBeforeRevealingDrawnMinions += h, h => shop.OnBeforeRevealingDrawnMinions -= h);
        Listen(onMinionsClaimed, h => shop.OnMinionsClaimed += h, h => shop.OnMinionsClaimed -= h);
    }

    // From the configured restart on, every chest but a boss's carries the premium gift, until one is claimed.
    private void onChestBeforeOpened(Chest chest)
    {
        if (ShouldRigChest && chest.ConfigID != ChestIDs.BOSS_CHEST_ID && chest.Rewards is { } rewards)
        {
            rewards.Add(RiggedChestReward);
        }
    }

    private void onChestClaimed(Chest chest)
    {
        if (ShouldRigChest && chest.Rewards is { } rewards && rewards.Exists(reward => reward.RewardType == ChestRewardType.PREMIUM))
        {
            ClaimPremiumTime();
        }
    }

    private void onWaveDefeated(Heroes.Hero lastHero)
    {
        if (Data.WasInitialSpecialOfferShown || !IsTutorialComplete || heroes.SpawnCount < Config.InitialSpecialOfferWave)
        {
            return;
        }

        Data.WasInitialSpecialOfferShown = true;
        specialOffers.MakeSpecificSpecialOffer(Config.InitialSpecialOfferID);
    }
}
