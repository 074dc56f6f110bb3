using KOB;
using KOB.Heroes;
using KOB.Minions;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The tutorial's pointers: the finger on a HUD button and on a hero, and the arrow on a placement slot and on the
    /// minion being placed, each at its size on the screen and in the dungeon.
    /// </summary>
    private void TourTutorialIndicators()
    {
        using var game = Staging.EmptyDungeon(depth: 3, options);
        var hero = game.StageHero(HeroClass.Knight, 1, x: 3);
        game.Get<KOBCamera>().ScrollToTop(0);
        game.Wait(1);
        PointedAt<Button>(game, "Menu").Instantiate(Indicators.Finger);
        hero.Instance!.Object.Instantiate(Indicators.Finger);
        Shot(game, "tutorial-finger");

        game.Get<Heroes>().RemoveAllFromDungeon();
        var dungeon = game.Get<Dungeon>();
        dungeon.FSMEdit();
        var kind = game.Get<Minions>().Configs.First(config => config.Name == "Gus");
        dungeon.ShowShadowMinion(kind, new DungeonPosition(12, 0));
        dungeon.AnimShadowIn();
        game.Wait(1);
        PointedAt<PlacementSlot>(game, "Slot 10/0").Instantiate(Indicators.Arrow);
        dungeon.ShadowView?.Instantiate(Indicators.Arrow);
        PointedAt<Button>(game, "Close").Instantiate(Indicators.Finger);
        Shot(game, "tutorial-arrow");
        TourTutorialCardFinger();
    }

    /// <summary>The finger on the next card to turn, once the pack has burst and its first card lies face up.</summary>
    private void TourTutorialCardFinger()
    {
        var held = options with
        {
            Settings = options.Settings with
            {
                Tutorial = () => Node(new KOB.Tutorial.Tutorial())
                    .Holding(TutorialStep.Create("Held", new(
                        [new ShowIndicatorOnNextCardAction { indicatorPrefab = Indicators.Finger, chestIds = [TutorialIds.OpeningChest] }],
                        [], [], []))).Object,
            },
        };
        using var game = Staging.EmptyDungeon(depth: 3, held);
        var pack = game.Get<KOB.Shop.Shop>().ShowBoosterOpening(KOB.Booster.BoosterIDs.BASIC, isChangingContentsAllowed: true)!;
        game.Wait(1);
        pack.ChestClicked();
        game.Wait(0.5);
        pack.ChestClicked();
        game.Wait(1.5);
        pack.Cards[0].ButtonTurnCallback();
        Shot(game, "tutorial-finger-cards");
    }

    private static SceneObject PointedAt<T>(Driver game, string name) where T : Component =>
        game.Scene.FindAll<T>().Last(component => component.Object.Name == name).Object;
}
