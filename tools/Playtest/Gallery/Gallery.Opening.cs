/*
 * Drives the opening screens of boosters and of a chest by calling their click handlers, with
 * waits that pick the moments to photograph. The first booster is taken through its stages, the
 * next two are hurried to their turned cards, and the chest follows with a made-up roll. TurnAll
 * turns the cards of either kind of screen. Each opening screen is destroyed before the next is
 * shown, so that they never overlap.
 */
using KOB;
using KOB.Booster;
using KOB.Chests;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The opening screens of a booster and of a chest through their whole show: waiting with the hint, swelling, the
    /// burst, the dealt cards, the cards face up with the button bar.
    /// </summary>
    private void TourOpening()
    {
        using var game = Staging.EmptyDungeon(depth: 3, options);
        var shop = game.Get<KOB.Shop.Shop>();

        var booster = shop.ShowBoosterOpening(BoosterIDs.MASTER, isChangingContentsAllowed: true)!;
        game.Wait(2.5);
        Snapshot(game, "opening-booster-idle");
        // The first click starts the swelling and the second, below, bursts the booster. The waits
        // are counted from those clicks, so a change to the animation's timing calls for new ones
        // here.
        booster.ChestClicked();
        game.Wait(1.6);
        Snapshot(game, "opening-booster-swelling");
        booster.ChestClicked();
        game.Wait(0.25);
        Snapshot(game, "opening-booster-burst");
        game.Wait(0.8);
        Snapshot(game, "opening-booster-dealt");
        TurnAll(game, booster);
        Shot(game, "opening-booster-turned");
        Shot(game, "opening-booster-turned-wide", width: 1920, height: 1080);
        booster.Object.Destroy();

        // Premium time for an hour from now covers the next two openings; it is set back to 0
        // before the chest, which is shown without it.
        game.Get<GameData>().PremiumTimeData.Expiration = game.Get<KOB.Time.GameTime>().GlobalTime + 3600;
        // The contents are given rather than rolled, and rerolls are forbidden, so the picture can
        // show the screen without them.
        var mission = shop.ShowBoosterOpening(BoosterIDs.TUTORIAL, ["4", "11", "65"], false, allowReroll: false)!;
        mission.ChestClicked();
        // No picture is taken on the way, so the waits are shorter than above: just enough for the
        // second click to count and the cards to be dealt.
        game.Wait(0.4);
        mission.ChestClicked();
        game.Wait(0.6);
        TurnAll(game, mission);
        Shot(game, "opening-booster-no-rerolls");
        mission.Object.Destroy();

        var premium = shop.ShowBoosterOpening(BoosterIDs.RANGED, isChangingContentsAllowed: true)!;
        premium.ChestClicked();
        game.Wait(0.4);
        premium.ChestClicked();
        game.Wait(0.6);
        TurnAll(game, premium);
        Shot(game, "opening-booster-premium");
        premium.Object.Destroy();
        game.Get<GameData>().PremiumTimeData.Expiration = 0;

        var config = game.Get<GameConfig>();
        var chest = game.Scene.Add(ChestOpeningControl.Create());
        var sample = SampleChest(config);
        chest.Init(sample.Rewards, sample.ClosedSprite!, sample.OpenedSprite!, sample.TimeBeforeOpening, sample.ChestID, rerollUses: 0);
        game.Wait(2.5);
        Snapshot(game, "opening-chest-idle");
        // One click is enough here, as the chest opens by its own delay of 5 seconds. The waits of
        // 2 and 3.25 add up to 5.25, so the burst is caught a quarter of a second in, as with the
        // booster.
        chest.ChestClicked();
        game.Wait(2);
        Snapshot(game, "opening-chest-swelling");
        game.Wait(3.25);
        Snapshot(game, "opening-chest-burst");
        game.Wait(1);
        Snapshot(game, "opening-chest-dealt");
        TurnAll(game, chest);
        Shot(game, "opening-chest-turned");
        chest.Object.Destroy();

        var plain = game.Get<KOB.Views.Views>().ShowPopup(ChestRewardView.Create);
        // The text is written straight into the view, with sprite tags for the icons, so no reward
        // is needed behind it.
        plain.RewardsText.Text = "180 <sprite name=tears>   45 <sprite name=souls>   4 <sprite name=diamonds>";
        Shot(game, "opening-plain-reward-view");
    }

    /// <summary>
    /// Calls each card's own callback, as a press on it would, and staggers them by 0.15 seconds:
    /// five cards take 0.75. It returns soon after the last call, so the caller's picture has to
    /// allow for that card's turn.
    /// </summary>
    private static void TurnAll<TCard>(Driver game, OpeningScreen<TCard> screen) where TCard : RewardCard
    {
        foreach (var card in screen.Cards)
        {
            card.ButtonTurnCallback();
            game.Wait(0.15);
        }
    }

    /// <summary>A royal chest's roll, as the sample on the opening screen.</summary>
    private static ChestOpeningInit SampleChest(GameConfig config)
    {
        // One background serves all five rewards. The sprites' index 2 and the ChestID "2" name
        // the same chest and have to change together; only the booster is marked as exiting.
        var background = new Color(0.5f, 0.38f, 0.64f);
        return new ChestOpeningInit
        {
            Rewards =
            [
                new(Icons.Tears, background, "180", isExiting: false),
                new(Icons.Souls, background, "45", isExiting: false),
                new(Icons.Diamonds, background, "4", isExiting: false),
                new(Icons.Keys, background, "7", isExiting: false),
                new(config.BoosterSprite(3), background, "1", isExiting: true),
            ],
            ClosedSprite = config.ChestClosedSprite(2),
            OpenedSprite = config.ChestOpenedSprite(2),
            TimeBeforeOpening = 5,
            ChestID = "2",
        };
    }
}
