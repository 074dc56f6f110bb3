using KOB;
using KOB.Booster;
using KOB.Levels;
using KOB.Minions;
using KOB.Shop;
using KOB.Spells;

namespace Gloomcellar.Playtest;

// Spending what the dungeon earns on its defence: packs from the shop, and upgrades of the cards in the deck.
public sealed partial class Autoplayer
{
    // Shop items whose purchase came to nothing: they are not tried again in this mission.
    private readonly HashSet<string> purchasesRefused = [];
    private bool pricesTraced;

    // Kinds whose upgrade came to nothing: they are not tried again until their level or upgrades change.
    private readonly HashSet<string> upgradesRefused = [];

    // Notches that scroll the shop's list by about a tile.
    private const float ShopWheelStep = 3;

    /// <summary>A pack that the wallet covers with what the dungeon earns, the dearest first; diamonds are never spent.</summary>
    private ShopItemConfig? AffordablePack(bool withGold)
    {
        var wallet = game.Get<GameData>().DungeonData.Resources;
        if (!pricesTraced)
        {
            pricesTraced = true;
            Trace("packs: " + string.Join(", ", game.Get<Shop>().BoosterItemConfigs.Select(item =>
                item.ID + " " + string.Join('+', item.Cost.Where(entry => entry.Value > 0).Select(entry => $"{entry.Value} {entry.Key}")))));
        }

        return game.Get<Shop>().BoosterItemConfigs
            .Where(item => !item.IsVipExclusive && !purchasesRefused.Contains(item.ID) && !item.Cost.IsEmpty
                && item.Cost.All(entry => entry.Value <= 0 || (entry.Key != ResourceType.Diamond && (withGold || entry.Key != ResourceType.Gold)))
                && wallet.Has(item.Cost))
            .OrderByDescending(item => item.Cost.Sum(entry => entry.Value))
            .FirstOrDefault();
    }

    /// <summary>
    /// Buys a pack in the shop: the shop is opened, its boosters' tab chosen and the list scrolled to the pack. What the
    /// purchase opens is played by the screens, and the shop is closed after it as any view is.
    /// </summary>
    private bool BuyPack(bool withGold)
    {
        if (AffordablePack(withGold) is not { } item || Usable("Shop") is null)
        {
            return false;
        }

        var wallet = game.Get<GameData>().DungeonData.Resources;
        var before = item.Cost.Select(entry => wallet.Get(entry.Key)).ToList();
        Trace($"shop for {item.ID}");
        TryClick("Shop", wait: 1.5);
        var buy = "Buy " + item.ID;
        if (Usable(buy) is null)
        {
            TryClick("Tab boosters", wait: 1.5);
        }

        for (var tries = 0; tries < 6 && Usable(buy) is null; tries++)
        {
            game.Hover(Viewport.CanvasSize / 2);
            game.Wheel(-ShopWheelStep);
            game.Wait(0.5);
        }

        var clicked = TryClick(buy, wait: 1.5);
        var after = item.Cost.Select(entry => wallet.Get(entry.Key)).ToList();
        if (!clicked || after.SequenceEqual(before))
        {
            Trace($"the purchase of {item.ID} came to nothing");
            purchasesRefused.Add(item.ID);
        }

        // An opening screen stands over the shop now, or a popup; both are played by the screens, the shop closed last.
        if (game.Scene.Find<BoosterOpeningControl>() is null && game.OpenViews().Count > 0)
        {
            TryClick("Close");
        }

        return true;
    }

