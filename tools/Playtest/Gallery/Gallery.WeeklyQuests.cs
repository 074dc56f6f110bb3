using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>Only the weekly event's pictures.</summary>
    public static int ShootWeeklyQuests(string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourWeeklyQuests();
        return gallery.pictures;
    }

    /// <summary>The weekly event: its badge, its block in the base menu, and its popup while it runs, after it and all taken.</summary>
    private void TourWeeklyQuests()
    {
        using (var game = Driver.Playing(save => InWeeklyEvent(save, index: 0, amount: 23, taken: [0]), options))
        {
            game.Wait(1);
            Shot(game, "weekly-badge");
            game.Click("Base menu");
            Shot(game, "weekly-base-menu");
            game.Click("Open");
            Shot(game, "weekly-popup-active");
        }

        using (var game = Driver.Playing(save => InWeeklyEvent(save, index: 1, amount: 40, taken: [], weeksAgo: 1), options))
        {
            game.Click("Base menu");
            Shot(game, "weekly-base-menu-after-event");
            game.Click("Open");
            Shot(game, "weekly-popup-rewards-waiting");
        }

        using (var game = Driver.Playing(save => InWeeklyEvent(save, index: 4, amount: 535, taken: [0, 1, 2, 3, 4]), options))
        {
            game.Get<WeeklyQuest>().Object.Require<WeeklyQuestPopupFactory>().ShowPopup();
            Shot(game, "weekly-popup-all-taken");
        }
    }

    // An event of the rotation's entry that began on the Sunday of the start's week, or weeks before it.
    private void InWeeklyEvent(SaveData save, int index, int amount, List<int> taken, int weeksAgo = 0)
    {
        var start = options.StartTime.UtcDateTime.Date.AddDays(-(int)options.StartTime.DayOfWeek - (7 * weeksAgo));
        var weekly = save.WeeklyQuestData;
        weekly.LastEventActive = new DateTimeOffset(start, TimeSpan.Zero).ToUnixTimeSeconds();
        (weekly.LastEventIndex, weekly.HasRealLoopStarted, weekly.AmountCollected, weekly.RewardsCollected) = (index, true, amount, taken);
        save.LastEventIndex = index;
    }
}
