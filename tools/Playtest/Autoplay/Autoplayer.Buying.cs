using System.Globalization;
using KOB;
using KOB.Minions;
using KOB.Shop;

namespace Gloomcellar.Playtest;

// Buying strength in the store: a player who has lost a mission a few times buys diamonds and spends them on the kinds in
// the rooms, refinements first and then upgrades, on the gold a dig lacks and on calling a wanted boss early.
public sealed partial class Autoplayer
{
    // Lost tries of a mission after which the player buys what free play has not given.
    private const int LossesBeforeBuying = 3;

    // The store's packs of diamonds, the largest first.
    private static readonly string[] DiamondPacks =
    [
        ShopItemIDs.DIAMONDS_T60, ShopItemIDs.DIAMONDS_T50, ShopItemIDs.DIAMONDS_T20, ShopItemIDs.DIAMONDS_T10,
        ShopItemIDs.DIAMONDS_T5,
    ];

    // Packs whose purchase came to nothing, and kinds whose upgrade with diamonds came to nothing at their upgrades.
    private readonly HashSet<string> packsRefused = [];
    private readonly HashSet<string> paidUpgradesRefused = [];

    // Falls of the mission now played, those that went on after a resume counted too.
    private int falls;

    /// <summary>Purchases made in the store since the start.</summary>
    public int Purchases { get; private set; }

    /// <summary>Tries of the mission now played that were lost before this player took over, as a save does not count them.</summary>
    public int LostBefore
    {
        init => (losses, falls) = (value, value);
    }

    /// <summary>
    /// Once the mission has been lost a few times and the kinds in the rooms could be stronger, the dungeon deeper or a
    /// wanted boss sooner: diamonds from the store when the wallet does not cover the next step, then a refinement, then,
    /// once the dungeon is as deep as the goals ask, an upgrade whose missing gold is paid in diamonds.
    /// </summary>
    private bool BuyStrength()
    {
        if (falls < LossesBeforeBuying || Usable("Summon") is null)
        {
            return false;
        }

        var refinements = PlacedKinds()
            .Where(config => config.MinionType == MinionType.Monster && !refinementsRefused.Contains(RefinementMark(config)))
            .Select(config => game.Get<Minions>().GetRefinementCost(config)).OfType<int>().ToList();
        // The missing gold's offer takes the gold held as well, which a dig still wanted needs.
        var upgrades = DepthWanted() ? [] : PaidUpgradeKinds();
        var next = refinements.Concat(upgrades.Select(config => UpgradeDiamonds(config)))
            .Concat(new[] { DigDiamonds(), LureDiamonds() }.OfType<int>()).DefaultIfEmpty(int.MaxValue).Min();
        if (next == int.MaxValue)
        {
            return false;
        }

        if (next > Diamonds)
        {
            return BuyDiamonds(next);
        }

        // A dig and a boss call, once the diamonds cover them, are the dungeon's own steps to take.
        return RefineCards() || UpgradeWithDiamonds(upgrades);
    }

