using KOB.Booster;
using KOB.Minions;

namespace KOB.Shop;

// Boosters: the draw, the opening screen, and the cards going into the deck.
public sealed partial class Shop
{
    // The openings on screen, so that a save can take what they show.
    private readonly List<Opening> openings = [];

    // Rerolls done in the current chain of openings; a take ends the chain.
    private int rerollUses;

    /// <summary>The cards of a booster are drawn and about to be shown; listeners may replace them.</summary>
    public event Action<BoosterConfig, List<BoosterOpeningReward>, bool>? OnBeforeRevealingDrawnMinions;

    /// <summary>The minions of an opened booster have gone into the deck.</summary>
    public event Action<BoosterConfig, IReadOnlyList<BoosterOpeningReward>>? OnMinionsClaimed;

    /// <summary>The last card of a booster has been turned.</summary>
    public event Action<BoosterConfig>? OnBoosterRewardRevealed;

    /// <summary>The shop's items that are boosters.</summary>
    public IReadOnlyList<ShopItemConfig> BoosterItemConfigs =>
        [.. Config.ShopConfig.Items.Where(item => item.ItemType == ShopItemType.Booster)];

    /// <summary>Rerolls done since the last take.</summary>
    public int RerollUses => rerollUses;

    /// <summary>The first booster with the id, or none.</summary>
    public BoosterConfig? GetBoosterConfig(string id) => Config.BoosterConfigs.FirstOrDefault(booster => booster.ID == id);

    /// <summary>
    /// Opens a booster: the given minions, or a draw from its pools followed by its fixed cards. None when the booster is
    /// unknown or yields no card.
    /// </summary>
    public BoosterOpeningControl? ShowBoosterOpening(
        string boosterConfigID, IReadOnlyList<string>? minionIds, bool isChangingContentsAllowed, bool allowReroll)
    {
        if (GetBoosterConfig(boosterConfigID) is not { } booster)
        {
            Log.Error($"There is no booster \"{boosterConfigID}\" to open.");
            return null;
        }

        var cards = minionIds is null ? [.. rewardRandomMinions(booster), .. rewardSpecificMinions(booster.RewardSpecific)]
            : rewardSpecificMinions(minionIds);
        OnBeforeRevealingDrawnMinions?.Invoke(booster, cards, isChangingContentsAllowed);
        if (cards.Count == 0)
        {
            Log.Error($"The booster \"{boosterConfigID}\" holds no card to show.");
            return null;
        }

        var screen = BoosterOpeningControl.Create();
        Object.AddChild(screen.Object);
        var sprite = Config.BoosterSprite(booster.SpriteID);
        screen.Init(cards, sprite, sprite, booster.OpenTime, booster.OpenType, rerollUses, allowReroll);

        // Only what a player paid for, or was granted, is taken at a save; a mission's booster can be claimed again.
        var opening = new Opening(screen, booster, cards, TakenAtSave: allowReroll);
        openings.Add(opening);
        screen.OnAllTurned += () => OnBoosterRewardRevealed?.Invoke(booster);
        screen.onTake += () =>
        {
            rerollUses = 0;
            Claim(opening);
            Close(opening);
        };
        screen.onReroll += () =>
        {
            if (opening.IsClaimed)
            {
                return;
            }

            rerollUses++;
            Close(opening);
            ShowBoosterOpening(boosterConfigID, minionIds: null, isChangingContentsAllowed, allowReroll: true);
        };
        return screen;
    }

    /// <summary>Opens a booster with a fresh draw, and rerolls allowed.</summary>
    public BoosterOpeningControl? ShowBoosterOpening(string boosterConfigID, bool isChangingContentsAllowed) =>
        ShowBoosterOpening(boosterConfigID, minionIds: null, isChangingContentsAllowed, allowReroll: true);

    /// <summary>Opens the booster of a shop item, then presents the bonus items that came with it.</summary>
    public void ClaimBoosterItem(ShopItemConfig item, BonusItems? bonusItems)
    {
        // While the tutorial runs, its rigged booster takes the item's place.
        var id = Rigging is { ShouldRigBooster: true } rigging ? rigging.RiggedBoosterID : item.ItemConfigID;
        ShowBoosterOpening(id, minionIds: null, isChangingContentsAllowed: true, allowReroll: true);
        if (bonusItems is not null)
        {
            ViewManager.ShowBonusItemsPresentAnimation(bonusItems);
        }
    }

    /// <summary>Puts one of each card's minion into the deck.</summary>
    public void ClaimDrawnMinions(IReadOnlyList<BoosterOpeningReward> cards) =>
        Deck.AddToDeck(cards.Select(card => (card.Minion.Config, 1)));

