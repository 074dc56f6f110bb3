using System.Globalization;
using KOB.Chests;

namespace Gloomcellar.Playtest;

// Whatever stands over the dungeon: the walk at a mission's end, opening screens, popups and the absence's gains.
public sealed partial class Autoplayer
{
    // Popups whose OK spends diamonds, money or an ad: a sensible player backs out of them.
    private static readonly HashSet<string> Costly =
    [
        "CallBossWithDiamondsPopup", "BuyMissingResourcesWithDiamondsPopup", "BuyChestSlotPopup", "ShopProductDetailPopup",
        "StorePurchasePopup", "BoosterShopItemInfoPopup", "AdBonusPopup", "OpenChestWithDiamondsOrKeysPopup",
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
        return PlayOpening() || (views.Count == 0 && PlayRestartScreen()) || WaysOn.Any(way => TryClick(way, wait: 1))
            || PlayRestartScreen();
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
