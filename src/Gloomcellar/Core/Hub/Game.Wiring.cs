/*
 * Connects each feature's events to the hub's handlers and keeps what is needed to take them off
 * again. Start calls connectComponents after Awake has found the features and before any of them
 * loads, so events raised during loading already reach the hub. Each link goes through one local
 * function into the shared subscriptions, which disconnectComponents clears as a whole. Loading
 * and unloading a dungeon leave the links alone, so they carry over from one load to the next.
 */
namespace KOB;

// All that the hub listens to. A feature joins with one line for each of its events.
public sealed partial class Game
{
    /// <summary>
    /// Holds every handler with the two lambdas that attach and detach it, so that disconnecting
    /// needs no second list of events to be kept in step with the first.
    /// </summary>
    private readonly Subscriptions subscriptions = new();

    /// <summary>
    /// Needs the feature fields filled by Awake, since the lambdas go through them. Calling it
    /// again without disconnectComponents in between hands over every pair a second time.
    /// </summary>
    private void connectComponents()
    {
        // After a replay with gains, the mission's fate waits for this event:
        // onIdleTimeSimulationFinished then only opens the popup, and calls endLevelIfDecided
        // itself only when nothing was gained.
        Link(onIdleTimeResourcesGranted, h => idleTime.OnResourcesGranted += h, h => idleTime.OnResourcesGranted -= h);
        Link(onIdleTimeSimulationStarted, h => idleTime.OnSimStarted += h, h => idleTime.OnSimStarted -= h);
        Link(onIdleTimeProgress, h => idleTime.OnSimProgress += h, h => idleTime.OnSimProgress -= h);
        Link(onIdleTimeSimulationFinished, h => idleTime.OnSimFinished += h, h => idleTime.OnSimFinished -= h);
        Link(onRunningHook, h => gameTime.IsRunningHook += h, h => gameTime.IsRunningHook -= h);

        Link(onResourcesGained, h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        Link(onRoomCallButton, h => rooms.OnCall += h, h => rooms.OnCall -= h);
        Link(onRoomExpandButton, h => rooms.OnExpand += h, h => rooms.OnExpand -= h);
        Link(onRoomBoundsChange, h => rooms.OnBoundsChange += h, h => rooms.OnBoundsChange -= h);
        Link(onDropPickup, h => drops.OnPickup += h, h => drops.OnPickup -= h);
        Link(onChestPickup, h => chests.OnPickup += h, h => chests.OnPickup -= h);
        Link(onChestOpened, h => chests.OnOpened += h, h => chests.OnOpened -= h);

        Link(onHeroKilled, h => heroes.OnKilled += h, h => heroes.OnKilled -= h);
        Link(onHeroEscaped, h => heroes.OnEscaped += h, h => heroes.OnEscaped -= h);
        Link(onWaveKilled, h => heroes.OnWaveDefeated += h, h => heroes.OnWaveDefeated -= h);
        Link(onBossEscaped, h => bosses.OnEscaped += h, h => bosses.OnEscaped -= h);
        Link(onBossKilled, h => bosses.OnKilled += h, h => bosses.OnKilled -= h);
        Link(onKillComboIncrease, h => killCombos.OnChange += h, h => killCombos.OnChange -= h);

        Link(onSpellCastOnHero, h => spells.OnCastOnHero += h, h => spells.OnCastOnHero -= h);
        Link(onSpellCastOnBoss, h => spells.OnCastOnBoss += h, h => spells.OnCastOnBoss -= h);
        Link(onSpellCastOnRoom, h => spells.OnCastOnRoom += h, h => spells.OnCastOnRoom -= h);
        Link(onSpellUpgraded, h => spells.OnUpgraded += h, h => spells.OnUpgraded -= h);
        Link(onDungeonExpanded, h => dungeon.OnExpanded += h, h => dungeon.OnExpanded -= h);
        Link(onDungeonTreasureLost, h => dungeon.OnTreasureLost += h, h => dungeon.OnTreasureLost -= h);
        Link(onMiniMapScrolled, h => miniMap.OnScrolled += h, h => miniMap.OnScrolled -= h);
        Link(onDungeonOpenMenuButton, h => dungeon.OnOpenMenu += h, h => dungeon.OnOpenMenu -= h);
        Link(onShowSpellsView, h => sideMenu.OnShowSpells += h, h => sideMenu.OnShowSpells -= h);
        Link(onShowOptions, h => sideMenu.OnShowOptions += h, h => sideMenu.OnShowOptions -= h);
        Link(onShowChestsView, h => sideMenu.OnShowChests += h, h => sideMenu.OnShowChests -= h);
        Link(onShowVIPView, h => sideMenu.OnShowVIP += h, h => sideMenu.OnShowVIP -= h);
        Link(onShowCoupons, h => sideMenu.OnShowCoupons += h, h => sideMenu.OnShowCoupons -= h);
        Link(onShowBeastiaryView, h => sideMenu.OnShowBeastiary += h, h => sideMenu.OnShowBeastiary -= h);
        Link(onMinionsSacrificed, h => beastiary.OnMinionsSacrificed += h, h => beastiary.OnMinionsSacrificed -= h);
        Link(onShowShopView, h => sideMenu.OnShowShop += h, h => sideMenu.OnShowShop -= h);
        Link(onMinionsGained, h => minions.OnMinionsGained += h, h => minions.OnMinionsGained -= h);
        Link(onMinionUpgraded, h => minions.OnMinionUpgraded += h, h => minions.OnMinionUpgraded -= h);
        Link(onMinionPlaced, h => minions.OnMinionPlaced += h, h => minions.OnMinionPlaced -= h);
        // Linked before heroes.Load runs, so heroes brought back by a load can arrive here too.
        // That is why loadComponents leaves artifacts.Load until last.
        Link(onHeroEnteredDungeon, h => heroes.OnHeroEnteredDungeon += h, h => heroes.OnHeroEnteredDungeon -= h);
        Link(onBossEnteredDungeon, h => bosses.OnEnteredDungeon += h, h => bosses.OnEnteredDungeon -= h);
        Link(HandlePotionEffectExpired, h => items.OnPotionEffectExpired += h, h => items.OnPotionEffectExpired -= h);
        Link(HandleChangeArtifact, h => artifacts.onChangeArtifact += h, h => artifacts.onChangeArtifact -= h);
        Link(HandleStartArtifactLevel, h => artifacts.onStartArtifactLevel += h, h => artifacts.onStartArtifactLevel -= h);
        Link(onShowArtifacts, h => sideMenu.OnShowArtifacts += h, h => sideMenu.OnShowArtifacts -= h);
        Link(onShowMissionGoals, h => sideMenu.OnShowMissionGoals += h, h => sideMenu.OnShowMissionGoals -= h);
        Link(ShowResetView, h => sideMenu.OnShowReset += h, h => sideMenu.OnShowReset -= h);
        Link(onShowHelp, h => sideMenu.OnShowHelp += h, h => sideMenu.OnShowHelp -= h);

        // A mission's outcome reaches the hub in two ways: through these events, and through
        // levels.Victory and levels.Loss, which endLevelIfDecided reads once a replay is over.
        Link(HandleLevelVictory, h => levels.OnVictory += h, h => levels.OnVictory -= h);
        Link(HandleLevelLoss, h => levels.OnLoose += h, h => levels.OnLoose -= h);
        Link(HandleNewVictoryConditionCompleted,
            h => levels.OnNewVictoryConditionsCompleted += h, h => levels.OnNewVictoryConditionsCompleted -= h);
        Link(HandleLevelGoldCountReached, h => levels.OnGoldCountReached += h, h => levels.OnGoldCountReached -= h);

        Link(onAdLoaded, h => ads.OnLoad += h, h => ads.OnLoad -= h);
        Link(onAdLoadError, h => ads.OnLoadError += h, h => ads.OnLoadError -= h);
        Link(onAdShown, h => ads.OnShow += h, h => ads.OnShow -= h);
        Link(onAdShowError, h => ads.OnShowError += h, h => ads.OnShowError -= h);
        Link(onAdClosed, h => ads.OnClosed += h, h => ads.OnClosed -= h);

        // Here the hub itself grants the premium time or diamonds that were paid for. Coupons do
        // not pass through this event: RedeemPaymentPackage calls the same grantPayment directly.
        Link(onShopPaymentSuccess, h => shop.OnPaymentSuccess += h, h => shop.OnPaymentSuccess -= h);
        // For a purchase paid with resources the hub grants only the bonus items and tracks the
        // cost. Both shop handlers feed "diamonds_spent": a payment of 4.99 adds 499, a purchase
        // for 20 diamonds adds 20 on top of a Track call without an amount.
        Link(onShopPurchaseSuccess, h => shop.OnPurchaseSuccess += h, h => shop.OnPurchaseSuccess -= h);
        Link(onStatTrackerTrack, h => statTracker.OnTrack += h, h => statTracker.OnTrack -= h);
        Link(onAchievementClaimed, h => achievements.OnClaimed += h, h => achievements.OnClaimed -= h);
        Link(onAchievementCompleted, h => achievements.OnCompleted += h, h => achievements.OnCompleted -= h);
        Link(onShowAchievementsView, h => sideMenu.OnShowAchievements += h, h => sideMenu.OnShowAchievements -= h);
        // loadComponents also calls this handler directly, and the repeat does no harm because it
        // compares indexes: with 3 stored and 4 current it raises the flag and stores 4, and the
        // next call finds 4 equal to 4 and changes nothing.
        Link(onWeeklyQuestChangedState, h => weeklyQuest.OnEventStateChanged += h, h => weeklyQuest.OnEventStateChanged -= h);
        // The tutorial is the one feature here that Awake may leave null. Then neither lambda
        // touches an event, and onTutorialCompleted is not called from here.
        Link<Action<Tutorial.Tutorial>>(onTutorialCompleted, h => tutorial?.OnCompleted += h, h => tutorial?.OnCompleted -= h);
        Link(onDailyQuestsRefreshed, h => dailyQuests.OnDailyQuestsRefreshed += h, h => dailyQuests.OnDailyQuestsRefreshed -= h);

        Link(onShowDiary, h => sideMenu.OnShowDiary += h, h => sideMenu.OnShowDiary -= h);
        Link(onShowCredits, h => sideMenu.OnShowCredits += h, h => sideMenu.OnShowCredits -= h);

        Log.Info("Components Connected");

        // T comes from the handler, so the event must have the same delegate type: a handler
        // without parameters or result gives Action. Both lambdas of a link must name the same
        // event. The compiler does not check this, and removing a handler from an event that lacks
        // it does nothing and raises no error, so a mismatched pair would leave the handler
        // attached unnoticed.
        void Link<T>(T handler, Action<T> add, Action<T> remove) where T : Delegate => subscriptions.Add(handler, add, remove);
    }

    /// <summary>
    /// The detaching lambdas read the feature fields when they run, not when they were linked, so
    /// those fields must still hold the objects that were connected.
    /// </summary>
    private void disconnectComponents()
    {
        subscriptions.Clear();
        Log.Info("Components Disconnected");
    }
}
