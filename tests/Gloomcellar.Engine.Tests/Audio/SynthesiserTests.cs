/*
 * Renders recipes to samples and judges them by measurement: the strength at a frequency, the
 * loudness, and the largest step between neighbouring samples. An effect comes whole from
 * RenderEffect as one channel, while music is rendered into a stereo buffer of a chosen length.
 * Two tests send cues through a mixer instead, one with a device and one without.
 */
using System.Runtime.InteropServices;

namespace Gloomcellar.Engine.Tests;

public sealed class SynthesiserTests
{
    private const int Rate = AudioClip.SampleRate;
    /// <summary>
    /// One round is two steps of 0.25 s: A4 starts at 0 and E5 at 0.25 s, and the next round starts
    /// at 0.5 s.
    /// </summary>
    private const string Round = "music A step=0.25 reverb=0.3\n section\n  sine A4 E5 release=0.1";

    [Theory]
    [InlineData("sine A4", 440)]
    [InlineData("triangle Bb2", 116.54)]
    [InlineData("square F#5", 739.99)]
    [InlineData("saw C4 shift=-12", 130.81)]
    [InlineData("bell 1000", 1000)]
    [InlineData("pluck E3", 164.81)]
    [InlineData("wood D5", 587.33)]
    [InlineData("metal G4", 392)]
    [InlineData("sine C2>A5:0.05 release=1", 880)]
    public void EveryWaveIsInTuneAndAsLoudAsTheOthers(string line, double hertz)
    {
        var samples = Render($"cue A step=0.6\n {line}");

        // Half a semitone: for 440 Hz the neighbours are about 453 and 427.5 Hz, and the right
        // pitch must clearly beat both.
        var quarterTone = Math.Pow(2, 1 / 24d);
        var besides = Math.Max(StrengthAt(samples, hertz * quarterTone), StrengthAt(samples, hertz / quarterTone));
        Assert.True(StrengthAt(samples, hertz) > 1.5 * besides);
        Assert.Equal(-18, Loudness.Of(samples), 0.1);
    }

    [Fact]
    public void AHighSawHasNoFalseTones()
    {
        var samples = Render("cue A step=0.5\n saw 5000");

        // Where the overtones at 25, 35 and 45 kilohertz would fold back to.
        Assert.All([23_000, 13_000, 3000], hertz => Assert.True(StrengthAt(samples, hertz) < StrengthAt(samples, 5000) / 3000));
    }

    [Theory]
    [InlineData("sine 100 attack=0.002 release=0.005")]
    [InlineData("sine 100 step=0.03 attack=1")]
    [InlineData("sine 100 decay=5 release=0.02")]
    [InlineData("sine 100 decay=0.1 tremolo=1 vibrato=2")]
    public void ANoteBeginsAndEndsWithoutAClick(string line)
    {
        // The zeros at both ends make a jump into the first sample or out of the last one count as
        // well. A tone as low as 100 Hz moves little from sample to sample by itself.
        float[] samples = [0, .. Render($"cue A\n {line}"), 0];

        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, samples.Max(MathF.Abs) / 30);
    }

    [Fact]
    public void MusicRingsOnIntoItsNextRoundAndKeepsTime()
    {
        var frames = new Vector2[Rate * 20];
        new Synthesiser(Recipes.Read(Round)).Render(frames);
        var left = Array.ConvertAll(frames, frame => frame.X);

        // The second round opens on A4, so the E5 heard there rings over from the first. The very
        // first round has nothing before it.
        Assert.True(StrengthAt(Between(0.5, 0.55), 659.26) > 10 * StrengthAt(Between(0, 0.05), 659.26));
        // The 40th round starts at 19.5 s, so its A4 must still fall before 19.75 s. Even a small
        // drift in each round would add up and show here.
        Assert.True(StrengthAt(Between(19.6, 19.75), 440) > 2 * StrengthAt(Between(19.85, 20), 440));

        float[] Between(double from, double to) => left[(int)(from * Rate)..(int)(to * Rate)];
    }

    [Theory]
    [InlineData(Round)]
    [InlineData("cue A step=3\n saw C3>C5")]
    public async Task TheMixerPlaysACueWholeOnceTheWorkerHasCaughtUp(string recipe)
    {
        var cue = Recipes.Read(recipe);
        var expected = new Vector2[Rate * 3];
        if (cue.IsMusic)
        {
            new Synthesiser(cue).Render(expected);
        }
        else
        {
            expected = Array.ConvertAll(Render(recipe)[..expected.Length], sample => new Vector2(sample));
        }

        var mixer = new AudioMixer { HasDevice = true };
        var voice = mixer.Play(cue, "bus");
        // The mixer may give silence while the worker is behind, so zeros are dropped on both
        // sides and the other samples compared in order.
        var wanted = MemoryMarshal.Cast<Vector2, float>(expected).ToArray().Where(sample => sample != 0).ToList();
        var heard = new List<float>();
        // The pause after each buffer gives the worker time to render, and the loop also ends
        // should the voice stop early.
        for (var buffer = new float[4000]; heard.Count < wanted.Count && voice.IsPlaying; await Task.Delay(1))
        {
            mixer.Mix(buffer);
            heard.AddRange(buffer.Where(sample => sample != 0));
        }

        Assert.Equal(wanted, heard.Take(wanted.Count), (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void WithNoDeviceAnEffectEndsOnTimeAndMusicGoesOn()
    {
        using var test = new TestScene();
        // Nine steps of 0.1 s and the release of 0.1 s make 1 s, which pitch 2 halves: the effect
        // still plays at 0.45 s and is gone at 0.55 s.
        var effect = test.Scene.Audio.Play(Recipes.Read("cue A\n sine C4:9 release=0.1"), "sound", pitch: 2);
        var music = test.Scene.Audio.Play(Recipes.Read(Round), "music");

        test.RunSeconds(0.45);
        Assert.True(effect.IsPlaying);

        test.RunSeconds(0.1);
        Assert.Equal([music], test.Scene.Audio.Voices);
    }

    private static float[] Render(string recipe) => Synthesiser.RenderEffect(Recipes.Read(recipe)).Samples.ToArray();

    /// <summary>One line of the spectrum, through a window that keeps its neighbours out of it.</summary>
    private static double StrengthAt(float[] samples, double hertz) => samples
        .Select((sample, i) => sample * (1 - Math.Cos(Math.Tau * i / samples.Length)))
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate))
        .Aggregate(Complex.Add).Magnitude;
}
