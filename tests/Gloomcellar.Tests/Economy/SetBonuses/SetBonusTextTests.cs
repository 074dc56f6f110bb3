/*
 * Checks how set bonuses are put into words: the stats as percents, the sentence for each kind of
 * condition, and the entries that two popups build from both. The collection popup is given its
 * ids directly, while the room popup is opened from the room's instance and takes the ids from the
 * room's data. In both, an id without a configuration is left out and the others keep their order.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.SetBonuses;

namespace Gloomcellar.Tests.Economy.SetBonuses;

/// <summary>What the bonuses ask for and give, in words, and the popups that list them.</summary>
public sealed class SetBonusTextTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    private KOB.SetBonuses.SetBonuses Bonuses => game.Get<KOB.SetBonuses.SetBonuses>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Percents are rounded to whole numbers with halves going up: 0.144 reads 14%, 0.145 reads 15%
    /// and 0.125 reads 13%. Five equal stats fold into one phrase, and effect chance stays a part
    /// of its own. Parts follow each other without a separator, and the negative recovery in the
    /// fourth case adds no text.
    /// </summary>
    [Fact]
    public void BonusesReadAsWholePercentsWithFiveEqualStatsNamedTogether()
    {
        (AssemblySetBonus Bonus, string Text)[] cases =
        [
            (new(0.05f, 0.05f, 0.05f, 0.05f, 0.05f), "+5% damage, defense, health, speed & recovery"),
            (new(Attack: 0.1f, Speed: 0.02f), "+10% damage+2% speed"),
            (new(0.1f, 0.1f, 0.1f, 0.1f, 0.1f, Effect: 0.125f), "+10% damage, defense, health, speed & recovery+13% effect chance"),
            (new(Defense: 0.144f, HP: 0.145f, Regen: -0.1f), "+14% defense+15% health"),
            (new(Effect: 0.1f), "+10% effect chance"),
            (default, ""),
        ];

        Assert.Equal(cases.Select(row => row.Text), cases.Select(row => Bonuses.GetBonusString(row.Bonus)));
    }

    [Fact]
    public void EachKindOfConditionHasItsText()
    {
        string[] ids = ["assembly_element_1", "assembly_traps_1", "assembly_ceiling_1", "assembly_same_1", "assembly_effect_1"];

        // Texts and ids pair up by position. The first three conditions ask for a number of
        // minions and a number of cells, the last two only for a number of minions.
        Assert.Equal(
            [
                "Three or more Death minions filling 4 or more cells of one room",
                "Three or more traps filling 4 or more cells of one room",
                "Three or more ceiling minions filling 4 or more cells of one room",
                "4 or more minions of the same kind in one room",
                "4 or more minions of one room sharing an effect",
            ],
            ids.Select(id => Bonuses.GetConditionString(Bonuses.GetAssemblySetBonusConfigById(id)!)));
        // An unknown id gives null and no exception, which matters because the id lists given to
        // the popups can hold such ids.
        Assert.Null(Bonuses.GetAssemblySetBonusConfigById("assembly_gone"));
    }

    [Fact]
    public void TheCollectionPopupListsTheKnownBonusesWithTheirConditionInBoldAndAModifierALine()
    {
        var popup = game.Get<KOB.Views.Views>().ShowPopup(CollectionSetBonusPopup.Create);
        // The ids are out of order, with an unknown one in the middle, to show that the popup
        // neither sorts them nor leaves a gap.
        popup.Init(["collection_element_3_2", "collection_gone", "collection_element_1_1"]);
        game.Wait(0.5);

        Assert.Equal(
            [
                "<b>14 kinds of Order minion in your collection</b>\nOrder minions deal +50% damage to wizards"
                    + "\nOrder minions take 20% less damage from wizards",
                "<b>10 kinds of Death minion in your collection</b>\nDeath minions deal +25% damage to elves"
                    + "\nDeath minions take 10% less damage from priests",
            ],
            popup.Entries.Select(entry => entry.Text));
        var sprites = game.Get<GameConfig>();
        // The sprite index belongs to the bonus and not to its place in the popup: the first entry
        // takes sprite 2, the second sprite 0.
        Assert.Equal([sprites.CollectionSetBonusSprite(2), sprites.CollectionSetBonusSprite(0)], popup.Entries.Select(entry => entry.Icon));
    }

    [Fact]
    public void TheRoomPopupListsTheRoomsBonusesAtTheirThresholdWhateverTheirLevel()
    {
        game.Quieten();
        var room = game.Rooms.Models[1];
        // Ids and sum are written straight into the room's data, with no minion placed. The sum of
        // 0.5 speed differs on purpose from the configured value: the popup must read +10% speed,
        // not +50%.
        room.Data.SetBonusIDs.AddRange(["assembly_element_4", "assembly_gone", "assembly_same_1"]);
        room.Data.SetBonus = new(Speed: 0.5f);

        game.Rooms.Instance(room)!.ShowSetBonusPopup();
        game.Wait(0.5);
        var popup = game.Scene.Find<RoomSetBonusPopup>()!;

        Assert.Equal(
            [
                "Three or more Chaos minions filling 4 or more cells of one room\n+10% speed",
                "4 or more minions of the same kind in one room\n+5% damage, defense, health, speed & recovery",
            ],
            popup.Entries.Select(entry => entry.Text));
        var sprites = game.Get<GameConfig>();
        Assert.Equal([sprites.AssemblySetBonusSprite(3), sprites.AssemblySetBonusSprite(7)], popup.Entries.Select(entry => entry.Icon));
    }
}
