/*
 * Checks the bestiary screen: how it is reached, how copies are chosen and sacrificed, and how it
 * closes, explains itself and sorts. The constructor empties the collection, Own puts chosen kinds
 * back into the save, and Open or OpenFromMenu then brings up the screen and waits until it stands
 * still. Collections are set up before the screen is opened. Taps go straight to the view's
 * handler, while buttons are clicked by name.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Bestiary;

/// <remarks>The screen carries the collection's overview at its top, which the set bonuses bring.</remarks>
public sealed class BestiaryViewTests : IDisposable
{
    /// <summary>
    /// Depth 5 is deep enough for the room bonus that opens the bestiary; depth 2 is not.
    /// </summary>
    private readonly Driver game = Staging.EmptyDungeon(depth: 5);

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with a game of its own in which no
    /// kind is owned.
    /// </summary>
    public BestiaryViewTests() => game.Save.SaveData.MinionClassDatas.Clear();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMenuEntryOpensAListOfEveryKindAndForgetsThatTheBestiaryIsNew()
    {
        Own("Gus", copies: 2);
        game.Save.BesitaryJustUnlocked = true;
        var notifier = game.Get<BeastiaryNotifier>();
        game.Wait(0.2);
        Assert.True(notifier.IsVisible);

        var view = OpenFromMenu();

        Assert.False(game.Save.BesitaryJustUnlocked);
        // The list has a tile for each configured kind, although just one is owned here.
        Assert.Equal(game.Minions.Configs.Count, view.DeckView.List.Instances.Count);
        game.Wait(0.5);
        Assert.False(notifier.IsVisible);
    }

    [Fact]
    public void TheMenuEntryIsUsableOnlyOnceARoomBonusOpensTheBestiary()
    {
        // A second, shallower game runs beside the shared one, so both sides of the condition are
        // seen.
        using var shallow = Staging.EmptyDungeon(depth: 2);
        shallow.Wait(0.1);
        Assert.False(shallow.Rooms.Bonus.Beastiary);
        Assert.False(shallow.Get<BeastiaryButton>().Button!.Interactable);

        game.Wait(0.1);
        Assert.True(game.Rooms.Bonus.Beastiary);
        Assert.True(game.Get<BeastiaryButton>().Button!.Interactable);
    }

    [Fact]
    public void TapsCycleThroughTheCopiesInTheDeckAndThePanelFollowsTheChoice()
    {
        Own("Gus", copies: 2);
        Own("Stony", copies: 1);
        var view = Open();
        var (gus, stony) = (Tile(view, "Gus"), Tile(view, "Stony"));

        Tap(view, gus);
        Assert.True(view.IsSacrificePanelShown);
        Tap(view, stony);
        Tap(view, gus);
        Assert.Equal((2, 1), (gus.SelectedCount, stony.SelectedCount));
        game.Wait(0.4);
        Assert.True(game.Sees("3 copies of 2 kinds chosen"));

        // Gus has two copies and both are chosen, so a third tap goes from 2 back to 0 and leaves
        // Stony as the whole choice.
        Tap(view, gus);
        Assert.Equal([stony], view.SelectedItems);
        Assert.True(view.IsSacrificePanelShown);
        Tap(view, stony);
        Assert.Empty(view.SelectedItems);
        Assert.False(view.IsSacrificePanelShown);
    }

    [Fact]
    public void AKindNeverOwnedCannotBeChosenAndOneAllInTheDungeonSaysSo()
    {
        // A count of 0 with one staged minion means owned but none in the deck. Stony has no entry
        // at all, which makes it a kind never owned.
        Own("Gus", copies: 0);
        game.StageMinion("Gus", 18);
        var view = Open();

        // The unowned kind is tapped first, so the missing message cannot be confused with the one
        // Gus brings up.
        Tap(view, Tile(view, "Stony"));
        Assert.False(game.Sees("Every copy of this minion is in the dungeon."));
        Tap(view, Tile(view, "Gus"));
        game.Wait(0.5);

        Assert.True(game.Sees("Every copy of this minion is in the dungeon."));
        Assert.Empty(view.SelectedItems);
        Assert.False(view.IsSacrificePanelShown);
    }

    [Fact]
    public void TheSacrificeButtonBurnsTheChoiceOnceEvenWhenClickedTwiceAndTheListShowsWhatIsLeft()
    {
        Own("Gus", copies: 1, level: 2);
        Own("Stony", copies: 3);
        var view = Open();
        Tap(view, Tile(view, "Gus"));
        Tap(view, Tile(view, "Stony"));
        Tap(view, Tile(view, "Stony"));
        game.Wait(0.4);

        game.Click("Sacrifice");
        var burn = view.SacrificeView;
        // Asks again in the same moment, past the button; the view must keep the burn that is
        // already running.
        view.Sacrifice();
        game.Wait(0.1);
        Assert.NotNull(burn);
        Assert.Same(burn, view.SacrificeView);
        Assert.Single(game.OpenViews(), name => name == nameof(SacrificeView));
        Assert.Empty(view.SelectedItems);
        Assert.False(view.IsSacrificePanelShown);
        // Three copies are burnt but there are two cards, one for each kind.
        Assert.Equal(2, view.SacrificeView!.Cards.Count);
        game.WaitUntil(() => view.SacrificeView is null, timeoutSeconds: 10);
        game.Wait(0.5);

        // With its last copy gone the kind's entry leaves the save, although it had reached level
        // 2.
        Assert.False(game.Save.SaveData.MinionClassDatas.ContainsKey(Kind("Gus").ID));
        Assert.Equal(1, game.Minions.Available(Kind("Stony")));
        Assert.All(view.DeckView.List.Instances.OfType<MinionDeckListItem>(), tile => Assert.Equal(0, tile.SelectedCount));
        // Stony had three copies and lost two, so its tile counts the single one left, while Gus
        // keeps a tile without being owned.
        Assert.Equal(("Gus", "1 / 1"), (Tile(view, "Gus").Parts.NameText.Text, Tile(view, "Stony").Parts.CountText.Text));
        Assert.DoesNotContain(nameof(SacrificeView), game.OpenViews());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeAndTheCloseButtonDropTheChoiceWithTheScreen(bool escape)
    {
        Own("Gus", copies: 2);
        var view = Open();
        var gus = Tile(view, "Gus");
        Tap(view, gus);
        Tap(view, gus);

        if (escape)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Click("Close");
        }

        game.Wait(0.1);
        // The choice is dropped as soon as closing begins, while the tile can still be read; the
        // screen itself goes later.
        Assert.Equal(0, gus.SelectedCount);
        Assert.Empty(view.SelectedItems);
        game.Wait(0.5);
        Assert.Null(game.Scene.Find<BeastiaryView>());
        // Both copies are still there, so dropping a choice burns nothing.
        Assert.Equal(2, game.Minions.Available(Kind("Gus")));
    }

    [Fact]
    public void TheInfoButtonsExplainTheBestiaryAndTheCollectionBonuses()
    {
        var view = Open();

        game.Click("Bestiary info");
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<BeastiaryInfoPopup>());
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        game.Click("Collection info");
        game.Wait(0.5);
        Assert.True(game.Sees("A glowing badge"));
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        view.ShowCollectionSetBoniInfo();
        game.Wait(0.5);
        Assert.True(game.Sees("A glowing badge"));
    }

    [Fact]
    public void TheBestiarysSortIsItsOwn()
    {
        var view = Open();
        var deckOrder = game.Save.ViewData.MinionDeckSortOrder;

        // Flips whatever order the deck has, so the new value is sure to differ from it.
        view.DeckView.Sort.SortOrder = deckOrder == SortOrder.Up ? SortOrder.Down : SortOrder.Up;

        Assert.Equal(deckOrder, game.Save.ViewData.MinionDeckSortOrder);
        Assert.NotEqual(deckOrder, game.Save.ViewData.BestiarySortOrder);
    }

    // Behind the card, under its badges, and as far past each of its edges: the rim frames the card that it marks.
    [Fact]
    public void AChosenCardIsRimmedEvenlyFromBehindUntilItsChoiceGoesRoundToNone()
    {
        foreach (var kind in game.Minions.Configs)
        {
            Own(kind.Name, copies: 2);
        }

        var view = Open();
        var camera = game.Scene.Camera;
        // Takes the card whose top edge is highest on the canvas.
        var gus = view.DeckView.List.Instances.OfType<MinionDeckListItem>().MaxBy(tile => camera.CanvasRect(tile.Object).Top)!;
        var (rim, frame) = (gus.Parts.SelectedOverlay!, gus.Parts.Background.Object);

        Tap(view, gus);
        game.Wait(0.3);

        var (outer, card) = (camera.CanvasRect(rim.Object), camera.CanvasRect(frame));
        Assert.True(rim.Enabled && rim.Object.IsActiveInScene);
        Assert.Equal(frame.Parent, rim.Object.Parent);
        // Siblings are drawn in order, so the lower index puts the rim behind the frame.
        Assert.True(rim.Object.SiblingIndex < frame.SiblingIndex);
        // Overhang on the left, right, bottom and top, each positive where the rim reaches past
        // the card. The vertical pairs are subtracted the other way round because y grows upwards.
        var reaches = new[] { card.Left - outer.Left, outer.Right - card.Right, card.Bottom - outer.Bottom, outer.Top - card.Top };
        Assert.All(reaches, reach => Assert.Equal(reaches[0], reach, tolerance: 0.01));
        Assert.InRange(reaches[0], 5, 10);

        // With two copies these taps go from 1 to 2 and then to 0, which switches the rim off.
        Tap(view, gus);
        Tap(view, gus);
        Assert.False(rim.Enabled);
    }

    private BeastiaryView OpenFromMenu()
    {
        game.Click("Menu");
        game.Wait(0.5);

        // It comes below the entries that were there before it: the click scrolls the list to it.
        game.Click("menu_bestiary");
        return Settle();
    }

    private BeastiaryView Open()
    {
        game.Get<Beastiary>().ShowView();
        return Settle();
    }

    /// <summary>
    /// Waits until the screen is visible and its transition is over, so that a test does not act on
    /// it halfway in. It fails after 10 seconds if that does not happen.
    /// </summary>
    private BeastiaryView Settle()
    {
        game.WaitUntil(() => game.Scene.Find<BeastiaryView>() is { IsVisible: true, IsTransitioning: false }, timeoutSeconds: 10);
        return game.Get<BeastiaryView>();
    }

    /// <summary>
    /// Calls the handler that a tap would reach, so a tile need not be scrolled into view first.
    /// </summary>
    private static void Tap(BeastiaryView view, MinionDeckListItem tile) => view.HandleDeckListItemSelected(tile, tile.Item);

    private static MinionDeckListItem Tile(BeastiaryView view, string name) =>
        view.DeckView.List.Instances.OfType<MinionDeckListItem>().First(tile => tile.Item.Config.Name == name);

    private MinionConfig Kind(string name) => game.Minions.Configs.First(kind => kind.Name == name);

    /// <summary>
    /// Replaces the kind's whole entry, so a second call for the same name overwrites the first.
    /// The count is of copies in the deck; a minion staged in the dungeon comes on top of it.
    /// </summary>
    private void Own(string name, int copies, int level = 0) =>
        game.Save.SaveData.MinionClassDatas[Kind(name).ID] = new(count: copies, new MinionLevels { Level = level }, refinements: 0);
}
