/*
 * Checks what a bonus package does to the save when Game.grantBonuses hands it out, and how the
 * cards that present bonus minions look. The grant tests compare the wallet, minions, keys and
 * potions before and after. The card tests create a BonusMinionEntry in the scene, call Init with
 * a bonus and read its widgets.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Shop;

namespace Gloomcellar.Tests.Economy.Rewards;

public sealed class BonusItemsTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public void Dispose() => game.Dispose();

    private KOB.Minions.Minions Minions => game.Get<KOB.Minions.Minions>();

    [Fact]
    public void APackageGrantsItsResourcesUncountedItsMinionsRefinedAndItsKeysAndSkipsAnUnknownMinion()
    {
        var wallet = game.Get<KOB.Resources.Resources>();
        // The wallet is filled before the handler is added, so this does not show up among the
        // gains.
        wallet.Set(new KOB.Resources.ResourceData(10, 10, 10, 10));
        var gained = new List<int>();
        wallet.OnResourceGained += (_, amount) => gained.Add(amount);
        var keys = game.Get<KOB.GameData>().DungeonData.Keys;
        var keysBefore = keys.Count;
        var gus = Minions.Configs.First(config => config.ID == "4");
        var cards = Minions.ClassData(gus).Count;

        // The unknown minion stands ahead of the known one, so a grant that stopped at it would be
        // noticed.
        game.Get<Game>().grantBonuses(new BonusItems(
            "bundle",
            [new BonusResource(ResourceType.Diamond, 50, 3), new BonusResource(ResourceType.Gold, 200, 0)],
            [],
            [new BonusMinion("9999", 2, 0, 1), new BonusMinion("4", 2, 0, 1)],
            [new BonusKeys(3), new BonusKeys(2)]));

        // Gold is 10 + 200 and diamonds 10 + 50; the last argument of a BonusResource does not
        // enter the sum.
        Assert.Equal((210, 60), (wallet.ResourceData.Get(ResourceType.Gold), wallet.ResourceData.Get(ResourceType.Diamond)));
        // The gain is announced once for each of the two resources, but with amount 0, so
        // listeners that add up gains do not count a package.
        Assert.Equal([0, 0], gained);
        Assert.Equal(cards + 2, Minions.ClassData(gus).Count);
        Assert.Equal(1, Minions.ClassData(gus).Refinements);
        Assert.False(game.Get<KOB.GameData>().MinionClassDatas.ContainsKey("9999"));
        // Separate key entries add up: 3 + 2.
        Assert.Equal(keysBefore + 5, keys.Count);

        // Neither null nor an empty package may throw or grant further keys.
        game.Get<Game>().grantBonuses(null);
        game.Get<Game>().grantBonuses(new BonusItems());
        Assert.Equal(keysBefore + 5, keys.Count);
    }

    // Potions are stocked by the items.
    [Fact]
    public void APackagesPotionsGoIntoTheStockAndAnUnknownOneIsSkipped()
    {
        var stock = game.Get<KOB.GameData>().ItemsData.Items;
        var healing = stock.First(item => item.ConfigID == "healing_potion").Count;
        game.Get<Game>().grantBonuses(new BonusItems(
            "potions", [], [new BonusConsumable("healing_potion", 4, 2), new BonusConsumable("elixir", 1, 0)], [], []));
        // Four potions are added, and the 2 in the same entry is not. The unknown elixir must not
        // throw.
        Assert.Equal(healing + 4, stock.First(item => item.ConfigID == "healing_potion").Count);
    }

    /// <summary>
    /// A trap's damage is a share, shown as a percentage, and its life reads as a dash.
    /// </summary>
    [Theory]
    [InlineData("4", "Gus", "75", "1")]
    [InlineData("6", "Spike Trap", "15%", "-")]
    public void ABonusMinionsCardShowsItsNameStatsAndFigure(string id, string name, string damage, string? life)
    {
        var card = game.Scene.Root.Instantiate(BonusMinionEntry.Create);
        card.Init(new BonusMinion(id, 1, 0, 0));
        game.Step();

        Assert.Equal(name, card.Widgets.NameText!.Text);
        Assert.Equal(damage, card.Widgets.DamageText!.Text);
        if (life == "-")
        {
            Assert.Equal("-", card.Widgets.LifeText!.Text);
        }

        Assert.NotNull(card.Animation);
        Assert.Equal(card.MinionConfig!.Element, card.Widgets.Card.Element);
    }

    /// <summary>
    /// A half rounds up, so 12.5% reads 13%, where rounding to even would give 12%; 0.4% falls to
    /// 0%.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "13%")]
    [InlineData(0.1f, "10%")]
    [InlineData(0.004f, "0%")]
    public void ATrapsShareReadsAsAWholePercent(float share, string text) =>
        Assert.Equal(text, BonusMinionEntry.TrapPercent(share));

    [Fact]
    public void ACardOfAnUnknownMinionStaysEmpty()
    {
        var card = game.Scene.Root.Instantiate(BonusMinionEntry.Create);
        card.Init(new BonusMinion("9999", 1, 0, 0));
        // Init accepts an unknown ID without throwing, leaves the configuration null and hides the
        // card.
        Assert.Null(card.MinionConfig);
        Assert.False(card.Widgets.Card.Object.Active);
    }

    [Fact]
    public void ACardSaysHowManyCopiesTheBonusGives()
    {
        var card = game.Scene.Root.Instantiate(BonusMinionEntry.Create);
        // Any configured minion will do here; 1,200 is large enough to show the thousands
        // separator.
        card.Init(new BonusMinion(game.Get<GameConfig>().MinionConfigs[0].ID, 1_200, 0, 0));
        Assert.Equal("×1,200", card.Widgets.AmountText!.Text);
    }

    [Fact]
    public void EachBonusResourceHasItsHeapInTheOrderOfTheResources()
    {
        var config = game.Get<GameConfig>();
        Assert.Equal(
            ["bonus-gold", "bonus-tears", "bonus-souls", "bonus-diamonds", "bonus-monster"],
            Enumerable.Range(0, 5).Select(index => config.BonusRessourceSprite(index).Name));
        // Indices 0 to 4 are the valid ones, so 5 must throw rather than return some other heap.
        Assert.ThrowsAny<Exception>(() => config.BonusRessourceSprite(5));
    }
}
