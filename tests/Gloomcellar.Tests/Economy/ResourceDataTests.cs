/*
 * Pins down ResourceData as an ordered set of amounts by kind: the order of its entries, price
 * checks, arithmetic, limits, read-only constants and its JSON form. Most checks go through
 * Entries, which turns the data into pairs in the order it yields them, so a wrong order fails as
 * surely as a wrong amount.
 */
using KOB;
using KOB.Resources;
using static KOB.ResourceType;

namespace Gloomcellar.Tests.Economy;

public class ResourceDataTests
{
    [Fact]
    public void EntriesKeepTheOrderInWhichTheyWereFirstSet()
    {
        // Diamond is set twice: it keeps its first place and takes the later amount, 3.
        var sparse = new ResourceData((Diamond, 1), (Gold, 2), (Diamond, 3));
        sparse.Add(Tear, 4);

        Assert.Equal([(Diamond, 3), (Gold, 2), (Tear, 4)], Entries(sparse));
        // The fourth argument is diamonds and the fifth monster souls, yet monster souls come
        // first among the entries.
        Assert.Equal([(Gold, 1), (Tear, 2), (Soul, 3), (MonsterSoul, 5), (Diamond, 4)], Entries(new ResourceData(1, 2, 3, 4, 5)));
        Assert.Equal([(Gold, 0), (Tear, 0), (Soul, 0), (MonsterSoul, 0), (Diamond, 0)], Entries(ResourceData.Empty));
        Assert.Equal("Diamond : 3\nGold : 2\nTear : 4\n", sparse.ToString());
    }

    [Fact]
    public void APriceIsCoveredOnlyWhenEveryEntryIs()
    {
        var wallet = new ResourceData((Gold, 100), (Tear, 4));

        Assert.True(wallet.Has(new ResourceData(gold: 100, tear: 4)));
        Assert.True(wallet.Has(new ResourceData()));
        Assert.False(wallet.Has(new ResourceData(gold: 100, tear: 5)));
        // The wallet has no entry for monster souls, which counts as holding 0.
        Assert.False(wallet.Has(new ResourceData(monsterSoul: 1)));
    }

    [Fact]
    public void OperatorsGiveCopiesThatMayBeNegative()
    {
        var resources = new ResourceData((Gold, 7), (Tear, -7));

        // Products round down, not towards zero: 3.5 becomes 3 and -3.5 becomes -4.
        Assert.Equal([(Gold, 3), (Tear, -4)], Entries(resources * 0.5f));
        // Soul is missing on the left, so it starts from 0 and joins at the end with -1.
        Assert.Equal([(Gold, -3), (Tear, -7), (Soul, -1)], Entries(resources - new ResourceData((Soul, 1), (Gold, 10))));
        Assert.Equal([(Gold, 7), (Tear, -7)], Entries(resources));
        Assert.False(resources.IsEmpty);
        // IsEmpty goes by the amounts: zeros count as empty, while 7 and -7 do not cancel out.
        Assert.True((resources - resources).IsEmpty);
    }

    [Fact]
    public void AmountsStopAtTheEndsOfTheirRange()
    {
        var resources = new ResourceData((Gold, int.MaxValue - 1), (Tear, int.MinValue + 1));
        (ResourceType, int)[] limits = [(Gold, int.MaxValue), (Tear, int.MinValue)];

        // Plain int arithmetic would wrap round here; the amounts must stop at the limit instead.
        Assert.Equal(limits, Entries(resources * 2));
        Assert.Equal(limits, Entries(resources - new ResourceData((Gold, int.MinValue), (Tear, 5))));
        // The argument is the object being changed, so Add has to cope with reading itself.
        resources.Add(resources);
        Assert.Equal(limits, Entries(resources));
    }

    [Fact]
    public void ASharedConstantRefusesChangesButItsCopyTakesThem()
    {
        var copy = new ResourceData(ConfigData.ACHIEVEMENT_1_REWARD);
        copy.Add(ConfigData.ACHIEVEMENT_2_REWARD);

        Assert.Throws<InvalidOperationException>(() => ConfigData.ACHIEVEMENT_1_REWARD.Add(copy));
        // The first reward gives 30 tears and the second 75; the refused Add has changed neither
        // side.
        Assert.Equal(105, copy.Get(Tear));
        Assert.Equal(30, ConfigData.ACHIEVEMENT_1_REWARD.Get(Tear));
    }

    [Fact]
    public void ARecordReadsBackWithExactlyTheEntriesOfItsText()
    {
        using var scene = new TestScene();
        var json = scene.Add(new JsonSerializer());
        var read = json.Deserialize<ResourceData>("""{ "dct": { "Diamond": 5, "Gold": 0 } }""");

        Assert.Equal([(Diamond, 5), (Gold, 0)], Entries(read));
        Assert.Equal([(Diamond, 5), (Gold, 0)], Entries(json.Deserialize<ResourceData>(json.Serialize(read))));
        // A text without entries reads back with none, unlike ResourceData.Empty, which lists five
        // zeros.
        Assert.Empty(json.Deserialize<ResourceData>("{}"));
    }

    private static (ResourceType, int)[] Entries(ResourceData resources) =>
        [.. resources.Select(entry => (entry.Key, entry.Value))];
}
