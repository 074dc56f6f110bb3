/*
 * Checks the mixer by reading the samples it writes. Apart from the test that runs scene frames,
 * the test plays the part of the audio device: it calls Mix itself, and voices and fades advance
 * only by the frames it asks for. Clips of a constant level turn the output into a plain reading
 * of the gain, taken from the left channel.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class AudioMixerTests
{
    private readonly AudioMixer mixer = new() { HasDevice = true };

    [Fact]
    public void SumsMonoAndStereoVoicesByTheirOwnAndTheirBusVolume()
    {
        mixer.Bus("music").Volume = 0.5f;
        // Mixing silence first lets the bus gain settle at 0.5, as the sums below must be exact.
        Mix(0.1f);

        mixer.Play(new AudioClip([0.5f, -0.5f]), "sound", volume: 0.5f);
        mixer.Play(new AudioClip([0.25f, 0.5f], channels: 2), "music");

        // In the first frame the left side is 0.5 × 0.5 from the mono voice plus 0.25 × 0.5 from
        // the stereo one, or 0.375. By the third frame both clips are over.
        Assert.Equal([0.375f, 0.5f, -0.25f, -0.25f, 0, 0], MixFrames(3));
        Assert.Empty(mixer.Voices);
    }

    [Theory]
    [InlineData(2, false, new[] { 0.125f, 0.375f, 0, 0, 0, 0 })]
    [InlineData(0.5f, false, new[] { 0.125f, 0.1875f, 0.25f, 0.3125f, 0.375f, 0.1875f })]
    [InlineData(1, true, new[] { 0.125f, 0.25f, 0.375f, 0.125f, 0.25f, 0.375f })]
    [InlineData(1.25f, true, new[] { 0.125f, 0.28125f, 0.25f, 0.21875f, 0.375f, 0.15625f })]
    public void PitchAndLoopingCarryOnAcrossBuffers(float pitch, bool loop, float[] left)
    {
        var voice = mixer.Play(new AudioClip([0.125f, 0.25f, 0.375f]), "sound", pitch: pitch, loop: loop);

        // Splitting the mix makes the voice carry its fractional position from one buffer to the
        // next. Looping at pitch 1.25, the third sample lies at 2.5, halfway between the last
        // value and the first: (0.375 + 0.125) / 2 = 0.25.
        Assert.Equal(left, Left([.. MixFrames(2), .. MixFrames(4)]));
        Assert.Equal(loop, voice.IsPlaying);
    }

    [Fact]
    public void MutingFadesOneBusWhileItsVoicesPlayOn()
    {
        var music = mixer.Play(Level(0.4f), "music", loop: true);
        mixer.Play(Level(0.1f), "sound", loop: true);

        mixer.Bus("music").SetMuted(true, fade: 1);
        // Half of the fade leaves 0.2 of the music's 0.4, to which the sound adds its 0.1.
        Assert.Equal(0.3f, Mix(0.5f)[^1], 0.001f);
        Assert.Equal(0.1f, Mix(0.6f)[^1]);
        Assert.True(music.IsPlaying);

        mixer.Bus("music").SetMuted(false);
        var comeback = Mix(0.1f);
        AssertNoClick(from: 0.1f, comeback);
        Assert.Equal(0.5f, comeback[^1], 0.001f);
    }

    [Fact]
    public void AVoiceFadesInAndOutAndStaysEnded()
    {
        var voice = mixer.Play(Level(0.5f), "music", loop: true, fadeIn: 0.1f);
        AssertNoClick(from: 0, Mix(0.2f));

        voice.Stop(fade: 0.2f);
        Assert.Equal(0.25f, Mix(0.1f)[^1], 0.001f);
        Assert.True(voice.IsPlaying);
        AssertNoClick(from: 0.25f, Mix(0.1f));

        // Stopping an ended voice again, even with a long fade, must not bring it back.
        voice.Stop(fade: 5);
        Assert.False(voice.IsPlaying);
        Assert.All(Mix(0.01f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALoudMixNeverClipsAndAQuietOneRecovers()
    {
        var tone = new AudioClip([.. Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => MathF.Sin(i / 20f))]);
        for (var i = 0; i < AudioMixer.MaxVoices; i++)
        {
            mixer.Play(tone, "sound");
        }

        var loud = Mix(0.5f);
        // The voices are all in phase, so a plain sum would peak near MaxVoices. The mixer has to
        // turn the whole mix down to stay below 1.
        Assert.InRange(loud.Max(MathF.Abs), 0.9f, 0.99f);

        // Still a sine, whose power is half its peak's, and not flattened towards a square.
        Assert.InRange(loud.Average(sample => sample * sample), 0.4f, 0.55f);

        mixer.Play(Level(0.5f), "sound", loop: true);
        Assert.Equal(0.5f, Mix(1)[^1]);
    }

    [Fact]
    public void AFloodOfSoundsDropsTheOldestAndSparesTheMusic()
    {
        var clip = Level(0.01f);
        var music = mixer.Play(clip, "music", loop: true);
        var sounds = Enumerable.Range(0, 500).Select(_ => mixer.Play(clip, "sound")).ToList();
        Assert.InRange(mixer.Voices.Count, AudioMixer.MaxVoices, AudioMixer.MaxVoices * 2);

        Mix(0.1f);

        // The music is the oldest voice yet stays, and takes one of the MaxVoices places, which
        // leaves the others to the newest sounds. Before a mix the list may hold up to twice that
        // many.
        Assert.Equal([music, .. sounds.TakeLast(AudioMixer.MaxVoices - 1)], mixer.Voices);
        Assert.False(sounds[0].IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesEndVoicesOnTimeOnlyWhenNoDeviceDoes(bool hasDevice)
    {
        using var test = new TestScene();
        test.Scene.Audio.HasDevice = hasDevice;
        var voice = test.Scene.Audio.Play(Level(0.5f), "sound", pitch: 2);

        // One second of sound at pitch 2 lasts half a second, or 30 frames. With a device, frames
        // leave the voice alone, and nothing mixes here to end it.
        test.RunFrames(29);
        Assert.True(voice.IsPlaying);

        test.RunFrames();
        Assert.Equal(hasDevice, voice.IsPlaying);
    }

    [Fact]
    public void OddClipsAndArgumentsCannotPoisonTheMix()
    {
        Assert.Throws<ArgumentException>(() => new AudioClip([0, float.NaN]));
        Assert.Throws<ArgumentException>(() => new AudioClip([0, 0, 0], channels: 2));

        Assert.False(mixer.Play(new AudioClip([]), "sound", loop: true).IsPlaying);
        mixer.Play(Level(0.5f), "sound", volume: float.NaN);
        mixer.Play(Level(0.5f), "sound", pitch: -1);

        // The two oddly set voices together give a steady 0.5, the level of a single clip, and no
        // NaN gets into the sum.
        Assert.All(Mix(0.01f), sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public async Task TheGameMayPlayWhileTheDeviceMixes()
    {
        var clip = new AudioClip(new float[100]);
        var game = Task.Run(() =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                mixer.Play(clip, $"bus {i % 50}", loop: true).Stop();
            }
        });
        while (!game.IsCompleted)
        {
            MixFrames(64);
        }

        // Awaiting rethrows whatever failed on the game's thread. The mix that follows lets the
        // stopped voices leave the list.
        await game;
        Mix(0.1f);
        Assert.Empty(mixer.Voices);
    }

    /// <summary>One second of a constant value, which makes gains easy to read off.</summary>
    private static AudioClip Level(float value) => new([.. Enumerable.Repeat(value, AudioClip.SampleRate)]);

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, index) => index % 2 == 0)];

    /// <summary>
    /// Putting the last value heard in front makes the seam between two buffers count as a step
    /// too.
    /// </summary>
    private static void AssertNoClick(float from, float[] samples) =>
        Assert.InRange(samples.Prepend(from).Zip(samples, (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);

    private float[] Mix(float seconds) => Left(MixFrames((int)MathF.Round(seconds * AudioClip.SampleRate)));

    private float[] MixFrames(int count)
    {
        var stereo = new float[count * 2];
        // Mix must overwrite the whole buffer: a sample it skipped would show up as 9.
        Array.Fill(stereo, 9);
        mixer.Mix(stereo);
        return stereo;
    }
}
