using KOB;
using KOB.Minions;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The first popup of each chapter of the course, over the dungeon as a new player sees it there.</summary>
    private void TourTutorialCourse()
    {
        var steps = TutorialCourse.Create().FindAll<TutorialStep>(includeInactive: true).Select(step => step.Object.Name).ToList();
        (string Chapter, string Step, Action<SaveData>? Prepare)[] chapters =
        [
            ("welcome", "Welcome", null),
            ("treasure", "Treasure", null),
            ("chests", "Menu", save => save.DungeonData.Keys.Add(2)),
            ("shop", "Shop", save => save.DungeonData.Resources.Add(new KOB.Resources.ResourceData(tear: 400, diamond: 43))),
            ("summon", "Summon", save => Array.ForEach(["4", "11", "65"], id => save.MinionClassDatas[id] = new MinionClassData(count: 1))),
            ("elements", "Elements", null),
            ("goal", "Goal", null),
        ];
        foreach (var (chapter, step, prepare) in chapters)
        {
            using var game = Launch(usual => usual with
            {
                Save = random =>
                {
                    var save = SaveData.Default(random);
                    save.WatchedIntro = true;
                    save.TimeData.GlobalTime = usual.StartTime.ToUnixTimeSeconds();
                    save.TutorialData.Step = steps.IndexOf(step);
                    prepare?.Invoke(save);
                    return save;
                },
            });
            game.WaitWhileLoading();
            game.WaitUntil(() => game.Scene.FindAll<TutorialPopup>().Count > 0, timeoutSeconds: 5);
            Shot(game, $"tutorial-course-{chapter}");
        }
    }
}
