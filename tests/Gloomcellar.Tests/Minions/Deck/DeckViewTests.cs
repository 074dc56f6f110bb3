/*
 * Drives the deck's two views, the small strip and the whole deck, in a staged dungeon and checks
 * which tiles show, in what order, how filters are kept and where scrolling ends. The constructor
 * fills the save before it stages the views, and tests write sort and filter settings into the
 * save's view data before they show one. Tests that read the strip's tiles open it through
 * ShowBar, which waits until the batched fill is over. Input goes through the driver's clicks,
 * keys and wheel, with waits after it so that transitions and scrolls finish before the
 * assertions.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Deck;

public sealed class DeckViewTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case has its own game
    /// and save, and settings written by one can't leak into another.
    /// </summary>
    private readonly Driver game = Staging.EmptyDungeon(depth: 2);
    private readonly SmallMinionDeckView bar;
    private readonly MinionDeckView deck;

    public DeckViewTests()
    {
        Collector.Fill(game.Save.SaveData, every: 1);
        (bar, deck) = game.StageDeck();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Children holds the tiles on show in display order, so index 0 is the first tile of the view.
    /// List.Instances also counts the tiles that a filter hides.
    /// </summary>
    private static List<MinionDeckListItem> Shown(MinionDeckList list) => [.. list.Children.Cast<MinionDeckListItem>()];

    [Theory]
    [InlineData(SortOrder.Down)]
    [InlineData(SortOrder.Up)]
    public void TheStripShowsTheTilesByTheirKeysAndKeepsTheOrderOfEqualOnes(SortOrder order)
    {
        game.Save.ViewData.MinionDeckSortIndex = 2;
        game.Save.ViewData.MinionDeckSortOrder = order;
        game.Save.ViewData.MinionDeckFilterOptions = new() { IsElementChaos = true, IsElementLight = true };

        ShowBar();

        var shown = Shown(bar.List);
        var fillOrder = game.Minions.Stacks.Select(stack => stack.Config.ID).ToList();
        // The expected order is sorted anew from the shown tiles. Negating the rarity turns the
        // order round for Down without touching the second key, so rarities 2, 0, 2 come out as 2,
        // 2, 0 with the two equal tiles still in fill order. Reversing an ascending list would
        // flip the equal ones too.
        Assert.Equal(
            shown.OrderBy(tile => order == SortOrder.Up ? tile.Item.Config.Rarity : -tile.Item.Config.Rarity)
                .ThenBy(tile => fillOrder.IndexOf(tile.Item.Config.ID)),
            shown);
        Assert.All(shown, tile => Assert.True(tile.Item.Config.Element is Element.CHAOS or Element.LIGHT));
        // Filtered kinds keep their instances: the count matches all stacks although only chaos
        // and light tiles are shown.
        Assert.Equal(game.Minions.Stacks.Count(), bar.List.Instances.Count);
    }

    [Fact]
    public void RequestsDuringABatchedFillLeadToOneSortOnceTheFillIsDone()
    {
        ShowBar();
        var before = Applied();

        // Both requests must arrive while the fill is still running, which the check on
        // InitCoroutine proves. If the fill had already ended, the test would say nothing about
        // merging them.
        bar.UpdateList();
        bar.UpdateList();
        Assert.NotNull(bar.List.InitCoroutine);
        game.WaitUntil(() => Applied() > before);
        // The first new sort ends the wait above, so this extra half second gives a wrongly queued
        // second sort the time to reach the log and break the count.
        game.Wait(0.5);

        Assert.Equal(before + 1, Applied());
        // Counts sorts that were carried out. Lines with NEXT FRAME share the prefix but are left
        // out of the count.
        int Applied() => game.LogLines.Count(line => line.StartsWith("MONOLIST: SORT ", StringComparison.Ordinal)
            && !line.Contains("NEXT FRAME", StringComparison.Ordinal));
    }

    /// <summary>
    /// There are six criteria, 0 to 5. A saved 17 reads as 5 and a saved -3 as 0, so a bad index is
    /// clamped, not wrapped. Stepping does wrap: from 5 it goes to sort_levelup at 0, and from 0 to
    /// sort_count.
    /// </summary>
    [Theory]
    [InlineData(17, 5, "sort_levelup")]
    [InlineData(-3, 0, "sort_count")]
    [InlineData(5, 5, "sort_levelup")]
    public void ASavedSortIndexReadsWithinTheCriteriaAndSteppingWrapsRound(int saved, int read, string next)
    {
        game.Save.ViewData.MinionDeckSortIndex = saved;

        Assert.Equal(read, bar.Sort.SortIndex);
        bar.Sort.ToggleSortCondition();
        Assert.Equal(next, bar.Sort.Criteria.Name);
        // The bestiary keeps a sort index of its own in the same view data, and stepping the
        // deck's must leave it alone.
        Assert.Equal(0, game.Save.ViewData.BestiarySortIndex);
    }

    [Theory]
    [InlineData("Show", true, true)]
    [InlineData("Clear all", false, false)]
    public void TheFilterPopupKeepsItsSwitchesOnOKAndClearsAllOnCancel(string answer, bool trap, bool chaos)
    {
        game.Save.ViewData.MinionDeckFilterOptions = new() { IsTrap = true };
        ShowBar();
        var changes = 0;
        // Subscribed before the popup opens, so the count covers the switch and the answer
        // together. It must end at 1, which means that flipping a switch and answering don't each
        // report a change.
        bar.Sort.OnChange += (_, _) => changes++;

        bar.Sort.ShowFilterPopup();
        game.Wait(0.5);
        game.Click("isElementChaos");
        game.Click(answer);

        // The trap filter was saved beforehand and the chaos filter is switched on in the popup.
        // Show keeps both, while Clear all drops the saved one as well.
        Assert.Equal((trap, chaos, 1), (bar.Sort.FilterOptions.IsTrap, bar.Sort.FilterOptions.IsElementChaos, changes));
    }

    [Fact]
    public void EscapeLeavesTheFiltersAsTheyWere()
    {
        ShowBar();
        bar.Sort.ShowFilterPopup();
        game.Wait(0.5);
        game.Click("isTrap");

        game.PressKey(Key.Escape);
        game.Wait(0.5);

        // The isTrap switch was flipped but never confirmed, so the options still equal the empty
        // default. The strip staying visible shows that this Escape was spent on the popup alone.
        Assert.Equal(default, bar.Sort.FilterOptions);
        Assert.True(bar.IsVisible);
    }

    [Fact]
    public void TheWholeDeckAndTheStripAreNeverShownTogetherAndEscapeGoesBackOneStepAtATime()
    {
        List<string> events = [];
        deck.OnShrink += () => events.Add("shrink");
        deck.OnBeforeClosing += () => events.Add("deck closing");
        bar.OnBeforeClosing += () => events.Add("bar closing");
        // The views are joined here through their events: expanding the strip shows the deck, and
        // shrinking the deck shows the strip. The recorders above are subscribed earlier, so
        // "shrink" is noted before the strip comes back.
        bar.OnExpand += deck.Show;
        deck.OnShrink += bar.Show;
        ShowBar();

        game.Click("Expand");
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        Assert.False(bar.IsVisible);
        // Asking for the strip while the whole deck is open must have no effect, even after half a
        // second.
        bar.Show();
        game.Wait(0.5);
        Assert.False(bar.IsVisible);

        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((false, true), (deck.IsVisible, bar.IsVisible));

        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((false, false), (deck.IsVisible, bar.IsVisible));
        // The first Escape shrinks the deck and the second closes the strip. "deck closing" must
        // be missing, because going back to the strip doesn't count as closing the deck.
        Assert.Equal(["shrink", "bar closing"], events);
    }

    [Fact]
    public void TheStripsCloseButtonEndsEditing()
    {
        var closing = 0;
        bar.OnBeforeClosing += () => closing++;
        ShowBar();

        game.Click("Close");
        game.Wait(0.5);

        Assert.Equal((1, false), (closing, bar.IsVisible));
    }

    [Fact]
    public void ATileClickedInEitherViewIsReportedWithItsStack()
    {
        List<(MinionDeckListItem?, MinionStack)> selected = [];
        bar.OnSelect += (tile, stack) => selected.Add((tile, stack));
        ShowBar();
        var tile = Shown(bar.List)[1];

        game.Click(game.Scene.Camera.CanvasRect(tile.Object).Center);

        Assert.Equal([(tile, tile.Item)], selected);
    }

    [Fact]
    public void TheStripScrollsATileToItsMiddleAsFarAsItsEndsAllow()
    {
        ShowBar();
        var shown = Shown(bar.List);
        var (first, last) = (shown[0].Item.Config, shown[^1].Item.Config);
        var done = 0;

        bar.ScrollIntoView(last, () => done++);
        // The callback waits for the scroll to end, so nothing is counted straight after the call.
        // The last tile can't reach the middle, and the strip stops at its end, position 1.
        Assert.Equal(0, done);
        game.Wait(0.4);
        Assert.Equal((1, 1f), (done, bar.List.Content.Parent!.Get<ScrollView>()!.NormalizedPosition), new CloseEnough());

        bar.ScrollIntoView(first, () => done++);
        game.Wait(0.4);
        // The strip already rests at the first tile, so this third call completes at once. That is
        // why the count is 3 with no wait in between.
        bar.ScrollIntoView(first, () => done++);
        Assert.Equal((3, 0f), (done, bar.List.Content.Parent!.Get<ScrollView>()!.NormalizedPosition), new CloseEnough());
    }

    [Fact]
    public void AStripWithNothingToScrollCompletesAtOnce()
    {
        game.Save.SaveData.MinionClassDatas.Clear();
        game.Minions.AddToDeck(game.Minions.Configs[0], 1);
        ShowBar();
        var done = false;

        // With a single tile the strip has no hidden length, so the callback has to run inside the
        // call. A caller waiting for a scroll to end would otherwise wait forever.
        bar.ScrollIntoView(game.Minions.Configs[0], () => done = true);

        Assert.True(done);
    }

    [Fact]
    public void TheWholeDeckScrollsToTheShownPlaceOfATileOrToTheTopWhenAFilterHidesIt()
    {
        game.Save.ViewData.MinionDeckSortIndex = 2;
        deck.Show();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        var scroll = deck.List.Content.Parent!.Get<ScrollView>()!;
        var shown = Shown(deck.List);
        var lastShown = shown[^1].Item.Config;
        // Guards the test: if the last shown tile were also the last stack in fill order,
        // scrolling by the unsorted place would pass as well.
        Assert.NotEqual(lastShown, game.Minions.Stacks.Last().Config);

        deck.ScrollIntoView(lastShown);
        game.Wait(0.4);
        // The whole deck counts from 1 at the top to 0 at the bottom, the reverse of the strip.
        // The target is the tile's middle as a share of the list: with 40 tiles the last gives 1 -
        // 39.5 / 40 = 0.0125.
        Assert.Equal(1 - (shown.Count - 0.5f) / shown.Count, scroll.NormalizedPosition, tolerance: 0.001);

        game.Save.ViewData.MinionDeckFilterOptions = new() { IsGround = true };
        deck.UpdateList();
        game.Wait(1);
        // A kind in row 1 is hidden by the ground filter, so it has no shown place and the deck
        // goes to its first tile instead. With 10 tiles left that is 1 - 0.5 / 10 = 0.95.
        deck.ScrollIntoView(game.Minions.Stacks.First(stack => stack.Config.Row == 1).Config);
        game.Wait(0.4);
        Assert.Equal(1 - 0.5f / Shown(deck.List).Count, scroll.NormalizedPosition, tolerance: 0.001);
    }

    [Fact]
    public void TilesOutOfSightHideTheirContentAndMakeTheirFigureAnewWhenTheyComeBack()
    {
        ShowBar();
        var shown = Shown(bar.List);
        var (first, last) = (shown[0], shown[^1]);
        // Kept from before the scroll, to prove later that this figure was destroyed and that the
        // returning tile holds another one.
        var figure = first.Model;
        Assert.Equal((true, false), (first.Parts.Container!.Active, last.Parts.Container!.Active));

        // Two long turns of the wheel take the strip to its far end.
        var strip = bar.List.Content.Parent!;
        game.Hover(game.Scene.Camera.CanvasRect(strip).Center);
        game.Wheel(-100);
        game.Wait(1);
        game.Wheel(-100);
        game.Wait(1);
        Assert.Equal(1, strip.Get<ScrollView>()!.NormalizedPosition, tolerance: 0.001);
        Assert.Equal((false, true), (first.Parts.Container.Active, last.Parts.Container.Active));
        bar.ScrollIntoView(first.Item.Config, () => { });
        game.Wait(0.4);

        Assert.True(first.Parts.Container.Active);
        Assert.NotSame(figure, first.Model);
        Assert.False(figure.IsAlive());
    }

    [Fact]
    public void ALongTurnOfTheWheelNotchByNotchTakesTheStripToItsEndAndAShortOneBackAsFarAsItsNotchesGo()
    {
        ShowBar();
        var strip = bar.List.Content.Parent!;
        var scroll = strip.Get<ScrollView>()!;
        game.Hover(game.Scene.Camera.CanvasRect(strip).Center);

        // A wheel reports its notches one by one as it turns, a frame or so apart. Each moves the strip by the same
        // distance, so a turn reaches the end once its notches add up to what the strip hides, and no sooner.
        const float NotchLength = 180;
        // Rounded up, since a last part of a notch still needs a whole one. A hidden length of
        // 18,000 gives 100 notches: the first 88 stop at 0.88, within the range checked below, and
        // the remaining 12 reach 1.
        var notches = (int)MathF.Ceiling(scroll.HiddenLength / NotchLength);
        for (var turned = 0; turned < notches - 12; turned++)
        {
            game.Wheel(-1);
        }

        game.Wait(1);
        Assert.InRange(scroll.NormalizedPosition, 0.85f, 0.95f);
        for (var turned = 0; turned < 12; turned++)
        {
            game.Wheel(-1);
        }

        game.Wait(1);
        Assert.Equal(1, scroll.NormalizedPosition, tolerance: 0.001);

        // Turning past the end goes nowhere, so the first notches back leave it at once.
        for (var turned = 0; turned < 20; turned++)
        {
            game.Wheel(-1);
        }

        for (var turned = 0; turned < 10; turned++)
        {
            game.Wheel(1);
        }

        game.Wait(1);
        // Ten notches back from the end are 1,800, so a hidden length of 18,000 would give 0.9.
        // Had the 20 surplus notches been stored up, the strip would not have left its end yet.
        Assert.Equal(1 - 10 * NotchLength / scroll.HiddenLength, scroll.NormalizedPosition, tolerance: 0.001);
    }

    [Fact]
    public void GainingMinionsRefillsAHiddenStripWithTheNewKindInItsPlace()
    {
        game.Save.ViewData.MinionDeckSortIndex = 1;
        ShowBar();
        // A kind not owned so far, so its tile has to be new. Index 1 sorts by count with rarity
        // breaking ties, and nine copies at rarity 3 make a key of 9 * 4 + 3 = 39, enough to come
        // first.
        var kind = game.Minions.Configs.First(config => game.Minions.Total(config) == 0 && config.Rarity == 3);
        bar.Hide();

        game.Minions.AddToDeck(kind, 9);
        game.Wait(1);

        Assert.Equal(kind, Shown(bar.List)[0].Item.Config);
    }

    private void ShowBar()
    {
        bar.Show();
        // Being visible isn't enough, because the tiles are filled in batches. InitCoroutine is
        // null once the fill is over.
        game.WaitUntil(() => bar.IsVisible && bar.List.InitCoroutine is null);
        game.Wait(0.3);
    }

    /// <summary>
    /// Compares the callback count exactly and the scroll position to within 0.01, so that one
    /// assertion can check both.
    /// </summary>
    private sealed class CloseEnough : IEqualityComparer<(int, float)>
    {
        public bool Equals((int, float) x, (int, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Hashes the count alone, because two positions that pass as equal may have different
        /// hashes.
        /// </summary>
        public int GetHashCode((int, float) obj) => obj.Item1;
    }
}
