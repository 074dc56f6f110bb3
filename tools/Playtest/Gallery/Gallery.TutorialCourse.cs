/*
 * Photographs the tutorial by starting a new game for each chapter from a save that already stands
 * at the wanted step. The steps' names are read once from a freshly created course and turned into
 * the indexes that the saves store. A table pairs each chapter with its step and with whatever the
 * save must hold by then. The last game is not just started but played on until a step fails, for
 * the popup that follows.
 */
using KOB;
using KOB.Minions;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The tutorial's tours, the openings that it leads through, and the digs that follow it.</summary>
    public static int ShootTutorial(string folder, DriverOptions options, TextWriter output)
    {
        // One instance serves all five tours, so the count returned is their sum. They are called
        // directly, in an order of their own, and not looked up by name.
        var gallery = new Gallery(folder, options, output);
        gallery.TourOpening();
        gallery.TourTutorial();
        gallery.TourTutorialIndicators();
        gallery.TourTutorialCourse();
        gallery.TourDig();
        return gallery.pictures;
    }

    /// <summary>The first popup of each chapter of the course, over the dungeon as a new player sees it there.</summary>
    private void TourTutorialCourse()
    {
        // A save stores its step as a position in this list, so inactive steps must be counted too
        // or the later indexes would shift. IndexOf gives -1 for a name that is not here, and
        // nothing below checks for it, so the names in the table must match the course exactly.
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
            ("shop-pack", "Buy booster", save => save.DungeonData.Resources.Add(new KOB.Resources.ResourceData(tear: 400, diamond: 43))),
            ("summon-place", "Place 4", save => Array.ForEach(["4", "11", "65"], id => save.MinionClassDatas[id] = new MinionClassData(count: 1))),
        ];
        foreach (var (chapter, step, prepare) in chapters)
        {
            using var game = Launch(usual => usual with
            {
                Save = random =>
                {
                    // The default save is brought past the intro and dated to the start of the
                    // run; the chapter's own preparation comes last, so it can add to or override
                    // what is set here.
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
            // These two chapters get four pictures in all beyond the usual one each.
            if (chapter is "goal" or "shop-pack")
            {
                // The popup stands clear of what it speaks of whatever the window's shape.
                Shot(game, $"tutorial-course-{chapter}-wide", width: 2520, height: 1080);
                Shot(game, $"tutorial-course-{chapter}-tall", width: 1080, height: 3240);
            }
        }

        // The index is passed on so that the course need not be built a second time.
        TourTutorialFailure(steps.IndexOf("First hero"));
    }

    /// <summary>The word after the first hero has got through, nobody having clicked him.</summary>
    private void TourTutorialFailure(int step)
    {
        using var game = Launch(usual => usual with
        {
            Save = random =>
            {
                var save = SaveData.Default(random);
                save.WatchedIntro = true;
                save.TimeData.GlobalTime = usual.StartTime.ToUnixTimeSeconds();
                save.TutorialData.Step = step;
                return save;
            },
        });
        game.WaitWhileLoading();
        game.WaitUntil(() => game.Scene.FindAll<TutorialPopup>().Count > 0, timeoutSeconds: 5);
        // The first popup must be dismissed, or the wait for a popup further down could be met by
        // this one and not by the word of failure.
        game.Scene.FindAll<TutorialPopup>()[0].OK();
        // The hero has to make his way through unhindered, hence a limit far longer than the 5
        // seconds given to a popup.
        game.WaitUntil(() => game.LogLines.Contains("Step failed"), timeoutSeconds: 120);
        game.WaitUntil(() => game.Scene.FindAll<TutorialPopup>().Count > 0, timeoutSeconds: 5);
        Shot(game, "tutorial-course-failed");
    }
}
