/*
 * Photographs the diary, the rating popup and the credits, each in a game of its own so that no
 * save or open view carries over. The first game starts from a save that Career fills with pages,
 * artifacts and statistics. The others start without it, which is what makes the first-day diary
 * differ from the journal. Within a game, waits and scrolling come before the picture that depends
 * on them.
 */
using KOB;
using KOB.Artifacts;
using KOB.Credits;
using KOB.Diary;
using KOB.Stats;
using static KOB.Diary.DiaryEntryType;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// In seconds, 24 * 60 * 60, to match the Unix seconds that Career receives as now.
    /// </summary>
    private const double Day = 86_400;

    /// <summary>A diary some weeks into a career, its records, the menu's marker, the rating prompt and the credits.</summary>
    private void TourDiary()
    {
        // Career counts back from the start time in the options rather than the machine's clock,
        // so the age of the pages doesn't depend on the day of the run.
        using (var game = Driver.Playing(save => Career(save, options.StartTime.ToUnixTimeSeconds()), options))
        {
            var menu = game.Get<SideMenuView>();
            menu.Show();
            game.Wait(0.5);
            // Zero is the end of the list, as it is for the credits below.
            menu.scrollRect.NormalizedPosition = 0;
            Shot(game, "side-menu-diary-marker");
            menu.Hide();
            game.Wait(0.5);

            var diary = game.Get<Diary>();
            diary.ShowView();
            game.WaitUntil(() => game.Scene.Find<DiaryView>()?.List.InitCoroutine is null);
            Shot(game, "diary-journal");

            game.Click("Records");
            Shot(game, "diary-records");
        }

        using (var game = Driver.Playing(options: options))
        {
            game.Get<Diary>().ShowView();
            Shot(game, "diary-first-day");
        }

        using (var game = Driver.Playing(options: options))
        {
            game.Get<KOB.Rating.Rating>().ShowPopup();
            game.Wait(0.5);
            game.Click("Star 4");
            Shot(game, "rating-popup");
        }

        using (var game = Driver.Playing(options: options))
        {
            game.Get<Credits>().ShowView();
            Shot(game, "credits");
            var view = game.Scene.Find<CreditsView>()!;
            view.Object.Find<ScrollView>()!.NormalizedPosition = 0;
            Shot(game, "credits-end");
        }
    }

    // Three pages, the newest first, a title kept through a New Game+ and the counters of a few weeks.
    private static void Career(SaveData save, double now)
    {
        // The pages go in newest first: now, 259,200 seconds earlier and 777,600 seconds earlier.
        // Each one sets its values and also names in EntryTypes the entries that go with them.
        save.DiaryData.Entries.AddRange(
        [
            Page(now, page =>
            {
                page.HeroesKilled = 10_000;
                page.PrestigeLevel = 5;
                page.Boss = new("Captain Cannon", 0);
                page.EntryTypes.AddRange([HEROES_KILLED, PRESTIGE_LEVEL_UP, BOSS_DEFEATED]);
            }),
            Page(now - 3 * Day, page =>
            {
                page.CanFireSpell = page.CanSacrifice = true;
                page.Depth = 10;
                page.Run = 25;
                page.EntryTypes.AddRange([UNLOCKED_FIRE_SPELL, UNLOCKED_BEASTIARY, DEPTH_REACHED, RUNS_STARTED]);
            }),
            Page(now - 9 * Day, page =>
            {
                page.MinionsCollected = 10;
                page.EntryTypes.Add(MINIONS_COLLECTED);
            }),
        ]);
        // Raised for the picture of the menu's marker, which is taken before the diary is opened.
        save.DiaryData.IsThereNewInfo = true;
        save.LevelsData.CurrentLevelIndex = 31;
        save.ArtifactsData.Artifacts.Add(new ArtifactData(ArtifactIds.Gold, 0) { Level = 1 });
        save.ArtifactsData.Artifacts.Add(new ArtifactData(ArtifactIds.FogDeath, 0) { Level = 2 });
        // These totals stay at or above what the pages claim: 10,452 heroes killed against 10,000,
        // depth 14 against 10, 33 restarts against 25 runs.
        foreach (var (id, value) in new[]
        {
            (KOBStats.MinionsCollected, 212), (KOBStats.HeroesKilled, 10_452), (KOBStats.BossesKilled, 17),
            (KOBStats.MaxWavesKilled, 164), (KOBStats.DepthReached, 14), (KOBStats.Restarts, 33),
        })
        {
            save.Stats.Stats.Add(new StatData(id, value));
        }

        // Stamps a new entry with its time and hands it to the callback, which can then set fields
        // and add to the entry's own list of types.
        static DiaryEntryData Page(double timeStamp, Action<DiaryEntryData> fill)
        {
            var page = new DiaryEntryData { TimeStamp = timeStamp };
            fill(page);
            return page;
        }
    }
}
