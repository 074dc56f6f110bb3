namespace Gloomcellar.Engine;

/// <summary>Performs one cue from its start. Music runs on into its next round, the last notes ringing over the first.</summary>
public sealed class Synthesiser
{
    private const int BlockFrames = 64;

    // Decibels. Effects are measured and brought to theirs; music is not, so its recipe has to mind its own level.
    private const float EffectLoudness = -18;
    private const float MusicGain = -18;
    private const float HighestPeak = 0.6f;

    // Decibels. No two rounds of a piece are played quite alike.
    private const float Unevenness = 1.2f;

    private readonly Cue cue;
    private readonly Reverb? reverb;
    private readonly RandomSource random = new(seed: 1);
    private readonly List<SoundingNote> sounding = [];
    private int nextNote;
    private long framesPlayed;
    private double roundStart;

    public Synthesiser(Cue cue)
    {
        this.cue = cue;
        reverb = cue.Reverb > 0 ? new Reverb(cue.Reverb, cue.IsMusic ? Reverb.MusicSeconds : Reverb.EffectSeconds) : null;
    }

    /// <summary>A whole effect in one channel, as loud as every other but for its own level.</summary>
    public static AudioClip RenderEffect(Cue cue)
    {
        var synthesiser = new Synthesiser(cue);
        var samples = new float[cue.Frames];
        var block = new Vector2[BlockFrames];
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockFrames == 0)
            {
                synthesiser.Render(block);
            }

            var fadeOut = Blend.Clamp01((samples.Length - 1 - i) / (float)BlockFrames);
            samples[i] = Vector2.Sum(block[i % BlockFrames]) * fadeOut;
        }

        var wantedGain = Loudness.GainOf(EffectLoudness + cue.Level - Loudness.Of(samples));
        var gain = MathF.Min(wantedGain, HighestPeak / samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return new AudioClip(samples);
    }

    /// <summary>Fills the buffer with the next frames, left and right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            StartDueNotes();
            foreach (var note in sounding)
            {
                note.AddTo(block);
            }

            sounding.RemoveAll(static note => note.HasEnded);
            reverb?.AddTo(block);
            framesPlayed += block.Length;
        }
    }

    private void StartDueNotes()
    {
        var now = framesPlayed / (double)AudioClip.SampleRate;
        while (nextNote < cue.Notes.Length && roundStart + cue.Notes[nextNote].Start <= now)
        {
            var note = cue.Notes[nextNote++];
            if (cue.IsMusic)
            {
                note = note with { Accent = note.Accent + MusicGain + cue.Level + random.Range(-Unevenness, Unevenness) };
                if (nextNote == cue.Notes.Length)
                {
                    (nextNote, roundStart) = (0, roundStart + cue.Length);
                }
            }

            sounding.Add(new SoundingNote(note, random));
        }
    }
}
