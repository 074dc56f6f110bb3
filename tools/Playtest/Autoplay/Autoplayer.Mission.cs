using System.Globalization;
using KOB;
using KOB.Bosses;
using KOB.Chests;
using KOB.Drops;
using KOB.Heroes;
using KOB.Levels;
using KOB.Resources;

namespace Gloomcellar.Playtest;

// A mission: the fight, the loot, the deck, the digging and the boss.
public sealed partial class Autoplayer
{
    // Notches of the wheel that scroll the dungeon by about a room.
    private const float WheelStep = 3;

    // The cards that found no place since the dungeon last changed its depth.
    private readonly HashSet<string> unplaceable = [];

    // Chests whose offer to open with keys came to nothing: they are left to unlock by themselves.
    private readonly HashSet<string> keysRefused = [];
    private int placedAtDepth = -1;

    // Prices of digs whose offer to make up the gold with diamonds came to nothing.
    private readonly HashSet<int> diamondDigsRefused = [];

    // Gold goes to digging while a goal wants depth; what the next dig does not need goes to the cards, then the spells,
    // and diamonds go to refining the cards. A few upgrades are paid from the savings for the dig, and no more: a
    // shallow dungeon falls sooner than one with weaker cards, since its heroes have fewer rooms to cross. A boss
    // that a goal wants is called as soon as the call is free: the waves grow stronger while it waits. Placing, digging,
    // upgrading, chests and packs come before the clicks on heroes: a click does less than a minion or a level more, and
    // a dungeon that is flooded with heroes would otherwise never get them. A boost that the game offers, and a quest's
    // reward, are taken at once.
    private bool PlayMission() =>
        PickUpChest() || SweepDrops() || DrinkPotions() || FightBoss() || CallBoss() || CallBossWithDiamonds() || CompleteMission() || TryClick("Ad offer") || TakeQuestRewards() || PlaceCard()
        || BuyStrength() || (DepthWanted() && Dig()) || UpgradeCards() || OpenChest() || BuyPack(withGold: true) || ClickHero()
        || RefineCards() || UpgradeSpells() || ArmRoomSpell() || Dig();

    private bool PickUpChest()
    {
        if (game.Scene.FindAll<MonoChest>().Select(chest => chest.Object).FirstOrDefault(CanBeHit) is not { } chest)
        {
            return false;
        }

        game.Click(Middle(chest));
        game.Wait(1);
        return true;
    }

    /// <summary>Moves the pointer over every drop that lies in sight.</summary>
    private bool SweepDrops()
    {
        var drops = DropsInSight();
        foreach (var drop in drops)
        {
            game.Hover(Middle(drop));
        }

        return drops.Count > 0;
    }

    private List<SceneObject> DropsInSight() =>
    [
        .. game.Scene.FindAll<MonoDrop>()
            .Where(drop => drop.IsLanded && drop.Model.IsPickedUp == false)
            .Select(drop => drop.Object)
            .Where(InWindow),
    ];

    private List<SceneObject> HeroesInSight() =>
    [
        .. game.Scene.FindAll<HitBox>().Select(box => box.Object)
            .Where(box => box.FindAbove<MonoHero>() is not null && CanBeHit(box)),
    ];

    private bool ClickHero()
    {
        if (HeroToClick(HeroesInSight()) is not { } hero)
        {
            return false;
        }

        Trace($"click hero at {Middle(hero)}");
        game.Click(Middle(hero));
        game.Wait(0.2);
        return true;
    }

    // Clicks in a burst at a boss, as fast as a player strikes one that is about to take the treasures.
    private const int BossStrikes = 6;
    private const double BetweenStrikes = 0.1;

    // Strikes so far: the turn of the zones goes on from one burst to the next.
    private int strikes;

    // Where the boss stood when the wheel last failed to bring it nearer: the camera stops at the ends of the dungeon.
    private DungeonPosition? bossOutOfReach;

