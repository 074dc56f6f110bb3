/*
 * Plays the whole game through a Driver and checks which music sounds after it starts, after an
 * absence and after a relaunch.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;

namespace Gloomcellar.Tests.Presentation.Audio;

public sealed class MusicTests
{
    [Fact]
    public void TheMusicStartsWithTheGameAndStartsOverWhenThePlayerComesBack()
    {
        using var game = Driver.Playing();
        game.Wait(1);
        // The music is found as the one looping voice, so a second loop would fail here too.
        var first = Assert.Single(game.Scene.Audio.Voices, voice => voice.Loops);
        Assert.False(first.Bus.IsMuted);

        game.Away(5);
        game.Wait(1);

        // The voice must be a new one: the track starts over and is not resumed.
        Assert.NotSame(first, Assert.Single(game.Scene.Audio.Voices, voice => voice.Loops));
        Assert.Equal("MUSIC:BACKGROUND", game.Scene.Sounds.CurrentMusic);
    }

    [Fact]
    public void ACalledBossHasItsMusicAfterAPauseAndAfterARelaunch()
    {
        using var game = Driver.Playing();
        game.Get<Bosses>().Call();

        game.Away(1);
        Assert.Equal("MUSIC:BOSSFIGHT", game.Scene.Sounds.CurrentMusic);

        game.Relaunch();
        // The relaunched game needs a step before its music is read, and the scene is fetched from
        // the driver again.
        game.Step();
        Assert.Equal("MUSIC:BOSSFIGHT", game.Scene.Sounds.CurrentMusic);
    }
}
