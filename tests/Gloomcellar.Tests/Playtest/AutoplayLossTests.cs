using Gloomcellar.Playtest;
using static Gloomcellar.Tests.Playtest.AutoplaySaves;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The player that plays by pointer alone on a mission that it loses: tried again, resumed, or waited out.</summary>
[PlaysLong(40)]
public sealed class AutoplayLossTests : PlayerTest
{
    [Fact]
    public void A_lost_mission_is_tried_again_and_its_tries_are_counted()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = EndingSave.OutOfTime, Seed = 1 });
        var player = new Autoplayer(game, Output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.Contains("tries 2, 0 resumes, ", result, StringComparison.Ordinal);
        Assert.Equal([2], player.Tries);
        Assert.Contains("mission 2 lost after ", Output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_lost_mission_goes_on_where_it_fell_after_an_ad_rather_than_from_its_start()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = Unguarded, Seed = 1 });

        // Its one treasure goes as to a hero that got through, once the ads are ready, and the mission is lost before the
        // player has looked.
        game.Wait(2);
        var (player, result) = LoseAndResume(game);

        Assert.Contains("tries 1, 1 resumes, ", result, StringComparison.Ordinal);
        Assert.Equal([1], player.Tries);
    }

    [Fact]
    public void A_mission_of_holding_out_lost_while_the_free_resume_cools_down_waits_for_it_rather_than_starting_over()
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = Unguarded, Seed = 1 });

        // A free resume was taken a moment ago, so the game offers only the gold one, which the empty wallet does not pay.
        game.Wait(2);
        var dungeon = game.Get<KOB.GameData>().DungeonData;
        dungeon.LastTimeResumedViaAdd = game.Get<KOB.Time.GameTime>().GlobalTime;
        var (player, result) = LoseAndResume(game);

        Assert.Contains("mission 2 waits 5.0 hours for its free resume ", Output.ToString(), StringComparison.Ordinal);
        Assert.Contains("tries 1, 1 resumes, 1 waits, ", result, StringComparison.Ordinal);
        Assert.Equal([1], player.Tries);
        Assert.True(player.GameHours >= 5, $"won after {player.GameHours} game hours");
    }

    /// <summary>Takes the mission's one treasure, as a hero that got through would, and plays until the mission is won.</summary>
    private (Autoplayer Player, string Result) LoseAndResume(Driver game)
    {
        game.Get<KOB.Dungeon>().RemoveTreasure(1);
        var player = new Autoplayer(game, Output, seed: 1);

        var result = player.Play(missions: 1);

        Assert.Contains("mission 2 lost after ", Output.ToString(), StringComparison.Ordinal);
        Assert.Contains("mission 2 resumed ", Output.ToString(), StringComparison.Ordinal);
        return (player, result);
    }
}