    /// <summary>
    /// Upgrades, from the deck, every kind whose next step the gold covers, health and damage in turn. Where the mission
    /// caps the minions in the rooms, only the kinds in the rooms are upgraded, those with the most copies first: a card
    /// that stays in the deck defends nothing.
    /// </summary>
    private bool UpgradeCards()
    {
        var minions = game.Get<Minions>();
        var capped = game.Get<GameData>().LevelsData.CurrentLevel.DifficultyParameters.MaxPlaceableMinionCount > 0;
        var kinds = minions.Stacks
            .Where(stack => !capped || stack.PlacedMinions > 0)
            .OrderByDescending(stack => capped ? stack.PlacedMinions : 0)
            .Select(stack => stack.Config)
            .Where(config => minions.IsMinionUpgradable(config) && AffordsUpgrade(NextUpgradeCost(config))
                && !upgradesRefused.Contains(Refusal(config)))
            .DistinctBy(config => config.ID).ToList();
        if (kinds.Count == 0 || Usable("Summon") is null)
        {
            return false;
        }

        TryClick("Summon", wait: 1.2);
        foreach (var config in kinds)
        {
            var mark = Refusal(config);
            if (!OpenFullCard(config))
            {
                upgradesRefused.Add(mark);
                continue;
            }

            var upgrades = minions.HPUpgrade(config) + minions.AttackUpgrade(config);
            for (var step = 0; step < 20; step++)
            {
                var health = minions.HPUpgrade(config) <= minions.AttackUpgrade(config);
                var first = health ? "Upgrade health" : "Upgrade damage";
                var second = health ? "Upgrade damage" : "Upgrade health";
                var gold = game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold);
                if (!minions.IsMinionUpgradable(config) || !AffordsUpgrade(NextUpgradeCost(config))
                    || !(TryClick(first, wait: 0.8) || TryClick(second, wait: 0.8)) || HandleCostlyPopup())
                {
                    break;
                }

                UpgradesSinceDig += Math.Max(gold - game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold), 0);
            }

            if (minions.HPUpgrade(config) + minions.AttackUpgrade(config) == upgrades)
            {
                upgradesRefused.Add(mark);
            }