    /// <summary>
    /// Strikes the marks of the boss's zones in turn, and keeps the boss in sight with the wheel while it walks. Each zone
    /// bleeds from a strike of its own for a moment, so striking them by turns wears down all of them at once, where
    /// striking one alone wears down one.
    /// </summary>
    private bool FightBoss()
    {
        if (game.Get<Bosses>().Models is not [{ Instance: { } boss } model, ..])
        {
            return false;
        }

        var followed = FollowBoss(boss, model.Position);
        for (var strike = 0; strike < BossStrikes; strike++)
        {
            var zones = BossZonesInSight(boss);
            if (zones.Count == 0)
            {
                return strike > 0 || followed;
            }

            game.Click(Middle(zones[strikes++ % zones.Count]));
            game.Wait(BetweenStrikes);
        }

        Trace(string.Create(CultureInfo.InvariantCulture, $"strike the boss: {model.HP} of {model.MaxHP} left at {model.Position}"));
        return true;
    }

    /// <summary>The boxes of the boss's zones that are not broken yet, in sight or not.</summary>
    private static List<SceneObject> LivingZones(MonoBoss boss) =>
    [
        .. boss.Object.FindAll<MonoBossHitZone>().Where(zone => zone.HitZone is { IsDestroyed: false })
            .SelectMany(zone => zone.Object.FindAll<HitBox>().Select(box => box.Object)),
    ];

    // The zones that a click reaches, or the boss's body once none of them does.
    private List<SceneObject> BossZonesInSight(MonoBoss boss)
    {
        var zones = LivingZones(boss).FindAll(CanBeHit);
        return zones.Count > 0
            ? zones
            : [.. game.Scene.FindAll<HitBox>().Select(box => box.Object).Where(box => box.IsWithin(boss.Object) && CanBeHit(box))];
    }

    /// <summary>
    /// Turns the wheel once towards the middle of the boss while a zone of it is out of reach, as a player scrolls to see the
    /// whole of it. Where that brought it no nearer, the wheel rests until the boss has taken another step.
    /// </summary>
    private bool FollowBoss(MonoBoss boss, DungeonPosition at)
    {
        var parts = LivingZones(boss) is { Count: > 0 } zones ? zones : [boss.Object];
        var window = game.Scene.Viewport.VisibleRect;
        var middle = parts.Average(part => Middle(part).Y);
        if (parts.TrueForAll(CanBeHit) || Math.Abs(middle - window.Center.Y) < window.Height / 8 || bossOutOfReach == at)
        {
            return false;
        }

        // The canvas counts up from its foot, and the wheel scrolls towards the treasury when turned back.
        Trace(string.Create(CultureInfo.InvariantCulture, $"follow the boss at {middle:0}"));
        game.Hover(window.Center);
        game.Wheel(middle > window.Center.Y ? WheelStep : -WheelStep);
        game.Wait(0.3);
        bossOutOfReach = Math.Abs(parts.Average(part => Middle(part).Y) - middle) < 1 ? at : null;
        return true;
    }

    private bool CompleteMission() => TryClick("Complete mission", wait: 1.5);

    /// <summary>
    /// Digs once the gold covers the price on the treasury's button, scrolling down to it first. While a goal wants depth,
    /// the diamonds make up what the gold lacks, as the treasury offers: the waves grow stronger with every minute that
    /// the dungeon waits for its depth, and a diamond buys a good deal of gold.
    /// </summary>
    private bool Dig()
    {
        var treasury = game.Scene.Find<Treasury>();
        var wallet = game.Get<GameData>().DungeonData.Resources;
        var gold = wallet.Get(ResourceType.Gold);
        if (treasury is not { CanClickExpand: true } || Price(treasury.ExpandCostText) is not { } price)
        {
            if (treasury is not null && gold >= game.Get<Dungeon>().ExpandCost && DepthWanted())
            {
                Trace($"no dig: usable {treasury.CanClickExpand}, caption {treasury.ExpandCostText}");
            }

            return false;
        }

        var diamonds = gold >= price ? 0
            : game.Get<KOB.Resources.Resources>().ConvertResourcesToDiamonds(new ResourceData((ResourceType.Gold, price - gold)));
        if (diamonds > 0 && (!DepthWanted() || diamonds > wallet.Get(ResourceType.Diamond) || diamondDigsRefused.Contains(price)))
        {
            return false;
        }

        // The camera may rest anywhere, even with the treasury under the HUD's buttons at the top of the window.
        var depth = game.Get<GameData>().RoomsData.Depth;
        for (var tries = 0; tries < 6 && !TryClick("Expand", wait: 1); tries++)
        {
            WheelTowards(treasury.Object);
        }

        if (diamonds > 0)
        {
            Trace($"dig for {gold} gold and {diamonds} diamonds");
            if (!game.OpenViews().Contains("BuyMissingResourcesWithDiamondsPopup") || !TryClick("OK", wait: 1))
            {
                diamondDigsRefused.Add(price);
            }
        }

        game.Wait(3);
        if (game.Get<GameData>().RoomsData.Depth > depth)
        {
            Digs[^1]++;
            return true;
        }

        Trace($"the dig came to nothing at {Standing()}");
        return false;
    }

