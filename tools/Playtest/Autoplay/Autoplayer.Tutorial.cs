using System.Globalization;
using KOB;
using KOB.Booster;
using KOB.Chests;
using KOB.Drops;
using KOB.Heroes;
using KOB.Minions;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

// The tutorial, by following what it shows: its popup's OK, else what its finger or arrow points at.
public sealed partial class Autoplayer
{
    // Game minutes that a step may take before the player concludes that it waits for something that it never shows.
    private static readonly TimeSpan StepPatience = TimeSpan.FromMinutes(10);

    // How often the kit was handed out: the tutorial's chest claimed, and each card of its booster taken.
    private readonly Dictionary<string, int> kit = [];
    private (Chests? Chests, KOB.Shop.Shop? Shop) heard;
    private (int Step, DateTimeOffset Since) tutorialStep = (-1, default);

    /// <summary>What the tutorial's kit has given so far: "tutorial" for its chest, and the card ids of its booster.</summary>
    public IReadOnlyDictionary<string, int> Kit => kit;

    private bool FollowTutorial()
    {
        if (!TutorialGate.IsRunningIn(game.Scene))
        {
            return false;
        }

        WatchTutorialStep();
        if (TutorialPopupAnswer() is { } ok)
        {
            Trace($"click the tutorial's OK at {Middle(ok)}");
            game.Click(Middle(ok));
            game.Wait(0.8);
            return true;
        }

        // Once a card's shadow is up, the slot that it goes to comes before the card that is still pointed at.
        var shown = game.Scene.FindAll<TutorialStepIndicator>().Select(indicator => indicator.Object.Parent)
            .OfType<SceneObject>().Where(InWindow).ToList();
        var pointed = game.Get<Dungeon>().HasShadow && shown.FindLast(IsInTheDungeon) is { } place ? place : shown.LastOrDefault();
        if (pointed is not null && Follow(pointed))
        {
            Trace($"follow the finger to {pointed.Name}");
            return true;
        }

        // Nothing is pointed at: the step waits for heroes to fall, loot to be gathered, cards to be turned, or time to pass.
        if (!(PlayOpening() || PickUpChest() || SweepDrops() || ClickHero()))
        {
            game.Wait(0.5);
        }

        return true;
    }

    /// <summary>The OK of the tutorial's popup in front, once a click reaches it; its close button only if it has no OK.</summary>
    private SceneObject? TutorialPopupAnswer()
    {
        var answers = game.Scene.FindAll<TutorialPopup>().Where(popup => popup.IsVisible)
            .SelectMany(popup => popup.Object.FindAll<Button>().Select(button => button.Object))
            .Where(button => CanBeHit(button) && button.Get<Button>()!.IsUsable).ToList();
        return answers.FindLast(button => button.Name == "OK") ?? answers.LastOrDefault();
    }

    /// <summary>Does to the object under the finger what the finger asks.</summary>
    private bool Follow(SceneObject pointed)
    {
        if (pointed.FindAbove<MonoHero>() is not null)
        {
            return ClickHero();
        }

        // The word says to click the chest before moving over the keys; a chest also lies in front of the keys on it.
        if (pointed.FindAbove<MonoDrop>() is not null)
        {
            if (PickUpChest())
            {
                return true;
            }

            game.Hover(Middle(pointed));
            game.Wait(0.5);
            return true;
        }

        if (pointed.FindAbove<PlacementSlot>() is { } slot)
        {
            return ClickSlot(slot.Object);
        }

        if (game.Scene.Find<Dungeon>() is { ShadowView: { } shadow, ShadowMinion: { } minion } && pointed.IsWithin(shadow))
        {
            return TryClick(string.Create(CultureInfo.InvariantCulture, $"Slot {minion.Position.X}/{minion.Position.Y}"), wait: 1.5);
        }

        // A button that does not answer yet is left for the moment, and what stands in front of it is seen to first.
        if ((!CanBeHit(pointed) && pointed.FindAbove<MonoChest>() is null) || pointed.FindAbove<Control>() is { IsUsable: false })
        {
            return false;
        }

        game.Click(Middle(pointed));
        game.Wait(1);
        return true;
    }

    private bool IsInTheDungeon(SceneObject pointed) => pointed.FindAbove<PlacementSlot>() is not null
        || (game.Get<Dungeon>().ShadowView is { } shadow && pointed.IsWithin(shadow));

    /// <summary>A slot is clicked twice when the first click only brings the shadow over to it.</summary>
    private bool ClickSlot(SceneObject slot)
    {
        var placed = game.Get<Minions>().Models.Count;
        game.Click(Middle(slot));
        game.Wait(1.5);
        if (game.Get<Minions>().Models.Count == placed && game.Get<Dungeon>().HasShadow)
        {
            game.Click(Middle(slot));
            game.Wait(1.5);
        }

        return true;
    }

    private void WatchTutorialStep()
    {
        var step = game.Get<GameData>().TutorialData.Step;
        var now = game.Clock.GetUtcNow();
        if (step != tutorialStep.Step)
        {
            Trace($"tutorial step {step}: {game.Scene.Find<KOB.Tutorial.Tutorial>()?.currentStep?.Object.Name}");
            tutorialStep = (step, now);
        }
        else if (now - tutorialStep.Since > StepPatience)
        {
            var name = game.Scene.Find<KOB.Tutorial.Tutorial>()?.currentStep?.Object.Name;
            throw new PlaytestException($"the tutorial has waited at step {step} ({name}) for {StepPatience.TotalMinutes} game minutes; "
                + $"on screen: {string.Join(" | ", game.Texts())}");
        }
    }

    // The controllers come anew after a reload, and are listened to again.
    private void ListenForKit()
    {
        if (game.Scene.Find<Chests>() is { } chests && chests != heard.Chests)
        {
            chests.OnClaimed += chest => Count(chest.ConfigID == ChestIDs.TUTORIAL_CHEST_ID ? chest.ConfigID : null);
            heard.Chests = chests;
        }

        if (game.Scene.Find<KOB.Shop.Shop>() is { } shop && shop != heard.Shop)
        {
            shop.OnMinionsClaimed += (booster, cards) =>
            {
                if (booster.ID == BoosterIDs.TUTORIAL)
                {
                    cards.ToList().ForEach(card => Count(card.Minion.Config.ID));
                }
            };
            heard.Shop = shop;
        }
    }

    private void Count(string? gift)
    {
        if (gift is not null)
        {
            kit[gift] = kit.GetValueOrDefault(gift) + 1;
        }
    }

    private void CheckKit()
    {
        if (kit.FirstOrDefault(gift => gift.Value > 1) is { Key: { } twice })
        {
            throw new PlaytestException($"the tutorial's kit gave {twice} {kit[twice]} times");
        }
    }
}
