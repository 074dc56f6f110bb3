using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Tutorial;
using static KOB.Kit.Widgets;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>Where a test tutorial stands: on its one step, past it, or switched off with the step still ahead.</summary>
public enum TutorialState
{
    Running,
    Complete,
    Inactive,
}

/// <summary>
/// A tutorial of one step that waits for nothing, put into a booted game in place of its course for the features that ask
/// after it.
/// </summary>
internal static class TestTutorial
{
    public static KOB.Tutorial.Tutorial Put(Driver game, TutorialState state)
    {
        game.Scene.Find<KOB.Tutorial.Tutorial>()?.Object.Destroy();
        game.Save.TutorialData.Step = state == TutorialState.Complete ? 1 : 0;
        var step = TutorialStep.Create("Waiting step", new StepContent([], [], [], []));
        var tutorial = new KOB.Tutorial.Tutorial { isTutorialActive = state != TutorialState.Inactive };
        game.Scene.Add(Node(tutorial).Named("Test tutorial").Holding(step));
        game.Step();
        return tutorial;
    }

    /// <summary>A popup of the tutorial's own class, made here so that it needs none of the course's texts.</summary>
    public static TutorialPopup NewPopup() => Popup(new TutorialPopup(), "popup_info_title", Row(OkButton()));
}
