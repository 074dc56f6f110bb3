/*
 * Checks the rules behind drops: how long they lie, when a key falls, and what a killed hero
 * leaves. Tests add drops or kill heroes in a quiet endless mission, move the clock, and read the
 * purse and the drops still lying.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Drops;
using KOB.Heroes;
using KOB.Stats;

namespace Gloomcellar.Tests.Economy;

public sealed class DropsTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    public DropsTests() => game.Quieten();

    private int KeysLying => game.Drops.Models.Count(drop => drop.Type == DropType.Key);

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoldThatIsLeftLyingCollectsItselfAndAKeyIsLost()
    {
        game.Drops.Add(new(9, 0), DropType.Gold, 7);
        game.Drops.Add(new(9, 0), DropType.Key, 1);
        // Gold collects itself after 5 seconds, so 4.9 is just short of it and the next 0.2 pass
        // it.
        game.Wait(4.9);
        Assert.Equal(0, game.Gold);

        game.Wait(0.2);
        Assert.Equal((7, 1), (game.Gold, KeysLying));

        // Brings the key to 30.1 seconds, past its 30, so the pickup comes too late.
        game.Time.AdvanceTime(25);
        game.Drops.Models[0].Pickup();
        game.Step();
        Assert.Equal((0, 0), (KeysLying, game.Keys));
        Assert.Empty(game.Save.DropDatas);
    }

    [Fact]
    public void AKeyThatIsSwipedInItsLastFrameCounts()
    {
        game.Save.DungeonData.KeyCounter = 200;
        game.Drops.Add(new(9, 0), DropType.Key, 2);
        // A hair under 30 seconds. The pickup comes before the next step, and it also sets the key
        // counter back to 0.
        game.Time.AdvanceTime(29.999);
        game.Drops.Models[0].Pickup();
        game.Step(2);

        Assert.Equal((2, 2, 0), (game.Keys, game.Stat(KOBStats.KeysGained), game.Save.DungeonData.KeyCounter));
    }

    [Fact]
    public void AKeyFallsWithTheTwoHundredthWaveAndNoSecondWhileItLies()
    {
        // The first kill makes 199 and drops nothing, the second makes 200 and drops a key, and
        // the third adds none while that key lies.
        game.Save.DungeonData.KeyCounter = 198;
        foreach (var expected in new[] { 0, 1, 1 })
        {
            game.Kill(game.Send(x: 1));
            Assert.Equal(expected, KeysLying);
        }

        // A rigged wave drops its 2 keys even though one is already lying.
        game.Kill(game.Send(x: 1, WaveTags.RIGGED));
        Assert.Equal(1 + 2, KeysLying);
    }

    [Theory]
    [InlineData(8, 9, false)]
    [InlineData(15, 14, true)]
    public void EveryHitDropsOffTheStairsAndABoostMultipliesIt(int killedAt, int liesAt, bool isBoosted)
    {
        var boost = game.Get<ResourceBonusTime>();
        boost.Increase(isBoosted ? 60 : 0);
        game.Save.SaveData.Activate(ArtifactIds.Gold, new(ExtraGold: 40));
        var hero = game.Send(killedAt);
        hero.Gilden(1000);
        game.Kill(hero);

        // Rounds the multiplier to the nearest whole number.
        var perHit = isBoosted ? (int)(boost.Multiplier + 0.5f) : 1;
        Assert.All(game.Drops.Models, drop => Assert.Equal(new(liesAt, 0), drop.Position));
        game.Wait(5.1);
        // The boost multiplies the hit's 5 gold and 1 tear but not the artifact's 40. The 5.1
        // seconds before let everything collect itself.
        Assert.Equal((5 * perHit + 40, perHit), (game.Gold, game.Wallet.Get(ResourceType.Tear)));
    }
}
