/*
 * Runs the play script setbonus.play against a save that stands one step short of two bonuses, and
 * checks both afterwards. Three death minions are placed in room 1 and six more kinds lie in the
 * deck, so the booster's card makes the tenth kind and a fourth placement completes the room. The
 * booster is opened before the script starts, because the script carries on from there.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Booster;
using KOB.Minions;
using static KOB.Element;

namespace Gloomcellar.Tests.Economy.SetBonuses;

/// <summary>The set bonus script: a collection bonus from a booster's card and a room bonus from a placement.</summary>
public sealed class SetBonusScriptTests : IDisposable
{
    private const string Mortimer = "0", Barnaby = "1", Blue = "31", Agnes = "18";
    private static readonly string[] Deck = ["75", "76", "78", "79", "65", "41"];

    private readonly Driver game = Driver.Playing(save =>
    {
        save.SetMission(Playing.Endless);
        save.RoomsData.Depth = save.RoomsData.DepthReached = save.LevelsData.CurrentLevelMaxDepth = 2;
        save.RoomsData.Rooms = SaveData.MakeStartRooms(2, new RandomSource(2));
        save.MinionClassDatas.Clear();
        save.MinionDatas.Clear();
        foreach (var (id, x) in new[] { (Mortimer, 10), (Barnaby, 11), (Blue, 12) })
        {
            // The only copy stands in the dungeon, so none is left in the deck. The kind still
            // counts: three placed, six in the deck and the booster's one make ten.
            save.MinionClassDatas[id] = new(count: 0);
            save.MinionDatas.Add(new MinionData(id) { Position = new DungeonPosition(x, 0) });
        }

        foreach (var id in Deck)
        {
            save.MinionClassDatas[id] = new(count: 1);
        }
    });

    private readonly StringWriter output = new();
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-setbonus-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void ABoostersTenthKindOfDeathAndAFourthDeathMinionInTheRoomEarnTheirBonuses()
    {
        game.Quieten();
        // Read before the script runs, since the bonus changes the matrix itself and the check
        // below needs the old value.
        var attack = game.Save.MinionDamageMatrix[DEATH, NATURE];
        var room = game.Rooms.Models[1];
        var mortimer = game.Minions.Models.Single(minion => minion.ConfigID == Mortimer);
        Assert.Equal((75, 300), (mortimer.Damage, mortimer.MaxHP));
        game.Get<KOB.Shop.Shop>().ShowBoosterOpening(BoosterIDs.BASIC, [Agnes], isChangingContentsAllowed: false, allowReroll: false);
        // The script's screenshot folder is swapped for this test's own temporary one, so the
        // three images counted below come from this run and Dispose can delete them.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "setbonus.play"))
            .Replace("shot artifacts/setbonus/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        Assert.Equal(["collection_element_1_1"], game.Get<KOB.SetBonuses.SetBonuses>().CollectionBonusIDs);
        Assert.Equal(attack + 0.25f, game.Save.MinionDamageMatrix[DEATH, NATURE], 0.0001f);
        Assert.Equal(["assembly_element_1"], room.SetBonusIDs);
        // Damage goes from 75 to 83 and health stays at 300, so the bonus reaches a minion that
        // was placed before it was earned.
        Assert.Equal((83, 300), (mortimer.Damage, mortimer.MaxHP));
        Assert.Empty(game.OpenViews());
        Assert.Equal(3, Directory.GetFiles(shots, "*.png").Length);
    }
}
