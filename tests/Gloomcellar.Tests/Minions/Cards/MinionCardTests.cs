/*
 * Checks what the full card of a minion kind shows and what its upgrade and refine actions do to
 * the save, the wallet and the screen. A test writes the kind's levels with Own, sets the balance
 * it needs, and calls Open, which waits until the card has settled. The actions are then mostly
 * called on the card itself, not clicked, so they also run where their button is hidden or
 * disabled. Sounds played from the constructor on gather in one list that the tests search.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Cards;

public sealed class MinionCardTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 5);
    private readonly List<string> sounds = [];

    public MinionCardTests()
    {
        game.Save.SaveData.MinionClassDatas.Clear();
        game.Wallet.Set(ResourceType.Gold, 0);
        game.Wallet.Set(ResourceType.Diamond, 0);
        game.Scene.Sounds.OnPlayed += sounds.Add;
    }

    public void Dispose() => game.Dispose();

    private MinionConfig Gus => Kind("Gus");

    [Fact]
    public void AKindNeverOwnedShowsItsNameAloneADarkFigureAndNoUpgrades()
    {
        // The constructor emptied the saved kinds, so Gus has no entry at all here.
        var card = Open(Gus);

        Assert.Equal("Gus", card.Parts.NameText.Text);
        Assert.Equal(card.NotFoundYetColor, card.Model!.Rig.Color);
        Assert.False(card.Parts.UpgradeLifeButton.Object.Active || card.Parts.UpgradeDamageButton.Object.Active);
    }

    [Fact]
    public void AnOwnedKindShowsItsLevelItsPointsAndThePriceOfEachUpgrade()
    {
        // Levels are stored from zero, so 1 reads as LEVEL 2. Health and attack can each be
        // upgraded as often as the stored level: with one attack upgrade bought, one for health is
        // left and the damage button is hidden.
        Own(Gus, level: 1, hp: 0, attack: 1);

        var card = Open(Gus);

        Assert.Equal("Gus - LEVEL 2", card.Parts.NameText.Text);
        Assert.Equal(Color.White, card.Model!.Rig.Color);
        Assert.True(card.Parts.UpgradeLifeButton.Object.Active);
        Assert.False(card.Parts.UpgradeDamageButton.Object.Active);
        Assert.Equal("Upgrades to spend: 1", card.Parts.AvailablePointsText.Text);
        // The price follows the upgrades already bought for that stat: 250 for the first, 500 for
        // the second. The attack price is written even though its button is hidden.
        Assert.StartsWith("250 ", card.Parts.UpgradeLifeText.Text);
        Assert.StartsWith("500 ", card.Parts.UpgradeAttackText.Text);
        Assert.Equal(card.StatUpgradedColor, card.Parts.DamageText.Style.Color);
        Assert.NotEqual(card.StatUpgradedColor, card.Parts.LifeText.Style.Color);
        Assert.Equal("Hits. Nothing more, nothing less.\n", card.Parts.EffectsText.Text);
    }

    [Fact]
    public void AtTheRoomsLevelCapTheBarIsFullAndTheLevelTextsGiveWayToTheMaximum()
    {
        // The highest level depends on the depth of the dungeon, so it is asked for and not
        // written as a number.
        Own(Gus, level: game.Minions.GetMinionMaxLevel(), hp: 0, attack: 0);

        var card = Open(Gus);

        Assert.Equal(1, card.Parts.LevelUpProgressBar.Value);
        Assert.True(card.Parts.LevelUpMaxLevelText.Object.Active);
        Assert.False(card.Parts.LevelUpPointsText.Object.Active || card.Parts.LevelUpText.Object.Active);
    }

    [Fact]
    public void ATrapShowsNoUpgradesADashForHealthAndItsShareAsAPercentage()
    {
        // A trap with at least one effect is needed, or the count of lines below would not show
        // that effects are listed.
        var trap = game.Minions.Configs.First(kind => kind.MinionType == MinionType.Trap && kind.Effects.Count > 0);
        Own(trap, level: 3, hp: 0, attack: 0);

        var card = Open(trap);

        Assert.False(card.Parts.UpgradeRow.Active);
        Assert.Equal("-", card.Parts.LifeText.Text);
        // Adding 0.5 before the cast rounds to the nearest whole percent: a share of 0.125 gives
        // 12.5, then 13, and shows as 13%.
        Assert.Equal($"{(int)(0.5f + game.Minions.RefinedTrapPercentDamage(trap) * 100)}%", card.Parts.DamageText.Text);
        Assert.StartsWith("Takes a share of its victim's health.\n", card.Parts.EffectsText.Text);
        // The description and each effect end in a line break, so a trap with two effects has
        // three.
        Assert.Equal(1 + trap.Effects.Count, card.Parts.EffectsText.Text.Count(c => c == '\n'));
        Assert.False(card.Parts.LevelUpBlock.Active);
    }

    [Fact]
    public void WithExactlyThePriceAnUpgradeEmptiesTheWalletAndPlaysItsSound()
    {
        Own(Gus, level: 1, hp: 0, attack: 0);
        // 250 is the whole price of a first upgrade, so this covers the edge where the balance
        // equals the price.
        game.Wallet.Set(ResourceType.Gold, 250);
        var card = Open(Gus);

        card.UpgradeHealth();

        Assert.Equal(0, game.Wallet.Get(ResourceType.Gold));
        Assert.Equal(1, game.Minions.HPUpgrade(Gus));
        Assert.Contains("MINION:LEVELUP", sounds);
        Assert.False(card.Parts.UpgradeLifeButton.Object.Active);
        Assert.True(card.Parts.UpgradeDamageButton.Object.Active);
    }

    [Fact]
    public void ADoubleClickOnTheLastPointPaysForOneUpgrade()
    {
        // Level 1 with the attack upgrade spent leaves a single point. The gold would pay for many
        // more, so only the lack of points can stop the second call.
        Own(Gus, level: 1, hp: 0, attack: 1);
        game.Wallet.Set(ResourceType.Gold, 10_000);
        var card = Open(Gus);

        card.UpgradeHealth();
        card.UpgradeHealth();

        Assert.Equal(1, game.Minions.HPUpgrade(Gus));
        Assert.Equal(10_000 - 250, game.Wallet.Get(ResourceType.Gold));
    }

    [Fact]
    public void AnUpgradePastWhatTheRefinementAllowsIsRefusedWithAWord()
    {
        var cap = game.Minions.GetMinionMaxUpgradeLevel(Gus);
        // The level lies one above what the refinement allows, and gold is plentiful, so neither a
        // missing point nor the price can be the reason for the refusal.
        Own(Gus, level: cap + 1, hp: cap, attack: 0);
        game.Wallet.Set(ResourceType.Gold, 1_000_000);
        var card = Open(Gus);

        card.UpgradeHealth();
        game.Wait(0.5);

        Assert.Equal(cap, game.Minions.HPUpgrade(Gus));
        Assert.Equal(1_000_000, game.Wallet.Get(ResourceType.Gold));
        Assert.True(game.Sees("That stat has every upgrade its refinement allows."));
    }

    [Fact]
    public void ARefinementShowsItsFrameAfterAFifthOfASecondAndRewritesTheCardAtTheEnd()
    {
        Own(Gus, level: 0, hp: 0, attack: 0);
        // Costs are looked up by rarity and then by the refinements already made, so index 0 is
        // the price of the first.
        var price = game.Get<GameConfig>().MinionsConfig.RefinementCosts[Gus.Rarity][0];
        game.Wallet.Set(ResourceType.Diamond, price);
        var card = Open(Gus);

        card.Refine();
        game.Wait(0.1);
        // The refinement is saved and paid for at once, while the stars still show the old state.
        // The frame and the star follow by 0.3 seconds, and the button works again by 2.3 seconds.
        Assert.Equal((1, 0), (game.Minions.ClassData(Gus).Refinements, card.Parts.Stars.Lit));
        Assert.Equal(0, game.Wallet.Get(ResourceType.Diamond));
        Assert.False(card.Parts.RefineButton.Interactable);
        Assert.Contains("MINIONCARD:REFINE", sounds);

        game.Wait(0.2);
        Assert.Equal((1, 1), (card.Parts.CardBackground.RefinementLvl, card.Parts.Stars.Lit));
        Assert.True(card.IsRefining);

        game.Wait(2.0);
        Assert.False(card.IsRefining);
        Assert.True(card.Parts.RefineButton.Interactable);
        Assert.Equal("1/3", card.Parts.RefineLabelText.Text);
    }

    /// <summary>
    /// Starting from 2 shows that the price follows the refinements already made: one refinement is
    /// paid with costs[2] and the count ends at 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASecondClickDuringTheShowPaysNothingAndRefinesNoFurther(int refinements)
    {
        Own(Gus, level: 0, hp: 0, attack: 0, refinements);
        var costs = game.Get<GameConfig>().MinionsConfig.RefinementCosts[Gus.Rarity];
        game.Wallet.Set(ResourceType.Diamond, 10_000);
        var card = Open(Gus);

        card.Refine();
        card.Refine();
        game.Wait(0.3);
        // The first two calls fall in the same frame. This one comes at 0.3 seconds, after the new
        // frame has appeared but while the show still runs, and must be turned away as well.
        card.Refine();

        Assert.Equal(refinements + 1, game.Minions.ClassData(Gus).Refinements);
        Assert.Equal(10_000 - costs[refinements], game.Wallet.Get(ResourceType.Diamond));
    }

    [Fact]
    public void AFullyRefinedKindHasNoRefineButtonAFullBarAndNoFurtherRefinement()
    {
        var most = game.Get<GameConfig>().MinionsConfig.RefinementMaxLevel;
        Own(Gus, level: 0, hp: 0, attack: 0, refinements: most);
        game.Wallet.Set(ResourceType.Diamond, 10_000);
        var refined = 0;
        game.Minions.OnMinionRefined += _ => refined++;
        var card = Open(Gus);

        // The button is hidden, but the call can still be made, so the card has to refuse it
        // without its help. The model is asked directly further down for the same reason.
        card.Refine();

        Assert.False(card.Parts.RefineButton.Object.Active);
        Assert.Equal(1, card.Parts.RefineProgress.Value);
        Assert.Null(game.Minions.GetRefinementCost(Gus));
        Assert.False(game.Minions.RefineMinion(Gus));
        Assert.Equal((most, 0, 10_000), (game.Minions.ClassData(Gus).Refinements, refined, game.Wallet.Get(ResourceType.Diamond)));
    }

    [Fact]
    public void BeforeTheRoomsAllowASecondLevelOnlyThatIsExplained()
    {
        // The field's dungeon is too deep for this case, so a second, shallower one is built. Open
        // works on the field, which is why the card is opened through this driver.
        using var shallow = Staging.EmptyDungeon(depth: 2);
        var card = shallow.Minions.ShowFullMinionCard(shallow.Minions.Configs.First(kind => kind.Name == "Gus"))!;

        // Guards the premise: if depth 2 came to allow level 2, this line would fail before the
        // hints are judged.
        Assert.True(shallow.Minions.GetMinionMaxLevel() < 2);
        Assert.True(card.Parts.UpgradeInfoCantLevelYet.Active);
        Assert.False(card.Parts.UpgradeInfoMonsters.Active || card.Parts.UpgradeInfoTraps.Active);
    }

    [Fact]
    public void TheTilesButtonOpensTheCardAndItsInfoButtonTheExplanations()
    {
        Own(Gus, level: 1, hp: 0, attack: 0);
        var (bar, _) = game.StageDeck();
        bar.Show();
        game.Wait(1);

        // The click goes to the middle of the button on the screen, so the button must really be
        // reachable there and not just exist.
        game.Click(game.Scene.Camera.CanvasRect(bar.Item(Gus)!.Parts.InfoButton!.Object).Center);
        game.Wait(0.5);
        var card = game.Scene.Find<MinionCardFull>();
        Assert.Equal("Gus", card?.Config?.Name);

        game.Click("More info");
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<MinionCardFullInfoPopup>());
        Assert.True(game.Sees("Refinement"));
    }

    [Fact]
    public void TheArrowOnTheDeckButtonHidesWithTheLastAffordableUpgradeAndReturnsWithGold()
    {
        Own(Gus, level: 1, hp: 0, attack: 1);
        // Only the first health upgrade is open, for 250. Buying it leaves 50 gold and no points,
        // so the arrow has two reasons to hide.
        game.Wallet.Set(ResourceType.Gold, 300);
        game.Hub.Resume();
        var arrow = game.Get<UpgradeArrow>();
        game.Wait(0.5);
        Assert.True(arrow.IsVisible);

        Open(Gus).UpgradeHealth();
        game.Wait(0.5);
        Assert.False(arrow.IsVisible);

        // The new entry opens a second upgrade of either stat at 500 gold, and the 50 left over
        // plus 600 cover one of them.
        Own(Gus, level: 2, hp: 1, attack: 1);
        game.Wallet.Add(ResourceType.Gold, 600);
        game.Wait(0.5);
        Assert.True(arrow.IsVisible);
    }

    /// <remarks>Needs the offer of the missing resources for diamonds, which the shop's popups bring.</remarks>
    [Fact]
    public void WithTooLittleGoldTheMissingPartIsOfferedForDiamonds()
    {
        Own(Gus, level: 1, hp: 0, attack: 0);
        // The upgrade costs 250, so 150 gold are missing. The offer must leave the balance and the
        // card as they are until it is answered.
        game.Wallet.Set(ResourceType.Gold, 100);
        game.Wallet.Set(ResourceType.Diamond, 1000);
        var card = Open(Gus);

        card.UpgradeHealth();
        game.Wait(0.5);

        Assert.Equal(0, game.Minions.HPUpgrade(Gus));
        Assert.Equal(100, game.Wallet.Get(ResourceType.Gold));
        Assert.False(card.IsClosing);
        Assert.NotNull(game.Scene.Find<KOB.Views.BuyMissingResourcesWithDiamondsPopup>());
    }

    /// <remarks>Needs the shop's screen.</remarks>
    [Fact]
    public void WithTooFewDiamondsTheCardMakesWayForTheShopsDiamonds()
    {
        Own(Gus, level: 0, hp: 0, attack: 0);
        // The first refinement costs more than 10 diamonds. Unlike a lack of gold, which keeps the
        // card open under an offer, this closes it in favour of the shop.
        game.Wallet.Set(ResourceType.Diamond, 10);
        var card = Open(Gus);

        card.Refine();
        game.Wait(0.5);

        Assert.Equal((0, 10), (game.Minions.ClassData(Gus).Refinements, game.Wallet.Get(ResourceType.Diamond)));
        Assert.Null(game.Scene.Find<MinionCardFull>());
        Assert.NotNull(game.Scene.Find<KOB.Shop.ShopView>());
    }

    /// <summary>
    /// At level 1 both stats have an upgrade open, at level 0 there is none yet, and at the cap all
    /// are spent. Only the first case shows the row of buttons.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "fullcard_info_monsters")]
    [InlineData(0, 0, "fullcard_info_monsters_later")]
    [InlineData(-1, -1, "fullcard_info_monsters_capped")]
    public void TheHintNamesTheUpgradeButtonsOnlyWhileTheyAreShown(int level, int upgrades, string hint)
    {
        // -1 stands for the rooms' cap, with every upgrade of it spent.
        var cap = game.Minions.GetMinionMaxLevel();
        Own(Gus, level: level < 0 ? cap : level, hp: upgrades < 0 ? cap : upgrades, attack: upgrades < 0 ? cap : upgrades);

        var card = Open(Gus);

        Assert.Equal(game.Get<Localizer>().Localize(hint), card.Parts.UpgradeInfoMonsters.Require<Label>().Text);
        Assert.Equal(hint == "fullcard_info_monsters", card.Parts.UpgradeRow.Active);
    }

    /// <summary>
    /// The half second lets the card finish opening, so that its texts and buttons can be read or
    /// pressed. The save must be prepared before this call.
    /// </summary>
    private MinionCardFull Open(MinionConfig kind)
    {
        var card = game.Minions.ShowFullMinionCard(kind)!;
        game.Wait(0.5);
        return card;
    }

    /// <summary>
    /// Overwrites the whole entry with two copies. The levels are taken as given, without any check
    /// against the caps, which lets tests set up states that play would not reach.
    /// </summary>
    private void Own(MinionConfig kind, int level, int hp, int attack, int refinements = 0) =>
        game.Save.SaveData.MinionClassDatas[kind.ID] =
            new(count: 2, new MinionLevels { Level = level, HPLevel = hp, AttackLevel = attack }, refinements);

    private MinionConfig Kind(string name) => game.Minions.Configs.First(kind => kind.Name == name);
}
