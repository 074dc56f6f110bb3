/*
 * Checks the widgets that show spells: the spell bar with its tiles, the upgrade screen with its
 * rows, and the notifier. Start must run before a test touches the game or board, as it creates
 * both; the theory on the cooldown fill needs neither. Tests then change the wallet, the mission
 * or a spell, let frames pass, and read groups, colours and animator flags. Tile and Row find a
 * widget by spell ID.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Spells;

namespace Gloomcellar.Tests.Minions;

public sealed class SpellViewsTests : IDisposable
{
    /// <summary>
    /// Collects the names of sounds played once Start has subscribed it.
    /// </summary>
    private readonly List<string> played = [];
    private Driver game = null!;
    private WidgetBoard board = null!;

    // The theory of the fill alone starts no game.
    public void Dispose() => game?.Dispose();

    private Spells Spells => game.Spells;

    [Fact]
    public void TheBarShowsEachSpellOwnedBuyableOrBuriedAndReloadsWhenDiggingUnlocksOne()
    {
        Start(mission: 1);
        // Looked up once and read again after the reload, so the bar must update its tiles rather
        // than replace them.
        var (tap, fire) = (Tile("tap"), Tile("fire"));
        Assert.True(IsShown(tap.UnlockedGroup) && !IsShown(tap.LockedGroup) && !IsShown(tap.UnavailableGroup));
        Assert.True(IsShown(fire.UnavailableGroup) && !IsShown(fire.LockedGroup) && !IsShown(fire.UnlockedGroup));
        Assert.True(IsShown(tap.SelectedGroup) && !IsShown(fire.SelectedGroup));
        Assert.Equal(["tap", "fire", "freeze", "heal"], board.SpellBar.List.Instances.Select(tile => tile.Item.ConfigID));

        game.Save.LevelsData.CurrentLevelIndex = 2;
        // The event is what tells the bar to reload; the new mission index alone would not.
        game.Rooms.UpdateCurrentBonus(fireEvent: true);
        game.Step();
        Assert.True(tap.LockedGroup.Object.Active is false, "an update that changes nothing starts no fade");
        // Lets the fade finish, as IsShown accepts a group only at full alpha.
        game.Wait(0.6);

        Assert.True(IsShown(fire.LockedGroup) && !IsShown(fire.UnavailableGroup));
        Assert.True(game.Sees("2,500"));
    }

    [Fact]
    public void AClickBuysABuyableSpellAndItsPulseStops()
    {
        Start(mission: 2);
        // The board leaves its selection event unconnected, so the test links it to the spells as
        // the game would.
        board.SpellBar.OnSelect += Spells.HandleSpell;
        // Exactly the price, so the purchase leaves 0 gold.
        game.Wallet.Set(ResourceType.Gold, 2500);
        game.Step();
        Assert.True(IsPulsing("fire"));

        game.Click("Spell fire");
        game.Wait(0.6);

        Assert.Equal((1, 0), (Spells.FireSpell!.Level, game.Gold));
        Assert.True(IsShown(Tile("fire").UnlockedGroup) && !IsShown(Tile("fire").LockedGroup));
        Assert.False(IsPulsing("fire"));
        Assert.Contains("SPELL:SELECT", played);
    }

    [Fact]
    public void ThePulseStartsInTheFrameInWhichTheGoldReachesThePrice()
    {
        Start(mission: 2);
        game.Wallet.Set(ResourceType.Gold, 2499);
        game.Step();
        Assert.False(IsPulsing("fire"));

        game.Wallet.Add(ResourceType.Gold, 1);
        // A single frame without any wait, so the pulse must start at once when 2499 becomes 2500.
        game.Step();
        Assert.True(IsPulsing("fire"));
    }

    [Fact]
    public void TheSelectionFadesOverToTheNewSpellAndTheCooldownFillsItsIcon()
    {
        Start(mission: 2);
        // The wallet is empty, so the level is given by the spell itself rather than bought.
        Spells.FireSpell!.Upgrade();
        var (tap, fire) = (Tile("tap"), Tile("fire"));

        Spells.Select(Spells.FireSpell);
        game.Wait(0.25);
        // Caught partway through the fade, which proves that the selection does not jump. After
        // 0.55 in all it must be complete.
        Assert.InRange(fire.SelectedGroup.Alpha, 0.3f, 0.9f);
        game.Wait(0.3);
        Assert.Equal((1f, false), (fire.SelectedGroup.Alpha, tap.SelectedGroup.Object.Active));

        Spells.FireSpell.Cast();
        game.Wait(Spells.FireSpell.CoolDownDuration / 2);
        // The upward fill marks the one picture that shows the cooldown. Halfway through, it is
        // half full.
        var icon = fire.Object.FindAll<Picture>().Single(picture => picture.FillDirection == FillDirection.Up);
        Assert.Equal(0.5f, icon.FillAmount, precision: 1);
    }

    [Fact]
    public void ALearnedSpellKeepsItsColoursWhileItCoolsAndOnlyALockedOneLooksGreyAndLocked()
    {
        Start(mission: 4);
        Spells.FireSpell!.Upgrade();
        Spells.Select(Spells.FireSpell);
        Spells.FireSpell.Cast();
        Spells.ShowView();
        game.Wait(0.6);
        // Guards the checks below: had the cooldown already ended, the darker colour would prove
        // nothing.
        Assert.True(Spells.FireSpell.IsOnCoolDown);

        // The spell bar and the spells screen alike: a spell that cools down is darker, never grey.
        foreach (var (learned, locked, lockedPadlock) in new[]
        {
            (Tile("fire").Underlay, Tile("heal").Underlay, IsShown(Tile("heal").UnavailableGroup)),
            (Row("fire").Underlay, Row("heal").Underlay, Row("heal").Padlock.IsVisible),
        })
        {
            // Grey comes from the canvas group and darkness from the tint, so the two states can
            // be told apart.
            Assert.False(learned.Object.Require<CanvasGroup>().IsGrey);
            Assert.NotEqual(Color.White, learned.Color);
            Assert.True(locked.Object.Require<CanvasGroup>().IsGrey);
            Assert.True(lockedPadlock);
        }

        Assert.False(Row("fire").Padlock.IsVisible);
    }

    /// <summary>
    /// The fill is 1 - remaining / duration, kept between 0 and 1: 5 of 10 gives 0.5, and -1 of 10
    /// gives 1.1, cut to 1. A duration of 0 would divide by zero and must give 0 instead.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0.5f)]
    [InlineData(-1, 10, 1)]
    [InlineData(10, 10, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-0.5, 0, 0)]
    public void ACooldownOfNoLengthShowsEmpty(double remaining, double duration, float fill) =>
        Assert.Equal(fill, SpellsListItemView.CoolDownFill(remaining, duration), precision: 5);

    [Fact]
    public void TheUpgradeViewOffersLevelsUpToTheCapAndExplainsBuriedSpells()
    {
        Start(mission: 4);
        // Levels are set in the data, so the rows can be checked at chosen levels without buying
        // anything.
        Spells.TapSpell!.Data.Level = 2;
        Spells.FireSpell!.Data.Level = 3;
        Spells.ShowView();
        game.Wait(0.6);
        var (tap, fire, freeze, heal) = (Row("tap"), Row("fire"), Row("freeze"), Row("heal"));

        Assert.True(game.Sees("Smite - Lvl 2"));
        // The wallet holds 0 gold, yet the button is usable: that depends on the level cap, not on
        // the price.
        Assert.True(game.Sees("6,500") && tap.UpgradeButton.IsUsable);
        Assert.True(game.Sees("Wildfire - Lvl 3") && game.Sees("Max") && !fire.UpgradeButton.IsUsable);
        Assert.True(freeze.UpgradeButton.Object.IsActiveInScene);
        // A buried spell has no button at all, only the line that explains it, whereas freeze can
        // be bought and keeps its button.
        Assert.False(heal.UpgradeButton.Object.IsActiveInScene);
        Assert.True(game.Sees("That spell still lies buried"));
    }

    [Fact]
    public void TheUpgradeButtonBuysOneLevelHoweverOftenTheViewWasOpened()
    {
        Start(mission: 4);
        game.Wallet.Set(ResourceType.Gold, 10_000);
        Spells.ShowView();
        // Opening the view again must not attach the button's handler twice. The gold would pay
        // for more than one level, so a second purchase would show in both the level and the
        // wallet.
        Spells.ShowView();
        game.Wait(0.6);

        game.Click("Upgrade freeze");
        game.Step();

        Assert.Equal((1, 7500), (Spells.FreezeSpell!.Level, game.Gold));
        Assert.True(game.Sees("Hoarfrost - Lvl 1"));
    }

    /// <summary>
    /// At level 0 the price is 2500, so 2499 is one short. At level 1 this mission's cap is
    /// reached, and no amount of gold brings the notifier up.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, true)]
    [InlineData(0, 2499, false)]
    [InlineData(1, 99_999, false)]
    public void TheNotifierShowsWhileTheGoldBuysALevelWithinTheCap(int fireLevel, int gold, bool isShown)
    {
        Start(mission: 2);
        Spells.FireSpell!.Data.Level = fireLevel;

        // Goes through Add, because the notifier does not react to Set.
        game.Wallet.Add(ResourceType.Gold, gold - game.Gold);
        game.Step();

        Assert.Equal(isShown, board.Notifier.IsVisible);
    }

    [Fact]
    public void TheNotifierHearsOnlyOfGold()
    {
        Start(mission: 2);
        game.Wallet.Set(ResourceType.Gold, 2500);

        game.Wallet.Add(ResourceType.Tear, 10);
        game.Step();
        Assert.False(board.Notifier.IsVisible);

        // Adding nothing still reports a change of gold, which makes the notifier look at the 2500
        // set earlier.
        game.Wallet.Add(ResourceType.Gold, 0);
        game.Step();
        Assert.True(board.Notifier.IsVisible);
    }

    /// <summary>
    /// A group that is still fading does not count as shown, so the callers wait for fades to end
    /// first.
    /// </summary>
    private static bool IsShown(CanvasGroup group) => group.Object.Active && group.Alpha == 1;

    /// <summary>
    /// Starts the game at the given mission with no gold, so each test sets its own amount. The
    /// closing wait lets the board's first fades finish before anything is read.
    /// </summary>
    private void Start(int mission)
    {
        game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.LevelsData.CurrentLevelIndex = mission;
            save.DungeonData.Resources.Set(ResourceType.Gold, 0);
        });
        game.Quieten();
        game.Scene.Sounds.OnPlayed += played.Add;
        board = WidgetBoard.Put(game);
        game.Wait(0.6);
    }

    private SpellsListItemView Tile(string id) =>
        (SpellsListItemView)board.SpellBar.List.Instances.Single(tile => tile.Item.ConfigID == id);

    /// <summary>
    /// The upgrade view must have been opened with ShowView first, since its rows are read from the
    /// live view.
    /// </summary>
    private SpellsUpgradeListItemView Row(string id) =>
        (SpellsUpgradeListItemView)game.Get<SpellsUpgradeView>().List.Instances.Single(row => row.Item.ConfigID == id);

    /// <summary>
    /// Reads the flag that drives the animation, not the tile's size, so it holds at any moment of
    /// the pulse.
    /// </summary>
    private bool IsPulsing(string id) => Tile(id).Animator.GetBool(SpellsListItemView.SCALE);
}
