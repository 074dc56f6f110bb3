/*
 * Exercises giving up minion copies for resources, first through Beastiary.Sacrifice alone and
 * then through the burn animation of SacrificeView. Each test runs on its own dungeon, whose
 * roster and wallet the constructor empties, so a balance read later is exactly what the sacrifice
 * paid. Own writes the saved entry of a kind and Stack then fetches the stack to hand over. The
 * animation tests step the game's clock to either side of the moment when the copies are taken and
 * the payment lands.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;
using KOB.Stats;

namespace Gloomcellar.Tests.Minions.Bestiary;

public sealed class SacrificeTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 5);

    public SacrificeTests()
    {
        game.Save.SaveData.MinionClassDatas.Clear();
        game.Wallet.Set(ResourceType.Gold, 0);
        game.Wallet.Set(ResourceType.Tear, 0);
        game.Wallet.Set(ResourceType.Soul, 0);
        game.Wallet.Set(ResourceType.MonsterSoul, 0);
        game.Wallet.Set(ResourceType.Diamond, 0);
    }

    public void Dispose() => game.Dispose();

    private Beastiary Beastiary => game.Get<Beastiary>();

    [Fact]
    public void EachCopyPaysADrawOfItsOwnIntoTheWalletAndTheHubCountsThem()
    {
        var kind = game.Minions.Configs.First(config => config.Rarity == 0 && config.MinionType == MinionType.Monster);
        Own(kind, copies: 3);
        var told = new List<(IReadOnlyList<MinionConfig> Kinds, int Copies)>();
        Beastiary.OnMinionsSacrificed += (kinds, copies) => told.Add((kinds, copies));
        var before = game.Stat(KOBStats.MinionsSacrificed);

        var paid = Beastiary.Sacrifice([new Sacrifice(Stack(kind), 3)]);

        Assert.Equal(3, paid.Get(ResourceType.MonsterSoul));
        Assert.Equal(0, paid.Get(ResourceType.Diamond));
        // The draws of gold and tears are random, so only their range is checked: three copies
        // together pay at most 600 gold and 15 tears, while the monster souls are a fixed one per
        // copy.
        Assert.InRange(paid.Get(ResourceType.Gold), 0, 600);
        Assert.InRange(paid.Get(ResourceType.Tear), 0, 15);
        Assert.Equal(paid.Get(ResourceType.Gold), game.Wallet.Get(ResourceType.Gold));
        Assert.Equal(3, game.Wallet.Get(ResourceType.MonsterSoul));
        Assert.Equal([kind.ID], told.Single().Kinds.Select(config => config.ID));
        Assert.Equal(3, told.Single().Copies);
        // The statistic is compared with its value from before the sacrifice, so the test doesn't
        // depend on where it starts.
        Assert.Equal(before + 3, game.Stat(KOBStats.MinionsSacrificed));
    }

    /// <summary>
    /// Placed copies are not for sacrifice but keep the entry alive. With 2 held, none placed and 5
    /// asked, 2 are given up and the entry goes with its level. With 1 held, 2 placed and 4 asked,
    /// 1 is given up and the entry stays at level 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 1, true)]
    [InlineData(2, 0, 2, 0, false)]
    [InlineData(2, 0, 5, 0, false)]
    [InlineData(1, 1, 1, 0, true)]
    [InlineData(1, 2, 4, 0, true)]
    [InlineData(0, 1, 1, 0, true)]
    public void ASacrificeGivesUpAtMostTheCopiesInTheDeckAndALastCopyTakesTheLevelWithIt(
        int held, int placed, int asked, int left, bool keepsEntry)
    {
        var kind = game.Minions.Configs.First(config => config.Name == "Gus");
        Own(kind, held, level: 3);
        for (var i = 0; i < placed; i++)
        {
            game.StageMinion("Gus", 18 + i);
        }

        var paid = Beastiary.Sacrifice([new Sacrifice(Stack(kind), asked)]);

        // Dividing the souls paid by the least that one copy gives yields the number of copies
        // paid for: 3 held and 2 asked must come to 2, 0 held and 1 asked to 0.
        Assert.Equal(Math.Min(held, asked) * 1, paid.Get(ResourceType.MonsterSoul) / kind.DicardGain.Minimum.Get(ResourceType.MonsterSoul));
        Assert.Equal(left, game.Minions.Available(kind));
        Assert.Equal(keepsEntry, game.Save.SaveData.MinionClassDatas.ContainsKey(kind.ID));
        Assert.Equal(keepsEntry ? 3 : 0, game.Minions.MinionLevel(kind));
    }

    /// <summary>
    /// The expected numbers are X and Y pairs, one per card from the bottom up. Four cards give (0,
    /// 0) twice, then (25, -25) and (50, -50); two cards give (0, 0) and (25, -25).
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0 })]
    [InlineData(2, new[] { 0f, 0, 25, -25 })]
    [InlineData(4, new[] { 0f, 0, 0, 0, 25, -25, 50, -50 })]
    public void TheStackLaysEveryCardOnTheMiddleButTheLastTwo(int count, float[] expected)
    {
        var offsets = SacrificeView.StackOffsets(count);

        Assert.Equal(expected, offsets.SelectMany(offset => new[] { offset.X, offset.Y }));
    }

    [Fact]
    public void TheDeckAndTheWalletChangeOnlyOnceTheFlamesAreOutAndThenEachGainRises()
    {
        var kind = game.Minions.Configs.First(config => config.Name == "Gus");
        Own(kind, copies: 2);
        var view = game.Get<KOB.Views.Views>().ShowPopup(SacrificeView.Create);
        var finished = 0;
        view.onSacrificeAnimationFinished += () => finished++;
        var sounds = new List<string>();
        game.Scene.Sounds.OnPlayed += sounds.Add;

        view.PlaySacrificeAnimation([Group("Card").Sized(200, 300)], [new Rect(100, 100, 200, 300)], [new(Stack(kind), 2)]);
        // After 2.9 seconds the card still burns and nothing has been booked. The next 0.3 seconds
        // cross the moment of payment, but the end is reported only after the gains have risen,
        // within 2 seconds more.
        game.Wait(2.9);
        Assert.Equal((2, 0), (game.Minions.Available(kind), game.Wallet.Get(ResourceType.MonsterSoul)));
        Assert.Contains("SACRIFICE:BURN", sounds);
        Assert.Single(view.Cards);

        game.Wait(0.3);
        Assert.Equal(0, game.Minions.Available(kind));
        Assert.Equal(view.Paid!.Get(ResourceType.MonsterSoul), game.Wallet.Get(ResourceType.MonsterSoul));
        Assert.Empty(view.Cards);
        Assert.Contains(game.Texts(), text => text.StartsWith('+'));
        Assert.Equal(0, finished);

        game.Wait(2);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void WhenNothingIsPaidNoGainRisesAndTheBurnStillEnds()
    {
        var kind = game.Minions.Configs.First(config => config.Name == "Gus");
        var view = game.Get<KOB.Views.Views>().ShowPopup(SacrificeView.Create);
        var finished = 0;
        view.onSacrificeAnimationFinished += () => finished++;

        // Gus was never given an entry here, so there is no copy to pay for. With no gains to wait
        // for, the end is reported by 3.1 seconds, whereas a paid burn is still unfinished at 3.2.
        view.PlaySacrificeAnimation([Group("Card").Sized(200, 300)], [new Rect(100, 100, 200, 300)], [new(Stack(kind), 1)]);
        game.Wait(3.1);

        Assert.True(view.Paid!.IsEmpty);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith('+'));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AScreenClosedBeforeTheFlamesAreOutGivesUpNothing()
    {
        var kind = game.Minions.Configs.First(config => config.Name == "Gus");
        Own(kind, copies: 2);
        var view = game.Get<KOB.Views.Views>().ShowPopup(SacrificeView.Create);

        view.PlaySacrificeAnimation([Group("Card").Sized(200, 300)], [new Rect(100, 100, 200, 300)], [new(Stack(kind), 2)]);
        // Closing at 1.5 seconds comes before the payment, and the 3 seconds after it run well
        // past the time when an open screen would have paid.
        game.Wait(1.5);
        view.Close();
        game.Wait(3);

        Assert.Equal(2, game.Minions.Available(kind));
        Assert.Equal(0, game.Wallet.Get(ResourceType.MonsterSoul));
    }

    [Theory]
    [InlineData(ResourceType.Gold, 12, "+12 <sprite name=\"gold\">")]
    [InlineData(ResourceType.Gold, 1301, "+1,301 <sprite name=\"gold\">")]
    [InlineData(ResourceType.MonsterSoul, 3, "+3 <sprite name=\"monsterSouls\">")]
    public void AGainNamesItsPicture(ResourceType type, int amount, string text) =>
        Assert.Equal(text, SacrificeView.GainText(type, amount));

    /// <summary>
    /// Finds the stack by the kind's ID. First throws if there is none, so a kind without a saved
    /// entry must have a stack too, as the test without payment needs.
    /// </summary>
    private MinionStack Stack(MinionConfig kind) => game.Minions.AllStacks.First(stack => stack.Config.ID == kind.ID);

    /// <summary>
    /// Replaces the whole entry, so an earlier level or count is lost. Placed minions are not part
    /// of this count.
    /// </summary>
    private void Own(MinionConfig kind, int copies, int level = 0) =>
        game.Save.SaveData.MinionClassDatas[kind.ID] = new(count: copies, new MinionLevels { Level = level }, refinements: 0);
}
