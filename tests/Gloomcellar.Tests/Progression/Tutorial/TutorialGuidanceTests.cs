/*
 * Checks the help that the course gives on the way: the word after a failed step, the finger and
 * arrow, the guided shadow, and popups that keep clear of what they speak of. The tests boot a
 * game with TutorialCourseTests.NewPlayer and let a Learner play to a step found by name, then
 * work the game themselves to see how the guidance follows. Indicators are found as children of
 * the object they point at, so several checks ask which object holds one.
 */
using Gloomcellar.Playtest;
using KOB.Chests;
using KOB.Heroes;
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>
/// What the course tells and shows a new player on the way: why a step begins again, and a pointer that always rests on what
/// is to be clicked next, where the minion's shadow also stands.
/// </summary>
public sealed class TutorialGuidanceTests
{
    /// <summary>
    /// The names in course order, so an index in this list is the step number that PlayTo takes. A
    /// name that is not in it gives -1, for which PlayTo plays nothing.
    /// </summary>
    private static readonly List<string> StepNames =
        [.. TutorialCourse.Create().FindAll<TutorialStep>(includeInactive: true).Select(step => step.Object.Name)];

    [Fact]
    public void AHeroWhoGetsThroughBringsAWordOnWhatWentWrongOnceEachTime()
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        var tutorial = game.Get<KOB.Tutorial.Tutorial>();
        learner.PlayTo(StepNames.IndexOf("First hero"));
        // The popup is read first, so that the hero sets out and the next popup to appear is the
        // one about the failure.
        learner.Acknowledge();

        for (var failure = 1; failure <= 2; failure++)
        {
            // Nobody clicks him, so he walks down to the treasury.
            game.WaitUntil(() => Popups(game).Count > 0, timeoutSeconds: 120);
            Assert.Equal(["He got away"], Popups(game));
            Assert.Equal("First hero", tutorial.currentStep!.Object.Name);
            // The log is never cleared between rounds, so the count must be 1 after the first
            // failure and 2 after the second. A step failing twice over one hero would break this.
            Assert.Equal(failure, game.LogLines.Count(line => line == "Step failed"));

            // Once read, the step runs again with its next hero and no word of its own.
            learner.Acknowledge();
            game.Wait(1);
            Assert.Empty(Popups(game));
            Assert.True(tutorial.currentStep.IsRunning);
            // A hero on his feet shows that the step sent out another and did not merely close its
            // popup.
            Assert.Contains(game.Scene.FindAll<MonoHero>(), hero => hero.IsAfoot);
        }

