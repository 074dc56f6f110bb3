using KOB;
using KOB.Heroes;
using KOB.Levels;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The HUD over the top of the dungeon, a full-screen view and a popup, in the tallest window that the game is made for,
    /// in the widest, and in the smallest that the desktop lets it be.
    /// </summary>
    private void TourWindows()
    {
        using var game = Staging.EmptyDungeon(depth: 5, options);
        game.Get<KOB.Resources.Resources>().Set(new KOB.Resources.ResourceData(gold: 12480, tear: 935, soul: 120, diamond: 43));
        game.StageHero(HeroClass.Knight, 2, x: 9);
        game.Get<KOBCamera>().ScrollToTop(0);
        InEveryWindow(game, "hud");

        game.Get<Views>().ShowPopup(VictoryConditionsPopup.Create).Init(false, null, false);
        InEveryWindow(game, "popup");
        game.Get<Views>().CloseAll();
        game.Wait(0.5);

        var menu = game.Get<SideMenuView>();
        menu.Show();
        game.Wait(0.5);
        menu.scrollRect.NormalizedPosition = 0;
        game.Click("menu_bestiary");
        game.WaitUntil(() => game.Get<KOB.Minions.BeastiaryView>() is { IsVisible: true, IsTransitioning: false });
        InEveryWindow(game, "full-screen");
        game.Get<Views>().CloseAll();
        game.Wait(0.5);

        game.Click("Shop");
        game.WaitUntil(() => game.Get<KOB.Shop.ShopView>() is { IsVisible: true, IsTransitioning: false });
        InEveryWindow(game, "shop");
    }

    /// <summary>The first page of the intro, whose picture reaches up to the top of a tall window.</summary>
    private void TourWindowsIntro()
    {
        using var game = Launch();
        game.WaitUntil(() => game.Scene.Find<IntroScreen>() is not null);
        game.Wait(SettlingTime);
        InEveryWindow(game, "intro");
    }

    // One window after the other, as a player drags it: the view, at the top of the dungeon, keeps the top in sight in each.
    private void InEveryWindow(Driver game, string name)
    {
        Shot(game, $"window-tall-{name}", 640, 1920);
        Snapshot(game, $"window-ultrawide-{name}", 2520, 1080);
        Snapshot(game, $"window-smallest-{name}", Theme.SmallestWindow.Width, Theme.SmallestWindow.Height);
    }
}
