/*
 * Walks through the advertising screens, the running boosts and the gains of an absence, with a
 * separate game for each of the three tours. Within a tour the steps build on each other: popups
 * are closed and given half a second before the next opens, while premium and bonus time, once
 * added, stays for the later pictures. Premium is therefore added only after the pictures that
 * should show the state without it.
 */
using KOB;
using KOB.Ads;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The boosts, our poster with its question, the offers, the consent, and the premium widgets.</summary>
    private void TourAds()
    {
        using var game = Driver.Playing(options: options);
        var (ads, views) = (game.Get<Ads>(), game.Get<KOB.Views.Views>());
        // The request leads to the consent question first; the poster is pictured only after "Turn
        // on" is clicked.
        ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_REROLL_BOOSTER);
        Shot(game, "ads-consent");
        game.Click("Turn on");
        Shot(game, "ads-poster");
        game.Click("Close");
        // The first click on Close brings up a question instead of ending the poster, so "Leave"
        // has to be clicked as well.
        Shot(game, "ads-poster-leave");
        game.Click("Leave");
        game.Wait(0.5);

        // The index counts from 0 and the names from 1, so the two rounds show promo-1 and promo-2
        // and write ads-poster-1 and ads-poster-2.
        for (var index = 0; index < 2; index++)
        {
            var poster = $"promo-{index + 1}";
            // The sprite is set inside the factory, so the popup already has its poster when
            // ShowPopup receives it.
            var promo = views.ShowPopup(() =>
            {
                var popup = AdTamrelCrosspromoPopup.Create();
                popup.AdSprites = [AssetReference.To(new Sprite("ads/" + poster))];
                return popup;
            });
            game.Wait(1.5);
            Snapshot(game, $"ads-poster-{index + 1}");
            promo.Close();
            game.Wait(0.5);
        }

        // The picture's name comes from the bonus's description key, so bonuses need different
        // keys to get pictures of their own.
        foreach (var bonus in ads.Boni)
        {
            var offer = ads.ShowAdBonusPopup(bonus);
            Shot(game, "ads-offer-" + bonus.DescriptionKey);
            offer.Close();
            game.Wait(0.5);
        }

        ads.ShowNoAdsAvailablePopup();
        Shot(game, "ads-none");
        views.CloseAll();
        views.ShowPopup(AdBonusInfoPopup.Create);
        Shot(game, "ads-info");
        views.CloseAll();
        game.Wait(0.5);
        views.ShowPopup(AdPlaceholderPopup.Create);
        Shot(game, "ads-placeholder");
        views.CloseAll();
        game.Wait(0.5);

        game.Get<PremiumTime>().Increase(TimeSpan.FromDays(2.5));
        ads.Debug_ShowRandomAd();
        Shot(game, "ads-hud");
        // The premium view goes on a canvas of its own, over a box that fills the window and
        // covers the HUD from the picture before.
        game.Scene.Add(Group("Forever", Node(new Box(Theme.Night)).With(new WindowFiller()),
            PremiumForeverView.Create().Object.Wide(Theme.PopupWidth).Fitted(Axes.Vertical).Pinned(Anchor.Center))
            .With(new ScreenCanvas()));
        Shot(game, "premium-forever");
    }

    /// <summary>The list of boosts, with some running and with premium.</summary>
    private void TourAdBonuses()
    {
        using var game = Driver.Playing(options: options);
        var ads = game.Get<Ads>();
        ads.ShowBonusView();
        Shot(game, "ads-boosts");
        // The boosts are started while the list is open, so the second picture shows the same list
        // with its entries changed.
        game.Get<ResourceBonusTime>().Increase();
        game.Get<ChestBonusTime>().Increase(90_000);
        game.Get<PremiumTime>().Increase(TimeSpan.FromHours(3));
        Shot(game, "ads-boosts-running");
    }

    /// <summary>The gains of an absence, before and after they are doubled.</summary>
    private void TourAway()
    {
        using var game = Driver.Playing(
            save =>
            {
                // The gains are written into the save before the game starts, so the popup has
                // something to show without any time passing.
                save.IdleTimeData.ResourcesGained = new KOB.Resources.ResourceData(gold: 12_480, tear: 35, soul: 12);
                save.IdleTimeData.KeysGained = 2;
            },
            options);
        var popup = game.Get<KOB.Time.IdleTime>().ShowResourcesGainedPopup();
        Shot(game, "away-gains");
        // Premium is added only once the popup is open and pictured. The first picture thus shows
        // the plain gains, and UsePremium finds premium time running.
        game.Get<PremiumTime>().Increase(TimeSpan.FromHours(1));
        popup.UsePremium();
        Shot(game, "away-gains-doubled");
    }
}