        learner.Finish();
        TutorialCourseTests.AssertKit(game);
    }

    [Fact]
    public void TheFingerGoesOnToTheSecondHeroWhenTheFirstFalls()
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        learner.PlayTo(StepNames.IndexOf("Treasure"));
        learner.Acknowledge();
        // Waits until both are walking, so that the finger has a second hero to move on to.
        game.WaitUntil(() => game.Scene.FindAll<MonoHero>().Count(hero => hero.IsAfoot) == 2, timeoutSeconds: 10);
        game.Step();
        // Single demands exactly one: neither a finger on both heroes nor none at all will do.
        var first = Assert.Single(game.Scene.FindAll<MonoHero>(), Fingered);

        // Damage equal to his whole HP fells him at once, without the pointer coming near either
        // hero.
        first.Model.ReceiveDirectDamage(first.Model.HP, DamageSource.SpellTap);
        game.Step(2);

        var second = Assert.Single(game.Scene.FindAll<MonoHero>(), Fingered);
        Assert.NotSame(first, second);
        Assert.True(second.IsAfoot);
        // Counts over the whole scene, so a finger left behind on the fallen hero would be found.
        Assert.Single(game.Scene.FindAll<TutorialStepIndicator>());
    }

    [Theory]
    [InlineData("Opening", 5)]
    [InlineData("Booster opening", 3)]
    public void OnceTheCardsLieTheFingerLeavesTheChestAndGoesFromEachCardToTheNextAsTheyTurn(string step, int cards)
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        learner.PlayTo(StepNames.IndexOf(step));
        learner.Acknowledge();
        var chest = game.Scene.FindAll<TutorialStepProxy>().First(proxy => proxy.ID == TutorialIds.OpeningChest).Object;
        Assert.Single(chest.FindAll<TutorialStepIndicator>());

        // The first click starts the opening, the second bursts it.
        game.Click(game.Scene.Camera.CanvasRect(chest).Center);
        game.Wait(0.5);
        game.Click(game.Scene.Camera.CanvasRect(chest).Center);
        game.WaitUntil(() => game.Scene.FindAll<RewardCard>().Count == cards, timeoutSeconds: 5);
        // Doubles as the number of cards already turned and the index of the one that the finger
        // should be on.
        for (var turned = 0; turned < cards; turned++)
        {
            game.Step();
            // Fetched again each round, after the step that lets the finger move.
            var dealt = game.Scene.FindAll<RewardCard>();
            Assert.Empty(chest.FindAll<TutorialStepIndicator>());
            // Compares card by card: with two of five turned, the expected row is false, false,
            // true, false, false.
            Assert.Equal(
                Enumerable.Range(0, cards).Select(index => index == turned),
                dealt.Select(card => card.Object.FindAll<TutorialStepIndicator>().Count == 1));
            game.Click(game.Scene.Camera.CanvasRect(dealt[turned].Object).Center);
            game.Wait(0.5);
        }

        // All face up: only Take is pointed at now.
        Assert.All(game.Scene.FindAll<RewardCard>(), card => Assert.True(card.IsTurned));
        Assert.All(game.Scene.FindAll<RewardCard>(), card => Assert.Empty(card.Object.FindAll<TutorialStepIndicator>()));
        // An indicator's parent is the object pointed at, so the parent's proxy tells which
        // control it is.
        var pointed = game.Scene.FindAll<TutorialStepIndicator>().Select(indicator => indicator.Object.Parent!.Get<TutorialStepProxy>()?.ID);
        // Comparing with a list of one also rules out a second indicator elsewhere.
        Assert.Equal([step == "Opening" ? TutorialIds.OpeningTake : TutorialIds.BoosterTake], pointed);
    }

    [Fact]
    public void EachCardsShadowFirstStandsInTheSlotUnderTheArrow()
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        var dungeon = game.Get<KOB.Dungeon>();
        foreach (var (minion, slot, _) in TutorialCourse.Placements)
        {
            ClickTheCardOfItsStep(game, learner, minion);
            game.WaitUntil(() => dungeon.HasShadow && dungeon.ShadowView is not null, timeoutSeconds: 5);

            // Nothing has moved the shadow yet, so this is where the game itself put it.
            Assert.Equal(slot, dungeon.ShadowMinion!.Position);
            // Only arrows are looked at, as the step may show a finger too.
            var arrowed = game.Scene.FindAll<TutorialStepIndicator>()
                .Where(indicator => indicator.IndicatorType() == IndicatorType.ARROW)
                .Select(indicator => indicator.Object.Parent!.Name);
            Assert.Equal([$"Slot {slot.X}/{slot.Y}"], arrowed);
            // The shadow is left standing on purpose: the next round's PlayTo, or Finish after the
            // last, finds it and clicks the slot to place the minion.
            game.Wait(1);
        }

        learner.Finish();
        // With the course over, no cell may go on steering where a new shadow appears.
        Assert.Null(dungeon.GuidedSummonCell);
    }

    // The slot under the arrow is the wide minion's first cell; the player clicks its figure wherever it stands.
    [Theory]
    [InlineData(13, 0)]
    [InlineData(12, 1)]
    [InlineData(13, 1)]
    public void AWideMinionUnderTheArrowIsPlacedByAClickOnAnyCellThatItsShadowCovers(int x, int y)
    {
        const string wide = "11";
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        var dungeon = game.Get<KOB.Dungeon>();
        ClickTheCardOfItsStep(game, learner, wide);
        // Waits for the edit mode to settle as well as for the shadow, so that the click below is
        // not made too early.
        game.WaitUntil(() => dungeon.Mode is KOB.DungeonEditState { IsBusy: false } && dungeon.HasShadow, timeoutSeconds: 5);
        var guided = TutorialCourse.Placements.First(placement => placement.MinionID == wide).Slot;
        Assert.Equal(guided, dungeon.ShadowMinion!.Position);

        game.Click($"Slot {x}/{y}");
        game.Wait(1);
        Assert.False(dungeon.HasShadow);
        // The minion must stand at the guided slot, not at the cell clicked: a click on 13/1
        // confirms the shadow and does not move it.
        Assert.Equal(wide, dungeon.MinionAt(guided)?.Config.ID);
    }

    [Fact]
    public void APopupNeverCoversWhatItsStepPointsAtOrWhatItSpeaksOfAtAnyWindowShape()
    {
        using var game = TutorialCourseTests.NewPlayer();
        var learner = new TutorialCourseTests.Learner(game);
        (string Step, string[] Kept)[] steps =
        [
            ("Menu", [TutorialIds.Menu]),
            ("Unlock", [TutorialIds.ChestActionPrefix + ChestIDs.TUTORIAL_CHEST_ID]),
            ("Buy booster", [TutorialIds.BuyPrefix + KOB.Shop.ShopItemIDs.BOOSTER_BASIC_ID]),
            ("Place 4", [TutorialIds.MinionItemPrefix + "4"]),
            ("Royal chest", [TutorialIds.ChestInDungeon]),
            ("Goal", [TutorialIds.Expand]),
        ];
        // The steps are listed in course order because a single game is played through them and
        // PlayTo cannot go back.
        foreach (var (step, kept) in steps)
        {
            learner.PlayTo(StepNames.IndexOf(step));
            // The controls may come in later than the popup. Waiting for both keeps the overlap
            // check from passing on an empty list.
            game.WaitUntil(() => Popups(game).Count > 0 && Kept(game, kept).Count > 0, timeoutSeconds: 5);
            // The usual portrait shape, then a wide and a very tall one, with the same popup
            // standing throughout.
            foreach (var (width, height) in new[] { (1080, 1920), (2520, 1080), (1080, 3240) })
            {
                game.Scene.Viewport.Resize(width, height);
                game.Wait(0.6);
                var panel = game.Scene.Camera.CanvasRect(
                    game.Scene.FindAll<TutorialPopup>().Last(popup => !popup.IsClosing).Object.FindAll<Component>()
                        .Select(part => part.Object).First(node => node.Name == "Panel"));
                Assert.All(Kept(game, kept), area => Assert.False(panel.Overlaps(area), $"{step} at {width}x{height}: {panel} covers {area}"));
                // With its two opposite corners in view the whole panel is, so it cannot keep
                // clear by sliding off the screen.
                Assert.True(game.Scene.Viewport.VisibleRect.Contains(panel.Min) && game.Scene.Viewport.VisibleRect.Contains(panel.Max));
            }

            // Back to the shape that the loop began with, before the learner plays on by pointer.
            game.Scene.Viewport.Resize(1080, 1920);
            game.Step();
        }
    }

    // The visible copies of the controls: a card lies in the strip and in the whole deck behind it.
    private static List<Rect> Kept(Driver game, string[] ids) =>
    [
        .. game.Scene.FindAll<TutorialStepProxy>().Where(proxy => ids.Contains(proxy.ID))
            .Select(proxy => Indicators.CanvasAreaOf(proxy.Object))
            .Where(area => area.Width > 0 && game.Scene.Viewport.VisibleRect.Overlaps(area)),
    ];

    // Plays on to the step that places the minion, reads its popups, and clicks its card where a click reaches it.
    private static void ClickTheCardOfItsStep(Driver game, TutorialCourseTests.Learner learner, string minion)
    {
        learner.PlayTo(StepNames.IndexOf("Place " + minion));
        learner.Acknowledge();
        game.Wait(0.5);
        // The card may exist in more than one copy, so the first whose middle hits something is
        // taken. First throws if no copy can be reached.
        game.Click(game.Scene.FindAll<TutorialStepProxy>()
            .Where(proxy => proxy.ID == TutorialIds.MinionItemPrefix + minion)
            .Select(proxy => game.Scene.Camera.CanvasRect(proxy.Object).Center)
            .First(middle => game.Scene.Input.HitTest(middle) is not null));
    }

    private static bool Fingered(MonoHero hero) => hero.Object.FindAll<TutorialStepIndicator>().Count > 0;

    /// <summary>
    /// The titles of the popups still standing. Those that are closing are left out, so one just
    /// read no longer counts.
    /// </summary>
    private static List<string> Popups(Driver game) =>
    [
        .. game.Scene.FindAll<TutorialPopup>().Where(popup => !popup.IsClosing)
            .Select(popup => popup.Object.FindAll<Label>().First(label => label.Object.Name == "Title").Text),
    ];
}
