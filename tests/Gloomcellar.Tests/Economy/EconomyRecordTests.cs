/*
 * Checks the economy's records from three sides: what given JSON text reads into, whether a record
 * comes back whole after a write and a read, and the comparisons and arithmetic done on them. JSON
 * is read through the game's own JsonSerializer, which the constructor adds to a TestScene. xUnit
 * builds a new instance for each test case, so no scene or serializer is shared between them, and
 * Dispose takes the scene down again.
 */
using KOB;
using KOB.Artifacts;
using KOB.Chests;
using KOB.Defaults;
using KOB.Drops;
using KOB.Items;
using KOB.Rewards;
using KOB.SetBonuses;
using KOB.VIP;
using static Newtonsoft.Json.JsonConvert;

namespace Gloomcellar.Tests.Economy;

public sealed class EconomyRecordTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly JsonSerializer json;

    public EconomyRecordTests() => json = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheMisspeltKeysOfExistingFilesAreRead()
    {
        // The misspelt keys are the input under test: with them corrected, nothing here would show
        // that such files still load.
        var entry = json.Deserialize<WeightedChestReward>("""{ "chance": 2, "raward": { "type": 8, "min": 60, "max": 90 } }""");
        var artifacts = json.Deserialize<ArtifactsConfig>("""{ "stormPropability": { "exp": "x / 4" } }""");
        var artifact = json.Deserialize<ArtifactData>("""{ "effect": { "propability": 0.5 } }""");

        Assert.Equivalent(new WeightedChestReward(2, new(ChestRewardType.PREMIUM, 60, 90)), entry);
        // The formula is read as text and worked out on demand: x / 4 at 1 gives 0.25.
        Assert.Equal(0.25, artifacts.StormProbability.Evaluate(1));
        Assert.Equal(0.5f, artifact.Effect.Probability);
    }

    [Fact]
    public void AbsentMembersGetTheirDefaults()
    {
        // These are the values an empty object must yield. The strict comparison also fails on
        // surplus members or list entries.
        var level = new VIPLevel(pointsNeeded: 0, chestSlots: 2, maxChests: 1, adUses: 1, rerollUses: 1, []);

        Assert.Equivalent(level, json.Deserialize<VIPLevel>("{}"), strict: true);
        // Assert.Empty fails on null as well, so an absent list must come back as an empty one.
        // RiggedRewards is the exception below and stays null.
        Assert.Empty(json.Deserialize<ChestsData>("""{ "chests": [] }""").ChestsQueued);
        Assert.Empty(json.Deserialize<ItemsData>("""{ "items": [] }""").ActivePotions);
        Assert.Empty(json.Deserialize<ArtifactsData>("""{ "activatedArtifacts": [] }""").BallLightnings);
        Assert.Null(json.Deserialize<ChestConfig>("{}").RiggedRewards);
    }

    [Fact]
    public void RecordsSurviveWritingAndReading()
    {
        var chest = new ChestData(ChestIDs.GOLD_CHEST_ID) { Position = new(9, 1), UnlockTime = 1.7e9, IsUnlocked = true };
        var modifier = new ElementModifier(ElementModifierType.RESISTANCE, Element.LIGHT, true, Element.CHAOS, false, 0.1f);
        var artifact = new ArtifactData(ArtifactIds.Storm, 20, activated: true) { Effect = new([modifier], Interval: 55) };
        var ball = new BallLightningData(new(3, 0)) { MoveTime = 12.5, MoveDirectionFactor = 0 };

        AssertSurvives(new ChestsData([chest], 7, hasCollectedRiggedChest: true, 60) { ChestsQueued = [new("rigged")] });
        AssertSurvives(new ArtifactsData([artifact], ArtifactIds.Storm) { BallLightnings = [ball], NextBallLightning = 70 });
        AssertSurvives(new ItemsData([new(ItemIDs.ID_ACID_POTION, 3)]) { ActivePotions = { new(ItemIDs.ID_ACID_POTION, 99) } });
        AssertSurvives(new DropData(DropType.Key, 1) { DisappearTime = 4, IsDisappeared = true });
        // Zeros matter here: an absent chestSlots reads as 2 and the absent uses as 1, so a writer
        // that left out zeros would turn this level into a different one.
        AssertSurvives(new VIPLevel(pointsNeeded: 5, chestSlots: 0, maxChests: 0, adUses: 0, rerollUses: 0, []));
        AssertSurvives(new DropChanceConfig(DropType.Tear, Amount: 2, Guaranteed: 1, Chance: 0.3f));
        AssertSurvives(ConfigData.GetReward(RewardType.MINION_REFINED2, 12));
    }

    [Fact]
    public void IdsMatchWhateverTheirLetterCase()
    {
        Assert.True(RewardIds.AreIdsEqual(RewardType.CURRENCY_DIAMONDS, "currency_diamonds"));
        Assert.False(RewardIds.AreIdsEqual("minion", RewardType.MINION_REFINED1));
        Assert.Equal(DropType.Diamond, json.Deserialize<DropChanceExpressionConfig>("""{ "id": "DIAMOND" }""").Type);
    }

    /// <summary>
    /// The factor applies to the second bonus only, as in 1 + 10 * 2 = 21 and 6 + 60 * 2 = 126. Six
    /// different results reveal two stats that were swapped.
    /// </summary>
    [Fact]
    public void RoomBonusesAddAndScaleStatByStat() => Assert.Equal(
        new AssemblySetBonus(21, 42, 63, 84, 105, 126),
        new AssemblySetBonus(1, 2, 3, 4, 5, 6) + new AssemblySetBonus(10, 20, 30, 40, 50, 60) * 2);

    /// <summary>
    /// At level 3 the formula x / 4 gives 0.75, which a float holds exactly, so plain equality is
    /// enough.
    /// </summary>
    [Fact]
    public void AModifierFormulaGivesTheSameModifierAtALevel() => Assert.Equal(
        new ElementModifier(ElementModifierType.ATTACK, Element.LIGHT, ModifyAll: true, Element.DEATH, AgainstAll: false, 0.75f),
        new ElementModifierFormula(ElementModifierType.ATTACK, Element.LIGHT, true, Element.DEATH, false, "x / 4").Evaluate(3));

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void ACollectionBonusCountsTheOwnedKindsOfItsElement(int ownedDeathKinds, bool isMet)
    {
        var bonus = new CollectionSetBonusConfig("ten", "ten", spriteID: 0, Element.DEATH, elementCount: 10, []);
        var kinds = DefaultMinions.Create();
        // Skip passes over the first owned kinds, so the set holds the Death kinds the deck must
        // lack.
        var lacking = kinds.Where(kind => kind.Element == Element.DEATH).Skip(ownedDeathKinds).ToHashSet();
        // Owned kinds have two cards each. Nine Death kinds thus make 18 cards and still miss the
        // ten, which proves that kinds are counted and not cards. Kinds of other elements are
        // owned too and must not help.
        var deck = kinds.Select(kind => new MinionStack(kind, placed: _ => lacking.Contains(kind) ? 0 : 2, available: _ => 0));

        Assert.Equal(isMet, bonus.AreConditionsMet(deck));
    }

    // Plain JSON leaves nothing out, so it shows a member that the file dropped.
    private void AssertSurvives<T>(T record)
        where T : notnull =>
        Assert.Equal(SerializeObject(record), SerializeObject(json.Deserialize<T>(json.Serialize(record))));
}
