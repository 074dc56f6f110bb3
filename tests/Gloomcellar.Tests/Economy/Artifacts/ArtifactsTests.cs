/*
 * Exercises the artifacts controller directly in a running game with an empty dungeon. The tests
 * write levels, parts or effects straight into an artifact's data, call the controller and read
 * the result back. A level written by hand changes nothing by itself: UpdateArtifactEffect or
 * ActivateArtifact has to work the effect out again. The last test replaces effects outright to
 * take chance out of the entrance rolls.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Heroes;

namespace Gloomcellar.Tests.Economy.Artifacts;

/// <summary>The artifacts controller in a running game: strengths, texts, parts, the load, and the storm and fogs.</summary>
public sealed class ArtifactsTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(3);

    public void Dispose() => game.Dispose();

    private KOB.Artifacts.Artifacts Artifacts => game.Get<KOB.Artifacts.Artifacts>();

    /// <summary>
    /// Single makes a missing or doubled id fail here rather than in a later check.
    /// </summary>
    private Artifact Model(string id) => Artifacts.Models.Single(model => model.ConfigID == id);

    // An artifact kept through a New Game+ acts a level lower until it is activated again.
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(7, true, 7)]
    public void EveryEffectIsWorkedOutAtTheEffectiveLevel(int level, bool activated, int x)
    {
        // Here x is the effective level: the level itself when activated, otherwise one less but
        // not under 0. So (2, false) gives 1, and (0, false) stays at 0.
        var config = Artifacts.ArtifactsConfig;
        var ball = Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.BallLightning)!, level, activated);
        Assert.Equal((float)(0.33 + 0.03 * x), ball.Probability);
        // The bonus is capped at 0.25, which takes level 10. Level 7 gives 0.25 + 0.175 = 0.425.
        Assert.Equal((float)(0.25 + Math.Min(0.25, 0.025 * x)), ball.DamagePercent);
        // The interval stops falling at 30, from level 6 on: level 7 would take off 35, but 30 is
        // the limit.
        Assert.Equal(60 - Math.Min(30, 5 * x), ball.Interval);
        Assert.Equal(0, ball.ExtraGold);
        Assert.Null(ball.ElementModifiers);

        var fog = Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.FogChaos)!, level, activated);
        // Fog and storm strengths come from curves in the config, so the expected values are
        // evaluated there instead of being written out.
        Assert.Equal((float)config.FogProbability.Evaluate(x), fog.Probability);
        Assert.Equal((float)config.FogDamagePercent.Evaluate(x), fog.DamagePercent);
        Assert.Equal(0, fog.Interval);

        var storm = Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.Storm)!, level, activated);
        Assert.Equal((float)config.StormProbability.Evaluate(x), storm.Probability);

        Assert.Equal(1 + x, Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.Gold)!, level, activated).ExtraGold);
        // The insurance works without numbers, so its effect is the default value at each tested
        // level.
        Assert.Equal(default, Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.TreasureInsurance)!, level, activated));

        var first = Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.ElementOrder1)!, level, activated);
        // The first kind of element artifact strengthens one element's minions against one
        // element; at effective level 2 the bonus is 0.5 + 0.2 = 0.7.
        var modifier = Assert.Single(first.ElementModifiers!);
        Assert.Equal((Element.NATURE, false, Element.ORDER, false), (modifier.Modified, modifier.ModifyAll, modifier.Against, modifier.AgainstAll));
        Assert.Equal((float)(0.5 + 0.1 * x), modifier.Value);
        var second = Artifacts.MakeArtifactEffectData(Artifacts.GetConfigByID(ArtifactIds.ElementDeath2)!, level, activated);
        // The second kind covers all minions and pays half as much: 0.25 + 0.05 per level, so 0.35
        // at effective level 2.
        Assert.Equal((true, Element.DEATH, (float)(0.25 + 0.05 * x)), (second.ElementModifiers![0].ModifyAll, second.ElementModifiers[0].Against, second.ElementModifiers[0].Value));
    }

    /// <summary>
    /// The texts show rounded numbers and suitable units. Ball lightning at level 1 has an interval
    /// of 55, shown as 55 s, while 60 becomes 1 min; its damage of 0.275 is shown as 28%.
    /// </summary>
    [Theory]
    [InlineData(ArtifactIds.BallLightning, 0, "Every <b>1 min</b> a ball lightning rolls down the path. Each hero it meets has a <b>33%</b> chance to lose <b>25%</b> of its health.")]
    [InlineData(ArtifactIds.BallLightning, 1, "Every <b>55 s</b> a ball lightning rolls down the path. Each hero it meets has a <b>36%</b> chance to lose <b>28%</b> of its health.")]
    [InlineData(ArtifactIds.Gold, 2, "Every hero killed drops <b>3</b> extra gold. Nobody asks where it came from.")]
    [InlineData(ArtifactIds.FogOrder, 0, "A fog clings to the entrance. Each of the knights who walk in has a <b>50%</b> chance to lose <b>33%</b> of its health.")]
    [InlineData(ArtifactIds.Storm, 4, "A storm rages over the entrance. Every hero who walks in has a <b>45%</b> chance to lose <b>35%</b> of its health.")]
    [InlineData(ArtifactIds.ElementNature1, 0, "Your Death minions deal <b>50%</b> more damage to elves.")]
    [InlineData(ArtifactIds.ElementLight2, 3, "All your minions deal <b>40%</b> more damage to priests.")]
    [InlineData(ArtifactIds.TreasureInsurance, 5, "The mission goes on when the last treasure is taken. The heroes are as surprised as you are.")]
    public void DescriptionsCarryTheNumbersOfThePresentStrength(string id, int level, string text)
    {
        var artifact = Model(id);
        artifact.Data.Level = level;
        artifact.Data.Activated = true;
        // The level was written past the controller, so the effect has to be refreshed before the
        // description reads it.
        Artifacts.UpdateArtifactEffect(id);

        Assert.Equal(text, Artifacts.GetLocalizedDescription(artifact));
    }

    [Fact]
    public void PartsStopAtTheArtifactsNumberOfPartsAndAnOverfullRecordStillCountsAsComplete()
    {
        var fog = Model(ArtifactIds.FogOrder);
        Assert.Equal(ArtifactIds.FogOrder, Artifacts.GetNextIncompleteArtifact()?.ID);
        // Five calls more than the 20 parts needed; the surplus must be dropped.
        for (var i = 0; i < 25; i++)
        {
            Artifacts.AddPartToArtifact(ArtifactIds.FogOrder);
        }

        Assert.Equal(20, fog.Data.NumCollectedParts);
        Assert.True(Artifacts.IsArtifactComplete(ArtifactIds.FogOrder));
        Assert.Equal(ArtifactIds.FogDeath, Artifacts.GetNextIncompleteArtifact()?.ID);
        Assert.False(Artifacts.IsArtifactComplete("artifact_nowhere"));
        // Unknown and null ids have to be ignored without an exception.
        Artifacts.AddPartToArtifact("artifact_nowhere");
        Artifacts.AddPartToArtifact(null);

        // An older save may hold a part too many; it must not keep the story from ending.
        foreach (var model in Artifacts.Models)
        {
            model.Data.NumCollectedParts = model.Config.NumParts;
        }

        fog.Data.NumCollectedParts = 21;
        Assert.True(Artifacts.AreAllArtifactsComplete);
        Assert.Null(Artifacts.GetNextIncompleteArtifact());
        // A single part missing from one artifact is enough to leave the story incomplete.
        Model(ArtifactIds.Reset).Data.NumCollectedParts = 19;
        Assert.False(Artifacts.AreAllArtifactsComplete);
    }

    /// <summary>
    /// Parts fill the artifacts one after another: 45 is 20 + 20 + 5, so the third is left as the
    /// next incomplete one. The total of 300 is the number of parts needed, not the number
    /// collected.
    /// </summary>
    [Fact]
    public void TheCheatSpreadsPartsOverTheStoryInOrder()
    {
        Artifacts.Debug_SetArtifactPartsUpToMissionIndex(45);

        Assert.Equal([20, 20, 5, 0, 0], Artifacts.Models.Take(5).Select(model => model.Data.NumCollectedParts));
        Assert.Equal(ArtifactIds.TreasureInsurance, Artifacts.GetNextIncompleteArtifact()?.ID);
        Assert.Equal(300, Artifacts.NumTotalArtifactParts);
    }

    [Fact]
    public void ChoosingAnArtifactIsAnnouncedAndOnlyActivationOrALevelCounts()
    {
        var changes = 0;
        Artifacts.onChangeArtifact += () => changes++;
        Assert.Null(Artifacts.ActiveArtifact);

        Artifacts.SetActiveArtifact(ArtifactIds.Gold);
        Assert.Same(Model(ArtifactIds.Gold), Artifacts.ActiveArtifact);
        // An unknown id clears the choice just as null does, and both are still announced, which
        // makes three changes with the first.
        Artifacts.SetActiveArtifact("artifact_nowhere");
        Assert.Null(Artifacts.ActiveArtifact);
        Artifacts.SetActiveArtifact(null);
        Assert.Null(Artifacts.ActiveArtifact);
        Assert.Equal(3, changes);

        Assert.False(Artifacts.IsResetArtifactActivated);
        Artifacts.ActivateArtifact(ArtifactIds.Reset);
        Assert.True(Artifacts.IsResetArtifactActivated);

        var gold = Model(ArtifactIds.Gold);
        // Level 1 without activation acts as level 0 and gives 1 extra gold; activation raises the
        // effective level to 1 and the gold to 2.
        gold.Data.Level = 1;
        Artifacts.UpdateArtifactEffect(ArtifactIds.Gold);
        Assert.Equal(1, gold.Data.Effect.ExtraGold);
        Artifacts.ActivateArtifact(ArtifactIds.Gold);
        Assert.Equal(2, gold.Data.Effect.ExtraGold);
        // A level above 0 counts as permanent even without activation. The result follows story
        // order, not the order of these calls, and leaves out Reset although it was activated
        // earlier.
        Model(ArtifactIds.Storm).Data.Level = 1;
        Model(ArtifactIds.FogOrder).Data.Level = 3;
        Assert.Equal([ArtifactIds.FogOrder, ArtifactIds.Gold, ArtifactIds.Storm], Artifacts.GetAllPermanentlyActivatedArtifacts().Select(model => model.ConfigID));
    }

    /// <summary>
    /// Before the new game Storm is activated at level 0; afterwards it has level 1 without
    /// activation. Both give effective level 0, hence the equal effects. Winning it again lifts the
    /// effective level to 1.
    /// </summary>
    [Fact]
    public void TheArtifactKeptThroughANewGamePlusStaysChosenAtItsOldStrengthAndGrowsWhenWonAgain()
    {
        Artifacts.ActivateArtifact(ArtifactIds.Storm);
        Artifacts.SetActiveArtifact(ArtifactIds.Storm);
        var before = Model(ArtifactIds.Storm).Data.Effect;

        game.Get<KOB.GameData>().StartNewGamePlus(ArtifactIds.Storm);
        Artifacts.UpdateArtifactEffect(ArtifactIds.Storm);

        var storm = Model(ArtifactIds.Storm).Data;
        Assert.Equal((1, false, 0), (storm.Level, storm.Activated, storm.NumCollectedParts));
        Assert.Same(Model(ArtifactIds.Storm), Artifacts.ActiveArtifact);
        Assert.Equal(before, storm.Effect);
        Assert.All(Artifacts.Models.Where(model => model.ConfigID != ArtifactIds.Storm), model => Assert.Equal(0, model.Data.Level));

        Artifacts.ActivateArtifact(ArtifactIds.Storm);
        Assert.True(storm.Effect.Probability > before.Probability);
    }

    [Fact]
    public void TheStormRollsForEveryHeroWhoEntersAndTheFogOnlyForItsElement()
    {
        var storm = Model(ArtifactIds.Storm);
        Artifacts.SetActiveArtifact(ArtifactIds.Storm);
        // A probability above 1 makes the roll succeed whatever number is drawn.
        storm.Data.Effect = storm.Data.Effect with { Probability = 1.01f, DamagePercent = 0.25f };

        // Staging sets the health after the entrance, so each hero is let in again by hand.
        var knight = game.StageHero(HeroClass.Knight, 1, x: 9, hp: 1000);
        var rogue = game.StageHero(HeroClass.Rogue, 1, x: 9, hp: 1000);
        Artifacts.HandleHeroEnteringDungeon(knight);
        Artifacts.HandleHeroEnteringDungeon(knight);
        Artifacts.HandleHeroEnteringDungeon(rogue);

        // Two entries take 250 each, so the share is of the full 1000 and not of what is left,
        // which would give 562.5. Nothing protects a hero from a second strike by the storm.
        Assert.Equal(500, knight.HP);
        Assert.Equal(750, rogue.HP);

        var fog = Model(ArtifactIds.FogChaos);
        Artifacts.SetActiveArtifact(ArtifactIds.FogChaos);
        fog.Data.Effect = fog.Data.Effect with { Probability = 1.01f, DamagePercent = 0.1f };
        // One hero of each class, so the check covers the classes the fog must spare as well as
        // the one it hurts.
        var classes = Enum.GetValues<HeroClass>().Select(kind => game.StageHero(kind, 1, x: 9, hp: 1000)).ToList();
        classes.ForEach(Artifacts.HandleHeroEnteringDungeon);
        Assert.All(classes, hero => Assert.Equal(hero.Element == Element.CHAOS ? 900 : 1000, hero.HP));

        fog.Data.Effect = fog.Data.Effect with { Probability = 0 };
        // Single relies on exactly one class having the chaos element.
        var wizard = classes.Single(hero => hero.Element == Element.CHAOS);
        Artifacts.HandleHeroEnteringDungeon(wizard);
        Assert.Equal(900, wizard.HP);

        // With no artifact chosen the entrance handler has nothing to apply and must leave the
        // health alone.
        Artifacts.SetActiveArtifact(null);
        Artifacts.HandleHeroEnteringDungeon(wizard);
        Assert.Equal(900, wizard.HP);
    }
}