    // The diamonds that the gold short of the next dig asks for, while the goals want the dungeon deeper.
    private int? DigDiamonds()
    {
        var gold = game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold);
        var price = game.Get<Dungeon>().ExpandCost;
        return DepthWanted() && gold < price && !diamondDigsRefused.Contains(price)
            ? game.Get<KOB.Resources.Resources>().ConvertGoldToDiamonds(price - gold) : null;
    }

    // The diamonds that calling a wanted boss early asks for, once the dungeon is as deep as the goals ask.
    private int? LureDiamonds()
    {
        var bosses = game.Get<KOB.Bosses.Bosses>();
        return !DepthWanted() && BossWanted() && !bosses.WasBossCalled && !bosses.IsBossInDungeon
            && !bosses.AreThereEnoughWavesForCall && lureRefusedAt != bosses.WavesUntilNextBoss
            ? bosses.CallDiamondsCost : null;
    }

    private List<MinionConfig> PlacedKinds() => game.Get<Minions>().Stacks.Where(stack => stack.PlacedMinions > 0)
        .OrderByDescending(stack => stack.PlacedMinions).Select(stack => stack.Config).DistinctBy(config => config.ID).ToList();

    private List<MinionConfig> PaidUpgradeKinds() => PlacedKinds()
        .Where(config => game.Get<Minions>().IsMinionUpgradable(config) && !paidUpgradesRefused.Contains(Refusal(config))).ToList();

    // The diamonds that the next upgrade of a kind asks for the gold that the wallet lacks.
    private int UpgradeDiamonds(MinionConfig config)
    {
        var gold = game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold);
        return game.Get<KOB.Resources.Resources>().ConvertGoldToDiamonds(Math.Max(NextUpgradeCost(config) - gold, 0));
    }

    /// <summary>
    /// Buys the largest pack of diamonds that the store has not refused, through the shop's diamonds tab and the store's
    /// dialog, and logs the purchase.
    /// </summary>
    private bool BuyDiamonds(int wanted)
    {
        if (DiamondPacks.FirstOrDefault(pack => !packsRefused.Contains(pack)) is not { } pack || Usable("Shop") is null)
        {
            return false;
        }

        var before = Diamonds;
        Trace($"store for {pack}: {wanted} diamonds wanted, {before} held");
        TryClick("Shop", wait: 1.5);
        TryClick("Tab diamonds", wait: 1.5);
        var buy = "Buy " + pack;
        for (var tries = 0; tries < 10 && Usable(buy) is null; tries++)
        {
            game.Hover(Viewport.CanvasSize / 2);
            game.Wheel(-ShopWheelStep);
            game.Wait(0.5);
        }

        if (TryClick(buy, wait: 1.5) && TryClick("Store Buy", wait: 1))
        {
            for (var waited = 0; waited < 10 && Diamonds == before; waited++)
            {
                game.Wait(0.5);
            }
        }

        if (Diamonds > before)
        {
            Purchases++;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mission {MissionNumber + 1} buys {Diamonds - before} diamonds ({pack}) after {falls} falls at {GameHours:0.0} game hours, purchase {Purchases}"));
        }
        else
        {
            Trace($"the purchase of {pack} came to nothing");
            packsRefused.Add(pack);
        }

        for (var tries = 0; tries < 3 && game.OpenViews().Count > 0 && (TryClick("Close", wait: 1) || TryClick("Cancel", wait: 1)); tries++)
        {
        }

        return true;
    }

    /// <summary>
    /// Upgrades the kinds in the rooms, the most placed first, as far as their levels allow: where the gold is short, the
    /// game's offer to pay the rest with diamonds is taken.
    /// </summary>
    private bool UpgradeWithDiamonds(List<MinionConfig> kinds)
    {
        kinds = kinds.Where(config => UpgradeDiamonds(config) <= Diamonds).ToList();
        if (kinds.Count == 0)
        {
            return false;
        }

        var minions = game.Get<Minions>();
        TryClick("Summon", wait: 1.2);
        foreach (var config in kinds)
        {
            var mark = Refusal(config);
            if (!OpenFullCard(config))
            {
                paidUpgradesRefused.Add(mark);
                continue;
            }

            for (var step = 0; step < 20 && minions.IsMinionUpgradable(config) && UpgradeDiamonds(config) <= Diamonds; step++)
            {
                var upgrades = minions.HPUpgrade(config) + minions.AttackUpgrade(config);
                var health = minions.HPUpgrade(config) <= minions.AttackUpgrade(config);
                if (!(TryClick(health ? "Upgrade health" : "Upgrade damage", wait: 0.8)
                    || TryClick(health ? "Upgrade damage" : "Upgrade health", wait: 0.8)))
                {
                    break;
                }

                if (game.OpenViews().Contains("BuyMissingResourcesWithDiamondsPopup"))
                {
                    TryClick("OK", wait: 1);
                }

                if (minions.HPUpgrade(config) + minions.AttackUpgrade(config) == upgrades)
                {
                    HandleCostlyPopup();
                    break;
                }
            }

            if (Refusal(config) == mark)
            {
                paidUpgradesRefused.Add(mark);
            }

            TryClick("Close", wait: 1);
        }

        TryClick("Close", wait: 1);
        return true;
    }
}
