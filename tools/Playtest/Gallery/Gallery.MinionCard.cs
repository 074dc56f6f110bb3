/*
 * Photographs the full card of a minion in its various states, all in one game. A state is made by
 * replacing the minion's entry in MinionClassDatas, after which ShowCard opens a new card on it.
 * The upgrade and the refinement are instead played on one open card, so their pictures follow
 * each other in time.
 */
using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The full card of a minion: upgradable, at the level cap, fully refined, a trap, one never found, during a
    /// refinement, and the card's page of explanations.</summary>
    private void TourMinionCard()
    {
        using var game = Staging.EmptyDungeon(depth: 5, options);
        var (minions, save) = (game.Get<Minions>(), game.Get<GameData>().SaveData);
        game.Get<KOB.Resources.Resources>().Set(ResourceType.Gold, 5000);
        game.Get<KOB.Resources.Resources>().Set(ResourceType.Diamond, 1000);
        var gus = minions.Configs.First(kind => kind.Name == "Gus");
        var trap = minions.Configs.First(kind => kind.MinionType == MinionType.Trap && kind.Effects.Count > 0);
        var unknown = minions.Configs.First(kind => kind.Rarity == 3 && kind.MinionType == MinionType.Monster);

        save.MinionClassDatas[gus.ID] = new(count: 3, new MinionLevels { Level = 0, Experience = 120 }, refinements: 0);
        ShowCard(game, gus, "minioncard-levelling");
        // The health level is below the minion's level, which leaves room for the UpgradeHealth
        // call that follows.
        save.MinionClassDatas[gus.ID] = new(count: 3, new MinionLevels { Level = 1, HPLevel = 0, AttackLevel = 1 }, refinements: 1);
        var card = ShowCard(game, gus, "minioncard-upgradable");
        card.UpgradeHealth();
        game.Wait(0.1);
        Snapshot(game, "minioncard-upgraded");
        card.Refine();
        game.Wait(0.3);
        Snapshot(game, "minioncard-refining");
        // Together with the wait before it, this takes the picture 2.7 after the refinement began.
        game.Wait(2.4);
        Snapshot(game, "minioncard-refined");
        card.ShowEvenMoreInfo();
        Shot(game, "minioncard-info");
        game.Get<KOB.Views.Views>().CloseAll();

        save.MinionClassDatas[gus.ID] = new(count: 1, new MinionLevels { Level = 1, HPLevel = 1, AttackLevel = 1 }, refinements: 3);
        ShowCard(game, gus, "minioncard-max");
        save.MinionClassDatas[trap.ID] = new(count: 2, new MinionLevels(), refinements: 1);
        ShowCard(game, trap, "minioncard-trap");
        // No entry was written for this kind, and that is what makes it one never found.
        ShowCard(game, unknown, "minioncard-unknown");
        Shot(game, "minioncard-unknown-wide", width: 1920, height: 1080);
    }

    /// <summary>
    /// Closes whatever is open and waits before opening the card, so the last one is not in the
    /// picture. Save data must be set before the call. The returned card is still open and can be
    /// acted on until the next call.
    /// </summary>
    private MinionCardFull ShowCard(Driver game, MinionConfig kind, string name)
    {
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(0.5);
        var card = game.Get<Minions>().ShowFullMinionCard(kind)!;
        Shot(game, name);
        return card;
    }
}
