/*
 * Checks the configuration store and the value types around it: costs, rewards, versions, the
 * damage matrix and Gaussian numbers. Tests of the store go through a StoreScene and must load
 * before looking anything up. The others work directly on ConfigData.DEFAULT, GameVersion,
 * DamageMatrix or RandomGaussian.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using KOB.Ads;
using KOB.Minions;
using KOB.Rewards;

namespace Gloomcellar.Tests.Core.Configuration;

public class GameConfigTests
{
    [Fact]
    public void TheStoreHasNoVersionUntilItLoadsAndThenFindsTheKindOfEverySavedRecord()
    {
        using var stores = new StoreScene();
        var (config, save) = (stores.Config, StoreScene.WellFilled());
        Assert.Null(config.Version);

        config.LoadDefault();

        Assert.Equal(GameVersion.FromApplication(), config.Version);
        // Config throws for an unknown ID, so these lines also prove that every saved record still
        // has its kind.
        Assert.All(save.MinionDatas, minion => Assert.Equal(minion.ConfigID, config.Config(minion).ID));
        Assert.All(save.DropDatas, drop => Assert.Equal(drop.ConfigID, config.Config(drop).ID));
        Assert.All(save.ChestDatas, chest => Assert.Equal(chest.ConfigID, config.Config(chest).ID));
        Assert.All(save.HeroesData.Datas[0].EffectDatas, effect => Assert.Equal(effect.ConfigID, config.Config(effect).ID));
        Assert.Contains("\"nobody\"", Assert.Throws<KeyNotFoundException>(() => config.Config(new MinionData("nobody"))).Message);
    }

    [Fact]
    public void DiggingIsRoundedDownAndResumingToTheNearest()
    {
        using var stores = new StoreScene();
        var costs = new DungeonConfig("0", 3, "99.9", "x + 7.2", "x - 0.6", "x * 100", "x + 0.4", 0, 0);
        var edited = ConfigData.DEFAULT;
        // The costs are replaced through reflection, and nameof keeps the property's name in step
        // with a rename.
        typeof(ConfigData).GetProperty(nameof(ConfigData.DungeonConfig))!.SetValue(edited, costs);
        stores.Config.Repository.Add(edited);
        stores.Config.Repository.Save();

        // Load takes its values from the repository, so the edited configuration has to be added
        // and saved before this.
        stores.Config.Load();

        // The formula gives 99.9 for any number of rooms, and rounding down leaves 99.
        Assert.Equal(99, stores.Config.ExpandCost(rooms: 1));
        // Depth gives 3 + 7.2 = 10.2 and wave gives 5 - 0.6 = 4.4. The sum of 14.6 is rounded to
        // 15, whereas rounding each part first would give 14.
        Assert.Equal(15, stores.Config.ResumeCost(depth: 3, wave: 5));
        // Here it is 3 * 100 + 5 + 0.4 = 305.4, which goes down to 305.
        Assert.Equal(305, stores.Config.ResumeCostGold(depth: 3, wave: 5));
    }

    [Fact]
    public void RewardsAndScriptedAdBonusesNameKindsThatExist()
    {
        var config = ConfigData.DEFAULT;
        var rewards = RecordGraph.Walk(config).Select(node => node.Value).OfType<RewardData>().ToList();

        Assert.NotEmpty(rewards);
        Assert.Empty(rewards.Select(reward => reward.RewardId).Except(RewardIds.Ids.Values));
        // The valid IDs are read from the public fields of AdBonusIDs, so a new field there is
        // accepted without a change here.
        Assert.Empty(config.AdsConfig.RiggedAdIDs.Except(typeof(AdBonusIDs).GetFields().Select(id => id.GetValue(null))));
    }

    /// <summary>
    /// The parts compare as numbers, so 1.10.0 is above 1.9.5 although text order would say
    /// otherwise. A fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", GameVersion.IsBigger)]
    [InlineData("0.99.99", "1.0.0", GameVersion.IsSmaller)]
    [InlineData("1.2.3", "1.2.30", GameVersion.IsSmaller)]
    [InlineData("1.2.3.4", "1.2.3", GameVersion.IsEqual)]
    public void VersionsCompareByTheirThreeNumbers(string left, string right, int expected)
    {
        Assert.Equal(expected, GameVersion.FromString(left).CompareTo(GameVersion.FromString(right)));
        Assert.Equal(expected == GameVersion.IsEqual, GameVersion.FromString(left).Equals(GameVersion.FromString(right)));
    }

    /// <summary>
    /// The last row is too large for an int. Assert.Throws wants the exact type, so an
    /// OverflowException would not do.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1.2")]
    [InlineData("1.2.x")]
    [InlineData("1.2.99999999999")]
    public void AVersionNeedsThreeIntegers(string text) => Assert.Throws<FormatException>(() => GameVersion.FromString(text));

    [Fact]
    public void TheBuiltInMatrixFollowsTheCycleOfElementsAndCopiesAreIndependent()
    {
        var (matrix, copy) = (DamageMatrix.DEFAULT, new DamageMatrix(new float[5, 5]));
        copy.CopyFromMatrix(matrix);
        copy.Add(Element.NATURE, Element.ORDER, 0.25f);

        // NATURE is strong against ORDER, so the copy holds 1.5 + 0.25.
        Assert.Equal(1.75f, copy[Element.NATURE, Element.ORDER]);
        // This runs after the copy was changed. If both shared their numbers, the pair of NATURE
        // and ORDER would now be 1.75 here.
        Assert.All(Enum.GetValues<Element>(), attacker => Assert.All(Enum.GetValues<Element>(), target => Assert.Equal(
            target == ElementHelper.GetWeakerElement(attacker) ? 1.5f
                : target == ElementHelper.GetStrongerElement(attacker) ? 0.75f
                : 1,
            matrix[attacker, target])));
        Assert.Equal("hero_element_light", ElementHelper.HeroLocalizationId(Element.LIGHT));
        Assert.Equal("", ElementHelper.HeroLocalizationId((Element)5));
    }

    [Fact]
    public void GaussianNumbersHaveTheMeanAndDeviationAskedFor()
    {
        var gaussian = new RandomGaussian(new RandomSource(1));

        var draws = Enumerable.Range(0, 20_000).Select(_ => gaussian.NextAdjusted(10, 2)).ToList();

        // The mean of 20,000 draws with deviation 2 strays by about 2 / 141 = 0.014, so the
        // tolerance leaves ample room, and the fixed seed makes the outcome repeatable.
        Assert.Equal(10, draws.Average(), tolerance: 0.05);
        Assert.Equal(2, Math.Sqrt(draws.Average(draw => Math.Pow(draw - 10, 2))), tolerance: 0.05);
    }
}
