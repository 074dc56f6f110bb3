using Gloomcellar.Playtest;
using KOB;
using KOB.Levels;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Hub;

/// <summary>Short ways to the end of a mission and to what it shows.</summary>
internal static class EndLevel
{
    extension(SaveData save)
    {
        /// <summary>A mission that does not end by itself, with these rewards and texts, whose end has been handled.</summary>
        public void EndedMission(LevelRewards rewards = default, LevelAdditionalData? texts = null, int index = 0)
        {
            save.SetMission(Playing.Endless);
            save.LevelsData.CurrentLevelIndex = index;
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { Rewards = rewards, AdditionalData = texts };
            save.MissionFinished = true;
        }
    }

    extension(Driver game)
    {
        public Localizer Localizer => game.Get<Localizer>();

        /// <summary>The texts of the banners that are up.</summary>
        public List<string> Banners => [.. game.Scene.Root.FindAll<PrestigeAnimation>().Select(banner => banner.Text.Text)];

        public T? Open<T>() where T : View => game.Scene.Root.FindAll<T>().LastOrDefault(view => !view.IsClosing);
    }
}
