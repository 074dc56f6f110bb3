/*
 * Tries the tutorial's actions one by one on a booted game in the endless mission, which each test
 * case gets afresh and disposes of at its end. A test adds an action to the scene, calls its
 * Setup, Run or UpdateStep hook by hand, and then checks the save, the heroes, the rooms, the
 * camera or the controls. Calling Setup again after Run stands for a step that has to begin anew,
 * so many checks ask that a repeated hook does no harm. Small helpers at the end find indicators
 * and slots and can call UpdateStep every frame.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Heroes;
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>The tutorial's actions on the real game, their hooks called as a running step calls them.</summary>
public sealed class TutorialActionTests : IDisposable
{
    /// <summary>
    /// The object's name tells the tests which kind of indicator was made, here and in the log
    /// lines.
    /// </summary>
    private static readonly Template<TutorialStepIndicator> Finger =
        () => Node(new TutorialStepIndicator(IndicatorType.FINGER)).Named("Finger");

    private static readonly Template<TutorialStepIndicator> Arrow =
        () => Node(new TutorialStepIndicator(IndicatorType.ARROW)).Named("Arrow");

    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    public TutorialActionTests() => game.Quieten();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 100 wanted, an exact setting adds 70 to 30 and nothing to 150; otherwise the full 100
    /// is added whatever is held.
    /// </summary>
    [Theory]
    [InlineData(30, true, 70)]
    [InlineData(150, true, 0)]
    [InlineData(30, false, 100)]
    [InlineData(150, false, 100)]
    public void AResourceIsToppedUpToTheWantedAmountAndNeverLoweredOrElseGivenInFull(int held, bool exactly, int added)
    {
        game.Save.ResourceData.Set(ResourceType.Tear, held);
        var action = Add(new SetResourceAction { resourceType = ResourceType.Tear, resourceAmount = 100, shouldSetExactly = exactly });

        action.Run();
        Assert.Equal(held + added, game.Save.ResourceData.Get(ResourceType.Tear));

        // A top-up reached stays where it is; a gift comes again.
        action.Setup();
        // Setup grants as well as Run: from 30 the exact setting stays at 100, while the gift
        // reaches 30 + 2 × 100 = 230.
        Assert.Equal(held + (exactly ? added : 2 * added), game.Save.ResourceData.Get(ResourceType.Tear));
    }

    /// <summary>
    /// The amount is 3: one treasure is topped up to 3, five stay five, and without the exact
    /// setting 1 + 3 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(5, true, 5)]
    [InlineData(1, false, 4)]
    public void TreasuresAreToppedUpInTheSavedRecordTheSameWay(int held, bool exactly, int after)
    {
        game.Save.DungeonData.Treasures = held;
        Add(new SetTreasureAction { amount = 3, shouldSetExactly = exactly }).Run();
        Assert.Equal(after, game.Save.DungeonData.Treasures);
    }

    [Fact]
    public void AStepBegunAgainWalksItsWaveBackHealedInsteadOfSendingASecond()
    {
        var start = new DungeonPosition(2, 0);
        // The third id matches no hero. It has to be skipped quietly, leaving two heroes and no
        // error in the log.
        var wave = Add(new SpawnWaveAction { waveTag = WaveTags.TUTORIAL_1, configIDs = "0,0,no such hero", dungeonPosition = start });
        wave.Setup();
        wave.Run();
        var sent = Tagged();
        Assert.Equal(2, sent.Count);
        // Leaving out the first letter lets the ordinal search match both "Error" and "error".
        Assert.DoesNotContain(game.LogLines, line => line.Contains("rror", StringComparison.Ordinal));

        game.Wait(4);
        // One hero is hurt and both have left the start, so the position and HP checks after the
        // second Setup cannot pass by chance.
        sent[0].ReceiveDirectDamage(sent[0].HP / 2, DamageSource.SpellTap);
        Assert.All(sent, hero => Assert.NotEqual(start, hero.Position));

        // The step fails and begins anew.
        wave.Setup();
        wave.Run();
        // The list is unchanged, so Run found the wave by its tag and sent no further heroes.
        Assert.Equal(sent, Tagged());
        Assert.All(sent, hero => Assert.Equal(
            (start, start + DungeonPosition.RIGHT, 1, true, hero.MaxHP),
            (hero.Position, hero.NextMovePosition, hero.MoveDirection, hero.IsMoving, hero.HP)));

        // Once the wave is gone the next run sends a new one.
        game.Heroes.RemoveAllFromDungeon();
        game.Step();
        wave.Run();
        Assert.Equal(2, Tagged().Count);

        List<Hero> Tagged() => [.. game.Heroes.Models.Where(hero => hero.WaveTag == WaveTags.TUTORIAL_1)];
    }

    [Theory]
    [InlineData("tutorial", 0)]
    [InlineData(WaveTags.TUTORIAL_2, 2)]
    public void AWaveOfATagWithoutRewardsDropsNothingWhenItFalls(string tag, int drops)
    {
        var wave = Add(new SpawnWaveAction { waveTag = tag, configIDs = "0", dungeonPosition = new DungeonPosition(2, 0) });
        wave.Run();
        var hero = Assert.Single(game.Heroes.Models, hero => hero.WaveTag == tag);
        var before = game.Drops.Models.Count;

        // Damage equal to the whole HP kills the hero in one blow, and the wait gives the drops
        // time to appear.
        hero.ReceiveDirectDamage(hero.HP, DamageSource.SpellTap);
        game.Wait(1);

        Assert.True(hero.IsDead);
        Assert.Equal(drops, game.Drops.Models.Count(drop => drop.Type == KOB.Drops.DropType.Key) - before);
    }

    [Fact]
    public void TheScriptedHeroIsMadeOnceFoundAgainByItsTagAndPointedAtUntilTheHideTakesItsIndicator()
    {
        var start = new DungeonPosition(1, 0);
        var spawn = Add(new SpawnHeroAction { dungeonPosition = start });
        // No hero exists yet, so Setup has nothing to move and must not log a move.
        spawn.Setup();
        Assert.DoesNotContain("Move Hero on setup", game.LogLines);
        spawn.Run();
        spawn.Run();
        var hero = Assert.Single(game.Heroes.Models);
        // Two runs make one hero and one log line, because the second run finds the first hero by
        // its tag.
        Assert.Equal(("tutorial_hero", 1), (hero.Tag, game.LogLines.Count(line => line == "Create hero on run")));

        game.Wait(4);
        // Now that the hero exists and has walked on, the same hook puts it back at the start and
        // keeps it moving.
        spawn.Setup();
        Assert.Contains("Move Hero on setup", game.LogLines);
        Assert.Equal((start, true), (hero.Position, hero.IsMoving));

        game.Step();
        Add(new ShowIndicatorOnMonoHero { indicatorPrefab = Finger }).Run();
        var view = hero.Instance!;
        Assert.Single(Indicators(view.Object));
        // The action is given no target and finds the scripted hero by itself.
        Add(new HideIndicatorOnMonoHeroAction()).Run();
        Assert.Empty(Indicators(view.Object));
    }

    [Fact]
    public void AProxyGetsOneIndicatorOfEachTypeWhileASlotGetsOneMoreEachTimeAndHidingTakesAllKinds()
    {
        var target = game.Scene.Add(Group("Target").With(new TutorialStepProxy("target")));
        var finger = Add(new ShowIndicatorAction { ids = ["target"], indicatorPrefab = Finger });
        finger.Setup();
        finger.Run();
        Add(new ShowIndicatorAction { ids = ["target"], indicatorPrefab = Arrow }).Run();
        // The finger action has now run its hooks three times around the arrow's, and the target
        // still holds one indicator of each type.
        finger.Run();
        Assert.Equal(["Finger", "Arrow"], Indicators(target).Select(indicator => indicator.Object.Name));
        Assert.Contains("Show Indicator Finger", game.LogLines);
        Assert.Contains("Create Indicator on Target", game.LogLines);

        // Cell 10 is the third column of room 1, which is drawn mirrored, so it lies right of the room's middle on screen;
        // cell 19 is the fourth column of room 2, on its ceiling.
        var cells = new DungeonPosition[] { new(10, 0), new(19, 1) };
        var onSlots = Add(new ShowIndicatorOnPlacementSlotAction { indicatorPrefab = Arrow, enabledSlots = cells });
        onSlots.Setup();
        onSlots.Run();
        // Rooms are eight columns wide, so cell 10 is column 2 of room 1 (8 + 2) and cell 19 is
        // column 3 of room 2 (16 + 3), counted from zero.
        var slots = cells.Select(cell => game.Rooms.Instance(game.Rooms.RoomAt(cell)!)!.Item(cell.Converted.InRoomPosition)!).ToList();
        Assert.Equal(["Slot 10/0", "Slot 19/1"], slots.Select(slot => slot.Object.Name));
        var mirrored = game.Rooms.Instance(game.Rooms.Models[1])!.Object;
        Assert.True(mirrored.Scale.X < 0 && slots[0].Object.WorldPosition.X > mirrored.WorldPosition.X);
        // Setup and Run each put an arrow on the slot, which makes two; slots do not share the
        // proxy's rule of one per type.
        Assert.All(slots, slot => Assert.Equal(2, Indicators(slot.Object).Count));

        // What is hidden is gone from the next search at once, and from the scene by the end of the frame.
        Add(new HideIndicatorAction { ids = ["target"] }).Run();
        Add(new HideIndicatorOnPlacementSlots()).Run();
        // The finger can be shown again in the same frame, so the hidden one no longer counts as
        // present.
        finger.Run();
        Assert.Single(Indicators(target));
        game.Step();
        // Inactive objects are searched too, to tell indicators that were destroyed from ones that
        // are only hidden. The one left is the finger made after the hiding.
        Assert.Single(target.FindAll<TutorialStepIndicator>(includeInactive: true));
        Assert.All(slots, slot => Assert.Empty(slot.Object.FindAll<TutorialStepIndicator>(includeInactive: true)));
    }

    [Fact]
    public void AnIndicatorWaitsForItsProxyAndGoesOnWaitingAfterItsStepHasEnded()
    {
        // The minimum of one makes the action wait; without it, a search that finds nothing would
        // count as done.
        var action = Add(new ShowIndicatorAction { ids = ["late"], indicatorPrefab = Finger, minInstancesToProceed = 1 });
        action.Run();
        game.Step(3);
        var late = game.Scene.Add(Group("Late").With(new TutorialStepProxy("late")));
        // The test never calls UpdateStep, so the action must keep searching in its own frame
        // update.
        game.Step(2);
        Assert.Single(Indicators(late));
    }

    [Fact]
    public void OnlyTheListedSlotsTakeClicksAndOneSwitchedOffIsBackWithinAFrame()
    {
        var room = game.Rooms.Instance(game.Rooms.Models[1])!;
        var chosen = new List<CombinedPosition>();
        room.OnPositionSelected += (_, _, position) => chosen.Add(position);
        room.ShowSlots();
        var action = Add(new DisableAllPlacementSlotsExcept { enabledSlots = [new(10, 0)] });
        action.Setup();

        var (listed, other) = (room.Item(new(2, 0))!, room.Item(new(3, 0))!);
        other.Select();
        listed.Select();
        // Only the listed slot reports a click: cell 10 is room (1, 0) and position (2, 0) within
        // it.
        Assert.Equal([new CombinedPosition(new(1, 0), new(2, 0))], chosen);
        Assert.Single(AllSlots(), slot => slot.IsActivated);

        // Switching the listed slot off from outside lasts only until the next UpdateStep, which
        // turns it on again and leaves the other slot off.
        listed.Deactivate();
        action.UpdateStep();
        Assert.True(listed.IsActivated);
        Assert.False(other.IsActivated);
    }

    [Fact]
    public void TheViewStaysAtTheTopAgainstDragsAndTheWheelAndTheTouchSwitchStopsBoth()
    {
        var camera = game.Get<KOBCamera>();
        var (from, to) = (new Vector2(540, 900), new Vector2(540, 1500));
        game.Drag(from, to);
        game.Wait(1);
        // The drag must first move the view off the top, or the zero expected below would prove
        // nothing.
        Assert.True(camera.NormalizedCamPosition > 0.05f);

        var top = Add(new ScrollDungeonToTopAction());
        top.Setup();
        game.Step();
        Assert.Equal(0, camera.NormalizedCamPosition, 0.001f);
        // The end of this block removes the runner, so that from there on only the touch switch
        // can hold the view still.
        using (RunEveryFrame(top))
        {
            game.Drag(from, to);
            game.Wheel(-5);
            game.Wait(1);
            Assert.Equal(0, camera.NormalizedCamPosition, 0.001f);
        }

        Add(new SetTouchScrollActiveAction { active = false }).Run();
        Assert.False(camera.IsTouchActive);
        game.Drag(from, to);
        game.Wheel(-5);
        game.Wait(1);
        Assert.Equal(0, camera.NormalizedCamPosition, 0.001f);
    }

    [Fact]
    public void TheClockStopsAndRunsAndTheMenuOpenedAgainStaysOpen()
    {
        Add(new StopTimeAction()).Run();
        var stopped = game.Time.Time;
        game.Wait(1);
        Assert.Equal(stopped, game.Time.Time);
        Add(new StartTimeAction()).Run();
        game.Wait(1);
        Assert.True(game.Time.Time > stopped);

        // Both hooks ask for the open menu; if the action toggled it, the second call would close
        // it again.
        var menu = Add(new OpenSideMenuAction());
        menu.Setup();
        game.Wait(0.5);
        menu.Run();
        game.Wait(0.5);
        Assert.True(game.Hub.IsSideMenuOpen);
    }

    [Fact]
    public void ASpecialOfferComesOnlyFromTheRunHookAndNotAtAllWithoutIt()
    {
        var offers = game.Get<KOB.Specials.SpecialOffers>();
        var before = offers.LastOfferTime;
        var silent = Add(new ShowSpecialOffer { delay = 5, performAfterPopup = false });
        silent.Setup();
        silent.Run();
        var early = Add(new ShowSpecialOffer { delay = 5 });
        early.Setup();
        Assert.Equal(before, offers.LastOfferTime);

        // The offer time changes within the Run call itself, although delay is 5 and no time
        // passes here.
        early.Run();
        Assert.NotEqual(before, offers.LastOfferTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockHoldsTheTreasuryExpandAgainstItsOwnUpdateUntilItIsLifted(bool byId)
    {
        // The gold and the scroll make the expand button clickable first, so that a later refusal
        // can only come from the lock.
        game.Save.ResourceData.Set(ResourceType.Gold, 5000);
        var treasury = game.Rooms.TreasuryInstance!;
        var expand = treasury.Object.Find<Button>()!;
        // An existing proxy is reused, so the button never carries two that could lock it
        // separately.
        _ = expand.Object.Get<TutorialStepProxy>() ?? expand.Object.Add(new TutorialStepProxy(TutorialIds.Expand));
        game.Get<KOBCamera>().ScrollTo(treasury, 0);
        game.Step();
        Assert.True(treasury.CanClickExpand);

        TutorialStepAction disable = byId ? new DisableTriggerObjectsAction { ids = [TutorialIds.Expand] } : new DisableAllTriggerObjectsAction();
        TutorialStepAction enable = byId ? new EnableTriggerObjectByIndexAction { ids = [TutorialIds.Expand] } : new EnableAllTriggerObjectsAction();
        // A control hidden while the locks change is held and freed with the others, or it would stay locked once it shows.
        var hidden = new Button();
        game.Scene.Add(Group("Hidden").With(hidden, new TutorialStepProxy(TutorialIds.Expand))).Active = false;

        // A hidden control that no lock holds and that its owner has switched off stays off when the locks are freed.
        var switchedOff = new Button { Interactable = false };
        game.Scene.Add(Group("Switched off").With(switchedOff, new TutorialStepProxy(TutorialIds.FullCard))).Active = false;
        Add(disable).Run();
        game.Step();
        Assert.False(treasury.CanClickExpand);
        game.Click("Expand");
        // The click had no effect, as the depth is still 2, and the hidden button was locked along
        // with the visible one.
        Assert.Equal((2, false), (game.Rooms.RealDepth, hidden.Interactable));

        Add(enable).Run();
        game.Step();
        Assert.True(treasury.CanClickExpand);
        // Freeing by index leaves the hidden button locked, while freeing all reaches it too. The
        // call below then lifts what is left.
        Assert.Equal(!byId, hidden.Interactable);
        Add(new EnableAllTriggerObjectsAction()).Run();
        // Disabling by id never locked this button, so it stays off. Disabling all did lock it,
        // and lifting that lock leaves it usable.
        Assert.Equal(!byId, switchedOff.Interactable);
    }

    [Fact]
    public void TheCardIsPressedOnceAndNotWhileAShadowStandsAndTheShadowIsPointedAtOnceItHasCome()
    {
        game.Minions.AddToDeck(game.Minions.Config("4")!, 1);
        game.Click("Summon");
        game.Wait(1);
        var card = game.Get<KOB.Minions.SmallMinionDeckView>().Object.FindAll<KOB.Minions.MinionDeckListItem>().First(item => item.Item.Config.ID == "4");
        var button = card.Object.Get<Button>() ?? card.Object.Find<Button>()!;
        var proxy = button.Object.Get<TutorialStepProxy>() ?? button.Object.Add(new TutorialStepProxy(TutorialIds.MinionItemPrefix + "4"));

        // The step has locked every control; the tutorial presses the card all the same.
        proxy.Lock();
        var presses = 0;
        button.OnClick += () => presses++;

        // The arrow's hooks run before any shadow exists, so the action has to wait and place its
        // indicator when the shadow comes.
        var arrow = Add(new ShowIndicatorOnShadowMinionAction { indicatorPrefab = Arrow });
        arrow.Setup();
        arrow.Run();
        var action = Add(new PlaceMinionIfNotExistsAction { id = TutorialIds.MinionItemPrefix + "4" });
        // Setup presses the card and brings up the shadow. Run then finds the shadow standing and
        // must not press again, so one press is counted.
        action.Setup();
        game.Wait(1);
        Assert.True(game.Dungeon.HasShadow);
        action.Run();
        game.Wait(1);
        // The button is still unusable afterwards: the scripted press went past the lock without
        // lifting it.
        Assert.Equal((1, false), (presses, button.IsUsable));
        Assert.Single(Indicators(game.Dungeon.ShadowView!));
        Assert.Contains(game.LogLines, line => line.StartsWith("ShowIndicatorOnPlacedMinionAction Shadow in callback", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each action gets a node of its own in the scene, so that it also receives frame updates,
    /// which the waiting actions depend on.
    /// </summary>
    private T Add<T>(T action) where T : TutorialStepAction => game.Scene.Add(Node(action));

    /// <summary>
    /// Inactive slots are included, so a check over this list covers rooms whose slots are not
    /// showing.
    /// </summary>
    private List<PlacementSlot> AllSlots() => game.Scene.Root.FindAll<PlacementSlot>(includeInactive: true);

    /// <summary>
    /// Inactive indicators are left out, so one that has been hidden drops out of the result at
    /// once, before it is destroyed.
    /// </summary>
    private static List<TutorialStepIndicator> Indicators(SceneObject below) => below.FindAll<TutorialStepIndicator>();

    /// <summary>
    /// Keep the result in a using block: disposing of it destroys the runner, and until then the
    /// action is updated every frame.
    /// </summary>
    private Ending RunEveryFrame(TutorialStepAction action)
    {
        var runner = game.Scene.Add(Node(new StepRunner(action)));
        return new Ending(() => runner.Object.Destroy());
    }

    // Calls the update hook each frame, as the running step does.
    private sealed class StepRunner(TutorialStepAction action) : Component
    {
        public override void Update() => action.UpdateStep();
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
