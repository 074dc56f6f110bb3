/*
 * Tests how RewardHandler turns a reward id and an amount into a grant, and how many icons it
 * sends flying. The tests call AssignReward straight on the handler, apart from the panel test,
 * which goes through mouse and keyboard. They then compare the wallet, the dungeon's keys, the
 * minions, the items, the premium time or the shop with their state before. A FlyInWatch made
 * before the reward supplies the live icons and steps the frames until they are gone. Its times
 * count from its own creation, so a second Until continues the same clock.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Rewards;
using KOB.Shop;

namespace Gloomcellar.Tests.Economy.Rewards;

public sealed class RewardHandlerTests : IDisposable
{
    private static readonly Vector2 Button = new(540, 400);

    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own game and
    /// 100 of each resource; the expected totals below are 100 plus the reward.
    /// </summary>
    public RewardHandlerTests() => game.Get<KOB.Resources.Resources>().Set(new KOB.Resources.ResourceData(100, 100, 100, 100, 100));

    public void Dispose() => game.Dispose();

    private RewardHandler Handler => game.Get<RewardHandler>();
    private KOB.Resources.Resources Wallet => game.Get<KOB.Resources.Resources>();

    /// <summary>
    /// The rows cover ids in mixed case and the cap on icons: 3 gold fly 3 icons, while 25 tears
    /// fly 20. A negative amount is still booked and reported, so -30 leaves 70 gold, but flies
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("CURRENCY_GOLD", ResourceType.Gold, 500, 20)]
    [InlineData("currency_gold", ResourceType.Gold, 3, 3)]
    [InlineData("Currency_Tears", ResourceType.Tear, 25, 20)]
    [InlineData("CURRENCY_SOULS", ResourceType.Soul, 1, 1)]
    [InlineData("CURRENCY_DIAMONDS", ResourceType.Diamond, 7, 7)]
    [InlineData("CURRENCY_MONSTERSOULS", ResourceType.MonsterSoul, 40, 20)]
    [InlineData("CURRENCY_GOLD", ResourceType.Gold, -30, 0)]
    public void ACurrencyIsCountedIntoTheWalletAndFliesAtMostTwentyIcons(string id, ResourceType type, int amount, int icons)
    {
        var gained = new List<(ResourceType, int)>();
        Wallet.OnResourceGained += (gainedType, gainedAmount) => gained.Add((gainedType, gainedAmount));
        var watch = new FlyInWatch(game);
        Handler.AssignReward(new RewardData(id, amount), Button);

        Assert.Equal(100 + amount, Wallet.ResourceData.Get(type));
        Assert.Equal([(type, amount)], gained);
        // No frame has run yet, so the icons must exist as soon as AssignReward returns, all
        // stacked on the button.
        Assert.Equal(icons, watch.Icons.Count());
        Assert.All(watch.Icons, icon => Assert.Equal(Button, icon.WorldPosition));
        // 1.3 seconds outlast the whole flight, so an icon still here would be one that was never
        // removed.
        watch.Until(1.3);
        Assert.Empty(watch.Icons);
    }

    [Fact]
    public void KeysGoToTheDungeonsKeysAndOnlyThere()
    {
        var keys = game.Get<KOB.GameData>().DungeonData.Keys;
        // Only the first element takes a name from its expression, Count; the gold comes from a
        // method call and has to be read as Item2.
        var before = (keys.Count, Wallet.ResourceData.Get(ResourceType.Gold));
        var watch = new FlyInWatch(game);
        Handler.AssignReward(new RewardData(RewardType.CURRENCY_KEYS.Str(), 4), Button);

        Assert.Equal((before.Count + 4, before.Item2), (keys.Count, Wallet.ResourceData.Get(ResourceType.Gold)));
        Assert.All(watch.Icons, icon => Assert.Equal("Flying keys", icon.Name));
        Assert.Equal(4, watch.Icons.Count());
    }

    [Theory]
    [InlineData(null, "Reward data <null>, returning.")]
    [InlineData("CURRENCY_COPPER", "Couldn't find reward for data with id CURRENCY_COPPER")]
    [InlineData("MINION_REFINED1", "Couldn't find minion with id 9999")]
    public void ARewardThatNamesNothingLogsOneErrorAndGrantsNothing(string? id, string error)
    {
        // The amount 9999 doubles as the minion id in the last row, where no such minion exists.
        // The null row passes no reward data at all, rather than data with a null id.
        game.AllowsErrors = true;
        var deck = game.Get<KOB.GameData>().MinionClassDatas.Count;
        var watch = new FlyInWatch(game);
        Handler.AssignReward(id is null ? null : new RewardData(id, 9999), Button);

        // Exactly one line may carry the message; the gold, the number of minion classes and the
        // icons then show that nothing was granted on the way to the error.
        Assert.Single(game.LogLines, line => line.Contains(error, StringComparison.Ordinal));
        Assert.Equal(100, Wallet.ResourceData.Get(ResourceType.Gold));
        Assert.Equal(deck, game.Get<KOB.GameData>().MinionClassDatas.Count);
        Assert.Empty(watch.Icons);
    }

    [Fact]
    public void AnUnknownIdIsGoldButNotFound()
    {
        game.AllowsErrors = true;
        // The type returned for an unknown id is a real one, so a caller has to look at the flag
        // before using it; TryGetRewardType gives the same answer as its return value.
        Assert.Equal((RewardType.CURRENCY_GOLD, false), Handler.GetRewardTypeForId("nothing"));
        Assert.False(Handler.TryGetRewardType("nothing", out _));
        Assert.True(Handler.TryGetRewardType("booster_s2", out var booster));
        Assert.Equal(RewardType.BOOSTER_S2, booster);
        Assert.Null(Handler.GetLocalizedString(new RewardData("nothing", 1)));
        Assert.Null(Handler.GetRewardSpriteIfAvailable("nothing"));
    }

    [Fact]
    public void NamesCarryTheAmountFromTwoOnAndMinionsGoByTheirOwnName()
    {
        // In the format {0} is the name and {1} the amount. An amount of 1 skips the format and
        // gives the bare name.
        Assert.Equal("Gold", Handler.GetLocalizedStringWithAmount(RewardType.CURRENCY_GOLD, 1, "{1}x {0}"));
        Assert.Equal("5x Gold", Handler.GetLocalizedStringWithAmount(new RewardData("currency_gold", 5), "{1}x {0}"));
        Assert.Equal("Premium time", Handler.GetLocalizedString(RewardType.PREMIUM, 3600));
        // For a minion reward the number is the minion's id, so 12 picks Hugo and must not turn
        // into "12x".
        Assert.Equal("Hugo 2", Handler.GetLocalizedStringWithAmount(RewardType.MINION_REFINED2, 12, "{1}x {0}"));
        Assert.Null(Handler.GetLocalizedString(RewardType.MINION, 9999));
    }

    [Fact]
    public void CurrenciesAndKeysShowTheirCountersIconsAndAMinionNone()
    {
        var config = game.Get<GameConfig>();
        Assert.Equal(config.ResourceSprite(ResourceType.Soul), Handler.GetRewardSpriteIfAvailable("currency_souls"));
        Assert.Equal(config.KeySprite(), Handler.GetRewardSpriteIfAvailable(RewardType.CURRENCY_KEYS));

        // Errors are allowed only from here on, because the minion lookup logs one while the two
        // lookups above must stay quiet.
        game.AllowsErrors = true;
        Assert.Null(Handler.GetRewardSpriteIfAvailable(RewardType.MINION));
        Assert.Contains("No RewardSprite for reward with type MINION", game.LogLines);
    }

    [Theory]
    [InlineData("250", 350, 20)]
    [InlineData("lots", 100, 0)]
    public void TheDevelopersPanelHasAButtonForEveryRewardAndGrantsTheTypedAmount(string typed, int gold, int icons)
    {
        var panel = game.Scene.Root.Instantiate(RewardHandlerDebugCanvas.Create);
        panel.Init(Handler);
        // The label ends with the id inside a pair of tags. Splitting at the angle brackets leaves
        // the opening tag, the id, the closing tag and an empty string at the end, so the id is
        // third from last.
        game.Step();
        // Each says what it grants by name, with the configuration's id after it.
        Assert.Equal(RewardIds.Ids.Values, panel.Buttons.Select(button => button.Text.Text.Split('>', '<')[^3]));
        // The readable name stands before the first double space; the rows sample a currency, a
        // potion, a booster and two kinds of minion reward.
        Assert.Equal(
            ["Gold", "healing potion", "Basic Pack", "Minion, its id as the amount", "Minion refined to 2, its id as the amount"],
            new[] { 0, 7, 12, 22, 24 }.Select(row => panel.Buttons[row].Text.Text.Split("  ")[0]));

        // The click puts the focus in the field and selecting all lets the typed text replace what
        // was there. Text that is no number stays in the field but grants nothing.
        game.Click(game.Scene.Camera.CanvasRect(panel.AmountField.Object).Center);
        game.PressKey(Key.SelectAll);
        game.Type(typed);
        Assert.Equal(typed, panel.AmountField.Text);
        var watch = new FlyInWatch(game);
        game.Click("CURRENCY_GOLD");
        Assert.Equal(gold, Wallet.ResourceData.Get(ResourceType.Gold));
        Assert.Equal(icons, watch.Icons.Count());
        game.Click("Close");
        Assert.False(panel.IsAlive());
    }

    // The card's cue comes with the opening screens.
    [Fact]
    public void AMinionRewardRefinesItThenAddsOneCardAndFliesItFromAboveTheButton()
    {
        var minions = game.Get<KOB.Minions.Minions>();
        var hugo = minions.Configs.First(config => config.ID == "12");
        var count = minions.ClassData(hugo).Count;
        // This minion is already at level 3, so the plain MINION reward below can show that it
        // does not lower an earlier refinement.
        minions.RefineMinionToLevel(minions.Configs.First(config => config.ID == "13"), 3);
        var watch = new FlyInWatch(game);
        // The 12 is the minion's id, not a number of cards: the count rises by one and the level
        // comes from the reward type.
        Handler.AssignReward(new RewardData("MINION_REFINED2", 12), Button);
        Handler.AssignReward(new RewardData("MINION", 13), Button);

        Assert.Equal(2, minions.ClassData(hugo).Refinements);
        Assert.Equal(count + 1, minions.ClassData(hugo).Count);
        Assert.Equal(3, minions.ClassData(minions.Configs.First(config => config.ID == "13")).Refinements);
        var card = watch.Icons.First().Require<BonusMinionEntry>();
        Assert.Equal("12", card.BonusMinion!.MinionID);
        Assert.Equal(2, card.BonusMinion.RefinementLevel);
        watch.Until(0.5);
        // By 0.45 seconds the first card has reached its stop, 100 points above the middle of the
        // canvas.
        Assert.Equal(Viewport.CanvasSize / 2 + new Vector2(0, 100), watch.Flights[0].At(0.45), new VectorTolerance(2));
    }

    // Potions, premium time and boosters are granted through the items, the premium time and the shop.
    [Fact]
    public void PotionsPremiumTimeAndBoostersGoWhereTheyBelong()
    {
        var items = game.Get<KOB.Items.Items>();
        var acid = game.Get<KOB.GameData>().ItemsData.Items.First(item => item.ConfigID == "acid_potion");
        var before = acid.Count;
        var watch = new FlyInWatch(game);
        Handler.AssignReward(new RewardData("POTION_ACID", 2), Button);
        Assert.Equal(before + 2, acid.Count);
        Assert.All(watch.Icons, icon => Assert.Equal("Flying potion-acid", icon.Name));
        // The potion icons have to be gone before the premium icons are counted, since Icons holds
        // whatever is in the air.
        watch.Until(1.2);

        var premium = game.Get<PremiumTime>();
        Handler.AssignReward(new RewardData("PREMIUM", 601), Button);
        // 601 seconds fly 2 icons and 3600 fly 6, which fits one icon for each begun 600 seconds.
        Assert.Equal(2, watch.Icons.Count());
        Assert.InRange(premium.RemainingDuration, 599, 601);
        watch.Until(2.4);
        Handler.AssignReward(new RewardData("PREMIUM", 3600), Button);
        Assert.Equal(6, watch.Icons.Count());
        // The second reward adds to the first: 601 + 3600 = 4201, less the second or so that has
        // passed since.
        Assert.InRange(premium.RemainingDuration, 4199, 4201);

        var opened = new List<string>();
        game.Get<Shop>().OnBeforeRevealingDrawnMinions += (booster, _, _) => opened.Add(booster.ID);
        // The amount of 5 does not multiply a booster; the shop reveals one pack.
        Handler.AssignReward(new RewardData("BOOSTER_3", 5), Button);
        game.Wait(3);
        Assert.Single(opened);
        Assert.NotNull(items);
    }
}
