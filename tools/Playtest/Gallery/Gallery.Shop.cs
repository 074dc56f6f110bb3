/*
 * Leads one game through the purchase screens in a fixed order, so each picture rests on the state
 * left by the step before. The shop view comes first, tab by tab, with each long list taken at its
 * start and again at its end. Then come two popups, a purchase presentation built straight from a
 * product, and the opening view. No purchase is made: the popups and the presentation are shown
 * directly through the views.
 */
using KOB;
using KOB.Resources;
using KOB.Shop;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The shop on each tab, a pack that waits for a VIP level, the offer to make up a shortfall with diamonds, the word that
    /// diamonds are short, the presentation of a store purchase and the booster opening view.
    /// </summary>
    private void TourShop()
    {
        using var game = Driver.Playing(
            save => save.DungeonData.Resources.Set(new ResourceData(gold: 12_480, tear: 935, soul: 120, diamond: 430, monsterSoul: 11)),
            options);
        var (shop, views) = (game.Get<KOB.Shop.Shop>(), game.Get<KOB.Views.Views>());

        var view = shop.ShowView();
        Shot(game, "shop-boosters");
        ListOf(view.boosterListContent).NormalizedPosition = 0;
        Shot(game, "shop-booster-vip-locked");
        view.ShowItemsTab();
        Shot(game, "shop-items");
        ListOf(view.itemsListContent).NormalizedPosition = 0;
        Shot(game, "shop-items-end");
        view.ShowDiamondsTab();
        Shot(game, "shop-diamonds");
        ListOf(view.diamondsListContent).NormalizedPosition = 0;
        Shot(game, "shop-diamonds-end");
        Shot(game, "shop-diamonds-wide", width: 1920, height: 1080);
        view.ShowPremiumTab();
        Shot(game, "shop-premium");
        views.CloseAll();
        // Gives the closed view time to leave, so that it does not show behind the next popup.
        game.Wait(SettlingTime);

        // Leaves the wallet short of the price asked below: 600 gold against 1,000 and 40 tear
        // against 250, so 400 and 210 are missing.
        game.Get<Resources>().Set(new ResourceData(gold: 600, tear: 40, soul: 0, diamond: 430, monsterSoul: 0));
        views.ShowBuyMissingResourcesWithDiamondsPopup(new ResourceData(gold: 1_000, tear: 250), () => { }, null, null);
        Shot(game, "shop-missing-resources");
        views.CloseAll();
        game.Wait(SettlingTime);
        views.ShowPopup(NotEnoughDiamondsPopup.Create);
        Shot(game, "shop-not-enough-diamonds");
        views.CloseAll();
        game.Wait(SettlingTime);

        // First throws if no diamond pack carries bonus items, so the tour needs at least one such
        // pack.
        var pack = shop.DiamondPacks.First(product => product.BonusItems is not null);
        views.ShowPurchasePresentAnimation(pack, pack.BonusItems);
        // Snapshot and not Shot, whose extra 0.6 seconds would miss this early moment of the
        // animation.
        game.Wait(0.35);
        Snapshot(game, "shop-purchase-present");
        game.Wait(1.2);
        Snapshot(game, "shop-purchase-present-bonus");
        game.Wait(4);

        var opening = views.ShowFullScreenView(BoosterOpeningView.Create);
        opening.Widgets.BoosterCenter.AddChild(Icon(game.Get<GameConfig>().BoosterSprite(2), 420).Pinned(Anchor.Center));
        Shot(game, "shop-booster-opening-view");
    }

    /// <summary>
    /// The scroll view is sought from the content's direct parent, so the content must already hang
    /// in its list.
    /// </summary>
    private static ScrollView ListOf(SceneObject content) => content.Parent!.Require<ScrollView>();
}
