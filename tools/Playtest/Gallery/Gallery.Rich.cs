using KOB;
using KOB.Achievements;
using KOB.Chests;
using KOB.Diary;
using KOB.Minions;
using KOB.Resources;
using KOB.Spells;
using KOB.Views;
using KOB.VIP;
using KOB.VIP.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>Only the shots of seven-digit amounts and full lists.</summary>
    public static int ShootRich(string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourRich();
        return gallery.pictures;
    }

    /// <summary>
    /// Every screen that shows an amount or a list, from a save with millions of everything: the HUD, the side menu, the deck,
    /// the bestiary, the chest list with every slot taken, the shop's tabs, the achievements, the diary's records, the VIP
    /// screen, a card and the spells with their costs, the gains of an absence and the offer to make up a shortfall.
    /// </summary>
    private void TourRich()
    {
        using var game = Driver.Playing(RichSave.Fill, options);
        var views = game.Get<Views>();
        Shot(game, "rich-hud");

        var menu = game.Get<SideMenuView>();
        menu.Show();
        Shot(game, "rich-side-menu");
        menu.scrollRect.NormalizedPosition = 0;
        Shot(game, "rich-side-menu-end");
        menu.Hide();
        game.Wait(0.5);

        var (_, deck) = game.StageDeck();
        deck.Show();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        Shot(game, "rich-deck");
        deck.Hide();
        game.Wait(0.5);

        game.Get<Minions>().ShowFullMinionCard(game.Get<Minions>().Configs[0]);
        Shot(game, "rich-minioncard");
        views.CloseAll();
        game.Wait(0.5);

        menu.Show();
        game.Wait(0.5);
        game.Click("menu_bestiary");
        game.WaitUntil(() => game.Get<BeastiaryView>() is { IsVisible: true, IsTransitioning: false });
        Shot(game, "rich-bestiary");
        game.Get<BeastiaryView>().Close();
        game.Wait(0.5);

        game.Get<Chests>().ShowView();
        Shot(game, "rich-chests");
        views.CloseAll();
        game.Wait(0.5);

        var shop = game.Get<KOB.Shop.Shop>().ShowView();
        Shot(game, "rich-shop-boosters");
        shop.ShowItemsTab();
        Shot(game, "rich-shop-items");
        shop.ShowDiamondsTab();
        Shot(game, "rich-shop-diamonds");
        shop.ShowPremiumTab();
        Shot(game, "rich-shop-premium");
        views.CloseAll();
        game.Wait(0.5);

        menu.Show();
        game.Wait(0.5);
        game.Click("menu_achievements");
        game.WaitUntil(() => game.Get<AchievementView>() is { IsVisible: true, IsTransitioning: false });
        Shot(game, "rich-achievements");
        game.Get<AchievementView>().Close();
        game.Wait(0.5);

        game.Get<Diary>().ShowView();
        game.WaitUntil(() => game.Scene.Find<DiaryView>()?.List.InitCoroutine is null);
        Shot(game, "rich-diary");
        game.Click("Records");
        Shot(game, "rich-diary-records");
        views.CloseAll();
        game.Wait(0.5);

        game.Get<VIPs>().ShowView();
        Shot(game, "rich-vip");
        game.Scene.Find<VIPView>()!.Close();
        game.Wait(0.5);

        var spells = game.Get<Spells>().ShowView();
        Shot(game, "rich-spells");
        spells.Close();
        game.Wait(0.5);

        game.Get<GameData>().SaveData.IdleTimeData.ResourcesGained =
            new ResourceData(gold: RichSave.Gold, tear: RichSave.Tears, soul: RichSave.Souls, diamond: RichSave.Diamonds);
        game.Get<GameData>().SaveData.IdleTimeData.KeysGained = RichSave.Keys;
        game.Get<KOB.Time.IdleTime>().ShowResourcesGainedPopup();
        Shot(game, "rich-away-gains");
        views.CloseAll();
        game.Wait(0.5);

        views.ShowBuyMissingResourcesWithDiamondsPopup(new ResourceData(gold: 12_345_678, tear: 9_876_543), () => { }, null, null);
        Shot(game, "rich-missing-resources");
        views.CloseAll();
        game.Wait(0.5);

        views.ShowDailyQuestsPopup();
        Shot(game, "rich-daily");
        views.CloseAll();
    }
}
