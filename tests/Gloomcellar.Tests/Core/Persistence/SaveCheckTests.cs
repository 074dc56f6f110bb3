/*
 * Starts the game through Driver with saves damaged in known ways and checks what the loaded game
 * then holds, logs and shows. Cases sit in the tables Mends and Misplaced under a name; the
 * theories get that name and look up the delegates. The edit runs on the save before the game
 * loads it, and the checks read SaveData back from the running game. A log line that starts with
 * "Save: " reports a mended value, so a sound save must produce none. Saves whose rooms are
 * damaged take another path, through the error popup and a new start.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using KOB;
using KOB.Artifacts;
using KOB.Chests;
using KOB.Effects;
using KOB.Items;
using KOB.KillCombo;
using KOB.Minions;
using KOB.Resources;
using KOB.Scenes;
using KOB.Spells;
using KOB.Tamrel;
using Newtonsoft.Json.Linq;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Persistence;

/// <summary>Saves that are well formed but hold absurd values, through the real load and into play.</summary>
[PlaysLong(10)]
public sealed class SaveCheckTests
{
    /// <summary>
    /// Serves as the ID that the configuration lacks; the Holds checks search the loaded save for
    /// this same text.
    /// </summary>
    private const string Unknown = "no such thing";

    /// <summary>An absurd value, and what the player then has, read from the save that the game plays.</summary>
    private static readonly Dictionary<string, (Action<SaveData> Edit, Func<SaveData, bool> Holds)> Mends = new()
    {
        ["refinements past the table"] = (
            save => EachKind(save, kind => kind.Refinements = 1000),
            save => save.MinionClassDatas.Values.All(kind => kind.Refinements == ConfigData.DEFAULT.MinionsConfig.RefinementMaxLevel)),
        ["refinements below zero"] = (
            save => EachKind(save, kind => kind.Refinements = -6),
            save => save.MinionClassDatas.Values.All(kind => kind.Refinements == 0)),
        ["copies below zero"] = (
            save => EachKind(save, kind => kind.Count = -7),
            save => save.MinionClassDatas.Values.All(kind => kind.Count >= 0)),
        ["upgrades past the level"] = (
            save => EachKind(save, kind => (kind.Levels.HPLevel, kind.Levels.AttackLevel) = (100_000, -3)),
            save => save.MinionClassDatas.Values.All(kind => kind.Levels.HPLevel == kind.Levels.Level && kind.Levels.AttackLevel == 0)),
        ["an unknown spell"] = (
            save => save.SpellDatas.Add(new SpellData(Unknown, level: 3)),
            save => save.SpellDatas.Count == 4 && save.SpellDatas.All(spell => spell.ConfigID != Unknown)),
        ["a spell twice and one below zero"] = (
            save => save.SpellDatas.AddRange([new SpellData(SpellData.SPELL_FIRE_ID, 9), new SpellData(SpellData.SPELL_HEAL_ID, -4)]),
            save => save.SpellDatas.Count == 4 && save.SpellDatas.All(spell => spell.Level is >= 0 and < 9)),
        ["a wallet below zero"] = (
            save => save.DungeonData.Resources.Set(new ResourceData(gold: -1000, tear: -1, soul: 5, diamond: int.MinValue)),
            save => save.DungeonData.Resources.All(amount => amount.Value >= 0) && save.DungeonData.Resources.Get(ResourceType.Soul) >= 5),
        ["keys below zero"] = (save => save.DungeonData.Keys.Add(-500), save => save.DungeonData.Keys.Count == 0),
        ["an unknown potion and a count below zero"] = (
            save =>
            {
                // Needs a save with at least one item. The sound item stays with a count of zero
                // or more, while the unknown one added next must be gone.
                save.ItemsData.Items[0].Count = -3;
                save.ItemsData.Items.Add(new ItemData(Unknown, 3));
            },
            save => save.ItemsData.Items.All(item => item.ConfigID != Unknown && item.Count >= 0)),
        ["an unknown artifact, and parts below zero"] = (
            save => save.ArtifactsData.Artifacts.AddRange([new ArtifactData(Unknown, 3, activated: true),
                new ArtifactData(ConfigData.DEFAULT.ArtifactsConfig.Artifacts[0].ID, numCollectedParts: -9)]),
            save => save.ArtifactsData.Artifacts.All(artifact => artifact.ConfigID != Unknown && artifact.NumCollectedParts >= 0)),
        ["an unknown active artifact"] = (
            save => save.ArtifactsData.ActivatedArtifactId = Unknown,
            save => save.ArtifactsData.ActivatedArtifactId is null),
        ["an unknown chest, kill combo and effect"] = (
            save =>
            {
                save.ChestDatas.Add(new ChestData(Unknown) { IsPickedUp = true });
                // The check wants exactly one kill combo left: the entry the save had before,
                // without this one.
                save.KillComboDatas.Add(new KillComboData(Unknown));
                save.EffectsData.Effects!.Add(new EffectData(Unknown));
            },
            save => !save.ChestDatas.Exists(chest => chest.ConfigID == Unknown) && save.KillComboDatas.Count == 1
                && !save.EffectsData.Effects!.Exists(effect => effect.ConfigID == Unknown)),
        ["unknown bonuses and furniture"] = (
            save =>
            {
                save.SetBonusesData.CollectionBonusIDs.Add(Unknown);
                // Bonus IDs are held for the collection and for each room, so the unknown one goes
                // into both lists. The save needs at least two rooms for this index.
                save.RoomsData.Rooms[1].SetBonusIDs.Add(Unknown);
            },
            save => !save.SetBonusesData.CollectionBonusIDs.Contains(Unknown) && !save.RoomsData.Rooms[1].SetBonusIDs.Contains(Unknown)),
        ["progress below zero"] = (
            save => (save.LevelsData.CurrentLevelIndex, save.TutorialData.Step, save.LastEventIndex, save.VIPData.Points) = (-1, -5, -2, -9),
            save => save.LevelsData.CurrentLevelIndex == 0 && save.TutorialData.Step == 0 && save.LastEventIndex == 0 && save.VIPData.Points == 0),
        ["a depth below zero"] = (save => save.RoomsData.Depth = -999, save => save.RoomsData.Depth >= 0),
        ["a daily tier past the last"] = (save => save.DailyQuestsData.CompletionRewardTier = 77, save => save.DailyQuestsData.CompletionRewardTier is >= 0 and < 5),
    };

    /// <summary>Placed minions that cannot stand where they are, beside one that can, at the second column of the first room.</summary>
    private static readonly Dictionary<string, Func<MinionData, MinionData>> Misplaced = new()
    {
        ["of an unknown kind"] = sound => new MinionData(Unknown) { Position = sound.Position with { X = sound.Position.X + 1 } },
        ["past the last room"] = sound => Beside(sound, new DungeonPosition(9999, 0)),
        ["before the entrance"] = sound => Beside(sound, new DungeonPosition(-3, 0)),
        ["in the entrance"] = sound => Beside(sound, new DungeonPosition(3, 0)),
        ["on a cell that takes none"] = sound => Beside(sound, sound.Position with { X = sound.Position.X - 2 }),
        ["above the rows"] = sound => Beside(sound, sound.Position with { Y = 77 }),
        ["on another"] = sound => Beside(sound, sound.Position),
    };

    /// <summary>
    /// Hands over the keys alone, and the test finds the delegates again by key. An entry added to
    /// Mends thus becomes a test case without further work.
    /// </summary>
    public static TheoryData<string> MendNames => [.. Mends.Keys];

    public static TheoryData<string> MisplacedNames => [.. Misplaced.Keys];

    /// <summary>
    /// Loads twice: the first load must bring the value into the state that Holds describes, and
    /// the second must find nothing left to mend.
    /// </summary>
    [Theory]
    [MemberData(nameof(MendNames))]
    public void AnAbsurdValueIsBroughtIntoRangeOrSetAsideAndTheSavePlays(string name)
    {
        var (edit, holds) = Mends[name];
        // The edit is applied on top of the well filled save, so lists and indexes that the edits
        // touch already have entries.
        using var game = Driver.Playing(edit, WellFilled);
        game.Wait(3);

        Assert.True(holds(game.Get<KOB.GameData>().SaveData));
        Assert.DoesNotContain(game.OpenViews(), view => view.Contains("Error", StringComparison.Ordinal));

        // Mended and written, it loads as it is.
        game.LogLines.Clear();
        // The log has to be cleared before this, since the first load's own "Save: " lines would
        // otherwise fail the last assertion.
        game.Relaunch();
        Assert.True(holds(game.Get<KOB.GameData>().SaveData));
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Save: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The misplaced minion must vanish from the minion list and from its room, and come back as
    /// one more copy of its kind, so that the player loses nothing. The sound one beside it must
    /// stay untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(MisplacedNames))]
    public void AMinionThatCannotStandWhereItIsGoesBackToTheDeck(string name)
    {
        var sound = new MinionData(Goblin.ID) { Position = new CombinedPosition(new(1, 0), new(2, 0)).Converted };
        var misplaced = Misplaced[name](sound);
        // Set inside the edit, before the load changes the counts. For the unknown kind there is
        // no record, so it stays 0 and the test expects a record with one copy afterwards.
        var copies = 0;
        using var game = Driver.Playing(save =>
        {
            // The sound minion goes first. In the case "on another" both share one position, and
            // the first in the list is the one expected to stay.
            save.MinionDatas.AddRange([sound, misplaced]);
            // A placed minion is named twice, in the save's list and in its room's IDs. Both are
            // filled here, and both are checked below for leftovers.
            save.RoomsData.Rooms[1].MinionIDs.AddRange([sound.ID, misplaced.ID]);
            copies = save.MinionClassDatas.GetValueOrDefault(misplaced.ConfigID)?.Count ?? 0;
        }, new DriverOptions { Save = StarterSave.Create });
        game.Wait(3);

        var save = game.Get<KOB.GameData>().SaveData;
        Assert.Equal([sound.ID], save.MinionDatas.Select(minion => minion.ID));
        Assert.Equal([sound.ID], save.RoomsData.Rooms[1].MinionIDs);
        Assert.Equal(copies + 1, save.MinionClassDatas[misplaced.ConfigID].Count);
    }

    /// <summary>
    /// Guards against a check that is too strict: a save made by one of the builders must load
    /// without a single "Save: " line.
    /// </summary>
    [Theory]
    [InlineData("new")]
    [InlineData("starter")]
    [InlineData("loot")]
    [InlineData("story done")]
    [InlineData("artifact ready")]
    [InlineData("well filled")]
    public void ASoundSaveIsLeftAsItIs(string name)
    {
        // Names without an arm of their own reach the last one, which here is "artifact ready". A
        // new InlineData name needs its own arm, or it tests that save again.
        Func<RandomSource, SaveData> save = name switch
        {
            "new" => SaveData.Default,
            "starter" => StarterSave.Create,
            "loot" => LootSave.Create,
            "story done" => StoryDoneSave.Create,
            "well filled" => random => WellFilledSave.Create(ConfigData.DEFAULT, random),
            _ => ArtifactReadySave.Create,
        };
        using var game = Driver.Playing(options: new DriverOptions { Save = save });

        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Save: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs SaveCheck on the live save in the middle of play, at hero kills, boss entries and
    /// minion placements, to show that its limits do not cut into states that a real mission
    /// produces.
    /// </summary>
    [Fact]
    public void NothingThatPlayReachesIsMended()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        // A log of its own gathers just what these runs of the check write, apart from the game's
        // other lines.
        var log = new Log();
        var warnings = new List<string>();
        log.Written += (_, line) => warnings.Add(line);
        var moments = 0;
        // Taking object lets one handler serve three events whose arguments differ in type. The
        // argument is ignored, as the check reads the whole save.
        void Check(object _)
        {
            moments++;
            SaveCheck.Run(game.Get<KOB.GameData>().SaveData, game.Get<GameConfig>().ConfigData, log);
        }

        // Subscribed before the autoplayer starts, so that its whole mission is covered.
        game.Get<KOB.Heroes.Heroes>().OnKilled += Check;
        game.Get<KOB.Bosses.Bosses>().OnEnteredDungeon += Check;
        game.Get<KOB.Minions.Minions>().OnMinionPlaced += Check;

        using var output = new StringWriter();
        Assert.StartsWith("ok: ", new Autoplayer(game, output, seed: 2).Play(missions: 1), StringComparison.Ordinal);
        // Without this the test would pass with no warnings even if the events had hardly fired.
        // At least six checks are required.
        Assert.True(moments > 5, $"only {moments} moments");
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Every kind gets both bad values, yet the log must hold one line for refinements and one for
    /// copies, not one per kind.
    /// </summary>
    [Fact]
    public void EachKindOfValueIsWarnedOfOnce()
    {
        using var game = Driver.Playing(save => EachKind(save, kind => (kind.Refinements, kind.Count) = (1000, -1)), WellFilled);

        Assert.Single(game.LogLines, line => line.StartsWith("Save: a kind's refinements", StringComparison.Ordinal));
        Assert.Single(game.LogLines, line => line.StartsWith("Save: a kind's copies", StringComparison.Ordinal));
    }

    /// <summary>
    /// These saves parse, but their rooms cannot form a path, so nothing is mended. The player gets
    /// the popup instead, and the old file is kept under another name when a new game starts.
    /// </summary>
    [Theory]
    [InlineData("a room of an unknown kind")]
    [InlineData("two rooms in one place")]
    [InlineData("no treasury")]
    public void ASaveWhosePathCannotBeBuiltOpensTheUnreadableSavePopupAndIsKeptBeside(string damage)
    {
        // Built directly instead of through Driver.Playing, because the load stops at a popup
        // before play begins. AllowsErrors is set since the failure is expected here.
        using var game = new Driver(new DriverOptions { Save = random => Damaged(StarterSave.Create(random), damage) }) { AllowsErrors = true };
        game.WaitWhileLoading();
        Assert.Equal(["SaveLoadErrorPopup"], game.OpenViews());

        game.Wait(0.5);
        game.Click("Start anew");
        game.WaitWhileLoading();
        // Exactly one file must be set aside; the wildcard covers the part of its name that
        // varies.
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.dat.unreadable-*"));
        Assert.Equal(0, game.Get<KOB.GameData>().TutorialData.Step);
        Assert.DoesNotContain(game.OpenViews(), view => view.Contains("Error", StringComparison.Ordinal));
    }

    /// <summary>
    /// A configuration that arrives during play can drop an ID that the save still names. The save
    /// must then be checked again against the new configuration, not just at load.
    /// </summary>
    [Fact]
    public void ANewConfigurationThatLacksWhatTheSaveNamesHasItSetAsideAndPlaysOn()
    {
        using var content = new LoopbackContentService();
        // Taking the first artifact matters for the wait below, which sees the new configuration
        // by the change at index 0.
        var dropped = ConfigData.DEFAULT.ArtifactsConfig.Artifacts[0].ID;
        using var game = Driver.Playing(
            save => save.ArtifactsData.Artifacts.Add(new ArtifactData(dropped, numCollectedParts: 1)),
            new DriverOptions { Settings = new GameSettings { TamrelConfig = content.Settings } });
        // Shows that the entry survived the load under the old configuration, so its later absence
        // is due to the new one.
        Assert.Contains(game.Get<KOB.GameData>().ArtifactsData.Artifacts, kept => kept.ConfigID == dropped);

        content.Versions = "1.0.0 1.0.7";
        // Answers the request for the new version with the built-in configuration minus the
        // artifact; the version must match the one announced in Versions.
        content.Fault = ("/config/Config/1.0.7", Reply.Ok(Without(ContentStandIn.BuiltInConfig, dropped)));
        game.Away(1);
        // The new configuration comes in some frames after the return, so the test waits for its
        // effect and then gives the save check time to run.
        game.WaitUntil(() => game.Get<GameConfig>().ArtifactsConfig.Artifacts[0].ID != dropped);
        game.Wait(3);

        Assert.DoesNotContain(game.Get<KOB.GameData>().ArtifactsData.Artifacts, kept => kept.ConfigID == dropped);
        Assert.Single(game.LogLines, line => line.StartsWith("Save: an artifact names", StringComparison.Ordinal));
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
    }

    /// <summary>The configuration's text without the artifact.</summary>
    private static string Without(string configText, string artifact)
    {
        var config = JObject.Parse(configText);
        var list = config["artifacts"]!["artifacts"]!;
        // The list may be a plain JSON array or an object that holds the array under "$values";
        // both forms lead to the same entries.
        var entries = list as JArray ?? (JArray)list["$values"]!;
        // ToList copies the matches first, because Remove changes the array that the query is
        // reading.
        entries.Where(entry => (string?)entry["id"] == artifact).ToList().ForEach(entry => entry.Remove());
        return config.ToString();
    }

    private static DriverOptions WellFilled => new() { Save = random => WellFilledSave.Create(ConfigData.DEFAULT, random) };

    /// <summary>
    /// Edits the records in place; the copied list holds the same objects as the dictionary, so the
    /// changes reach the save.
    /// </summary>
    private static void EachKind(SaveData save, Action<MinionClassData> edit) => save.MinionClassDatas.Values.ToList().ForEach(edit);

    /// <summary>A kind that stands on the floor and covers one cell.</summary>
    private static MinionConfig Goblin => ConfigData.DEFAULT.MinionConfigs.First(kind => kind.Name == "Goblun");

    /// <summary>
    /// Keeps the kind of the sound minion, so that position alone decides whether the new one can
    /// stand.
    /// </summary>
    private static MinionData Beside(MinionData sound, DungeonPosition position) => new(sound.ConfigID) { Position = position };

    /// <summary>
    /// Changes the given save and returns the same object. The damage names match the InlineData of
    /// the popup test, and "no treasury" is handled by the default arm.
    /// </summary>
    private static SaveData Damaged(SaveData save, string damage)
    {
        var rooms = save.RoomsData.Rooms;
        switch (damage)
        {
            case "a room of an unknown kind":
                // With rooms in one row from 0, the count is the next free place: four rooms fill
                // 0 to 3 and this one takes 4. The unknown kind is then the sole damage.
                rooms.Add(new RoomData(Unknown, new DungeonPosition(rooms.Count, 0), new RandomSource(1)));
                break;
            case "two rooms in one place":
                // The kind is valid here, so the clash of positions with Rooms[1] is what breaks
                // the path.
                rooms.Add(new RoomData(RoomData.ID_ROOM, rooms[1].Position, new RandomSource(1)));
                break;
            default:
                rooms.RemoveAll(room => room.ConfigID == RoomData.ID_TREASURY);
                break;
        }

        return save;
    }
}
