/*
 * Exercises edit mode, where minions are summoned from the deck, moved, recalled and placed. Most
 * tests stage an empty dungeon, enter the mode through Edit and call the state's handlers; the
 * others click in the scene, so that hit testing takes part. onSummon sends a card flying, and
 * IsBusy holds until its shadow has landed. From then on a click beside the shadow moves it and a
 * click on it places the minion, while a click on a standing minion with no shadow out picks that
 * minion up. Minions stand in columns 2 to 5 of a room's eight.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Heroes;
using KOB.Minions;

namespace Gloomcellar.Tests.Dungeon.Editing;

/// <summary>Edit mode played through its own handlers, as the slots and the deck views call them.</summary>
public sealed class EditModeTests
{
    // Three dug rooms between the entrance (0) and the treasury (4); the room above the treasury starts at column 24.
    private const int Depth = 3;
    private const int AboveTreasury = 24;

    [Fact]
    public void EditModeStopsTheRunClockUntilTheDeckCloses()
    {
        using var game = Staging.EmptyDungeon(Depth);
        Assert.IsType<DungeonPlayState>(game.Dungeon.Mode);

        var edit = Edit(game);
        // Asking for edit mode while it is on keeps the state object that is already there.
        game.Dungeon.FSMEdit();
        Assert.Same(edit, game.Dungeon.Mode);
        var stopped = game.Time.Time;
        game.Wait(2);
        Assert.Equal((true, stopped), (game.Dungeon.ShouldStopTime, game.Time.Time));

        game.Dungeon.DisableMovement();
        edit.Close();
        game.Wait(2);
        Assert.IsType<DungeonPlayState>(game.Dungeon.Mode);
        // Two seconds of waiting must bring about two seconds of run time; the 0.1 is slack.
        Assert.True(game.Time.Time > stopped + 1.9);

        // A held flag belongs to the state that it was set on.
        Assert.True(game.Dungeon.IsMovementEnabled);
    }

    [Fact]
    public void ComingBackFromAnAbsenceClosesTheMenuEndsTheEditAndFillsTheDecksAnew()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create });
        game.Click("Menu");
        game.Wait(1);
        // The first absence meets an open menu, the second one an open edit with its strip.
        game.Away(60);
        game.Wait(1);
        Assert.False(game.Get<SideMenuView>().IsVisible);

        game.Click("Summon");
        game.Wait(1);
        var strip = game.Get<SmallMinionDeckView>();
        Assert.True(game.Dungeon.IsEditing && strip.IsVisible);

        game.Away(60);
        game.Wait(1);
        Assert.False(game.Dungeon.IsEditing || strip.IsVisible || game.Get<MinionDeckView>().IsVisible);

        // The strip shows the minions that the reload built, and summons from them. The treasury was robbed meanwhile, and
        // its goals are put away first.
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(0.5);
        game.Click("Summon");
        game.Wait(1);
        Assert.True(game.Dungeon.IsEditing && strip.IsVisible);
    }

    [Theory]
    [InlineData(2, 0, 5, 0, 4)] // just past the shadow: one step
    [InlineData(2, 0, 5, 1, 4)] // the same from the ceiling
    [InlineData(2, 0, 6, 0, 4)] // further: clamped to the last place that fits
    [InlineData(2, 0, 1, 0, 2)] // before it: clamped to the first
    [InlineData(2, 0, 4, 1, 3)] // the other row under the shadow: nothing
    [InlineData(1, -1, 7, 0, 5)] // another room: clamped in that room
    public void AClickMovesTheShadowWithinTheColumnsWhereItFits(int width, int roomOffset, int column, int row, int expected)
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        var stack = Stock(game, Kind(game, width), 1);
        Summon(game, edit, stack);

        // From the start at column 2 to columns 3 and on: a click past it, then one back.
        Click(edit, AboveTreasury + 5, 0);
        Click(edit, AboveTreasury + 3, 0);
        // A wide shadow now covers columns 3 and 4 of 2 to 5, with one free column on either side,
        // so the cases below can move it both ways.
        Assert.Equal(new DungeonPosition(AboveTreasury + 3, 0), edit.ShadowPosition);

        var room = AboveTreasury + 8 * roomOffset;
        Click(edit, room + column, row);
        // The row stays 0 even when the click was on row 1: only the column follows the click.
        Assert.Equal(new DungeonPosition(room + expected, 0), edit.ShadowPosition);
        Assert.Equal(edit.ShadowPosition, game.Dungeon.ShadowMinion?.Position);
        // Moving the shadow uses up no card; the stack still has its one until the minion is
        // placed.
        Assert.Equal((DungeonEditState.State.Summon, 1), (edit.Stage, stack.AvailableMinions));
    }

    [Fact]
    public void ASummonTakesTheLongestFreeRunOfItsRowAndElseLooksInTheRoomAbove()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        var (single, wide) = (Kind(game, 1), Kind(game, 2));
        var room = game.Rooms.RoomAt(new(AboveTreasury, 0))!;

        game.Minions.Add(new DungeonPosition(AboveTreasury + 3, 0), single);
        // The minion in column 3 splits the cells into a run of one, column 2, and a run of two,
        // columns 4 and 5. The longer run wins, and its first column is the answer.
        Assert.Equal(new DungeonPosition(AboveTreasury + 4, 0), edit.findInitialPosition(room, single));

        // Free are columns 2 and 4: the first of two equal runs, and too short for a wide one.
        game.Minions.Add(new DungeonPosition(AboveTreasury + 5, 0), single);
        Assert.Equal(new DungeonPosition(AboveTreasury + 2, 0), edit.findInitialPosition(room, single));
        Assert.Equal(new DungeonPosition(AboveTreasury - 8 + 2, 0), edit.findInitialPosition(room, wide));

        game.Minions.Add(new DungeonPosition(AboveTreasury - 8 + 3, 0), single);
        game.Minions.Add(new DungeonPosition(AboveTreasury - 8 + 5, 0), single);
        // Now neither room has two free columns side by side. The search does not go on to the
        // empty room above them but falls back to column 2 of the room it was asked about,
        // although a wide minion does not fit there.
        Assert.Equal(new DungeonPosition(AboveTreasury + 2, 0), edit.findInitialPosition(room, wide));
    }

    [Theory]
    [InlineData(null, 3)] // no camera
    [InlineData(0, 1)] // the entrance, which has no cells
    [InlineData(2, 2)]
    [InlineData(4, 3)] // the treasury, which has none either
    [InlineData(6, 3)] // an undug room
    public void ASummonGoesToTheNearestDugRoomThatHasCells(int? center, int expected)
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        // A room's first column is eight times its index, so 4 asks for column 32, the treasury,
        // and 6 for column 48, two rooms further down.
        var room = center is { } index ? game.Rooms.RoomAt(new(8 * index, 0)) : null;
        Assert.Equal(expected, edit.summonRoom(room, Kind(game, 1))?.Position.X);
    }

    [Fact]
    public void AHealthyMinionPutBackKeepsItsHealthAndOneMovedElsewhereComesAsNew()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        // Starting with no card makes the count tell where the minion is: 1 while it is picked up,
        // 0 while it stands in the dungeon.
        var stack = Stock(game, Kind(game, 1), 0);
        var minion = game.StageMinion(stack.Config.Name, AboveTreasury + 3);

        Click(edit, AboveTreasury + 3, 0);
        Assert.Equal((minion, 1), (edit.MovedMinion, stack.AvailableMinions));
        Assert.Null(game.Dungeon.MinionAt(minion.Position));
        Assert.True(game.Dungeon.HasShadow);

        Click(edit, AboveTreasury + 3, 0);
        var back = game.Dungeon.MinionAt(new(AboveTreasury + 3, 0))!;
        // Same place, same minion: the ID and full health survive, and there is no revival to wait
        // for.
        Assert.Equal((minion.ID, false, back.GetMaxHP()), (back.ID, back.IsReviving, back.GetHP()));
        Assert.Equal((DungeonEditState.State.None, false, 0), (edit.Stage, game.Dungeon.HasShadow, stack.AvailableMinions));

        // Three clicks: pick the minion up, move its shadow to column 5, place it there.
        Click(edit, AboveTreasury + 3, 0);
        Click(edit, AboveTreasury + 5, 0);
        Click(edit, AboveTreasury + 5, 0);
        var moved = game.Dungeon.MinionAt(new(AboveTreasury + 5, 0))!;
        Assert.NotEqual(minion.ID, moved.ID);
        Assert.Equal((false, 0), (moved.WasDefeatedOnce, stack.AvailableMinions));
    }

    [Fact]
    public void AHurtMinionMovedElsewhereKeepsItsRecordAndRevivesFromNothingAndMayMoveAgain()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        var kind = Stock(game, Kind(game, 1), 0).Config;
        var minion = game.StageMinion(kind.Name, AboveTreasury + 3);
        // Being hurt is what changes the outcome of a move. A healthy minion comes back as a new
        // one with a new ID, while this one keeps its ID and starts over at 0 health.
        minion.Data.Stats!.HP = minion.GetMaxHP() / 2;

        Click(edit, AboveTreasury + 3, 0);
        Click(edit, AboveTreasury + 4, 0);
        Click(edit, AboveTreasury + 4, 0);
        var moved = game.Dungeon.MinionAt(new(AboveTreasury + 4, 0))!;
        // Nothing in this test has beaten the minion, so the defeat mark comes from the move
        // itself.
        Assert.Equal((minion.ID, true, 0, true), (moved.ID, moved.IsReviving, moved.GetHP(), moved.WasDefeatedOnce));

        // Reviving after a defeat, it would be refused, but not in the visit that moved it.
        Click(edit, AboveTreasury + 4, 0);
        Assert.Equal(minion.ID, edit.MovedMinion?.ID);
    }

    [Fact]
    public void AMinionRecoveringFromADefeatCanNeitherBePickedUpNorBeCovered()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        var stack = Stock(game, Kind(game, 1), 1);
        var fallen = game.StageMinion(stack.Config.Name, AboveTreasury + 2, ready: false);
        // The staged minion is not ready, and this mark makes it one that is recovering from a
        // defeat, which is the case that gets refused.
        fallen.WasDefeatedOnce = true;
        var refusals = 0;
        fallen.OnFailedPlaceChange += _ => refusals++;

        Click(edit, AboveTreasury + 2, 0);
        Assert.Equal((null, DungeonEditState.State.None, 1), (edit.MovedMinion, edit.Stage, refusals));

        Summon(game, edit, stack);
        // The new shadow starts in column 3, the first of the free run 3 to 5. The first click
        // moves it over the fallen minion, which is allowed; the second tries to place it there
        // and brings the second refusal.
        Click(edit, AboveTreasury + 2, 0);
        Click(edit, AboveTreasury + 2, 0);
        Assert.Equal(new DungeonPosition(AboveTreasury + 2, 0), edit.ShadowPosition);
        Assert.Equal((fallen, true, 2), (game.Dungeon.MinionAt(fallen.Position), game.Dungeon.HasShadow, refusals));
    }

    [Fact]
    public void ARecallTakesTheShadowAwayAndLeavesAPickedUpMinionInTheDeck()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var edit = Edit(game);
        var stack = Stock(game, Kind(game, 1), 1);
        Summon(game, edit, stack);
        edit.recallSelected();
        game.WaitUntil(() => !edit.IsBusy);
        // The card was never spent on a minion, so the recall leaves the count at 1.
        Assert.Equal((false, DungeonEditState.State.None, 1), (game.Dungeon.HasShadow, edit.Stage, stack.AvailableMinions));

        var minion = game.StageMinion(stack.Config.Name, AboveTreasury + 4);
        Click(edit, AboveTreasury + 4, 0);
        edit.recallSelected();
        game.WaitUntil(() => !edit.IsBusy);
        // Picking the minion up had already put its card into the deck. The recall only removes
        // the shadow, so the count is the stocked card plus this one.
        Assert.Equal((false, null, 2), (game.Dungeon.HasShadow, game.Dungeon.MinionAt(minion.Position), stack.AvailableMinions));
    }

    [Fact]
    public void ClicksDuringAFlightCountForNothingAndAClosedDeckGetsNoLateShadow()
    {
        using var game = Staging.EmptyDungeon(Depth);
        // The animation gives the flight a length, so that there is a time between summon and
        // shadow in which to click or close.
        game.Scene.Add(Node(new PlacementAnimation()));
        var stack = Stock(game, Kind(game, 1), 2);
        var arrivals = 0;
        game.Dungeon.OnMinionAnim += () => arrivals++;

        // The view first goes down to the room that takes the summon; the card sets out once it is there.
        var edit = Edit(game);
        edit.onSummon(null, stack);
        game.WaitUntil(() => !game.Get<KOBCamera>().IsScrolling);
        // Column 2 is where the shadow is going to land. The click comes too early to place
        // anything.
        Click(edit, AboveTreasury + 2, 0);
        Assert.Equal((true, false, null), (edit.IsBusy, game.Dungeon.HasShadow, game.Dungeon.MinionAt(new(AboveTreasury + 2, 0))));
        edit.Close();
        game.Wait(1);
        // OnMinionAnim has been raised once although the deck closed in mid-flight; only the
        // shadow stays away.
        Assert.Equal((false, 1), (game.Dungeon.HasShadow, arrivals));

        // A recall cut short by the deck closing must not take the shadow of the next visit.
        edit = Edit(game);
        edit.onSummon(null, stack);
        // Long enough for the card to land, as the camera is already at the room. The recall then
        // starts with a shadow to take, and Close follows while it is still under way.
        game.Wait(0.5);
        edit.recallSelected();
        edit.Close();
        var placed = game.StageMinion(stack.Config.Name, AboveTreasury + 5);
        edit = Edit(game);
        Click(edit, AboveTreasury + 5, 0);
        // The old recall would end within this second. If its end still acted on the dungeon, it
        // would take the shadow of the minion that was just picked up.
        game.Wait(1);
        // A picked-up minion puts the stage at Summon, just as a card from the deck does.
        Assert.Equal((placed, DungeonEditState.State.Summon, true), (edit.MovedMinion, edit.Stage, game.Dungeon.HasShadow));
        Assert.Equal(AboveTreasury + 5, game.Dungeon.ShadowMinion?.Position.X);
    }

    [Fact]
    public void AChosenCardLeavesARoomInSightWhereItIsAndTheWholeFootprintTakesThePlacingClickOverGapsAndHeroes()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var kind = game.Minions.Configs.First(config => config.Row == 0 && config.ModelSize == new DungeonPosition(2, 2));
        Stock(game, kind, 1);
        var camera = game.Get<KOBCamera>();
        camera.ScrollToTop(0);
        game.Click("Summon");
        game.Wait(1);

        // At the top the middle of the view is the surface, where nothing stands; the first room is in sight below it.
        var before = camera.Y;
        var strip = game.Get<SmallMinionDeckView>();
        // The tile has to be scrolled into the strip before the click below can hit it at its
        // centre.
        strip.ScrollIntoView(kind, () => { });
        game.Wait(1);
        var card = strip.Item(kind)!;
        game.Click(game.Scene.Camera.CanvasRect(card.Object).Center);
        game.Wait(1);
        Assert.True(game.Dungeon.HasShadow);
        // The summon would scroll to its room if that were out of sight; here the camera must not
        // move at all.
        Assert.Equal(before, camera.Y);

        // The middle of a square of four slots is the corner where their pictures leave a gap; a hero stands there too.
        var anchor = game.Dungeon.ShadowMinion!.Position;
        game.StageHero(HeroClass.Knight, tier: 1, x: anchor.X + 1);
        game.Wait(0.5);
        var view = Assert.IsAssignableFrom<MonoRoom>(game.Dungeon.RoomInstance(game.Rooms.RoomAt(anchor)!));
        // The footprint's cells lie at offsets (0,0), (1,0), (0,1) and (1,1) from the anchor, so
        // the average of their canvas points is the corner that they share.
        var corners = KOB.Minions.Minions.OccupiedPositions(kind, anchor)
            .Select(cell => game.Scene.Camera.ToCanvas(view.Item(cell.Converted.InRoomPosition)!.Object.WorldPosition)).ToList();
        game.Click(new Vector2(corners.Average(point => point.X), corners.Average(point => point.Y)));
        game.Wait(1);
        Assert.Equal((false, kind), (game.Dungeon.HasShadow, game.Dungeon.MinionAt(anchor)?.Config));
    }

    // The caption under the shadow reaches up over the foot of the floor slots, where a player clicks the figure's feet.
    [Theory]
    [InlineData("Ivy")]
    [InlineData("Bull")]
    [InlineData("Hugo")]
    public void AClickOnTheShadowsFeetPlacesItThroughTheCaptionBelow(string name)
    {
        using var game = Staging.EmptyDungeon(Depth);
        var kind = game.Minions.Configs.First(config => config.Name == name);
        var edit = Edit(game);
        Summon(game, edit, Stock(game, kind, 1));
        var anchor = game.Dungeon.ShadowMinion!.Position;

        var feet = game.Scene.Camera.ToCanvas(game.Dungeon.ShadowView!.WorldPosition);
        // This click goes through the scene's hit test and not to the edit state's handler,
        // because what lies on top at this point is what the test is about.
        game.Click(feet + new Vector2(0, 6));
        game.Wait(1);
        Assert.Equal((false, kind), (game.Dungeon.HasShadow, game.Dungeon.MinionAt(anchor)?.Config));
    }

    // The player goes on to the next card from where the last one was taken, in the strip and in the whole deck.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlacementLeavesTheDeckWhereItWasScrolledWithTheSameCardUnderThePointer(bool wholeDeck)
    {
        using var game = Staging.EmptyDungeon(Depth);
        // Two of each kind, so that placing one does not empty its stack and the same card can
        // still be under the pointer afterwards.
        game.Minions.AddToDeck([.. game.Minions.Configs.Select(kind => (kind, 2))]);

        // The collector's achievement has its banner over the rooms for a while.
        game.Wait(8);
        game.Click("Summon");
        game.Wait(1);
        var (strip, deck) = (game.Get<SmallMinionDeckView>(), game.Get<MinionDeckView>());
        var owner = wholeDeck ? deck.Object : strip.Object;
        if (wholeDeck)
        {
            strip.Expand();
            game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        }

        var list = game.Scene.FindAll<ScrollView>().First(view => view.Object.IsWithin(owner));
        var tiles = (wholeDeck ? deck.List : strip.List).Children;
        game.Hover(game.Scene.Camera.CanvasRect(list.Object).Center);
        game.Wheel(-6);
        game.Wait(1);
        var middle = game.Scene.Camera.CanvasRect(list.Object).Center;
        // The tile nearest to the list's middle, measured after the wheel has scrolled the tiles,
        // is certain to be clear of the list's edges.
        var pointer = tiles.Select(tile => game.Scene.Camera.CanvasRect(tile.Object).Center).MinBy(at => Vector2.Distance(at, middle));
        var (scrolled, card) = (list.NormalizedPosition, Under(pointer));
        // The list must rest at neither end, or a list that jumped back to an end could pass for
        // one that stayed.
        Assert.InRange(scrolled, 0.01f, 0.99f);

        game.Click(pointer);
        game.WaitUntil(() => game.Dungeon.Mode is DungeonEditState { IsBusy: false } && game.Dungeon.HasShadow);

        // The card's copy shrinks away over the slot a little after the shadow takes clicks.
        game.WaitUntil(() => !deck.IsVisible && strip.IsVisible && !strip.IsTransitioning);
        game.Wait(1);
        var at = game.Dungeon.ShadowMinion!.Position;
        game.Click($"Slot {at.X}/{at.Y}");
        game.Wait(1);
        Assert.Equal(card, game.Dungeon.MinionAt(at)?.Config);
        // Choosing a card has closed the whole deck in favour of the strip, so it must be opened
        // again before the two positions can be compared.
        if (wholeDeck)
        {
            strip.Expand();
            game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        }

        game.Hover(pointer);
        game.Wait(1);
        Assert.Equal((scrolled, card), (list.NormalizedPosition, Under(pointer)));

        // Finds the card whose tile contains the object that the hit test returns. The result is
        // null when nothing is hit or when something outside the tiles lies on top.
        MinionConfig? Under(Vector2 point) => game.Scene.Input.HitTest(point) is { } hit
            ? tiles.FirstOrDefault(tile => hit.IsWithin(tile.Object))?.Item.Config
            : null;
    }

    [Fact]
    public void ACardChosenFarDownTheWholeDeckIsInSightAndHighlightedInTheStrip()
    {
        using var game = Staging.EmptyDungeon(Depth);
        game.Minions.AddToDeck([.. game.Minions.Configs.Select(kind => (kind, 2))]);
        game.Wait(8);
        game.Click("Summon");
        game.Wait(1);
        var (strip, deck) = (game.Get<SmallMinionDeckView>(), game.Get<MinionDeckView>());
        strip.Expand();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);

        var list = game.Scene.FindAll<ScrollView>().First(view => view.Object.IsWithin(deck.Object));
        game.Hover(game.Scene.Camera.CanvasRect(list.Object).Center);
        game.Wheel(-200);
        game.Wait(1);
        var bottom = game.Scene.Camera.CanvasRect(list.Object);
        // Only tiles whose centre is in sight can be clicked; the one with the highest index among
        // them is the furthest down.
        var far = deck.List.Children.Where(tile => bottom.Contains(game.Scene.Camera.CanvasRect(tile.Object).Center))
            .MaxBy(tile => deck.List.Children.IndexOf(tile))!;
        var kind = far.Item.Config;
        // Makes sure that the wheel did reach the end of the deck, so that the card is one the
        // strip has to scroll to.
        Assert.True(deck.List.Children.IndexOf(far) >= deck.List.Children.Count - 3);

        game.Click(game.Scene.Camera.CanvasRect(far.Object).Center);
        game.WaitUntil(() => game.Dungeon.Mode is DungeonEditState { IsBusy: false } && game.Dungeon.HasShadow);
        game.WaitUntil(() => !deck.IsVisible && strip.IsVisible && !strip.IsTransitioning);
        game.Wait(1);

        var band = game.Scene.Camera.CanvasRect(game.Scene.FindAll<ScrollView>().First(view => view.Object.IsWithin(strip.Object)).Object);
        var tile = strip.Item(kind)!;
        var shown = game.Scene.Camera.CanvasRect(tile.Object);
        Assert.True(tile.IsSelected);
        // Together the two ranges keep both edges of the card inside the strip's band, with one
        // unit of tolerance.
        Assert.InRange(shown.Left, band.Left - 1, band.Right);
        Assert.InRange(shown.Right, band.Left, band.Right + 1);
        Assert.Equal(kind, game.Dungeon.ShadowMinion?.Config);
        // Exactly one item may be selected, so no highlight is left on another card.
        Assert.Equal([tile], strip.List.Instances.OfType<MinionDeckListItem>().Where(item => item.IsSelected));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, 4)]
    public void ASlotClickedWhileTheCardFliesIsWhereTheShadowLandsAndNeverPlaces(int clicked, int lands)
    {
        using var game = Staging.EmptyDungeon(Depth);
        game.Scene.Add(Node(new PlacementAnimation()));
        var stack = Stock(game, Kind(game, 1), 1);
        var edit = Edit(game);
        game.StageMinion(stack.Config.Name, AboveTreasury + 2);
        game.StageMinion(stack.Config.Name, AboveTreasury + 3);
        // With the room already in view the card need not wait for the camera, and the flight
        // begins at once.
        game.Get<KOBCamera>().ScrollTo(game.Dungeon.RoomInstance(game.Rooms.RoomAt(new(AboveTreasury, 0))!), 0);

        // The free run of the room above the treasury is columns 4 and 5, where the card is headed.
        edit.onSummon(null, stack);
        Assert.True(edit.IsBusy);
        // Column 5 is free but not where the card is headed, so the landing moves there. Column 4
        // is the landing place itself, where the same click on a landed shadow would have placed
        // the minion.
        Click(edit, AboveTreasury + clicked, 0);
        game.WaitUntil(() => !edit.IsBusy);
        Assert.Equal((true, AboveTreasury + lands), (game.Dungeon.HasShadow, game.Dungeon.ShadowMinion?.Position.X));
        Assert.Null(game.Dungeon.MinionAt(new(AboveTreasury + lands, 0)));
    }

    [Fact]
    public void OnlyOneShadowIsEverShown()
    {
        using var game = Staging.EmptyDungeon(Depth);
        var kind = Kind(game, 1);
        game.Dungeon.ShowShadowMinion(kind, new(AboveTreasury + 2, 0));
        game.Dungeon.ShowShadowMinion(kind, new(AboveTreasury + 3, 0));
        // The views are counted after a frame, when the change of shadow has reached the scene.
        game.Step();

        // MonoMinion also shows real minions, so the shadows are picked out by their model.
        var shadows = game.Scene.FindAll<MonoMinion>().Where(view => view.Model.IsShadow).ToList();
        Assert.Equal(AboveTreasury + 3, Assert.Single(shadows).Model.Position.X);
        Assert.Single(game.Scene.FindAll<PlacementHint>());

        game.Dungeon.HideShadowMinion();
        game.Step();
        Assert.Empty(game.Scene.FindAll<PlacementHint>());
    }

    /// <summary>
    /// Enters edit mode and returns the state that the dungeon now holds. Call it again after
    /// Close, which puts the dungeon back into play mode.
    /// </summary>
    private static DungeonEditState Edit(Driver game)
    {
        game.Dungeon.FSMEdit();
        return Assert.IsType<DungeonEditState>(game.Dungeon.Mode);
    }

    // The card flies into the dungeon before its shadow shows and takes clicks.
    private static void Summon(Driver game, DungeonEditState edit, MinionStack stack)
    {
        edit.onSummon(null, stack);
        game.WaitUntil(() => !edit.IsBusy);
    }

    /// <summary>
    /// Takes a dungeon column and hands the handler its room and cell: column 29 becomes room 3,
    /// cell 5. It skips the hit test, so nothing in the scene can cover the slot.
    /// </summary>
    private static void Click(DungeonEditState edit, int x, int y) => edit.onPositionSelected(null, null, new DungeonPosition(x, y).Converted);

    /// <summary>
    /// The first floor monster that is one row high and as wide as asked; First throws if the
    /// configs have none.
    /// </summary>
    private static MinionConfig Kind(Driver game, int width) =>
        game.Minions.Configs.First(kind => kind is { Row: 0, MinionType: MinionType.Monster } && kind.ModelSize == new DungeonPosition(width, 1));

    /// <summary>
    /// A count of 0 adds no card and just looks up the kind's stack.
    /// </summary>
    private static MinionStack Stock(Driver game, MinionConfig kind, int count)
    {
        game.Minions.AddToDeck(kind, count);
        return game.Minions.AllStacks.First(stack => stack.Config == kind);
    }
}
