/*
 * Follows a booster's opening screen from burst to take: when cards reach the deck, when events
 * fire, and how rerolls, saves, a relaunch and the Escape key affect it. A test opens a screen,
 * bursts it or reveals all cards, then calls the screen's own methods and steps the game, since a
 * taken or rerolled screen is replaced or gone only after a step. DeckCount, the sum over the
 * game's stacks, shows whether cards were added once, twice or not at all. An open screen stops
 * the run clock, and taking starts it again.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Ads;
using KOB.Booster;

namespace Gloomcellar.Tests.Economy.Opening;

public sealed class BoosterOpeningTests : IDisposable
{
    private readonly Driver game = Openings.Quiet(save => save.AdsData.IsActivated = true);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts the available cards and leaves out those already placed.
    /// </summary>
    private int DeckCount => game.Minions.Stacks.Sum(stack => stack.AvailableMinions);

    [Fact]
    public void TakeAddsTheCardsOnceAndTheRunClockRunsAgain()
    {
        Assert.True(game.Time.IsRunning);
        var (before, claimed) = (DeckCount, 0);
        game.Shop.OnMinionsClaimed += (_, _) => claimed++;
        var screen = game.OpenBooster(BoosterIDs.BASIC);
        game.Step();
        Assert.False(game.Time.IsRunning);

        game.RevealAll(screen);
        game.Wait(0.6);
        // Turning the cards adds nothing yet; the two cards of this booster arrive with the take.
        Assert.Equal(before, DeckCount);
        // Both presses of a double click land before the screen goes at the frame's end.
        screen.Take();
        screen.Take();
        game.Step(2);

        Assert.Equal((before + 2, 1), (DeckCount, claimed));
        Assert.False(screen.IsAlive());
        Assert.True(game.Time.IsRunning);
        Assert.False(game.ViewManager.IsShowingAny);
    }

    [Fact]
    public void TheLastCardToTurnRevealsTheBoosterOnce()
    {
        var revealed = new List<string>();
        game.Shop.OnBoosterRewardRevealed += booster => revealed.Add(booster.ID);
        var screen = game.OpenBooster(BoosterIDs.SILVER);
        game.Burst(screen);
        // Two of the three cards are turned, so the reveal must still be outstanding.
        screen.Cards[0].ButtonTurnCallback();
        screen.Cards[1].ButtonTurnCallback();
        Assert.Empty(revealed);

        screen.Cards[2].ButtonTurnCallback();
        game.Wait(0.4);
        // One more click after the last card must not announce the booster a second time.
        screen.ChestClicked();
        Assert.Equal([BoosterIDs.SILVER], revealed);
    }

    [Fact]
    public void APackBurstsAndFadesAwayWhileAChestStaysOpenAtItsSize()
    {
        var pack = game.OpenBooster(BoosterIDs.BASIC);
        game.Burst(pack);
        var packPicture = pack.Object.Named("Opened");
        // A burst pack fades to nothing while it grows, whereas the chest below stays fully
        // visible at scale one.
        Assert.Equal(0, packPicture.Get<Picture>()!.Alpha, 0.01f);
        Assert.True(packPicture.Scale.X > 1.3f);

        var chest = game.OpenChest(cards: 3);
        game.Burst(chest);
        var chestPicture = chest.Object.Named("Opened");
        Assert.Equal((1f, Vector2.One), (chestPicture.Get<Picture>()!.Alpha, chestPicture.Scale));
    }

    [Fact]
    public void TheButtonsOfAOneCardPackTurnedByAClickGrowToTheirFullSize()
    {
        var screen = game.OpenBooster(BoosterIDs.BASIC_MINI);
        game.Burst(screen);

        // The click turns the card, which shows the buttons both as the card turns and as the click ends.
        screen.ChestClicked();
        game.Wait(1);

        Assert.Equal(Vector2.One, screen.Object.Named("Buttons").Scale);
    }

    [Fact]
    public void AMissionBoosterShowsItsMinionsAndNoRerollWhateverTheLevel()
    {
        // So many points put the player at a high VIP level, so missing rerolls can come only from
        // allowReroll.
        game.Get<KOB.GameData>().VIPData.Points = 1_000_000;
        var screen = game.Shop.ShowBoosterOpening(BoosterIDs.TUTORIAL, ["11", "missing", "4"], false, allowReroll: false)!;
        // An unknown ID is left out without an error, and the others keep their order.
        Assert.Equal(["11", "4"], screen.Rewards.Select(card => card.Minion.Config.ID));
        game.RevealAll(screen);
        game.Wait(0.6);

        Assert.False(screen.Object.Named("Rerolls").Active);
        Assert.Throws<PlaytestException>(() => game.Locate("Reroll"));
        // Calling the reroll directly gets past the hidden button, and the screen must still stay.
        screen.RerollPremium();
        Assert.True(screen.IsAlive());
    }

    [Fact]
    public void RerollsCountUpToTheLevelsLimitAndATakeStartsAgainFromNone()
    {
        // An hour of premium time for the premium rerolls used below.
        game.Get<KOB.GameData>().PremiumTimeData.Expiration = game.Time.GlobalTime + 3600;
        var limit = game.Get<KOB.VIP.VIPs>().CurrentLevel.RerollUses;
        var screen = game.OpenBooster(BoosterIDs.BASIC);
        for (var reroll = 0; reroll < limit; reroll++)
        {
            Assert.Equal(reroll, screen.RerollUses);
            screen.RerollPremium();
            game.Step();
            // A reroll puts a new screen in place of the old one, so it has to be found again. The
            // count carries over to it: 0 at first, then 1, up to the limit.
            screen = game.Scene.Find<BoosterOpeningControl>()!;
        }

        Assert.Equal(limit, screen.RerollUses);
        Assert.False(screen.Object.Named("Reroll premium").Get<Button>()!.Interactable);
        screen.Take();
        game.Step();
        // The count belongs to one chain of rerolls; a booster opened after a take begins at 0.
        Assert.Equal(0, game.OpenBooster().RerollUses);
    }

    [Fact]
    public void ASaveWhileABoughtBoosterShowsTakesItsCardsAndLeavesOnlyTake()
    {
        var item = game.Shop.BoosterItemConfigs.First(shopItem => shopItem.ItemConfigID == BoosterIDs.SILVER);
        var before = DeckCount;
        // The booster is claimed through its shop item, the path by which a bought one opens.
        game.Shop.ClaimBoosterItem(item, null);
        var screen = game.Scene.Find<BoosterOpeningControl>()!;
        var alreadyTaken = 0;
        screen.onAlreadyTaken += () => alreadyTaken++;
        game.Burst(screen);

        game.Get<SaveKeeper>().Save();
        // The second save must find the three cards already taken and add none, nor raise the
        // event again.
        game.Get<SaveKeeper>().Save();
        Assert.Equal((before + 3, 1), (DeckCount, alreadyTaken));
        Assert.False(screen.Object.Named("Rerolls").Active);

        game.RevealAll(screen);
        // With the cards already in the deck, a reroll must not exchange them and a take may only
        // close the screen; the count stays at three more.
        screen.RerollPremium();
        screen.Take();
        game.Step();
        Assert.Equal(before + 3, DeckCount);
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void AMissionBoosterIsLeftAloneByASaveAndQuittingOnABoughtOneKeepsItsCards()
    {
        var mission = game.Shop.ShowBoosterOpening(BoosterIDs.TUTORIAL, ["4"], false, allowReroll: false)!;
        var before = DeckCount;
        game.Get<SaveKeeper>().Save();
        // A save adds nothing for a mission booster. Its single card comes with the take.
        Assert.Equal(before, DeckCount);
        mission.Take();
        game.Step();

        var opened = game.OpenBooster(BoosterIDs.SILVER).Rewards.Select(card => card.Minion.Config.ID).ToList();
        // The bought booster is still open at this point, so its cards can be in the deck
        // afterwards only if quitting kept them.
        game.Relaunch();
        var deck = game.Minions;
        // One card from the mission and three from the silver booster.
        Assert.Equal(before + 1 + 3, deck.Stacks.Sum(stack => stack.AvailableMinions));
        Assert.All(opened, id => Assert.True(deck.GetMinionCountInDeck(id) > 0));
    }

    [Fact]
    public void EscapeUnderAnOpeningScreenClosesNothingAndAPopupOverItClosesAlone()
    {
        var under = game.ViewManager.ShowInfoPopup("under");
        var screen = game.OpenBooster();
        game.Wait(0.5);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        // Escape must not reach past the opening screen to the popup beneath it, nor close the
        // screen itself.
        Assert.True(under.IsAlive() && !under.IsClosing && screen.IsAlive());

        var over = game.ViewManager.ShowDialogPopup("over");
        game.Wait(0.5);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.False(over.IsAlive());
        Assert.True(under.IsAlive() && screen.IsAlive());
        // The opening screen still counts as modal after the popup above it has gone.
        Assert.True(game.ViewManager.IsShowingModal);
    }

    [Fact]
    public void AnAdRerollComesTheFrameAfterTheRewardWithOneSubscriptionHoweverOftenAdsFailed()
    {
        var network = new PayingAdNetwork();
        foreach (var standIn in game.Scene.Root.FindAll<Ads>())
        {
            standIn.Object.Destroy();
        }

        // Gives the destroyed ads a frame to leave the scene before the replacement enters it.
        game.Step();
        game.Scene.Add(Node(new Ads(network)));
        game.Step();
        var screen = game.OpenBooster();
        var rerolls = 0;
        screen.onReroll += () => rerolls++;
        game.RevealAll(screen);

        // Three attempts that pay nothing. If each left its subscription behind, the paid one
        // after them would reroll several times over.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            screen.Reroll();
            game.Step();
        }

        network.Pays = true;
        screen.Reroll();
        // The reward must not reroll inside the call itself; the steps below let it through,
        // exactly once.
        Assert.Equal(0, rerolls);
        game.Step(3);
        Assert.Equal(1, rerolls);
        Assert.True(network.Shows >= 1);
    }
}