    /// <summary>
    /// Turns the wheel once to bring what lies in the dungeon nearer the middle of the window, from over the dungeon: the
    /// pointer may still rest on the HUD from the last click, and the HUD keeps the wheel from the world.
    /// </summary>
    private void WheelTowards(SceneObject place)
    {
        // The canvas counts up from its foot, and the wheel turned away from the player brings what is above into view.
        var window = game.Scene.Viewport.VisibleRect;
        game.Hover(window.Center);
        game.Wheel(Middle(place).Y > window.Center.Y ? WheelStep : -WheelStep);
        game.Wait(0.5);
    }

    // The price leads the caption, before the markup of its coin: "850<size=70><sprite name=\"gold\"></size>".
    private static int? Price(string text) =>
        int.TryParse(new string([.. text.TakeWhile(letter => letter != '<').Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture, out var price)
            ? price
            : null;

    /// <summary>Opens the chest list when a chest in the deck is ready, or can start unlocking, or the keys open one.</summary>
    private bool OpenChest()
    {
        var chests = game.Get<Chests>();
        var keys = game.Get<GameData>().DungeonData.Keys.Count;
        var deck = chests.AllInDeck.ToList();
        var index = deck.FindIndex(chest => chest.IsUnlocked);
        if (index < 0 && !deck.Exists(chest => chest.IsUnlocking))
        {
            index = deck.FindIndex(chest => !chest.IsUnlocked);
        }

        if (index < 0)
        {
            index = deck.FindIndex(chest => chest.IsUnlocking && chest.Config.RequiredKeys <= keys && !keysRefused.Contains(chest.ID));
        }

        if (index < 0 || !TryClick("Chests"))
        {
            return false;
        }

        var chest = deck[index];
        var action = "Chest action " + (index + 1).ToString(CultureInfo.InvariantCulture);
        var wasUnlocked = chest.IsUnlocked;
        TryClick(action);
        if (!wasUnlocked && chest.Config.RequiredKeys <= keys)
        {
            // A locked chest starts unlocking at the first click, and offers to open at once at the second.
            if (Usable("Open with keys") is null)
            {
                TryClick(action);
            }

            if (!TryClick("Open with keys") || !chest.IsUnlocked)
            {
                keysRefused.Add(chest.ID);
            }
        }

        // What opens now is played by the screens; an unlock only started leaves the list to be closed.
        if (Usable("Opening chest") is null)
        {
            TryClick("Close");
        }

        return true;
    }

    /// <summary>
    /// Calls the boss when a goal asks for one and the call is free, once the dungeon is as deep as the goals want: every
    /// room dug is a room more for the boss to cross under the player's clicks.
    /// </summary>
    private bool CallBoss()
    {
        if (DepthWanted())
        {
            return false;
        }

        var bosses = game.Get<Bosses>();
        if (!BossWanted() || bosses.WasBossCalled || bosses.IsBossInDungeon || !bosses.AreThereEnoughWavesForCall)
        {
            return false;
        }

        return TryClick("Call boss", wait: 2);
    }

    /// <summary>Whether a goal still asks for bosses: for a number of them, or for named ones, which come only when called.</summary>
    private bool BossWanted()
    {
        var levels = game.Get<Levels>();
        var goals = game.Get<GameData>().LevelsData.CurrentLevel.VictoryConditions;
        var (killed, wanted) = levels.RequiredBossesProgressValues(goals);
        var (named, namedWanted) = levels.RequiredBossIDCountsProgressValues(goals);
        return (Levels.HasBossesCondition(goals) && killed < wanted)
            || (Levels.HasBossIDCountsCondition(goals) && named < namedWanted);
    }
}
