/*
 * Shows the game's reward effects one after another in a single dungeon: banners, icons flying to
 * the HUD, a bonus card, a list of entries and the debug panel. Timed effects are started, waited
 * on and caught with Snapshot, then given time to end. Still pieces are built by hand, added to
 * the scene, photographed and destroyed, so that they do not cover what follows.
 */
using KOB;
using KOB.Drops;
using KOB.Rewards;
using KOB.Shop;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>Every banner of a reward at its fullest, icons on their way to the HUD, a bonus card and the reward panel.</summary>
    private void TourRewards()
    {
        using var game = Staging.EmptyDungeon(depth: 3, options);
        game.Get<KOB.Resources.Resources>().Set(new KOB.Resources.ResourceData(gold: 12480, tear: 935, soul: 120, diamond: 43));
        var views = game.Get<Views>();
        var localizer = game.Get<Localizer>();
        (string Name, Func<PrestigeAnimation> Show)[] banners =
        [
            ("reward-banner-1", () => views.ShowRewardAnimation1(localizer.Localize("reward_banner_sample"), true)),
            ("reward-banner-2", () => views.ShowRewardAnimation2(localizer.Localize("reward_banner_sample"), true)),
            ("reward-banner-3", () => views.ShowRewardAnimation3(localizer.Localize("reward_banner_sample"), true)),
            ("reward-banner-lost", () => views.ShowLooseAnimation(localizer.Localize("reward_banner_sample_lost"), false)),
            ("reward-banner-achievement", () => views.ShowRewardAnimationAchievement(
                localizer.Localize("reward_banner_sample_achievement"), Icons.Stars, true)),
            ("reward-banner-refined", () => views.ShowMinionRefinedAnimation(
                localizer.Localize("reward_banner_sample_refined"), true)),
            ("reward-banner-purchase", () => views.ShowBuyAnimation(localizer.Localize("reward_banner_sample_purchase"), true)),
        ];
        // The table holds functions and not running banners, so each starts only in its turn. It
        // is caught after 0.7 seconds and has 3 more to leave before the next one.
        foreach (var (name, show) in banners)
        {
            show();
            game.Wait(0.7);
            Snapshot(game, name);
            game.Wait(3);
        }

        // The three start together with no wait between them, so that one picture half a second
        // later holds them all in flight.
        views.ShowRewardHandlerAnimation(ResourceType.Gold, 12, new Vector2(540, 500), 0);
        views.ShowResourceRewardAnimation(ResourceType.Diamond, 3, new Vector2(300, 1200), 0);
        views.ShowDropRewardAnimation(DropType.Key, 3, new Vector2(780, 1200), 0);
        game.Wait(0.5);
        Snapshot(game, "reward-fly-ins");
        game.Wait(1.5);

        // Added to the dungeon's own view and enlarged by 1.6, so that a card meant for a small
        // place fills the picture.
        var card = game.Get<DungeonView>().Object.Instantiate(BonusMinionEntry.Create);
        card.Object.Pinned(Anchor.Center, 0, 80).Scaled(1.6f);
        card.Init(new BonusMinion("16", 1, 0, 2));
        Shot(game, "reward-bonus-minion");
        card.Object.Destroy();

        var config = game.Get<GameConfig>();
        var entries = new[] { (ResourceType.Gold, 500), (ResourceType.Diamond, 40), (ResourceType.MonsterSoul, 25) }
            .Select(bonus =>
            {
                // The resource's number is used both to find the sprite and, cast to RewardType,
                // to find the name. This relies on the two enums giving the same numbers to these
                // three resources; renumbering either would mix up the labels.
                var entry = BonusItemEntry.Create();
                entry.Image.Sprite = config.BonusRessourceSprite((int)bonus.Item1);
                var name = localizer.Localize(RewardIds.LocalizationKeys[(RewardType)(int)bonus.Item1]);
                entry.Text.Text = $"{bonus.Item2} {name}";
                return entry.Object;
            });
        // The query is lazy, so the entries are created here, when they are spread into the list.
        // Going through it a second time would create a second set.
        var list = Parchment([.. entries]).Wide(620).Fitted(Axes.Vertical).Pinned(Anchor.Center).Object;
        game.Get<DungeonView>().Object.AddChild(list);
        Shot(game, "reward-bonus-entries");
        list.Destroy();

        // Comes last, as the panel is not removed; it goes when the game is disposed of.
        var panel = game.Scene.Root.Instantiate(RewardHandlerDebugCanvas.Create);
        panel.Init(game.Get<RewardHandler>());
        Shot(game, "reward-debug-panel");
    }
}
