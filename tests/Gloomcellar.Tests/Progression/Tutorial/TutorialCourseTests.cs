/*
 * Plays the whole tutorial course from a new save and checks where it leads, what it locks and
 * what it gives. Learner reads the tutorial's current step and makes one move at a time with the
 * pointer until the step number changes; NewPlayer boots the game and AssertKit compares the save
 * with the expected kit. InterruptedCourseTests uses all three: it plays to a step, disturbs the
 * game in the way its subclass names, then plays on to the end. Learner picks its moves by the
 * names of the step objects, so a renamed step falls through to its default move of clicking a
 * button.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Chests;
using KOB.Heroes;
using KOB.Items;
using KOB.Stats;
using KOB.Tutorial;
using HeroControl = KOB.Heroes.Heroes;
using MinionControl = KOB.Minions.Minions;
using SaveFile = KOB.GameData;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>
/// The course as a new player meets it, by pointer alone from a new save past the intro, and the kit that it gives: once,
/// however often the game is minimised, quit or sent Escape on the way.
/// </summary>
public sealed class TutorialCourseTests
{
    // The tutorial chest's rigged rewards, and what a new save holds already.
    private const int ChestGold = 200;
    private const int ChestTears = 400;
    private const int ChestDiamonds = 43;
    /// <summary>
    /// What the course spends, not what the chest gives. It is taken off the tears gained to get
    /// the balance expected in the wallet: 400 gained leaves 150.
    /// </summary>
    private const int BoosterTears = 250;
    /// <summary>
    /// The course adds one potion to these, so the kit is checked for 4.
    /// </summary>
    private const int StartPotions = 3;

    // Two keys from the second wave, one spent on the tutorial chest, ten in it.
    private const int KitKeys = 2 - 1 + 10;

    /// <summary>
    /// Both sides are sorted before they are compared, so the order here does not matter.
    /// </summary>
    private static readonly string[] KitMinions = ["4", "11", "65"];

    /// <summary>
    /// Counted on a course built apart from any game, because the theory data below needs the
    /// number before a test has booted one. Inactive objects are included, so steps that are
    /// switched off count too.
    /// </summary>
    internal static int StepCount => TutorialCourse.Create().FindAll<TutorialStep>(includeInactive: true).Count;

    [Fact]
    public void TheCourseLeadsFromTheIntroToTheGoalsAndGivesTheKitOnce()
    {
        using var game = NewPlayer();
        var learner = new Learner(game);

        learner.Finish();

        game.WaitUntil(() => game.OpenViews().Contains(nameof(KOB.Levels.VictoryConditionsPopup)), timeoutSeconds: 5);
        // Time may stand still only while a view is showing; with neither, the player would be
        // left in a frozen game.
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning || game.Get<KOB.Views.Views>().IsShowingAny);
        AssertKit(game);
        // No finger or arrow may outlive the course, and no control may stay locked.
        Assert.Empty(game.Scene.FindAll<TutorialStepIndicator>());
        Assert.DoesNotContain(game.Scene.FindAll<TutorialStepProxy>(), proxy => proxy.IsLocked);

        // The kit is checked again after a relaunch. Most of its amounts are exact, so a course
        // that started over or paid out a second time would show here.
        game.Relaunch();
        Assert.True(game.Get<KOB.Tutorial.Tutorial>().IsComplete);
        AssertKit(game);
    }

    [Fact]
    public void EachChapterSavesAsItBeginsWithNoViewOpenAndNothingLyingAbout()
    {
        using var game = NewPlayer();
        var tutorial = game.Get<KOB.Tutorial.Tutorial>();
        var saves = new List<string>();
        // Records the current step at each save made while the tutorial runs. Saves after the end
        // are passed over, so the list holds the chapters alone.
        game.Get<SaveKeeper>().OnSaving += () =>
        {
            if (tutorial.IsRunning)
            {
                var lying = game.Get<Chests>().AllInDungeon.Any() || game.Get<KOB.Drops.Drops>().IsKeyInDungeon();
                // A view that the step's click has just closed may still be fading: it holds nothing that a save could take.
                var views = game.Get<KOB.Views.Views>();
                var open = views.IsShowingModal || views.Object.FindAll<KOB.Views.View>().Any(view => !view.IsClosing);
                // The suffix spoils the name on purpose: the comparison at the end then fails and
                // shows which chapter saved with something lying about or open.
                saves.Add(tutorial.currentStep!.Object.Name + (lying || open ? " (not bare)" : ""));
            }
        };

        new Learner(game).Finish();

        // The welcome saved as the game booted.
        Assert.Equal(["Treasure", "Menu", "Shop", "Summon", "Elements", "Goal"], saves);
    }

    [Fact]
    public void EveryStepHoldsAllButWhatItPointsAtAndTheCameraStill()
    {
        using var game = NewPlayer();
        var learner = new Learner(game);
        var tutorial = game.Get<KOB.Tutorial.Tutorial>();
        var held = new List<string>();

        // Stops short of the last step, which is therefore not checked here.
        for (var step = 0; step < tutorial.Steps - 1; step++)
        {
            learner.PlayTo(step);
            // The popups are read first, so that the locks are examined while the player is meant
            // to act on the step's target.
            learner.Acknowledge();
            game.Wait(0.3);
            // The ids that the step itself sets free. An unlocked proxy outside this set is one
            // the player could click to stray from the course.
            var freed = tutorial.currentStep!.Object.FindAll<EnableTriggerObjectsAction>(includeInactive: true)
                .SelectMany(action => action.ids).ToHashSet();
            var loose = game.Scene.FindAll<TutorialStepProxy>().Where(proxy => !proxy.IsLocked && !freed.Contains(proxy.ID));
            // Gathered over the whole course and asserted once at the end, so a failure lists each
            // loose control with its step.
            held.AddRange(loose.Select(proxy => $"{tutorial.currentStep.Object.Name}: {proxy.ID}"));
            Assert.False(game.Get<KOBCamera>().IsTouchActive, tutorial.currentStep.Object.Name);
        }

        Assert.Empty(held);
    }

    [Fact]
    public void CallingAWaveWorksOnceTheCourseIsDone()
    {
        using var game = NewPlayer();
        new Learner(game).Finish();
        game.Wait(1);
        // The goals popup opens when the course ends, so the views are closed before the button
        // beneath is clicked.
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(1);
        var heroes = game.Get<HeroControl>();
        // Taken before the click, because the course has spawned heroes of its own and the count
        // is not zero here.
        var before = game.Get<SaveFile>().HeroesData.SpawnCount;

        game.Click("Call wave");
        game.Wait(3);

        Assert.True(game.Get<SaveFile>().HeroesData.SpawnCount > before);
        Assert.NotEmpty(heroes.Models);
    }

    [Fact]
    public void EverySpawnNamesAWaveThatHasItsRewards()
    {
        using var game = NewPlayer();
        var rewards = game.Get<GameConfig>().HeroesConfig.WaveRewards;

        var spawns = game.Scene.Root.FindAll<SpawnWaveAction>(includeInactive: true);

        Assert.Equal(3, spawns.Count);
        // A tag without an entry in the reward table would leave that wave with no rewards to look
        // up.
        Assert.All(spawns, spawn => Assert.Contains(spawn.waveTag, rewards.Keys));
        Assert.Equal([WaveTags.TUTORIAL_1, WaveTags.TUTORIAL_2, WaveTags.TUTORIAL_3], spawns.Select(spawn => spawn.waveTag));
    }

    [Fact]
    public void EachGuidedSlotTakesItsMinionOnANewSave()
    {
        using var game = NewPlayer();
        var (rooms, minions) = (game.Get<Rooms>(), game.Get<MinionControl>());

        foreach (var (id, slot, size) in TutorialCourse.Placements)
        {
            var kind = minions.Config(id)!;
            // Placements states each minion's size by hand, so it is held against the config: a
            // changed model would otherwise make the slot checks below misleading.
            Assert.Equal((0, size), (kind.Row, kind.ModelSize));
            // Looks at each cell that the minion would cover, not just the slot, since a wide one
            // reaches into neighbouring cells.
            foreach (var cell in MinionControl.OccupiedPositions(kind, slot))
            {
                var room = rooms.RoomAt(cell);
                Assert.True(room is not null && room.ActionPossible(cell.Converted.InRoomPosition), $"{kind.Name} at {cell}");
            }

            // Clicks move a shadow only within these columns of a room.
            Assert.InRange(slot.X % DungeonPosition.ColumnsPerRoom, 2, 6 - kind.ModelSize.X + 1);
        }
    }

    // The chest list's VIP card lies just above the steward's words there.
    [Fact]
    public void TheStewardStandsClearOfTheChestListsVipButtonWhileHeSpeaksOfUnlocking()
    {
        using var game = NewPlayer();
        var steps = TutorialCourse.Create().FindAll<TutorialStep>(includeInactive: true).Select(step => step.Object.Name).ToList();
        // PlayTo stops as the step begins and leaves its popup unread, so the steward is still
        // there to be measured.
        new Learner(game).PlayTo(steps.IndexOf("Unlock"));
        game.WaitUntil(() => game.Scene.FindAll<TutorialPopup>().Count > 0, timeoutSeconds: 5);
        game.Wait(0.6);

        var popup = game.Scene.FindAll<TutorialPopup>().Single();
        var steward = popup.Object.FindAll<Picture>().Single(picture => picture.Object.Name == "Steward");
        var vip = game.Scene.FindAll<Button>().Single(button => button.Object.Name == "VIP info");
        Assert.False(steward.Object.WorldRect.Overlaps(vip.Object.WorldRect));
    }

    [Fact]
    public void EveryStepHasPopupsOfItsOwn()
    {
        using var game = NewPlayer();
        var popups = game.Scene.Root.FindAll<TutorialStep>(includeInactive: true).SelectMany(step => step.popups).ToList();

        // A popup shared by two steps would be listed twice, making the distinct count the smaller
        // one.
        Assert.Equal(popups.Count, popups.Distinct().Count());
        // Keeps the check above from passing on an empty list.
        Assert.True(popups.Count >= 7);
    }

    /// <summary>A new game, its intro already watched, as the tutorial finds it.</summary>
    internal static Driver NewPlayer()
    {
        // Made before the driver because the save below needs its start time.
        var options = new DriverOptions();
        var game = new Driver(options with
        {
            Save = random =>
            {
                var save = SaveData.Default(random);
                save.WatchedIntro = true;
                // Sets the save's clock to the moment at which the driver starts, so that the two
                // agree when the game boots.
                save.TimeData.GlobalTime = options.StartTime.ToUnixTimeSeconds();
                return save;
            },
        });
        game.WaitWhileLoading();
        return game;
    }

    internal static void AssertKit(Driver game)
    {
        var data = game.Get<SaveFile>();
        var wallet = data.DungeonData.Resources;
        // A stat that the save has no entry for reads as 0, so a missing one fails the comparison
        // instead of throwing.
        int stat(string id) => data.Stats.Stats.FirstOrDefault(stat => stat.ID == id)?.Value ?? 0;
        var minions = game.Get<MinionControl>();

        Assert.True(game.Get<KOB.Tutorial.Tutorial>().IsComplete);
        Assert.Equal(1, stat(KOBStats.ChestsOpened));
        Assert.Equal(ChestDiamonds, wallet.Get(ResourceType.Diamond));
        Assert.Equal(KitKeys, data.DungeonData.Keys.Count);
        Assert.Equal(BoosterTears, stat(KOBStats.TearsSpent));
        // Up to ten tears beyond the chest's are allowed, so the balance on the next line is
        // worked out from the gain actually recorded: 405 gained must leave 155.
        Assert.InRange(stat(KOBStats.TearsGained), ChestTears, ChestTears + 10);
        Assert.Equal(stat(KOBStats.TearsGained) - BoosterTears, wallet.Get(ResourceType.Tear));
        Assert.True(wallet.Get(ResourceType.Gold) >= ChestGold);
        Assert.Equal(StartPotions + 1, data.ItemsData.Items.First(item => item.ConfigID == ItemIDs.ID_HEALING_POTION).Count);
        Assert.Equal(KitMinions.Order(), minions.Stacks.Select(stack => stack.Config.ID).Order());
        // One owned and one placed for each: a minion given twice shows in the first number, and
        // one left in the deck in the second.
        Assert.All(KitMinions, id => Assert.Equal((1, 1), (minions.Total(minions.Config(id)!), minions.Placed(minions.Config(id)!))));
        var chests = game.Get<Chests>();
        // The tutorial chest must be used up, while the royal chest picked up later must already
        // be unlocking.
        Assert.DoesNotContain(chests.Models, chest => chest.ConfigID == ChestIDs.TUTORIAL_CHEST_ID);
        Assert.Contains(chests.Models, chest => chest.ConfigID == ChestIDs.FAST_ROYAL_CHEST_ID && chest.IsUnlocking);
    }

    /// <summary>Plays the course as a new player does: reads each popup, then clicks or moves the mouse where it says.</summary>
    internal sealed class Learner(Driver game)
    {
        // Clicks and waits that one step may take before the learner gives up on it.
        private const int Patience = 400;

        /// <summary>
        /// Looked up at each use and not kept, because InterruptedCourseTests relaunches the game
        /// between two calls on the same learner.
        /// </summary>
        private KOB.Tutorial.Tutorial Tutorial => game.Get<KOB.Tutorial.Tutorial>();

        public void Finish()
        {
            while (!Tutorial.IsComplete)
            {
                PlayStep();
            }
        }

        /// <summary>
        /// Plays forward only and returns as soon as the step number is reached, with that step's
        /// popups still unread. If the course is already there or further on, it does nothing, so
        /// callers must ask for steps in course order.
        /// </summary>
        public void PlayTo(int step)
        {
            while (Tutorial.Step < step)
            {
                PlayStep();
            }
        }

        /// <summary>Reads the popups that stand.</summary>
        public void Acknowledge()
        {
            // Act deals with a popup before anything else, so while one stands this loop cannot
            // touch the step's own target.
            while (Popup() is not null)
            {
                Act(Tutorial.currentStep!);
            }
        }

        /// <summary>
        /// The newest popup that is not on its way out. One that is closing is passed over, so its
        /// OK button is not clicked again.
        /// </summary>
        private TutorialPopup? Popup() => game.Scene.FindAll<TutorialPopup>().LastOrDefault(popup => !popup.IsClosing);

        private void PlayStep()
        {
            var step = Tutorial.Step;
            // Ends when the step number changes or the course completes. A step that fails and
            // starts again keeps its number, so the same loop carries on with it.
            for (var tries = 0; Tutorial.Step == step && !Tutorial.IsComplete; tries++)
            {
                if (tries > Patience)
                {
                    // Names the step and the texts on screen, since a stuck learner otherwise
                    // leaves little to go by.
                    throw new PlaytestException(
                        $"stuck at step {step} ({Tutorial.currentStep?.Object.Name}); on screen: {string.Join(" | ", game.Texts())}");
                }

                Act(Tutorial.currentStep!);
            }
        }

        /// <summary>
        /// Makes one move and returns; PlayStep calls it again until the step is over. No move has
        /// to succeed, which lets it cope with things that are not there yet.
        /// </summary>
        private void Act(TutorialStep step)
        {
            if (Popup() is { } popup)
            {
                Click(popup.Object.FindAll<Button>().First(button => button.Object.Name == "OK").Object);
                game.Wait(0.6);
                return;
            }

            switch (step.Object.Name)
            {
                case "First hero" or "Treasure" or "Elements":
                    ClickHero();
                    break;
                case "Gather" or "Second key" or "Royal chest":
                    // Keys are gathered by passing the mouse over them, while the chest needs a
                    // click. Where nothing lies yet, both lists are empty and only time passes.
                    Proxies(TutorialIds.KeyDrop).ForEach(key => game.Hover(Middle(key)));
                    Proxies(TutorialIds.ChestInDungeon).Take(1).ToList().ForEach(Click);
                    game.Wait(0.3);
                    break;
                case "Opening" or "Booster opening":
                    Open();
                    break;
                // Matches any name that starts with "Place " and keeps the rest: "Place 11" gives
                // the minion id "11".
                case ['P', 'l', 'a', 'c', 'e', ' ', .. var minion]:
                    Place(minion);
                    break;
                default:
                    // Other steps say for themselves what to click, through the ids of their
                    // button conditions. A step without any just lets time pass.
                    var ids = step.Object.FindAll<ButtonClickedCondition>(includeInactive: true).SelectMany(clicked => clicked.ids);
                    Proxies([.. ids]).Take(1).ToList().ForEach(Click);
                    game.Wait(0.4);
                    break;
            }
        }

        private void ClickHero()
        {
            if (game.Get<HeroControl>().Models.Count > 0)
            {
                try
                {
                    game.Click(game.LocateFigure<MonoHero>("hero"));
                }
                catch (PlaytestException)
                {
                    // Not yet in sight, or behind a drop.
                }
            }

            // Waits whether or not a click landed, so that the next try meets the heroes a little
            // further on.
            game.Wait(0.25);
        }

        // The chest or pack is clicked until it bursts, then its cards are turned, and Take is clicked once it is there.
        private void Open()
        {
            // Looked for first: once Take is there, nothing is left to burst or turn.
            if (Proxies(TutorialIds.OpeningTake) is [var take, ..])
            {
                Click(take);
                game.Wait(0.6);
                return;
            }

            Proxies(TutorialIds.OpeningChest).Take(1).ToList().ForEach(Click);
            game.Wait(0.4);
            // Empty until the chest has burst; the next call then clicks the chest again. The
            // names are copied into a list before the first click, so the loop does not depend on
            // the scene as it changes.
            var cards = game.Scene.FindAll<KOB.Chests.RewardCard>().Select(card => card.Object.Name).ToList();
            foreach (var card in cards)
            {
                game.Click(card);
                game.Wait(0.2);
            }
        }

        private void Place(string minion)
        {
            var slot = TutorialCourse.Placements.First(placement => placement.MinionID == minion).Slot;
            // Placing takes two calls: the first clicks the minion's card, which brings up its
            // shadow, and the next finds the shadow and clicks the slot.
            if (game.Get<KOB.Dungeon>().HasShadow)
            {
                game.Click($"Slot {slot.X}/{slot.Y}");
            }
            else
            {
                Proxies(TutorialIds.MinionItemPrefix + minion).Take(1).ToList().ForEach(Click);
            }

            game.Wait(1);
        }

        // Those that a click at their middle reaches, if any: the whole deck keeps its cards while the strip shows its own.
        // Things in the dungeon take their clicks through the room's cast instead.
        private List<SceneObject> Proxies(params string[] ids)
        {
            var all = game.Scene.FindAll<TutorialStepProxy>().Where(proxy => ids.Contains(proxy.ID)).Select(proxy => proxy.Object)
                .ToList();
            // A node counts as reached if the topmost hit at its middle is the node itself or lies
            // inside it. A miss gives null, which the comparison turns into false.
            var reached = all.Where(node => game.Scene.Input.HitTest(Middle(node))?.IsWithin(node) == true).ToList();
            // With none reached, all are returned, so that drops and chests in the dungeon can
            // still be clicked.
            return reached.Count > 0 ? reached : all;
        }

        private Vector2 Middle(SceneObject node) => game.Scene.Camera.CanvasRect(node).Center;

        private void Click(SceneObject node) => game.Click(Middle(node));
    }
}

/// <summary>The game quit, minimised or sent Escape at one step of the course, then played on to the end.</summary>
[PlaysLong(15)]
public abstract class InterruptedCourseTests(InterruptedCourseTests.Interruption interruption)
{
    public enum Interruption
    {
        Relaunch,
        Minimise,
        Escape,
    }

    /// <summary>
    /// One case for each step index, from 0 to StepCount - 1. Case 0 disturbs the game before the
    /// learner has made a move.
    /// </summary>
    public static TheoryData<int> EveryStep() => [.. Enumerable.Range(0, TutorialCourseTests.StepCount)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void TheCourseStillEndsWithTheKitGivenOnce(int step)
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        // Leaves the step's popup standing, so the interruption comes while the course is still
        // speaking.
        learner.PlayTo(step);

        switch (interruption)
        {
            case Interruption.Relaunch:
                game.Relaunch();
                break;
            case Interruption.Minimise:
                game.Away(60);
                break;
            case Interruption.Escape:
                game.PressKey(Key.Escape);
                break;
        }

        game.Wait(0.5);
        learner.Finish();
        TutorialCourseTests.AssertKit(game);
    }
}

// One class each, so that the three run side by side.
public sealed class RelaunchedCourseTests() : InterruptedCourseTests(Interruption.Relaunch);

public sealed class MinimisedCourseTests() : InterruptedCourseTests(Interruption.Minimise);

public sealed class EscapedCourseTests() : InterruptedCourseTests(Interruption.Escape);
