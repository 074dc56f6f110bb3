using Gloomcellar.Playtest;
using KOB.Bosses;
using static Gloomcellar.Tests.Playtest.AutoplaySaves;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The player that plays by pointer alone, on a mission that wants a named boss that the waves bring.</summary>
[PlaysLong(100)]
public sealed class AutoplayWantedBossTests : PlayerTest
{
    [Theory]
    [InlineData(90, "tries 1, 1 resumes, ")]
    [InlineData(0, "tries 2, 0 resumes, ")]
    public void A_try_that_falls_while_a_named_boss_is_wanted_goes_on_only_when_that_brings_the_next_call(int wavesDone, string tries)
    {
        // The mission wants the elf, which its boss list brings every 100 waves, and the try falls at once with the next free
        // call 10 or 100 waves away and no diamonds to bring it sooner.
        using var game = Driver.Playing(
            options: new DriverOptions { Save = random => ElfWanted(random, wavesDone), Seed = 1 });
        var slain = new List<string>();
        game.Get<Bosses>().OnKilled += boss => slain.Add(boss.ConfigID);
        game.Wait(2);
        game.Get<KOB.Dungeon>().RemoveTreasure(1);

        var result = new Autoplayer(game, Output, seed: 1).Play(missions: 1);

        Assert.Contains("mission 2 lost after ", Output.ToString(), StringComparison.Ordinal);
        Assert.Contains(tries, result, StringComparison.Ordinal);
        Assert.Equal([BossIDs.ELF_01], slain);
    }
}
