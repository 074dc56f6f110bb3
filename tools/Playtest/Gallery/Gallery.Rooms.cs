/*
 * Photographs the dungeon's rooms: their slots and set bonuses, digging and its bonuses, the
 * themes by depth and the weather at the entrance. Each block starts a game of its own, either a
 * populated one from RoomsGame or a bare dungeon. Within it the camera is moved by hand and the
 * views are told directly what to show. Wherever a block reuses its game, it undoes the last state
 * first, as with the slots and the weather.
 */
using KOB;
using KOB.Artifacts;
using KOB.Levels;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourRooms()
    {
        using (var game = RoomsGame(depth: 4, requiredDepth: 7))
        {
            var camera = game.Scene.Camera;
            // Kept as the fixed point for the later positions, so that each is an offset from the
            // top and not from the view before.
            var top = camera.Position;
            Shot(game, "rooms-top");
            Shot(game, "rooms-top-wide", 2400, 1400);
            camera.Position = top + new Vector2(0, -14);
            Shot(game, "rooms-treasury");
            camera.Position = top + new Vector2(0, -6);
            var rooms = game.Get<Rooms>();
            var second = rooms.Instance(rooms.Models[2])!;
            foreach (var view in rooms.Instances)
            {
                view.ShowSlots();
            }

            // The first kind that is two cells wide and one high and belongs to row 0; First
            // throws if the configuration has none.
            var brute = game.Get<Minions>().Configs.First(config => config.ModelSize == new DungeonPosition(2, 1) && config.Row == 0);
            // This one room shows its slots for that kind at cell (20, 0), while the others keep
            // the plain slots from the loop above.
            second.ShowSlots(brute, new DungeonPosition(20, 0));
            Shot(game, "rooms-slots");
            foreach (var view in rooms.Instances)
            {
                view.HideSlots();
            }

            // Not each room has set bonuses, so one is looked up rather than fixed by its index.
            var withSets = rooms.Models.First(room => room.SetBonusIDs.Count > 0);
            rooms.Instance(withSets)!.ShowSetBonusPopup();
            Shot(game, "rooms-set-bonuses");
            game.PressKey(Key.Escape);
            game.Wait(0.5);

        }

        using (var game = RoomsGame(depth: 2, requiredDepth: 5))
        {
            var camera = game.Scene.Camera;
            camera.Position += new Vector2(0, -16);
            Shot(game, "rooms-undug");
            Shot(game, "rooms-undug-wide", 2400, 1400);

            var rooms = game.Get<Rooms>();
            // Needs a bonus that is still unclaimed, which is why this comes before the dig below.
            var bubble = rooms.Instances.SelectMany(view => view.RoomBonusItems).First(item => item.IsNotClaimedYet);
            // The bubble lives in world space and the click takes a point on the canvas, so the
            // position is converted with the camera where it now stands.
            game.Click(camera.ToCanvas(bubble.Object.WorldPosition));
            Shot(game, "rooms-bonus-info");
            game.PressKey(Key.Escape);
            game.Wait(0.5);

            // The room below the treasury is dug, and its bonus flies out of the rock; then the popup says what it brought,
            // against the totals that the dig has raised.
            game.Get<KOB.Resources.Resources>().Add(ResourceType.Gold, 1000);
            rooms.RequestExpand();
            // 0.55 seconds catches the bonus on its flight. The popup has no such fixed moment, so
            // it is polled for, with 10 seconds as the limit.
            game.Wait(0.55);
            Snapshot(game, "rooms-dig-bonus");
            game.WaitUntil(() => game.Scene.FindAll<RoomBonusesGainedPopup>().Count > 0, timeoutSeconds: 10);
            Shot(game, "rooms-bonuses-gained");
        }

        // Bare rooms, to see the themes and their furniture down to the depths.
        using (var game = Staging.EmptyDungeon(depth: 14, options))
        {
            var camera = game.Scene.Camera;
            var top = camera.Position;
            for (var page = 0; page < 3; page++)
            {
                // Pages are 24 units apart: the three stand at 0, -24 and -48 from the top.
                camera.Position = top + new Vector2(0, -page * 24);
                Shot(game, $"rooms-themes-{page + 1}");
            }
        }

        // The element matters only for the fogs. The artifact is looked up by the effect's type
        // alone, so all five fogs find the same one, and their own emitter is started by hand
        // below.
        var weathers = new (string Name, ArtifactEffectConfig Effect)[]
        {
            ("storm", new(ArtifactEffectType.ENTRANCE_STORM, Element.NATURE, null)),
            ("gold", new(ArtifactEffectType.GOLD_BONUS, Element.NATURE, null)),
            ("fog-order", new(ArtifactEffectType.ENTRANCE_FOG, Element.ORDER, null)),
            ("fog-chaos", new(ArtifactEffectType.ENTRANCE_FOG, Element.CHAOS, null)),
            ("fog-light", new(ArtifactEffectType.ENTRANCE_FOG, Element.LIGHT, null)),
            ("fog-death", new(ArtifactEffectType.ENTRANCE_FOG, Element.DEATH, null)),
            ("fog-nature", new(ArtifactEffectType.ENTRANCE_FOG, Element.NATURE, null)),
        };
        using (var game = RoomsGame(depth: 3, requiredDepth: 0))
        {
            var config = game.Get<GameConfig>();
            var save = game.Get<KOB.GameData>();
            foreach (var (name, effect) in weathers)
            {
                var artifact = config.ArtifactsConfig.Artifacts.First(candidate => candidate.Effect.Type == effect.Type);
                // Any earlier entry of the artifact is removed first, so that the save holds it
                // just once however often the loop comes by.
                save.ArtifactsData.Artifacts.RemoveAll(data => data.ConfigID == artifact.ID);
                save.ArtifactsData.Artifacts.Add(new(artifact.ID, activated: true));
                save.ArtifactsData.ActivatedArtifactId = artifact.ID;
                var entrance = game.Get<Rooms>().EntranceInstance!;
                // One step lets the game take up the activated artifact before its weather is
                // touched.
                game.Step();
                if (effect.Type == ArtifactEffectType.ENTRANCE_FOG)
                {
                    // Stops and clears whatever fog the step may have started, then plays the
                    // emitter for this entry's element. Without the clearing, old particles would
                    // mix into the picture.
                    entrance.CurrentWeather?.Stop(clear: true);
                    entrance.Weathers[EntranceWeather.EffectFor(effect)!.Value].Play();
                }

                game.Wait(3);
                Snapshot(game, $"rooms-weather-{name}");
                // The artifact is dropped and the game stepped before the emitters are stopped, so
                // that the weather is not started again from it. Clearing them all leaves the
                // entrance empty for the next entry.
                save.ArtifactsData.ActivatedArtifactId = null;
                game.Step();
                foreach (var emitter in entrance.Weathers)
                {
                    emitter.Stop(clear: true);
                }
            }
        }
    }

    // Quiet rooms with minions in them, dug to a depth, and a story mission that reaches a little further.
    private Driver RoomsGame(int depth, int requiredDepth)
    {
        // The save is filled before the game starts from it. The level is a copy of a predefined
        // one, so the shared configuration stays as it is, and 99 required bosses keep the mission
        // from being won during the pictures. The caller owns the returned game and has to dispose
        // of it.
        var game = Driver.Playing(save =>
        {
            Fortress.Build(save, depth, upgrades: 0);
            save.LevelsData.Initialized = true;
            save.LevelsData.CurrentLevel = ConfigData.DEFAULT.LevelsConfig.PredefinedLevels[0] with
            {
                LevelType = LevelType.STORY_MISSION,
                VictoryConditions = new() { RequiredBosses = 99, RequiredDepth = requiredDepth },
                DifficultyParameters = new() { HeroSpawnRate = 12, LockHeroSpecialAbilities = true, HeroAbilityInterval = 60 },
            };
        }, options);
        // Spawning stops before the heroes are removed; the other way round, a new one could walk
        // in between the two calls.
        game.Get<KOB.Heroes.Heroes>().StopSpawning();
        game.Get<KOB.Heroes.Heroes>().RemoveAllFromDungeon();
        game.Wait(1);
        return game;
    }
}
