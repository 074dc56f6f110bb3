using KOB;
using KOB.Heroes;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The steward's popup over the dungeon, with and without a picture, the HUD's badge, and the word after a boss.</summary>
    private void TourTutorial()
    {
        // A step that never ends holds the game as a new player's is held, with the badge asked for.
        var held = options with
        {
            Settings = options.Settings with
            {
                Tutorial = () => Node(new KOB.Tutorial.Tutorial { showNotifier = true })
                    .Holding(TutorialStep.Create("Held", new([], [], [], []))).Object,
            },
        };
        using var game = Staging.EmptyDungeon(depth: 3, held);
        game.Get<KOBCamera>().ScrollToTop(0);
        game.StageHero(HeroClass.Knight, 1, x: 3);
        var menu = game.Scene.Root.FindAll<Button>().First(button => button.Object.Name == "Menu");
        menu.Object.AddChild(TutorialNotifier.Create());
        Shot(game, "tutorial-badge");

        var views = game.Get<KOB.Views.Views>();
        var popup = views.ShowPopup(TutorialPopup.Of("tutorial_boss_title", "tutorial_boss_body"));
        Shot(game, "tutorial-popup");
        Shot(game, "tutorial-popup-wide", width: 1920, height: 1080);
        popup.OK();
        game.Wait(SettlingTime);

        popup = views.ShowPopup(TutorialPopup.Of("tutorial_boss_title", "tutorial_boss_body", KOB.Kit.Icons.Keys));
        Shot(game, "tutorial-popup-picture");
        popup.OK();
        game.Wait(SettlingTime);

        game.Get<KOB.Tutorial.Tutorial>().HandleBossDefeated(null!);
        game.Wait(1);
        Shot(game, "tutorial-boss-popup");
    }
}
