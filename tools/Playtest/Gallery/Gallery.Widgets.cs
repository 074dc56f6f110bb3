/*
 * Puts the widget board into four freshly staged dungeons, or opens the spells view there, and
 * photographs each state of play. The state is written straight into the game's data by three
 * local helpers: one for bosses, one for spells and one for a hero's ability. Each block has a
 * game of its own, so levels, waves and money set in one do not reach the next. Within a block the
 * order counts, as later pictures build on earlier clicks.
 */
using KOB;
using KOB.Heroes;
using KOB.KillCombo;
using KOB.Spells;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourWidgets()
    {
        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            // The first mission: no bosses yet, and no spell but the first.
            WidgetBoard.Put(game);
            Shot(game, "widgets-first-mission");
        }

        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            WidgetBoard.Put(game);
            Unlock(game, wavesPassed: 6);
            Shot(game, "widgets-waves-to-go");

            // The boss is called twice: first without enough diamonds, then, after Escape and a
            // refilled purse, with 100 of them.
            game.Click("Call boss");
            Shot(game, "widgets-call-boss-popup");
            game.Click("Lure");
            Shot(game, "widgets-call-boss-short-of-diamonds");
            game.PressKey(Key.Escape);
            game.Wait(SettlingTime);

            game.Get<KOB.Resources.Resources>().Set(ResourceType.Diamond, 100);
            game.Click("Call boss");
            game.Wait(SettlingTime);
            game.Click("Lure");
            // The first picture catches the very frame after the click, the second the scene 0.6
            // seconds later.
            Snapshot(game, "widgets-boss-lured");
            Shot(game, "widgets-boss-called");
        }

        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            WidgetBoard.Put(game);
            Unlock(game, wavesPassed: 400);
            // Must follow Unlock: both write CurrentLevelIndex, and the mission given here is the
            // one that has to stay.
            LearnSpells(game, mission: 4);
            var combos = game.Get<KOBKillCombos>();
            for (var i = 0; i < 4; i++)
            {
                combos.Default.Increase();
            }

            StartAbilityCountdown(game, Element.CHAOS);
            Shot(game, "widgets-in-a-fight");
            game.Click("Special ability");
            Shot(game, "widgets-hero-ability-popup");
            game.PressKey(Key.Escape);
            game.Wait(SettlingTime);
            // The countdown has to run out by itself before the last picture, which shows the
            // ability ordered.
            game.WaitUntil(() => !game.Get<Heroes>().IsSpecialAbilityCountdownActive);
            Shot(game, "widgets-hero-ability-ordered");
        }

        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            LearnSpells(game, mission: 10);
            game.Get<Spells>().ShowView();
            Shot(game, "widgets-spells-upgrade");
        }

        static void Unlock(Driver game, int wavesPassed)
        {
            var data = game.Get<GameData>();
            data.LevelsData.CurrentLevelIndex = game.Get<KOB.Levels.Levels>().UnlockBossesLevelIndex;
            // Only the distance to the last called wave is set: if that was wave 3 and 6 have
            // passed, the spawn count becomes 9.
            data.HeroesData.SpawnCount = data.BossesData.LastWaveCalled + wavesPassed;
        }

        // Wildfire is bought, chosen and cooling; the mission decides which of the others can be bought.
        static void LearnSpells(Driver game, int mission)
        {
            var spells = game.Get<Spells>();
            game.Get<GameData>().LevelsData.CurrentLevelIndex = mission;
            spells.FireSpell!.Data.Level = 2;
            // Comes after the level is raised, so that the bonus is worked out with the spell at
            // level 2.
            game.Get<Rooms>().UpdateCurrentBonus(fireEvent: true);
            spells.Select(spells.FireSpell);
            spells.FireSpell.Cast();
            var wallet = game.Get<KOB.Resources.Resources>();
            // Adds the difference, so the purse ends at 6000 whatever it held: 1000 gold gets 5000
            // more, and 7000 gets -1000.
            wallet.Add(ResourceType.Gold, 6000 - wallet.Get(ResourceType.Gold));
        }

        static void StartAbilityCountdown(Driver game, Element element)
        {
            game.StageHero(HeroClass.Wizard, tier: 2, x: 3);
            var levels = game.Get<GameData>().LevelsData;
            // The level is replaced by a changed copy, with only the timer's duration different.
            levels.CurrentLevel = levels.CurrentLevel with
            {
                DifficultyParameters = levels.CurrentLevel.DifficultyParameters with { HeroAbilityTimerDuration = 10 },
            };
            var data = game.Get<GameData>().HeroesData;
            // Start and end are taken from one reading of the clock, so the countdown lasts
            // exactly 6 in game time, less than the duration of 10 set above.
            var now = game.Get<KOB.Time.GameTime>().Time;
            (data.AbilityElement, data.IsAbilityCountdownActive) = (element, true);
            (data.LastAbilityActivation, data.AbilityActivationTime) = (now, now + 6);
        }
    }
}
