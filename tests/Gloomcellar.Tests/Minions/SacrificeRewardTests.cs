/*
 * Checks how a sacrifice reward turns random draws into resources, by feeding it draws fixed in
 * advance. LoadedDice hands them out in order, and a test can look at what is left to see how many
 * were used.
 */
using KOB;
using KOB.Minions;
using KOB.Resources;

namespace Gloomcellar.Tests.Minions;

public class SacrificeRewardTests
{
    /// <summary>
    /// The first draw pays up to and including chance / chanceMax, so 0.25 pays and 0.26 does not.
    /// The second runs from 10 to 20 gold: 0.24 gives 12.4, rounded to 12, and 0.25 gives 12.5,
    /// rounded up to 13. A chance or maximum of 0 draws nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 100, new[] { 0.25f, 0f }, 10)]
    [InlineData(25, 100, new[] { 0f, 1f }, 20)]
    [InlineData(25, 100, new[] { 0f, 0.24f }, 12)]
    [InlineData(25, 100, new[] { 0f, 0.25f }, 13)]
    [InlineData(25, 100, new[] { 0.26f }, 0)]
    [InlineData(0, 100, new float[0], 0)]
    [InlineData(25, 0, new float[0], 0)]
    public void OneDrawDecidesWhetherItPaysAndASecondHowMuch(int chance, int chanceMax, float[] draws, int gold)
    {
        var reward = new RandomizedSacrificeReward(new(gold: 10), new(gold: 20), new(gold: chance), chanceMax);
        var dice = new LoadedDice(draws);

        Assert.Equal(new ResourceData(gold), reward.GetRandomResources(dice));
        Assert.Empty(dice.Left);
    }

    [Fact]
    public void TheBuiltInRewardsPayBetweenTheirBoundsAndNeverDiamonds()
    {
        var reward = ConfigData.DEFAULT_LEVEL_4_SACRIFICE_REWARDS;

        var least = reward.GetRandomResources(new LoadedDice(Enumerable.Repeat(0f, 8)));
        // A draw of 1 pays only where the chance is certain, so this also shows that the gold is
        // sure to be paid.
        var most = reward.GetRandomResources(new LoadedDice(Enumerable.Repeat(1f, 8)));

        Assert.Equal(new ResourceData(tear: 20, soul: 10, monsterSoul: 4), least);
        Assert.Equal(new ResourceData(gold: 800, tear: 30, soul: 15, monsterSoul: 4), most);
    }

    private sealed class LoadedDice(IEnumerable<float> draws) : RandomSource(seed: 0)
    {
        public Queue<float> Left { get; } = new(draws);

        /// <summary>
        /// Dequeue throws on an empty queue, so one draw too many fails the test.
        /// </summary>
        public override float Value => Left.Dequeue();
    }
}
