/*
 * Checks how the stat tracker of a booted game creates, announces and saves its counters. Each
 * test boots its own game through Driver and acts on the tracker or on a fight. It then looks the
 * counters up by ID in the save data, because the tracker's records are the ones the save holds.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Stats;

namespace Gloomcellar.Tests.Progression;

public sealed class StatTrackerTests
{
    private static List<string> Saved(Driver game) => [.. game.Save.SaveData.Stats.Stats.Select(stat => stat.ID)];

    [Fact]
    public void ACounterThatWasNeverTouchedJoinsTheSaveAtNoughtOnceWhenItIsRead()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        var tracker = game.Get<KOBStatTracker>();
        Assert.DoesNotContain("made_up_counter", Saved(game));

        Assert.Equal(0, tracker.GetValue("made_up_counter"));
        Assert.Equal(0, tracker["made_up_counter"].Value);

        // GetValue and the indexer must share one record; a second entry under the same ID would
        // fail here.
        Assert.Single(Saved(game), id => id == "made_up_counter");
        Assert.Same(tracker["made_up_counter"], game.Save.SaveData.Stats.Stats.Single(stat => stat.ID == "made_up_counter"));
    }

    [Fact]
    public void EveryCallIsAnnouncedWithTheLiveRecordAndItsOldValueAlsoWhenAMaximumChangesNothing()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        var tracker = game.Get<KOBStatTracker>();
        var heard = new List<(string Id, int Value, int Old)>();
        // The handler copies the value at the moment of the call, since the live record would
        // later show only its final 5.
        tracker.OnTrack += (stat, old) => heard.Add((stat.ID, stat.Value, old));
        tracker.TrackMax("made_up_depth", 7);

        tracker.TrackMax("made_up_depth", 5);
        tracker.Track("made_up_depth", 0);
        tracker.Track("made_up_depth", -2);

        Assert.Equal([("made_up_depth", 7, 0), ("made_up_depth", 7, 7), ("made_up_depth", 7, 7), ("made_up_depth", 5, 7)], heard);
        Assert.Equal(5, game.Save.SaveData.Stats.Stats.Single(stat => stat.ID == "made_up_depth").Value);
    }

    [Fact]
    public void TheCountersThatNothingFeedsStayOutOfTheSaveThroughAFight()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();

        game.Kill(game.Send(x: 1));
        game.Wait(2);

        // This proves that the fight did feed the stats, so the missing counters below mean
        // something.
        Assert.True(game.Stat(KOBStats.HeroesKilled) > 0);
        Assert.DoesNotContain(Saved(game), id => id is "treasures_gained" or "tap_kills" or "diamonds_purchased");
    }
}
