/*
 * Photographs the minion deck in one staged dungeon: the strip, the full view, its filters, a bare
 * list, then cards by rarity and by length of name. All scenes share one running game, so each
 * starts from what the last one left behind. The deck is therefore hidden around the bare list and
 * shown again after it. The closing scenes rewrite SaveData.MinionClassDatas directly, and the
 * deck shows that only after UpdateList and a wait.
 */
using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The deck's strip over the dungeon, the whole deck, its filters, and a tile of each rarity and element.</summary>
    private void TourDeck()
    {
        using var game = Staging.EmptyDungeon(depth: 3, options);
        Collector.Fill(game.Get<GameData>().SaveData);
        var (bar, deck) = game.StageDeck();
        game.StageMinion("Gus", 10);
        game.StageMinion("Stony", 12);
        game.Get<Minions>().AddToDeck(game.Get<Minions>().Configs[5], 1);

        bar.Show();
        Shot(game, "deck-bar");
        bar.ShowRecallButton();
        ((MinionDeckListItem)bar.List.Children[2]).Select();
        game.Hover(game.Scene.Camera.CanvasRect(bar.List.Instances[1].Object).Center);
        Shot(game, "deck-bar-recall");
        Shot(game, "deck-bar-wide", width: 1920, height: 1080);

        bar.Expand();
        deck.Show();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        Shot(game, "deck");
        Shot(game, "deck-wide", width: 1920, height: 1080);
        deck.Sort.ShowFilterPopup();
        game.Wait(SettlingTime);
        game.Click("Trap");
        game.Click("isElementChaos");
        Shot(game, "deck-filters");
        game.Click("Show");
        Shot(game, "deck-filtered");
        // The same deck serves the pictures below, which would otherwise stay narrowed to chaos
        // traps.
        deck.Sort.ClearFilters();

        deck.Hide();
        var simple = Node(new GridLayout(MinionListItemView.Size) { Columns = 4 }).Spaced(16).Padded(20).Stretched()
            .With(new MinionListView());
        var sheet = game.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel)).Holding(simple));
        Shot(game, "deck-simple-list");
        sheet.Object.Destroy();
        deck.Show();

        // Rarities count from 0 and picture names from 1, so rarity 3 becomes deck-rarity-4.
        foreach (var rarity in Enumerable.Range(0, 4))
        {
            game.Get<GameData>().SaveData.MinionClassDatas.Clear();
            // Keeps the first config found for each element, so a rarity shows one card per
            // element it has.
            foreach (var kind in game.Get<Minions>().Configs.Where(kind => kind.Rarity == rarity).DistinctBy(kind => kind.Element))
            {
                game.Get<GameData>().SaveData.MinionClassDatas[kind.ID] =
                    new(count: 2, new MinionLevels { Level = 3, HPLevel = 1, AttackLevel = 3 }, refinements: rarity);
            }

            deck.UpdateList();
            game.Wait(1);
            Shot(game, $"deck-rarity-{rarity + 1}");
        }

        // The longest names of the roster, at levels and copies that take the most room.
        game.Get<GameData>().SaveData.MinionClassDatas.Clear();
        // The ID settles ties between names of equal length, so the same twelve are picked on each
        // run.
        var longest = game.Get<Minions>().Configs.OrderByDescending(kind => kind.Name.Length).ThenBy(kind => kind.ID).Take(12);
        foreach (var (kind, i) in longest.Select((kind, i) => (kind, i)))
        {
            // Copies run from 10 to 21. Cards 0, 3, 6 and 9 get level 149 and the rest 8 + i, so
            // card 1 is at level 9 and card 11 at 19.
            game.Get<GameData>().SaveData.MinionClassDatas[kind.ID] =
                new(count: 10 + i, new MinionLevels { Level = i % 3 == 0 ? 149 : 8 + i, HPLevel = 1, AttackLevel = 1 }, 0);
        }

        deck.UpdateList();
        game.Wait(1);
        Shot(game, "cards-long-names");
    }
}