            TryClick("Close", wait: 1);
        }

        TryClick("Close", wait: 1);
        return true;
    }

    // Kinds whose refinement came to nothing: not tried again at that refinement.
    private readonly HashSet<string> refinementsRefused = [];

    // Seconds that the celebration of a refinement plays before the card's buttons answer again.
    private const double RefinementShow = 3;

    /// <summary>
    /// Refines, with the diamonds that the dungeon has been given, the monster that the defence leans on most: the one with
    /// the most copies in the rooms. A refinement lasts for good, so a careful player spends diamonds on it and on nothing
    /// that one mission uses up.
    /// </summary>
    private bool RefineCards()
    {
        var minions = game.Get<Minions>();
        var diamonds = game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Diamond);
        var stack = minions.Stacks
            .Where(stack => stack.Config.MinionType == MinionType.Monster && stack.PlacedMinions > 0
                && minions.GetRefinementCost(stack.Config) <= diamonds && !refinementsRefused.Contains(RefinementMark(stack.Config)))
            .OrderByDescending(stack => stack.PlacedMinions).ThenByDescending(stack => stack.Config.Stats.HP * stack.Config.Stats.Damage)
            .FirstOrDefault();
        if (stack is null || Usable("Summon") is null || KeepsDiamondsForBosses())
        {
            return false;
        }

        var (config, mark) = (stack.Config, RefinementMark(stack.Config));
        Trace($"refine {config.Name} for {minions.GetRefinementCost(config)} diamonds");
        TryClick("Summon", wait: 1.2);
        if (OpenFullCard(config))
        {
            TryClick("Refine", wait: RefinementShow);
            HandleCostlyPopup();
            TryClick("Close", wait: 1);
        }

        if (RefinementMark(config) == mark)
        {
            refinementsRefused.Add(mark);
        }

        TryClick("Close", wait: 1);
        return true;
    }

    private string RefinementMark(MinionConfig config) => $"{config.ID} {game.Get<Minions>().ClassData(config).Refinements}";

    private int NextUpgradeCost(MinionConfig config)
    {
        var minions = game.Get<Minions>();
        return minions.GetRequiredGoldForUpgrade(Math.Min(minions.HPUpgrade(config), minions.AttackUpgrade(config)));
    }

    /// <summary>
    /// Whether an upgrade is paid now: from the gold that the next dig does not need, or from the savings for it, as long
    /// as the upgrades since the last dig stay within a third of its price: a few steps strengthen the cards more than
    /// they delay the dig, and more of them would keep the dungeon from its depth.
    /// </summary>
    private bool AffordsUpgrade(int cost) => cost <= SpareGold()
        || (UpgradesSinceDig + cost <= game.Get<Dungeon>().ExpandCost / SavingsShare
            && cost <= game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold));

    // The share of a dig's price, one in this many, that upgrades may take from the savings for it.
    private const int SavingsShare = 3;

    // Gold paid for upgrades since the dungeon last changed its depth.
    private (int Depth, int Gold) upgradesSinceDig;

    private int UpgradesSinceDig
    {
        get => upgradesSinceDig.Depth == game.Get<GameData>().RoomsData.Depth ? upgradesSinceDig.Gold : 0;
        set => upgradesSinceDig = (game.Get<GameData>().RoomsData.Depth, value);
    }

    /// <summary>The gold that the next dig does not need while a goal wants depth.</summary>
    private int SpareGold() => game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold)
        - (DepthWanted() ? game.Get<Dungeon>().ExpandCost : 0);

    // A kind's upgrade that failed is tried again once its level or its upgrades have changed; the gold is checked before.
    private string Refusal(MinionConfig config)
    {
        var minions = game.Get<Minions>();
        return $"{config.ID} {minions.MinionLevel(config)} {minions.HPUpgrade(config)} {minions.AttackUpgrade(config)}";
    }

    // Spell levels whose purchase came to nothing: not tried again.
    private readonly HashSet<string> spellsRefused = [];

    /// <summary>Whether the mission's goals still ask for a deeper dungeon.</summary>
    /// <summary>Opens the full card of a kind from the deck, which the deck may first have to scroll into sight.</summary>
    private bool OpenFullCard(MinionConfig config)
    {
        ScrollIntoSight("Full card " + config.Name, _ => false);
        LookAlongStrip("Full card " + config.Name, _ => false);
        return TryClick("Full card " + config.Name, wait: 1.2);
    }

    private bool DepthWanted()
    {
        var goals = game.Get<GameData>().LevelsData.CurrentLevel.VictoryConditions;
        var (depth, wanted) = game.Get<Levels>().RequiredDepthProgressValues(goals);
        return depth < wanted;
    }

    /// <summary>
    /// Upgrades the spells, the tap first, with the gold that the next dig does not need while a goal wants one: a dungeon
    /// with no free slot left and nothing to place in it fights its bosses with the mouse.
    /// </summary>
    private bool UpgradeSpells()
    {
        var spells = game.Get<Spells>();
        var spare = SpareGold();
        var bonus = game.Get<Rooms>().Bonus;
        var wanted = spells.Models
            .Where(spell => spell.Cost > 0 && spell.Cost <= spare && !spellsRefused.Contains(SpellMark(spell))
                && spell.IsUnlockable(bonus) && spell.Level <= bonus.SpellMaxLevel)
            .OrderBy(spell => spell.ConfigID != SpellData.SPELL_TAP_ID).ThenBy(spell => spell.Cost).ToList();
        if (wanted.Count == 0 || Usable("Menu") is null)
        {
            return false;
        }

        Trace($"spells: {string.Join(", ", wanted.Select(spell => $"{spell.ConfigID} {spell.Level} for {spell.Cost}"))}");
        TryClick("Menu", wait: 1);
        TryClick("Spells", wait: 1.2);
        foreach (var spell in wanted)
        {
            var (mark, level) = (SpellMark(spell), spell.Level);
            if (spell.Cost > SpareGold())
            {
                continue;
            }

            // The list is longer than its window: it is scrolled to a row out of sight.
            for (var tries = 0; tries < 4 && Usable("Upgrade " + spell.ConfigID) is null; tries++)
            {
                game.Hover(Viewport.CanvasSize / 2);
                game.Wheel(-ShopWheelStep);
                game.Wait(0.5);
            }

            if (!TryClick("Upgrade " + spell.ConfigID, wait: 0.8) || HandleCostlyPopup() || spell.Level == level)
            {
                spellsRefused.Add(mark);
            }
        }

        for (var tries = 0; tries < 3 && game.OpenViews().Count > 0 && TryClick("Close", wait: 1); tries++)
        {
        }

        return true;
    }

    private static string SpellMark(Spell spell) => $"{spell.ConfigID} {spell.Level}";

    /// <summary>Backs out of a popup that would spend diamonds, if one stands open.</summary>
    private bool HandleCostlyPopup()
    {
        if (!game.OpenViews().Exists(Costly.Contains))
        {
            return false;
        }

        if (!WaysBack.Any(way => TryClick(way)))
        {
            game.PressKey(Key.Escape);
            game.Wait(0.8);
        }

        return true;
    }
}
