using KOB;
using KOB.DailyQuests;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>Only the daily quests' shots.</summary>
    public static int ShootDailyQuests(string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourDailyQuests();
        return gallery.pictures;
    }

    /// <summary>
    /// The daily quests on the third day of a streak: a reward taken, one to take, three under way and a booster at the end of
    /// the streak; then the badge in the day's last minute, the base menu's section and the rewards of every stage.
    /// </summary>
    private void TourDailyQuests()
    {
        using var game = Driver.Playing(save =>
        {
            var config = ConfigData.DEFAULT.DailyQuestsConfig;
            var now = save.TimeData.GlobalTime;
            var daily = save.DailyQuestsData;
            daily.CurrentDayEndTime = now + ConfigData.Hours(13) + 1234;
            daily.CompletionRewardTier = 2;
            daily.ActiveQuestRewardConfig = config.RewardConfigs[1];
            daily.ActiveQuestData =
            [
                Quest(DailyQuestType.KillXHeroesOfYTypeWithZDamageSource, 50, 50, (int)Element.ORDER, (int)KOB.Heroes.DamageSource.SpellTap),
                Quest(DailyQuestType.CollectXGold, 2000, 2000),
                Quest(DailyQuestType.AffectXHeroesWithYSpell, 50, 31, (int)KOB.Spells.SpellType.Freeze),
                Quest(DailyQuestType.OpenXChests, 1, 0),
                Quest(DailyQuestType.AffectXMinionsOfTypeYWithZSpell, 15, 4, (int)Element.DEATH, (int)KOB.Spells.SpellType.Heal),
            ];
            daily.RewardsTaken = [true, false, false, false, false, false];

            DailyQuestData Quest(DailyQuestType type, int goal, int progress, params int[] parameters) => new()
            {
                DailyQuestType = type,
                Goal = goal,
                Progress = progress,
                AdditionalParameters = parameters,
                CompletedTime = progress >= goal ? now - 600 : -1,
            };
        }, options);
        game.Get<KOB.Heroes.Heroes>().StopSpawning();
        game.Get<KOB.Heroes.Heroes>().RemoveAllFromDungeon();
        Shot(game, "daily-badge");

        var views = game.Get<Views>();
        views.ShowDailyQuestsPopup();
        Shot(game, "daily-popup");

        game.Click("Streak rewards");
        Shot(game, "daily-popup-stages");
        views.CloseAll();
        game.Wait(0.5);

        game.Click("Base menu");
        Shot(game, "daily-base-menu");
        views.CloseAll();
        game.Wait(0.5);

        // All but the streak's reward taken, with the last minute of the day running.
        var daily = game.Get<GameData>().DailyQuestsData;
        daily.ActiveQuestData.ForEach(quest => (quest.Progress, quest.CompletedTime) = (quest.Goal, game.Get<KOB.Time.GameTime>().GlobalTime));
        daily.RewardsTaken = [true, true, true, true, true, false];
        var timer = game.Get<KOB.DailyQuests.DailyQuests>().EventTimer;
        timer.Init(game.Get<KOB.Time.GameTime>().GlobalTime + 42);
        views.ShowDailyQuestsPopup();
        Shot(game, "daily-popup-streak-ready");
        views.CloseAll();
        game.Wait(0.5);
        Shot(game, "daily-badge-last-minute");
    }
}
