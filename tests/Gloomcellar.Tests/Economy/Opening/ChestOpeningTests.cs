/*
 * Drives a chest's opening screen through its stages: waiting, opening, the burst with cards dealt
 * one by one, the turning of cards, and the Take and reroll buttons. The tests build a screen with
 * OpenChest on a quiet game, move it on with taps and waits, and read its state. Burst and
 * RevealAll are short cuts to the later stages. The length of a wait decides which stage a check
 * sees, so the waits belong to the timings they test.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Chests;

namespace Gloomcellar.Tests.Economy.Opening;

public sealed class ChestOpeningTests : IDisposable
{
    private readonly Driver game = Openings.Quiet();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutATapTheChestWaitsThenItBurstsAfterTheOpeningTimeAndDealsATenthOfASecondApart()
    {
        var screen = game.OpenChest(cards: 3);
        game.Wait(10);
        Assert.True(screen.IsIdle);

        screen.ChestClicked();
        game.Wait(4.9);
        Assert.Equal((true, 0), (screen.IsOpening, screen.Cards.Count));

        // The burst comes at 5 s; the cards follow 0.1, 0.2 and 0.3 s after it, and the blur with the last.
        var dealt = new List<int>();
        // Thirty frames are 0.5 s, from 4.9 s to 5.4 s after the tap, which takes in the burst at
        // 5 s and the last card at 5.3 s.
        for (var i = 0; i < 30; i++)
        {
            game.Wait(1 / 60.0);
            dealt.Add(screen.Cards.Count);
        }

        Assert.True(screen.IsOpen);
        // IndexOf finds the frame in which the first, second and third card appeared. A tenth of a
        // second is 6 frames, and the range of 5 to 7 allows for one frame of rounding.
        var firsts = Enumerable.Range(1, 3).Select(count => dealt.IndexOf(count)).ToList();
        Assert.All(firsts.Zip(firsts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 7));
        Assert.Equal(3, dealt[^1]);
        Assert.True(screen.Object.Named("Blur").Active);
    }

    [Fact]
    public void ASecondTapBurstsEarlyOnlyOnceTheClickDelayHasPassed()
    {
        var screen = game.OpenChest(cards: 2);
        screen.ChestClicked();
        game.Wait(0.2);
        screen.ChestClicked();
        Assert.True(screen.IsOpening);

        // The tap 0.2 s after the first was ignored; this one comes 0.4 s after it, so the click
        // delay ends somewhere between the two.
        game.Wait(0.2);
        screen.ChestClicked();
        Assert.True(screen.IsOpen);
        game.Wait(0.25);
        Assert.Equal(2, screen.Cards.Count);
    }

    [Fact]
    public void TapsTurnTheCardsInDealingOrderAndOnlyTheShowTriggerBringsOutTake()
    {
        var screen = game.OpenChest(cards: 3);
        game.Burst(screen);
        Assert.False(screen.IsShowingButtons);
        Assert.Throws<PlaytestException>(() => game.Locate("Take"));

        // No time passes between these taps, so the second falls within the click delay and one
        // card turns, not two.
        screen.ChestClicked();
        screen.ChestClicked();
        Assert.Equal([true, false, false], screen.CardInstances.Select(card => card.Flipped));

        // A card's own button needs no delay; one already face up ignores it.
        screen.CardInstances[2].RewardCardViewControl.ButtonTurnCallback();
        screen.CardInstances[2].RewardCardViewControl.ButtonTurnCallback();
        Assert.False(screen.IsShowingButtons);

        game.Wait(0.4);
        // Cards 0 and 2 are face up by now, so this tap has just card 1 left to turn, and the
        // buttons come with it.
        screen.ChestClicked();
        Assert.True(screen.IsShowingButtons);
        game.Wait(0.6);
        // Locate throws when it finds nothing, so the bare call is the check.
        game.Locate("Take");
    }

    [Fact]
    public void TakeActsOnceHoweverOftenItIsClicked()
    {
        var screen = game.OpenChest(cards: 1);
        var (takes, rerolls) = (0, 0);
        screen.onTake += () => takes++;
        screen.onReroll += () => rerolls++;
        game.RevealAll(screen);
        game.Wait(0.6);

        game.Click("Take");
        game.Click("Take");
        // Calling the methods directly goes past the buttons, so the screen itself has to refuse a
        // second choice, a reroll included.
        screen.Take();
        screen.RerollPremium();
        Assert.Equal((1, 0), (takes, rerolls));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 99, false)]
    public void TheRerollButtonsFollowPremiumTimeAndTheRerollsLeftOfTheLevel(bool premium, int rerollUses, bool usable)
    {
        if (premium)
        {
            game.Get<KOB.GameData>().PremiumTimeData.Expiration = game.Get<KOB.Time.GameTime>().GlobalTime + 600;
        }

        var screen = game.OpenChest(cards: 1, rerollUses: rerollUses);
        var rerolls = 0;
        screen.onReroll += () => rerolls++;
        game.RevealAll(screen);
        game.Wait(0.6);

        var (ad, withPremium) = (screen.Object.Named("Reroll"), screen.Object.Named("Reroll premium"));
        Assert.Equal((!premium, premium), (ad.Active, withPremium.Active));
        Assert.Equal(usable, (premium ? withPremium : ad).Get<Button>()!.Interactable);
        // With 99 rerolls used the difference is below zero; the screen must then read "0 left"
        // and show its button without letting it be pressed.
        var left = game.Get<KOB.VIP.VIPs>().CurrentLevel.RerollUses - rerollUses;
        Assert.True(game.Sees($"{Math.Max(0, left)} left"));

        if (premium && usable)
        {
            game.Click("Reroll premium");
            game.Click("Reroll premium");
            Assert.Equal(1, rerolls);
        }
    }

    [Fact]
    public void TheTapHintComesAfterTwoSecondsOfWaitingAndGoesWithTheFirstTap()
    {
        var screen = game.OpenChest(cards: 1);
        var hint = game.Scene.Find<TapChestText>()!;
        // 1.9 s and then 2.1 s of waiting lie on either side of the two-second mark.
        game.Wait(1.9);
        Assert.False(hint.IsShowing);
        game.Wait(0.2);
        Assert.True(hint.IsShowing);

        screen.ChestClicked();
        game.Step();
        Assert.False(hint.IsShowing);
    }

    [Fact]
    public void ThePebbleLoopHasAPeriodWithNoAudioToo() =>
        Assert.True(game.Scene.Sounds.LengthOf("CHESTOPEN:PEBBLES") is > 0 and < 5);
}
