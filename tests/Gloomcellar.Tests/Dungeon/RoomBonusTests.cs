/*
 * Checks the bonuses that rooms grant: looking them up by mission level and depth, summing them
 * along the way, combining two of them, and listing the kinds they hold. Everything builds a bonus
 * with each number scaled by one factor, which lets the combining tests state their sums as
 * another call of it.
 */
using KOB;
using static KOB.RoomBonusType;

namespace Gloomcellar.Tests.Dungeon;

public class RoomBonusTests
{
    // Each entry is its own decimal digit, so a sum of keys tells which entries went into it.
    private readonly RoomBoni table = new(new()
    {
        [3] = new() { [5] = new() { Keys = 1000 }, [6] = new() { Keys = 10000 } },
        [0] = new() { [3] = new() { Keys = 1 }, [9] = new() { Keys = 10 } },
        [1] = new() { [4] = new() { Keys = 100 } },
    });

    /// <summary>
    /// Level 2 depth 5 has no entry of its own and totals 1 + 10 + 100 = 111. Level 1 depth 0
    /// already holds all of level 0, whatever the depth, hence 11. The levels stand unsorted in the
    /// table, so the total may not rely on their order.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0)]
    [InlineData(0, 3, 1, 1)]
    [InlineData(1, 0, 0, 11)]
    [InlineData(2, 5, 0, 111)]
    [InlineData(3, 5, 1000, 1111)]
    [InlineData(3, 7, 0, 11111)]
    public void TheTotalHoldsAllOfEarlierMissionsAndThisOneDownToTheDepth(int level, int depth, int here, int total)
    {
        Assert.Equal(new RoomBonus2 { Keys = here }, table.Get(level, depth));
        Assert.Equal(new RoomBonus2 { Keys = total }, table.Total(level, depth));
    }

    [Fact]
    public void CombiningKeepsEveryUnlockAndAddsEveryNumber()
    {
        // An empty bonus changes nothing on either side, and an unlock survives from whichever
        // side has it.
        Assert.Equal(Everything(1), Everything(1).Combine(default));
        Assert.Equal(Everything(1), default(RoomBonus2).Combine(Everything(1)));
        // Numbers add up, such as 4 + 8 = 12 diamonds, while unlocks stay true. The fractions are
        // multiples of a quarter, which floats hold exactly, so strict equality works.
        Assert.Equal(Everything(3), Everything(1).Combine(Everything(2)));
    }

    [Fact]
    public void KindsAreListedInTheOrderInWhichTheyAreShown()
    {
        RoomBonusType[] expected =
        [
            ALLOW_BEASTIARY, ALLOW_SPELL_FIRE, ALLOW_SPELL_FREEZE, ALLOW_SPELL_HEAL, INCREASE_SPELL_MAX_LEVEL,
            INCREASE_MINION_DAMAGE, INCREASE_MINION_HEALTH, INCREASE_MINION_MAX_LEVEL, INCREASE_GOLD_SAVED,
            GRANT_PREMIUM_TIME, GRANT_DIAMONDS, GRANT_KEYS, INCREASE_HEALING_POTION_LEVEL, INCREASE_STRENGTH_POTION_LEVEL,
            INCREASE_DEFENSE_POTION_LEVEL, INCREASE_ACID_POTION_LEVEL, GRANT_EXTRA_START_ROOM,
        ];

        Assert.Equal(expected, Everything(1).GetBonusTypes());
    }

    [Fact]
    public void OnlyUnlocksAndPositiveNumbersCount()
    {
        // Set out of display order on purpose. The negative diamonds drop out and 0.01 still
        // counts, which leaves three kinds.
        var bonus = new RoomBonus2 { PremiumTime = 1800, MinionHealth = 0.01f, IceSpell = true, Diamonds = -5 };

        Assert.Equal([ALLOW_SPELL_FREEZE, INCREASE_MINION_HEALTH, GRANT_PREMIUM_TIME], bonus.GetBonusTypes());
        Assert.Equal(3, bonus.GetBonusCount());
        Assert.Equal(0, default(RoomBonus2).GetBonusCount());
    }

    /// <summary>
    /// Fills the field behind each of the 17 kinds listed above, with a different factor per number
    /// so that swapped fields show. A new bonus field needs a line here, or these tests will not
    /// notice it.
    /// </summary>
    private static RoomBonus2 Everything(int times) => new()
    {
        Beastiary = true,
        FireSpell = true,
        IceSpell = true,
        HealingSpell = true,
        SpellMaxLevel = times,
        MinionHealth = 0.25f * times,
        MinionDamage = 0.5f * times,
        MinionMaxLevel = 2 * times,
        GoldSaved = 0.75f * times,
        ExtraStartRooms = 3 * times,
        PremiumTime = 60 * times,
        Diamonds = 4 * times,
        Keys = 5 * times,
        HealingPotion = 6 * times,
        StrengthPotion = 7 * times,
        DefensePotion = 8 * times,
        AcidPotion = 9 * times,
    };
}