    /// <summary>The minions that a booster's random cards are drawn from.</summary>
    public static Func<MinionConfig, bool> PickMinionFilter(BoosterConfig booster) => booster.Rarity switch
    {
        BoosterRarity.RANGED => minion => minion.Range > 1,
        BoosterRarity.TRAP => minion => minion.MinionType == MinionType.Trap,
        BoosterRarity.CEILING => minion => minion.Row == 1 && minion.MinionType != MinionType.Trap,
        _ => _ => true,
    };

    // One card for each random entry: a pool by the entry's weights, leaving out empty pools, then a minion of that pool.
    private List<BoosterOpeningReward> rewardRandomMinions(BoosterConfig booster)
    {
        var pools = Pools(booster);
        var cards = new List<BoosterOpeningReward>();
        foreach (var entry in booster.RewardRandoms)
        {
            if (DrawPool(entry.Chances, pools) is { } pool)
            {
                cards.Add(Card(pool[Scene.Random.Range(0, pool.Count)]));
            }
            else
            {
                Log.Error($"The booster \"{booster.ID}\" has a card with no minion to draw.");
            }
        }

        return cards;
    }

    // One pool for each minion rarity: the minions that pass the booster's filter, premium ones never.
    private List<List<MinionConfig>> Pools(BoosterConfig booster)
    {
        var filter = PickMinionFilter(booster);
        return
        [
            .. Enumerable.Range(0, 4).Select(rarity => Config.MinionConfigs
                .Where(minion => minion.Rarity == rarity && !minion.PremiumExclusive && filter(minion)).ToList()),
        ];
    }

    private List<MinionConfig>? DrawPool(IReadOnlyList<float> chances, List<List<MinionConfig>> pools)
    {
        var sum = 0f;
        for (var k = 0; k < Math.Min(chances.Count, pools.Count); k++)
        {
            sum += pools[k].Count > 0 ? chances[k] : 0;
        }

        var rarity = PickRarity(chances, [.. pools.Select(pool => pool.Count)], Scene.Random.Range(0f, sum));
        return rarity < 0 ? null : pools[rarity];
    }

    /// <summary>
    /// The rarity that a draw in [0, sum of the weights of pools with minions] falls on. A pool without minions, or without
    /// weight, is never picked while another can be; -1 when every pool is empty.
    /// </summary>
    internal static int PickRarity(IReadOnlyList<float> chances, IReadOnlyList<int> poolSizes, float draw)
    {
        var total = 0f;
        var last = -1;
        for (var k = 0; k < Math.Min(chances.Count, poolSizes.Count); k++)
        {
            if (poolSizes[k] == 0)
            {
                continue;
            }

            total += chances[k];
            last = k;
            if (draw <= total && chances[k] > 0)
            {
                return k;
            }
        }

        // Only rounding gets here, or weights that are all zero: then any pool with minions will do.
        return last;
    }

    private List<BoosterOpeningReward> rewardSpecificMinions(BoosterConfig.SpecificReward specificReward) =>
    [
        .. specificReward.MinionCounts
            .SelectMany(pair => Enumerable.Repeat(pair.Key, Math.Max(0, pair.Value)))
            .Select(id => Config.MinionConfigs.FirstOrDefault(minion => minion.ID == id))
            .OfType<MinionConfig>()
            .Select(Card),
    ];

    private List<BoosterOpeningReward> rewardSpecificMinions(IReadOnlyList<string> minionIDs) =>
    [
        .. minionIDs.Select(id => Config.MinionConfigs.FirstOrDefault(minion => minion.ID == id)).OfType<MinionConfig>()
            .Select(Card),
    ];

    // The card shows the deck as it will be once the minion is in it.
    private BoosterOpeningReward Card(MinionConfig minion) =>
        new(new MinionStack(minion, Deck.Placed, config => Deck.Available(config) + 1), isExciting: minion.Rarity == 3);

    private void Claim(Opening opening)
    {
        if (opening.IsClaimed)
        {
            return;
        }

        opening.IsClaimed = true;
        ClaimDrawnMinions(opening.Cards);
        OnMinionsClaimed?.Invoke(opening.Booster, opening.Cards);
    }

    private void Close(Opening opening)
    {
        openings.Remove(opening);
        opening.Screen.Object.Destroy();
    }

    // A save while a paid booster shows: the cards go into the deck now, so that quitting cannot lose them.
    private void TakeShownCards()
    {
        foreach (var opening in openings.Where(opening => opening.TakenAtSave && !opening.IsClaimed && opening.Screen.IsAlive()))
        {
            rerollUses = 0;
            Claim(opening);
            opening.Screen.MarkAsTaken();
        }
    }

    private sealed record Opening(BoosterOpeningControl Screen, BoosterConfig Booster, List<BoosterOpeningReward> Cards, bool TakenAtSave)
    {
        public bool IsClaimed { get; set; }
    }
}
