using Gloomcellar.Playtest;
using KOB;
using KOB.Minions;
using KOB.SetBonuses;
using static KOB.Element;

namespace Gloomcellar.Tests.Economy.SetBonuses;

/// <summary>The collection bonuses, as the deck changes, in the saved list and in the damage the minions deal and take.</summary>
public sealed class CollectionSetBonusTests : IDisposable
{
    private static readonly MinionConfig[] DeathKinds = [.. ConfigData.DEFAULT.MinionConfigs.Where(kind => kind.Element == DEATH)];

    // Nine kinds of death held, and a tenth whose last copy has gone: its entry is left, but it does not count.
    private readonly Driver game = Driver.Playing(save =>
    {
        save.MinionDatas.Clear();
        save.MinionClassDatas.Clear();
        foreach (var kind in DeathKinds.Take(9))
        {
            save.MinionClassDatas[kind.ID] = new(count: 1);
        }

        save.MinionClassDatas[DeathKinds[9].ID] = new(count: 0);
    });

    private KOB.SetBonuses.SetBonuses Bonuses => game.Get<KOB.SetBonuses.SetBonuses>();
    private KOB.GameData Save => game.Get<KOB.GameData>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void GainingATenthKindOfDeathMeetsItsFirstBonusAndTheMatricesTakeItsModifiers()
    {
        Assert.Empty(Bonuses.GetCollectionBonuses());
        var attack = Save.MinionDamageMatrix[DEATH, NATURE];
        var other = Save.MinionDamageMatrix[DEATH, ORDER];
        var dealt = Save.MinionDamageMatrix[DEATH, LIGHT];
        var bearing = Save.HeroDamageMatrix[LIGHT, DEATH];

        game.Get<KOB.Minions.Minions>().AddToDeck(DeathKinds[9], 2);

        Assert.Equal(["collection_element_1_1"], Bonuses.CollectionBonusIDs);
        Assert.Equal(attack + 0.25f, Save.MinionDamageMatrix[DEATH, NATURE], 0.0001f);
        // Its resistance: death minions take less from light heroes, and deal them what they did.
        Assert.Equal(bearing - 0.1f, Save.HeroDamageMatrix[LIGHT, DEATH], 0.0001f);
        Assert.Equal(dealt, Save.MinionDamageMatrix[DEATH, LIGHT]);
        Assert.Equal(other, Save.MinionDamageMatrix[DEATH, ORDER]);
    }

    [Fact]
    public void EveryUpdateTellsOfEachBonusMetAndDropsOneThatTheDeckNoLongerMeets()
    {
        var minions = game.Get<KOB.Minions.Minions>();
        minions.AddToDeck(DeathKinds[9], 1);
        var told = new List<string>();
        Bonuses.OnCollectionBonusActivated += bonus => told.Add(bonus.ID);
        Save.SetBonusesData.CollectionBonus = new([new(ElementModifierType.ATTACK, DEATH, false, NATURE, false, 1)]);

        Bonuses.UpdateCollectionBonuses();

        Assert.Equal(["collection_element_1_1"], told);
        Assert.Equal(default, Save.SetBonusesData.CollectionBonus);

        minions.RemoveFromDeck(DeathKinds[0], 1);
        Bonuses.UpdateCollectionBonuses();

        Assert.Empty(Bonuses.CollectionBonusIDs);
        Assert.Single(told);
    }
}
