/*
 * Runs a real game from a starter save and checks that the tutorial can find controls and objects
 * by id and can hold controls. The first test locks three proxies and shows that neither the
 * owners' own updates nor closing the deck frees them before Unlock. The second fills the dungeon,
 * then opens the chests, the shop and the deck in turn, looking up ids on what each one builds.
 * Both go through Proxies, which searches the whole scene tree.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Chests;
using KOB;
using KOB.Chests;
using KOB.Drops;
using KOB.Minions;
using KOB.Tutorial;
using KOB.Views;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>The game's controls as the tutorial finds and holds them.</summary>
public sealed class TutorialProxiesInGameTests
{
    /// <summary>
    /// The order matters: the controls must be usable before the lock, or their being unusable
    /// later would prove nothing about it.
    /// </summary>
    [Fact]
    public void AHeldDigCallAndHornStayHeldThroughTheirOwnersUpdatesAndTheDecksClose()
    {
        using var game = Driver.Playing(
            save =>
            {
                save.SetMission(Playing.Endless);
                save.LevelsData.CurrentLevelIndex = 1;
            },
            new DriverOptions { Save = StarterSave.Create });
        game.Quieten();
        game.Wait(0.5);
        var held = Proxies(game, TutorialIds.Expand, TutorialIds.Call, TutorialIds.CallWave);
        // The count guards the checks below, since Assert.All passes on an empty list.
        Assert.Equal(3, held.Count);
        Assert.All(held, proxy => Assert.True(proxy.Object.Require<Control>().IsUsable));
        held.ForEach(proxy => proxy.Lock());

        // Leaving edit mode hands the rooms their buttons back, and the treasury and the boss bar set theirs every frame.
        game.Click("Summon");
        game.Wait(1);
        game.Click("Close");
        game.Wait(1);
        Assert.False(game.Dungeon.IsEditing);
        Assert.All(held, proxy => Assert.False(proxy.Object.Require<Control>().Interactable));

        // Both numbers are taken before the clicks, so a held button that still worked would show
        // as one more wave or a deeper dungeon.
        var (waves, depth) = (game.Heroes.SpawnCount, game.Rooms.RealDepth);
        game.Click("Call wave");
        game.Click("Expand");
        game.Wait(0.5);
        Assert.Equal((waves, depth), (game.Heroes.SpawnCount, game.Rooms.RealDepth));

        held.ForEach(proxy => proxy.Unlock());
        game.Wait(0.2);
        Assert.All(held, proxy => Assert.True(proxy.Object.Require<Control>().IsUsable));
    }

    [Fact]
    public void RowsAndThingsMadeAtRunTimeAreFoundByTheirFullIds()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless), new DriverOptions { Save = StarterSave.Create });
        game.Quieten();
        game.Stock(ChestIDs.TUTORIAL_CHEST_ID);
        game.Lay(ChestIDs.FAST_ROYAL_CHEST_ID);
        game.Drops.Add(new DungeonPosition(10, 0), DropType.Key, amount: 1);
        game.Drops.Add(new DungeonPosition(11, 0), DropType.Gold, amount: 5);
        game.Wait(0.5);
        // The minion's id comes from the config because the proxy id is put together at run time
        // from a prefix and that id.
        var gus = game.Get<GameConfig>().MinionConfigs.First(kind => kind.Name == "Gus").ID;

        AssertFound(game, ("chest_in_dungeon", "Chest"), ("drop_key", null), ("button_spell_fire", "Spell fire"),
            ("button_potion_item_healing_potion", "Potion healing_potion"), ("button_menu", "Menu"), ("button_summon", "Summon"),
            ("button_shop", "Shop"));
        // A gold drop lies there too, so a single match shows that it does not answer to the key's
        // id.
        Assert.Single(Proxies(game, TutorialIds.KeyDrop));

        game.Get<Chests>().ShowView();
        game.Wait(0.6);
        AssertFound(game, ("button_chest_action_tutorial", "Chest action"), ("button_close_chests", "Close"));
        game.Get<Views>().CloseAll();

        game.Get<KOB.Shop.Shop>().ShowView();
        game.Wait(1);
        AssertFound(game, ("button_buy_shop_item_basic_booster", "Buy shop_item_basic_booster"),
            ("button_diamonds_shop_item_basic_booster", "Diamonds shop_item_basic_booster"), ("button_shop_tab_0", "Tab boosters"),
            ("button_close_shop", "Close"));
        game.Get<Views>().CloseAll();
        game.Wait(0.6);

        game.Click("Summon");
        game.Wait(1);
        Assert.True(game.Get<SmallMinionDeckView>().IsVisible);
        AssertFound(game, ("button_minion_item_" + gus, null), ("button_close_deck", "Close"), ("button_deck_expand", "Expand"));
    }

    /// <summary>
    /// Inactive objects are searched as well, so a proxy on a hidden control still counts as found.
    /// </summary>
    private static List<TutorialStepProxy> Proxies(Driver game, params string[] ids) =>
        game.Scene.Root.FindAll<TutorialStepProxy>(includeInactive: true).Where(proxy => ids.Contains(proxy.ID)).ToList();

    /// <summary>Each id is on some object, which bears the name given, or starts with it for a chest's look.</summary>
    private static void AssertFound(Driver game, params (string Id, string? Name)[] expected)
    {
        foreach (var (id, name) in expected)
        {
            var found = Proxies(game, id);
            Assert.True(found.Count > 0, $"no proxy {id}");
            // A null name asks only that the id exists. Otherwise one match with the right name is
            // enough, even if other objects share the id.
            if (name is not null)
            {
                Assert.Contains(found, proxy => proxy.Object.Name.StartsWith(name, StringComparison.Ordinal));
            }
        }
    }
}
