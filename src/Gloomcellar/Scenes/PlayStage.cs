/*
 * Assembles the scene tree for actual play and returns it as one group named "Play", without
 * adding it to the scene itself. MainScene wraps the call in a delegate given to its Initializer,
 * so nothing here is constructed while the boot group is being built. Create makes the dungeon
 * view first, because DropsFlyingTo reads the resource counters from it, and then builds the rest
 * in argument order. The settings choose the tutorial and the cheats and supply the service
 * configuration, while the view templates draw on the shared GameConfig.
 */
namespace KOB.Scenes;

/// <summary>All that wakes once save, configuration, texts and clock are loaded: a line for each feature.</summary>
/// <remarks>Components wake, start and update in the order of their lines. The hub is last, to find the rest ready.</remarks>
public static class PlayStage
{
    /// <summary>
    /// The config must be the instance that MainScene also puts in its boot group, since the
    /// lambdas below capture it. They ask it for a prefab only when a view template is invoked, not
    /// while this method runs.
    /// </summary>
    public static SceneObject Create(GameSettings settings, GameConfig config)
    {
        // Held in a local because it is used twice: its counters become the drop targets, and the
        // view itself joins the group further down. A second DungeonView.Create() there would
        // leave the drops flying to counters of a view that is not in the group.
        var hud = DungeonView.Create();
        // Some lines depend on others. Ads looks up all five bonus times of "Boosts" in its Awake
        // and throws a MissingComponentException if one is absent, so removing a boost here also
        // breaks the ads. A null Tutorial in the settings falls back to TutorialCourse.
        return Group(
            "Play",
            WeeklyQuest.Create(),
            Node(new GameInput()),
            KOBCamera.Create(),
            Node(new Options.Options(settings.TamrelConfig)).With(new AudioOptions()),
            Node(new Music()).With(new Audio.ResourceAudio()),
            Group("Boosts").With(
                new ResourceBonusTime(), new MinionRecoveryBonusTime(), new MinionXPBonusTime(),
                new SpellBonusTime(), new ChestBonusTime()),
            Node(new Resources.Resources()),
            Node(new PremiumTime()),
            Node(new Stats.KOBStatTracker()),
            Node(new VIP.VIPs()),
            Node(new Dungeon()),
            Node(new Levels.Levels()),
            Node(new Prestige.Prestige()),
            DungeonBackdrop.Create(),
            Node(new Rooms { ViewTemplate = room => config.RoomPrefab(room.PrefabID)() }),
            Node(new Effects.Effects()),
            Node(new Chests.Chests()).With(new Chests.ChestAnimation()),
            Node(new Drops.Drops { ViewTemplate = drop => config.Prefab(drop)() }),
            Node(DropsFlyingTo(hud.ResourcesView)),
            Node(new Minions.Minions { ViewTemplate = minion => config.Prefab(minion)() }).With(new Minions.MinionsAside()),
            Node(new SetBonuses.SetBonuses()),
            Node(new Heroes.Heroes { ViewTemplate = hero => config.Prefab(hero)() }),
            Node(new Bosses.Bosses { ViewTemplate = boss => config.Prefab(boss)() }),
            Node(new Heroes.InvaderQueue()),
            Node(new Artifacts.Artifacts()),
            Node(new Diary.Diary()),
            Node(new Credits.Credits()),
            Node(new Rating.Rating { tamrelConfig = settings.TamrelConfig }),
            Views.DungeonCanvas.Create(),
            hud,
            Minions.MinionDeckView.Create(),
            Minions.SmallMinionDeckView.Create(),
            Node(new ScreenCanvas()).Named("Placement").Sorted(Theme.Order.BelowFullScreen)
                .With(new PlacementAnimation { CardTemplate = Minions.MinionDeckListItem.Create }),
            SideMenuView.Create(),
            Cheats.Create(settings.Cheats),
            Node(new Views.UICamera()),
            Views.Konfetti.Create(),
            Views.TouchFeedback.Create(),
            Node(new KillCombo.KOBKillCombos()),
            Node(new Spells.Spells()),
            Node(new Items.Items()),
            Node(new Notifications.Notifications()).With(
                new Notifications.ReminderNotifications(), new ResourceBonusNotifications(), new MinionRecoveryBonusNotifications(),
                new MinionXPBonusNotifications(), new global::SpellBonusNotifications(), new ChestBonusNotifications(),
                new PremiumTimeNotifications(), new Chests.ChestUnlockedNotifications(), new Ads.AdBonusNotifications(),
                new Items.PotionNotifications()),
            Node(new Time.IdleTime()),
            Node(new Ads.Ads { Config = settings.TamrelConfig }),
            Node(new Shop.Shop()).With(new global::Tamrel.Modules.Payment.PaymentModule()),
            Node(new Coupons.Coupons { Config = settings.TamrelConfig }),
            Node(new Tracking.Tracker { Config = settings.TamrelConfig }).With(new Tracking.Tracking()),
            Node(new GameServices.GooglePlayService()),
            Node(new Specials.SpecialOffers()),
            Node(new Rigging()),
            settings.Tutorial?.Invoke() ?? Tutorial.TutorialCourse.Create(),
            Node(new Minions.Beastiary()),
            Node(new Achievements.KOBAchievements()).With(new Achievements.KOBAchievementRewards(), new Achievements.AchievementAnimation()),
            Node(new Help.Help()),
            Node(new SaveKeeper()),
            Node(new Rewards.RewardHandler()),
            DailyQuests.DailyQuests.Create(),
            Node(new Game()));
    }

    /// <summary>
    /// Reads the counters' objects at once, so the view passed in must already have its five
    /// counter views when Create calls this.
    /// </summary>
    private static Drops.DropAnimation DropsFlyingTo(Resources.ResourcesView counters)
    {
        var animation = new Drops.DropAnimation();
        // Pairs each drop type with its own counter, so a Gold drop heads for GoldView. A further
        // drop type would need its own line here to get a target.
        animation.SetTarget(Drops.DropType.Gold, counters.GoldView.Object);
        animation.SetTarget(Drops.DropType.Tear, counters.TearsView.Object);
        animation.SetTarget(Drops.DropType.Soul, counters.SoulsView.Object);
        animation.SetTarget(Drops.DropType.Diamond, counters.DiamondsView.Object);
        animation.SetTarget(Drops.DropType.Key, counters.KeysView.Object);
        return animation;
    }
}
