using System.Globalization;
using KOB;
using KOB.Chests;
using KOB.Levels;

namespace Gloomcellar.Playtest;

// Whatever stands over the dungeon: the walk at a mission's end, opening screens, popups and the absence's gains.
public sealed partial class Autoplayer
{
    // Popups whose OK spends diamonds, money or an ad: a sensible player backs out of them.
    private static readonly HashSet<string> Costly =
    [
        "CallBossWithDiamondsPopup", "BuyMissingResourcesWithDiamondsPopup", "BuyChestSlotPopup", "ShopProductDetailPopup",
        "StorePurchasePopup", "BoosterShopItemInfoPopup", "OpenChestWithDiamondsOrKeysPopup",
    ];

    // What a player clicks to go on, in the order in which it is tried: taking comes before turning, and going on before
    // backing out.
    private static readonly string[] WaysOn =
    [
        "Take", "Collect", "Click to go on", "Next mission", "Try again", "Very well", "Later", "Close", "Never mind",
    ];

    private static readonly string[] WaysBack = ["Never mind", "Close", "Later"];

    private static IEnumerable<string> Cards =>
        Enumerable.Range(1, 12).Select(card => "Card " + card.ToString(CultureInfo.InvariantCulture));

    private bool HandleScreens()
    {
        var views = game.OpenViews();
        if (TakeAdBonus(views))
        {
            return true;
        }

        if (views.Exists(Costly.Contains))
        {
            if (!WaysBack.Any(way => TryClick(way)))
            {
                game.PressKey(Key.Escape);
                game.Wait(0.8);
            }

            return true;
        }

        // A popup over the restart screen, such as the steward's word on the next mission, is answered first.
        return Resume(views) || WaitForFreeResume() || DoubleGains() || PlayOpening() || (views.Count == 0 && PlayRestartScreen()) || WaysOn.Any(way => TryClick(way, wait: 1))
            || PlayRestartScreen();
    }

    /// <summary>
    /// A lost mission goes on where it fell, with the rooms dug, rather than from the start, whenever the goals offer that
    /// for free: with premium time, or after an ad, whose consent is given and whose poster is watched to the end of its
    /// countdown. While their cooldown runs, the gold resume is taken if the wallet holds its price. Diamonds are left alone.
    /// </summary>
    private bool Resume(List<string> views)
    {
        if (views.Contains("AdsActivationPopup"))
        {
            return TryClick("OK", wait: 1);
        }

        if (game.Scene.Find<KOB.Views.AdTamrelCrosspromoPopup>() is { IsClosing: false } poster)
        {
            if (!poster.IsRewardReady)
            {
                game.Wait(1);
                return true;
            }

            return TryClick("Close", wait: 1);
        }

        if (game.Scene.Find<VictoryConditionsPopup>() is not { IsClosing: false, IsLost: true } || !ResumeBringsABoss())
        {
            return false;
        }

        // The free ways start their cooldown when they are taken, which may be a few frames after the click; the gold way
        // takes its price at once.
        var gold = game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold);
        if (TryClick("Resume with premium", wait: 1) || TryClick("Resume with ad", wait: 1))
        {
            return true;
        }

        if (gold < game.Get<Dungeon>().ResumeCostGold || !TryClick("Resume with gold", wait: 1))
        {
            return false;
        }

        if (game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Gold) < gold)
        {
            CountResume("for gold");
        }

        return true;
    }

    /// <summary>
    /// Takes a timed boost that the game offers unasked: with premium time while it runs, else after an ad. Either is free,
    /// and each doubles the gold of the drops, the minions' recovery or experience, the spells' recovery or the chests for
    /// half an hour: a player who plays for hours says yes to them.
    /// </summary>
    private bool TakeAdBonus(List<string> views)
    {
        // The ad's consent and its poster stand over the offer while it plays; they are answered as for a resume.
        if (!views.Contains("AdBonusPopup") || game.Scene.Find<KOB.Ads.AdBonusPopup>() is not { IsClosing: false } offer
            || views.Contains("AdsActivationPopup") || game.Scene.Find<KOB.Views.AdTamrelCrosspromoPopup>() is { IsClosing: false })
        {
            return false;
        }

        var way = game.Get<PremiumTime>().IsActive ? "Use premium" : "Watch ad";
        Trace($"take the boost {offer.AdBonus?.DescriptionKey} by {way}");
        if (TryClick(way, wait: 1))
        {
            adBonuses++;
            return true;
        }

        return WaysBack.Any(back => TryClick(back));
    }

    // Boosts taken so far.
    private int adBonuses;

    // The popup of an absence's gains whose doubling was asked for: it is asked for once, and collected after.
    private KOB.Views.ResourcesGainedPopup? doubled;

    /// <summary>
    /// Doubles what the dungeon earned while the player was away before it is collected: with premium time while it runs,
    /// else after an ad. Both are free, and an idle dungeon earns most of its gold while nobody looks.
    /// </summary>
    private bool DoubleGains()
    {
        if (game.Scene.Find<KOB.Views.ResourcesGainedPopup>() is not { IsClosing: false, HasDoublingOffer: true } gains
            || gains == doubled)
        {
            return false;
        }

        doubled = gains;
        var way = game.Get<PremiumTime>().IsActive ? "Double by premium" : "Double by ad";
        Trace($"double the gains by {way}");
        TryClick(way, wait: 1);
        return true;
    }

    /// <summary>A free resume is noticed by the cooldown that it starts.</summary>
    private void NoticeFreeResume()
    {
        if (game.Scene.Find<GameData>() is not { IsAvailable: true } data)
        {
            return;
        }

        var resumed = data.DungeonData.LastTimeResumedViaAdd;
        if (lastFreeResume is { } known && resumed > known)
        {
            CountResume(game.Get<PremiumTime>().IsActive ? "with premium time" : "after an ad");
        }

        lastFreeResume = resumed;
    }

    private void CountResume(string way)
    {
        // The try goes on, so it is not lost after all.
        (resumes, losses) = (resumes + 1, Math.Max(0, losses - 1));
        NoticeResumeWaves();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mission {MissionNumber + 1} resumed {way} at {GameHours:0.0} game hours: {Standing()}"));
    }

    /// <summary>An opening screen: the chest or pack bursts with two clicks, and then its cards are turned and taken.</summary>
    private bool PlayOpening()
    {
        if (TryClick("Take", wait: 1.5))
        {
            return true;
        }

        // A turned card still takes clicks, and one that is still flying in ignores them.
        if (Cards.Select(Usable).OfType<SceneObject>().FirstOrDefault(card => card.FindAbove<RewardCard>() is { IsTurned: false }) is { } unturned)
        {
            Repeat(unturned.Name);
            Trace($"click {unturned.Name}");
            game.Click(Middle(unturned));
            game.Wait(0.6);
            return true;
        }

        return TryClick("Opening chest", wait: 1);
    }

    /// <summary>The restart screen turns its page at a click anywhere.</summary>
    private bool PlayRestartScreen()
    {
        if (game.Scene.Find<KOB.RestartScreen>() is not { IsVisible: true, LoadingOrTransitioning: false })
        {
            return false;
        }

        Trace("click the restart screen");
        Repeat("the restart screen");
        game.Click(Viewport.CanvasSize / 2);
        game.Wait(1.5);
        return true;
    }
}
