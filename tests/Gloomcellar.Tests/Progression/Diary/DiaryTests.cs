/*
 * Checks what the diary writes on its pages, when it starts a new page and when its marker for
 * unread news shows. The tests raise events through the running game or call the diary's handlers
 * directly, then read both the stored page data and the localized text. Pages are kept newest
 * first, so Entries[0] is the current day and Entries[^1] the oldest. A day's page is updated in
 * place, which lets a test hold on to its data and look at it again after later events.
 * DiaryProbes, at the end, supplies the shortcuts for reaching the diary and a single line of a
 * page.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Diary;
using KOB.Heroes;
using KOB.Stats;
using static KOB.Diary.DiaryEntryType;

namespace Gloomcellar.Tests.Progression.Diary;

public sealed class DiaryTests
{
    // Ten hours ahead of the universal clock, so the driver's noon start is 22:00 there.
    private static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), "", "");

    [Fact]
    public void ANewSaveOpensOnePageWithTheDateTheOpeningAndTheFirstTitleAndTheMarkerGoesWhenTheDiaryIsOpened()
    {
        using var game = Driver.Playing();
        var page = Assert.Single(game.Diary().Entries);

        Assert.Equal(
            "<b>Monday, 4 January 2027</b>\n\nThe steward notes:\n\n"
            + "A new Warden takes the keys of the cellar, with the modest title of Cellar Sweeper. The heroes have not been told.",
            page.LocalizedEntry(game.Localizer));
        var marker = game.Scene.Find<DiaryNotifier>()!;
        // The marker is read only after a frame has run, so that it has had a chance to follow the
        // diary's state.
        game.Step();
        Assert.True(marker.IsVisible);

        game.Click("Menu");
        game.Wait(0.5);
        game.Click("menu_diary");
        game.Wait(0.5);

        Assert.NotNull(game.Open<DiaryView>());
        Assert.True(game.Diary().IsPlayerUpToDate());
        Assert.True(game.Sees("Cellar Sweeper"));
        Assert.False(marker.IsVisible);
    }

    [Fact]
    public void AJumpOverSeveralMilestonesNotesOnlyTheLowestAndALaterOneOfTheDayTakesItsPlace()
    {
        // Starting at 9, the first 21 cards bring the count to 30, and the page notes 10 as the
        // lowest milestone crossed. At 40 no further one has been reached, so 10 stays. At 50 the
        // new milestone overwrites the number, while the event type remains listed once.
        using var game = Driver.Playing(save => save.Stats.Stats.Add(new StatData(KOBStats.MinionsCollected, 9)));
        var kind = game.Minions.Configs[0];

        game.Minions.AddToDeck(kind, 21);
        var today = game.Diary().Entries[0].Data;
        Assert.Equal(10, today.MinionsCollected);
        Assert.Equal([MINIONS_COLLECTED], today.EntryTypes);

        game.Minions.AddToDeck(kind, 10);
        Assert.Equal(10, today.MinionsCollected);
        game.Minions.AddToDeck(kind, 10);
        Assert.Equal(50, today.MinionsCollected);
        Assert.Equal([MINIONS_COLLECTED], today.EntryTypes);
        Assert.Contains("50", today.LineOf(game, MINIONS_COLLECTED));
    }

    [Fact]
    public void ACounterPastItsLastMilestoneWhenTheDiaryWakesAddsNothingMore()
    {
        // The count of 100 is in the save before the diary wakes, so the rise to 140 happens with
        // no milestone left to reach. The last assertion shows the rule by itself: with 10, 25 and
        // 50 as milestones, the value 60 has no next one and gives -1.
        using var game = Driver.Playing(save => save.Stats.Stats.Add(new StatData(KOBStats.DepthReached, 100)));
        game.Get<KOBStatTracker>().TrackMax(KOBStats.DepthReached, 140);
        Assert.Empty(game.Diary().Entries[0].Data.EntryTypes);
        Assert.Equal(-1, KOB.Diary.Diary.GetNextMilestoneForValue([10, 25, 50], 60));
    }

    [Fact]
    public void AWonMissionNotesTheRunsMilestoneAndTheNewTitleAndLightsTheMarker()
    {
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(index: 2);
            save.Stats.Stats.Add(new StatData(KOBStats.Restarts, 9));
            // A new save starts with unread news, so the flag is cleared here; otherwise the
            // marker's state at the end would prove nothing.
            save.DiaryData.IsThereNewInfo = false;
        });

        game.Hub.ContinueEndLevel(Game.EndLevelState.RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        game.Step(3);

        var today = game.Diary().Entries[0].Data;
        Assert.Equal([PRESTIGE_LEVEL_UP, RUNS_STARTED], today.EntryTypes);
        // The restart raises the seeded 9 runs to 10, which is a milestone, and the won mission
        // brings title level 1.
        Assert.Equal((1, 10), (today.PrestigeLevel, today.Run));
        Assert.False(game.Diary().IsPlayerUpToDate());
        var text = game.Diary().Entries[0].LocalizedEntry(game.Localizer);
        Assert.Contains("Enough missions won to be called Rat Catcher. The rats have been informed.", text, StringComparison.Ordinal);
        Assert.Contains("10", today.LineOf(game, RUNS_STARTED));
    }

    /// <summary>
    /// Level 40 falls back to the text and title of level 13, the highest, while level 5 uses its
    /// own key.
    /// </summary>
    [Theory]
    [InlineData(13, "diary_fluff_prestige_13", "Sovereign of Gloom")]
    [InlineData(40, "diary_fluff_prestige_13", "Sovereign of Gloom")]
    [InlineData(5, "diary_fluff_prestige_5", "Vault Warden")]
    public void ATitlePastTheTableShowsTheTopOne(int level, string key, string title)
    {
        // The seeded page is dated before the driver's start day, so today's page goes in front of
        // it and the seeded one is found at the end of the list.
        using var game = Driver.Playing(save => save.DiaryData.Entries.Add(new DiaryEntryData
        {
            TimeStamp = new DateTimeOffset(2026, 12, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
            PrestigeLevel = level,
            EntryTypes = { PRESTIGE_LEVEL_UP },
        }));

        var line = game.Diary().Entries[^1].Data.LineOf(game, PRESTIGE_LEVEL_UP);
        Assert.Equal(game.Localizer.Localize(key, title), line);
    }

    [Fact]
    public void NewGamePlusTakingTheTitlesBackKeepsTheTitleThatTheDayEarned()
    {
        using var game = Driver.Playing();
        var diary = game.Diary();
        diary.HandlePrestigeLevelUp(13);
        game.Save.DiaryData.IsThereNewInfo = false;

        // New Game+ takes the titles back to the first one, and says so as a change of level.
        diary.HandlePrestigeLevelUp(0);

        // Level 0 is below the 13 already on the page, so it neither replaces the title nor raises
        // the flag for unread news.
        Assert.Equal(13, diary.Entries[0].Data.PrestigeLevel);
        Assert.False(game.Save.DiaryData.IsThereNewInfo);
    }

    [Fact]
    public void TheDayTurnsByTheGlobalClockInThePlayersTimeZone()
    {
        using var game = Driver.Playing();
        game.Clock.SetLocalTimeZone(East);
        var diary = game.Diary();

        // 22:00 there: still the first day's page.
        diary.HandlePrestigeLevelUp(1);
        Assert.Single(diary.Entries);

        // Three hours on the global clock alone, the machine's standing still: 01:00 of the next day there.
        game.Time.AdvanceGlobalTime(3 * 3600);
        diary.HandlePrestigeLevelUp(2);
        Assert.Equal(2, diary.Entries.Count);
        Assert.Equal((2, 1), (diary.Entries[0].Data.PrestigeLevel, diary.Entries[1].Data.PrestigeLevel));
        Assert.StartsWith("<b>Tuesday, 5 January 2027</b>", diary.Entries[0].LocalizedEntry(game.Localizer), StringComparison.Ordinal);
        // The first entry means the oldest page, not the one at index 0.
        Assert.False(diary.IsFirstEntry(diary.Entries[0]));
        Assert.Equal(2, game.Save.DiaryData.Entries.Count);

        // In the universal zone the same moment is 15:00 of the first day, whose page the newest one is.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        // The date is worked out from the stored moment when it is formatted, so changing the zone
        // changes the date shown for a page that already exists.
        Assert.Equal("Monday, 4 January 2027", diary.FormatDate(diary.Entries[0].Data.TimeStamp));
    }

    [Fact]
    public void UnlocksAndABossOfTheDayAreNotedAndTheLastBossKeepsTheLine()
    {
        using var game = Driver.Playing();
        var diary = game.Diary();

        // Only the unlocks set in the first argument are noted; the ice spell, set in the second
        // alone, leaves no line. The page's order also differs from the initializer's, with the
        // beastiary ahead of the fire spell.
        diary.HandleBonusUpdated(new RoomBonus2 { FireSpell = true, Beastiary = true }, new RoomBonus2 { IceSpell = true });
        KillBoss(game, KOB.Bosses.BossIDs.WIZARD_01);
        KillBoss(game, KOB.Bosses.BossIDs.KNIGHT_01);

        var today = diary.Entries[0].Data;
        // Two bosses fall on the same day, yet BOSS_DEFEATED is listed once and the page holds
        // only the later boss.
        Assert.Equal([UNLOCKED_BEASTIARY, UNLOCKED_FIRE_SPELL, BOSS_DEFEATED], today.EntryTypes);
        Assert.Equal((true, true, false), (today.CanSacrifice, today.CanFireSpell, today.CanIceSpell));
        Assert.Equal("Royal King", today.Boss!.Name);
        var text = diary.Entries[0].LocalizedEntry(game.Localizer);
        Assert.Contains("Royal King", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Wizz", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes the last model as the boss just spawned. The loop strikes for the remaining HP until
    /// none is left, so it does not rely on one blow being enough, but it would not end for a boss
    /// that the tap cannot hurt. The steps afterwards let the game run on before the page is read.
    /// </summary>
    private static void KillBoss(Driver game, string id)
    {
        game.Bosses.Debug_Spawn(id);
        var boss = game.Bosses.Models[^1];
        while (boss.HP > 0)
        {
            boss.Hurt(boss.HP, DamageSource.SpellTap);
        }

        game.Step(2);
    }
}

internal static class DiaryProbes
{
    extension(Driver game)
    {
        public KOB.Diary.Diary Diary() => game.Get<KOB.Diary.Diary>();
    }

    extension(DiaryEntryData page)
    {
        /// <summary>The line that the page writes for the event, by itself.</summary>
        public string LineOf(Driver game, DiaryEntryType type)
        {
            var text = game.Diary().Entries.Single(entry => entry.Data == page).LocalizedEntry(game.Localizer);
            var lines = text.Split('\n');
            var isFirst = game.Diary().IsFirstEntry(game.Diary().Entries.Single(entry => entry.Data == page));
            return lines[4 + (isFirst ? 1 : 0) + page.EntryTypes.IndexOf(type)];
        }
    }
}
