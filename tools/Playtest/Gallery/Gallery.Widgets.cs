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
            game.Get<KOB.Resources.Resources>().Set(ResourceType.Gold, 3000);
            Shot(game, "widgets-waves-to-go");

            game.Click("Call boss");
            Shot(game, "widgets-call-boss-popup");
            game.Get<KOB.Resources.Resources>().Set(ResourceType.Diamond, 100);
            game.Click("Lure");
            Shot(game, "widgets-boss-called");
            Snapshot(game, "widgets-boss-called-glimpse");
        }

        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            WidgetBoard.Put(game);
            Unlock(game, wavesPassed: 400);
            BuyAndSelect(game);
            var combos = game.Get<KOBKillCombos>();
            for (var i = 0; i < 4; i++)
            {
                combos.Default.Increase();
            }

            StartAbilityCountdown(game, Element.CHAOS);
            Shot(game, "widgets-in-a-fight");
            game.Click("Special ability");
            Shot(game, "widgets-hero-ability-popup");
        }

        using (var game = Staging.EmptyDungeon(depth: 2, options))
        {
            BuyAndSelect(game);
            game.Get<Spells>().ShowView();
            Shot(game, "widgets-spells-upgrade");
        }

        static void Unlock(Driver game, int wavesPassed)
        {
            var data = game.Get<GameData>();
            data.LevelsData.CurrentLevelIndex = game.Get<KOB.Levels.Levels>().UnlockBossesLevelIndex;
            data.HeroesData.SpawnCount = data.BossesData.LastWaveCalled + wavesPassed;
        }

        static void BuyAndSelect(Driver game)
        {
            var (spells, rooms) = (game.Get<Spells>(), game.Get<Rooms>());
            game.Get<GameData>().LevelsData.CurrentLevelIndex = 2;
            spells.FireSpell!.Data.Level = 2;
            rooms.UpdateCurrentBonus(fireEvent: true);
            spells.Select(spells.FireSpell);
            spells.FireSpell.Cast();
            game.Get<KOB.Resources.Resources>().Set(ResourceType.Gold, 3000);
        }

        static void StartAbilityCountdown(Driver game, Element element)
        {
            game.StageHero(HeroClass.Wizard, tier: 2, x: 3);
            var levels = game.Get<GameData>().LevelsData;
            levels.CurrentLevel = levels.CurrentLevel with
            {
                DifficultyParameters = levels.CurrentLevel.DifficultyParameters with { HeroAbilityTimerDuration = 10 },
            };
            var data = game.Get<GameData>().HeroesData;
            var now = game.Get<KOB.Time.GameTime>().Time;
            (data.AbilityElement, data.IsAbilityCountdownActive) = (element, true);
            (data.LastAbilityActivation, data.AbilityActivationTime) = (now, now + 6);
        }
    }
}
