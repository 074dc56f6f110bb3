/*
 * Checks that the save action writes the game although a running tutorial keeps the hub from
 * saving. The test runs a one-step tutorial, calls the action by hand and relaunches the game to
 * read the value back.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class SaveGameManuallyActionTests
{
    [Fact]
    public void ItWritesTheSaveThroughTheKeeperWhileATutorialHoldsEveryOtherSaveBack()
    {
        using var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.TutorialData.Step = 0;
        });
        game.Quieten();
        var save = new SaveGameManuallyAction();
        var step = TutorialStep.Create("Test step", new StepContent([save], [], [], []));
        game.Scene.Add(Node(new KOB.Tutorial.Tutorial()).Holding(step));
        game.Step();
        Assert.True(game.Hub.IsTutorialRunning);
        Assert.False(game.Hub.CanBeSaved);
        // Counting starts after the tutorial's step has begun, so the one save must come from the
        // direct Run below.
        var settled = 0;
        game.Get<SaveKeeper>().OnSaving += () => settled++;

        game.Save.DungeonData.Treasures = 7;
        save.Run();
        Assert.Equal(1, settled);

        game.Relaunch(crash: true);
        Assert.Equal(7, game.Save.DungeonData.Treasures);
    }
}
