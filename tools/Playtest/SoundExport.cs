using System.Runtime.InteropServices;
using KOB;

namespace Gloomcellar.Playtest;

/// <summary>Writes every cue as a WAV file, to listen to or to measure, and prints its figures.</summary>
public static class SoundExport
{
    // Seconds of its second round that follow a piece of music, so that the join can be heard.
    private const float Overlap = 8;

    /// <returns>The number of files written.</returns>
    public static int Write(string folder, DriverOptions options, TextWriter output)
    {
        using var game = new Driver(options with { Build = (_, _) => { } });
        var bank = game.Scene.Sounds.Bank;
        var cues = bank.Names.Order(StringComparer.Ordinal).Select(bank.Find).OfType<Cue>().ToList();

        // A frame makes the driver fail on any recipe that could not be read.
        game.Step();
        Directory.CreateDirectory(folder);
        foreach (var cue in cues)
        {
            var clip = cue.IsMusic ? RenderMusic(cue) : Synthesiser.RenderEffect(cue);
            Save(clip, Path.Combine(folder, cue.Name.Replace(':', '-').ToLowerInvariant() + ".wav"));
            var left = clip.Samples.ToArray().Where((_, index) => index % clip.Channels == 0).ToArray();
            var peak = Loudness.DecibelsOf(left.Max(MathF.Abs));
            output.WriteLine($"{cue.Name,-28}{cue.Length,7:0.00} s  peak {peak,5:0.0} dB  loudness {Loudness.Of(left),5:0.0} dB");
        }

        return cues.Count;
    }

    private static AudioClip RenderMusic(Cue cue)
    {
        var samples = new float[(int)((cue.Length + Overlap) * AudioClip.SampleRate) * 2];
        new Synthesiser(cue).Render(MemoryMarshal.Cast<float, Vector2>(samples.AsSpan()));
        return new AudioClip(samples, channels: 2);
    }

    private static void Save(AudioClip clip, string path)
    {
        const short floatingPoint = 3;
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameBytes = clip.Channels * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write(floatingPoint);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
