/*
 * Builds a JSON snapshot of the running game, which a script prints as one line of text. The open
 * views are there from the start, and everything else joins them once the scene holds a Game
 * component. The values are read from the scene's controllers and save data through Get, which
 * throws a PlaytestException when one is missing, while the kill and cast counts come from the
 * driver's own Tally. Taking a snapshot runs no frame, so it shows the game as the last Step left
 * it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Levels;
using KOB.Minions;
using KOB.Spells;
using KOB.Time;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>The open views and, once the game has booted, how it stands.</summary>
    public JsonObject State()
    {
        // Filled before the check for a Game, so a snapshot taken without one still tells which
        // views are open. It does need a Views component, as OpenViews gets its layers from there.
        var state = new JsonObject { ["views"] = new JsonArray([.. OpenViews().Select(name => JsonValue.Create(name))]) };
        if (Scene.Find<Game>() is not null)
        {
            var (data, time) = (Get<GameData>(), Get<GameTime>());
            state["wallet"] = Wallet(data.DungeonData);
            state["mission"] = Mission(data);
            state["depth"] = data.RoomsData.Depth;
            state["treasures"] = data.DungeonData.Treasures;
            // Shadow minions are left out, so this number can be lower than the count of models.
            state["minions"] = Get<Minions>().Models.Count(minion => !minion.IsShadow);
            state["heroes"] = Get<Heroes>().Models.Count;
            state["bosses"] = new JsonArray([.. Get<Bosses>().Models.Select(boss => (JsonNode)$"{boss.Name} {boss.HP}/{boss.MaxHP}")]);
            // With no spell selected, the conditional access gives null and the key stays in the
            // object with a JSON null.
            state["spell"] = Get<Spells>().Selected?.GetType().Name;
            state["chests"] = ChestState(Get<KOB.Chests.Chests>());
            // These numbers belong to the driver and not to the scene, so they carry on across a
            // relaunch, when the controllers are replaced.
            state["tally"] = new JsonObject
            {
                ["heroesKilled"] = Tally.HeroesKilled,
                ["bossesKilled"] = Tally.BossesKilled,
                ["dropsPickedUp"] = Tally.DropsPickedUp,
                ["casts"] = new JsonObject([.. Tally.Casts.Select(cast => KeyValuePair.Create(cast.Key, (JsonNode?)cast.Value))]),
            };
            // Keyed by ConfigID, which must therefore differ between the potions. "remaining" is
            // in whole units for a potion that is running and null for one that is not, whatever
            // its count.
            state["potions"] = new JsonObject([.. Get<KOB.Items.Items>().Models.Select(potion => KeyValuePair.Create(
                potion.ConfigID,
                (JsonNode?)new JsonObject
                {
                    ["count"] = potion.Data.Count,
                    ["remaining"] = Get<KOB.Items.Items>().GetActivePotion(potion.ConfigID) is { } running ? Math.Round(running.RemainingTime) : null,
                }))]);
            var ads = Get<KOB.Ads.Ads>();
            // "premium" is a string in both cases: the word "forever", or the remaining duration
            // written in the invariant culture, so that it reads the same on every machine.
            state["ads"] = new JsonObject
            {
                ["adWatched"] = ads.IsAdWatched,
                ["premium"] = Get<PremiumTime>().IsForever ? "forever" : Get<PremiumTime>().RemainingDuration.ToString(CultureInfo.InvariantCulture),
                ["boosts"] = new JsonObject([.. ads.Boni.Select(bonus =>
                    KeyValuePair.Create(bonus.DescriptionKey, (JsonNode?)bonus.RemainingDuration))]),
            };
            state["artifacts"] = new JsonObject
            {
                ["active"] = data.ArtifactsData.ActivatedArtifactId,
                ["ballLightnings"] = data.ArtifactsData.BallLightnings.Count,
            };
            state["clocks"] = new JsonObject
            {
                ["run"] = Math.Round(time.Time, 2),
                ["global"] = Math.Round(time.GlobalTime, 2),
                ["running"] = time.IsRunning,
            };
        }

        return state;
    }

    private static JsonObject Wallet(DungeonData dungeon) => new()
    {
        ["gold"] = dungeon.Resources.Get(ResourceType.Gold),
        ["tears"] = dungeon.Resources.Get(ResourceType.Tear),
        ["souls"] = dungeon.Resources.Get(ResourceType.Soul),
        ["diamonds"] = dungeon.Resources.Get(ResourceType.Diamond),
        ["monsterSouls"] = dungeon.Resources.Get(ResourceType.MonsterSoul),
        ["keys"] = dungeon.Keys.Count,
    };

    // Each chest by its type, and in the deck also by how far it has got.
    private static JsonObject ChestState(KOB.Chests.Chests chests) => new()
    {
        ["deck"] = new JsonArray([.. chests.AllInDeck.Select(chest =>
            (JsonNode)$"{chest.ConfigID} {(chest.IsUnlocked ? "unlocked" : chest.IsUnlocking ? "unlocking" : "locked")}")]),
        ["queue"] = new JsonArray([.. chests.ChestsQueued.Select(chest => (JsonNode)chest.ConfigID)]),
        ["dungeon"] = new JsonArray([.. chests.AllInDungeon.Select(chest => (JsonNode)chest.ConfigID)]),
    };

    /// <summary>
    /// The order of the outcome's checks decides when several hold: a defeat hides a loss, shown as
    /// "out of time", and a loss hides a victory. Progress is cut to three decimals, so two thirds
    /// shows as 0.667.
    /// </summary>
    private JsonObject Mission(GameData data)
    {
        var levels = Get<Levels>();
        return new()
        {
            ["number"] = levels.TotalCurrentLevelIndex,
            ["type"] = levels.CurrentLevel.LevelType == LevelType.STORY_MISSION ? "story" : "artifact",
            ["progress"] = Math.Round(levels.Progress.GetTotal(), 3),
            ["waves"] = data.HeroesData.WavesKilledCount,
            ["outcome"] = Get<Game>().IsDefeated ? "lost" : levels.Loss ? "out of time" : levels.Victory ? "won" : "open",
        };
    }
}
