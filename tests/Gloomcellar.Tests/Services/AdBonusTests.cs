/*
 * Builds the bonuses with AdBonus.CreateAll on timers in a bare clock scene, without booting a
 * game. The constructor adds the five timers to the scene and then hands them over by position, so
 * a theory row's number, the timers array and the named arguments have to keep one order. Prices
 * reach the bonuses through a delegate that reads a field, which a test can change midway.
 */
using Gloomcellar.Tests.Core.Time;
using KOB;
using KOB.Ads;

namespace Gloomcellar.Tests.Services;

public sealed class AdBonusTests : IDisposable
{
    private readonly ClockScene clocks = new();
    private readonly BonusTime[] timers =
    [
        new ResourceBonusTime(),
        new MinionRecoveryBonusTime(),
        new SpellBonusTime(),
        new MinionXPBonusTime(),
        new ChestBonusTime(),
    ];

    private readonly IReadOnlyList<AdBonus> bonuses;
    private int cost = 20;

    public AdBonusTests()
    {
        clocks.Test.Scene.Add(Group("Boosts").With(timers));
        bonuses = AdBonus.CreateAll(
            resources: timers[0], minionRecovery: timers[1], spells: timers[2], minionXP: timers[3], chests: timers[4],
            () => cost);
    }

    public void Dispose() => clocks.Dispose();

    [Theory]
    [InlineData(0, "bonus_time", "placement_resource_bonus")]
    [InlineData(1, "minion_recovery", "placement_minion_bonus")]
    [InlineData(2, "spell_recovery", "placement_spell_bonus")]
    [InlineData(3, "minion_xp", "placement_xp_bonus")]
    [InlineData(4, "chest_drop", "placement_chest_bonus")]
    public void APlacementExtendsItsOwnTimerOnly(int timer, string id, string placement)
    {
        var bonus = bonuses.Single(bonus => bonus.Placement == placement);

        bonus.GrantWithUse();

        Assert.Equal((id, 1_800), (bonus.DescriptionKey, bonus.RemainingDuration));
        // Single throws if a second timer runs, so this also proves that the other four stayed at
        // zero.
        Assert.Same(timers[timer], timers.Single(candidate => candidate.RemainingDuration > 0));
    }

    [Fact]
    public void RequestsReachTheirSubscriberAtTheCurrentPriceAndGrantNothingThemselves()
    {
        var bonus = bonuses[0];
        var heard = new List<string>();
        // Nobody listens yet: the call must not throw, and the list below shows that it is not
        // delivered later.
        bonus.Purchase();
        bonus.OnWatchAd += _ => heard.Add("ad");
        bonus.OnUsePremium += _ => heard.Add("premium");
        bonus.OnPurchase += bought => heard.Add($"{bought.DiamondCost} diamonds");
        // Changed after construction, so hearing 10 instead of 20 proves the price is asked for at
        // the purchase.
        cost = 10;

        bonus.UsePremium();
        bonus.Purchase();
        bonus.WatchAd();

        Assert.Equal(["premium", "10 diamonds", "ad"], heard);
        Assert.Equal(0, bonus.RemainingDuration);
    }
}
