using System.Text.Json.Nodes;
using KOB;
using KOB.Levels;
using KOB.Time;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>The open views and, once the game has booted, how it stands.</summary>
    public JsonObject State()
    {
        var state = new JsonObject { ["views"] = new JsonArray([.. OpenViews().Select(name => JsonValue.Create(name))]) };
        if (Scene.Find<Game>() is not null)
        {
            var (data, time) = (Get<GameData>(), Get<GameTime>());
            state["wallet"] = Wallet(data.DungeonData);
            state["mission"] = Mission(data);
            state["depth"] = data.RoomsData.Depth;
            state["treasures"] = data.DungeonData.Treasures;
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
