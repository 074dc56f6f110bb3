/*
 * Covers the life of a game's data: the content of a new game, the hard and soft resets, new game
 * plus, and the step that moves old saves on. The tests work on an unencrypted StoreScene so that
 * they can read and edit the file as JSON. Most reset tests begin with LoadVeteran, which puts a
 * well filled save into the store and hands back a separate copy as the state to compare with.
 */
using KOB;
using Newtonsoft.Json.Linq;

namespace Gloomcellar.Tests.Core.Persistence;

public sealed class GameDataTests : IDisposable
{
    private readonly StoreScene stores = new(useEncryption: false);

    private KOB.GameData Data => stores.Data;

    public void Dispose() => stores.Dispose();

    [Fact]
    public void ANewGameHasTwoRoomsOneSpellAndSomePotionsThatTheConfigurationKnows()
    {
        var config = stores.Config;
        config.LoadDefault();
        Data.LoadDefault();

        Assert.Equal(GameVersion.FromApplication(), Data.SaveData.Version);
        Assert.Equal(
            [("entrance", 0), ("room", 1), ("room", 2), ("treasury", 3)],
            Data.RoomsData.Rooms.Select(room => (config.Config(room).ID, room.Position.X)));
        Assert.Equal(
            [("tap", 1), ("freeze", 0), ("fire", 0), ("heal", 0)],
            Data.SpellDatas.Select(spell => (config.Config(spell).ID, spell.Level)));
        // Both sides are sorted because the order of the potions is not part of the rule.
        Assert.Equal(
            config.ItemConfigs.Select(potion => (potion.ID, 3)).Order(),
            Data.ItemDatas.Select(potion => (potion.ConfigID, potion.Count)).Order());
        Assert.Equal("0", config.Config(Assert.Single(Data.KillComboDatas)).ID);
        Assert.Equal((2, 3, 1.0), (Data.RoomsData.Depth, Data.DungeonData.Treasures, Data.TimeData.Time));
        Assert.True(Data.OptionsData is { GooglePlay.Value: false, Sound.Value: true, Music.Value: true });
        // Shared objects would let a change to one matrix, or to one set of resources, show up in
        // the other.
        Assert.NotSame(Data.MinionDamageMatrix, Data.HeroDamageMatrix);
        Assert.NotSame(Data.ResourceData, Data.IdleTimeData.ResourcesGained);
    }

    [Fact]
    [PlaysLong(25)]
    public void AHardResetEmptiesTheDungeonKeepsTheProgressAndSaves()
    {
        var veteran = LoadVeteran();
        var reached = veteran.RoomsData.DepthReached;
        Data.LevelsData.CurrentLevelIndex = 1000;
        // A high level index earns extra starting rooms on top of the usual two. The check for
        // more than 2 below makes sure that the bonus is really part of this test.
        var depth = 2 + stores.Config.Rooms.Boni.Total(1000, reached).ExtraStartRooms;

        Data.HardReset();
        // Nothing saves between the reset and this load, so the emptied dungeon can only come back
        // if HardReset wrote it itself.
        Data.Load();

        Assert.True(depth > 2);
        // The entrance at 0 and the treasury at depth + 1 enclose the rooms, hence depth + 2 in
        // all.
        Assert.Equal((depth, reached, depth + 2), (Data.RoomsData.Depth, Data.RoomsData.DepthReached, Data.RoomsData.Rooms.Count));
        Assert.Equal(("treasury", depth + 1), (Data.RoomsData.Rooms[^1].ConfigID, Data.RoomsData.Rooms[^1].Position.X));
        Assert.Equal(3, Data.DungeonData.Treasures);
        Assert.All<IEnumerable<object>>(
            [Data.MinionDatas, Data.DropDatas, Data.HeroesData.Datas, Data.BossesData.Datas, Data.EffectsData.Effects!],
            Assert.Empty);
        Assert.Equal(stores.Config.ChestConfigs.Count, Data.ChestDatas.Count);
        Assert.All(Data.SpellDatas, spell => Assert.Equal((6, 0), (spell.Level, spell.CoolDownTime)));
        Assert.Equal((0, 0), (Data.KillComboDatas.Single().Count, Data.ViewData.NormalizedCamPosition));
        Assert.Equal(1.5f, Data.ElementDamageFactorMinions(Element.LIGHT, Element.DEATH));
        Assert.Equal(1.5f, Data.ElementDamageFactorHeroes(Element.ORDER, Element.CHAOS));
        Assert.Equal((93, 12), (Data.MinionClassDatas.Count, Data.DungeonData.Keys.Count));
    }

    [Fact]
    public void ASoftResetOnlyRefillsTheTreasuryAndReopensTheMission()
    {
        var before = LoadVeteran();
        Data.LevelsData.CurrentLevelEnded = true;

        Data.SoftReset();
        Data.Load();

        // The copy still has its treasures and its open mission, so equality means that both were
        // restored and that nothing else in the save moved.
        RecordGraph.AssertSame(before, Data.SaveData);
    }

    [Fact]
    public void NewGamePlusRaisesOnlyTheKeptArtifactAndWaitsForTheNextSave()
    {
        var veteran = LoadVeteran();
        Data.ResetHintShown = true;
        var (file, kept) = (stores.SaveText, Data.ArtifactsData.Artifacts[4]);
        // Levels come from the separate copy, which the call below cannot change, so the kept
        // artifact can be checked for exactly one level more.
        var levels = veteran.ArtifactsData.Artifacts.ToDictionary(artifact => artifact.ConfigID, artifact => artifact.Level);

        Data.StartNewGamePlus(kept.ConfigID);

        Assert.Equal((0, 1, false), (Data.LevelsData.CurrentLevelIndex, Data.LevelsData.NewGamePlus, Data.ResetHintShown));
        Assert.All(Data.ArtifactsData.Artifacts, artifact =>
            Assert.Equal((false, 0, levels[artifact.ConfigID] + (artifact == kept ? 1 : 0)), (artifact.Activated, artifact.NumCollectedParts, artifact.Level)));
        Assert.Empty(Data.MinionDatas);
        // The file still holds the old game; the new one exists only in memory until something
        // saves.
        Assert.Equal(file, stores.SaveText);
    }

    /// <summary>
    /// Step 29 becomes 31 only for version 0.86. The last case has a smaller minor number but a
    /// larger major one, so it shows that major is compared first.
    /// </summary>
    [Theory]
    [InlineData(0, 86, 29, 31)]
    [InlineData(0, 86, 30, 30)]
    [InlineData(0, 87, 29, 29)]
    [InlineData(1, 0, 29, 29)]
    public void OnlyOldSavesOnOneTutorialStepAreMovedOn(int major, int minor, int savedStep, int loadedStep)
    {
        Data.LoadDefault();
        Data.TutorialData.Step = savedStep;
        Data.Save();
        var file = JObject.Parse(stores.SaveText);
        // A new game carries the application's own version, so an older one has to be written into
        // the file by hand.
        file["$values"]![0]!["version"] = new JObject { ["major"] = major, ["minor"] = minor };
        stores.SaveText = file.ToString();

        Data.Load();

        Assert.Equal(loadedStep, Data.TutorialData.Step);
    }

    /// <returns>A copy of the loaded save from before its treasury was emptied.</returns>
    private SaveData LoadVeteran()
    {
        var veteran = StoreScene.WellFilled();
        stores.Config.LoadDefault();
        // Emptied only in memory, so that a reset has something to refill; the file and the
        // returned copy keep their count.
        stores.Reload(veteran).DungeonData.Treasures = 0;
        return veteran;
    }
}
