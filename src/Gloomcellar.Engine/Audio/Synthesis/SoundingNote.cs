namespace Gloomcellar.Engine;

/// <summary>A note while it is being played: its oscillators, through its filters, under its envelope.</summary>
internal sealed class SoundingNote
{
    // Seconds. A player lets a note begin straight and only then makes it waver.
    private const float VibratoOnset = 0.35f;

    private readonly Note note;
    private readonly Patch patch;
    private readonly (IOscillator Oscillator, float Tuning)[] copies;
    private readonly Filter? lowpass;
    private readonly Filter? highpass;
    private readonly Mouth? mouth;
    private readonly Vector2 gain;
    private int framesPlayed;
    private float envelope;

    public SoundingNote(Note note, RandomSource random)
    {
        this.note = note;
        patch = note.Patch;

        // Were they equally far out of tune, the copies would beat in step.
        float[] detunings = patch.Chorus > 0 ? [0, patch.Chorus, -0.73f * patch.Chorus] : [0];
        copies = Array.ConvertAll(detunings, semitones => (OscillatorOf(patch, random), Glide.RatioOf(semitones)));
        lowpass = patch.Lowpass is null ? null : new Filter();
        highpass = patch.Highpass is null ? null : new Filter();
        mouth = patch.Vowel is { } vowel ? new Mouth(vowel) : null;

        var (right, left) = MathF.SinCos((patch.Pan + 1) * MathF.PI / 4);
        gain = new Vector2(left, right) * Loudness.GainOf(patch.Gain + note.Accent) / MathF.Sqrt(copies.Length);
    }

    public bool HasEnded => Age >= note.Duration;

    private float Age => framesPlayed / (float)AudioClip.SampleRate;

    /// <summary>Pitch and filters stand still within a block, so it should be no longer than a millisecond or two.</summary>
    public void AddTo(Span<Vector2> block)
    {
        Span<float> tone = stackalloc float[block.Length];
        var progress = Age / note.Length;
        var hertz = note.Pitch.At(progress) * Glide.RatioOf(patch.Vibrato * Waver() * VibratoShare());
        foreach (var (oscillator, tuning) in copies)
        {
            oscillator.AddTo(tone, MathF.Min(hertz * tuning, Wavetable.HighestOvertone));
        }

        Shape(tone, progress);
        framesPlayed += block.Length;
        var target = EnvelopeAt(Age) * (1 - patch.Tremolo * (0.5f - 0.5f * Waver()));
        var change = (target - envelope) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += gain * (tone[i] * (envelope + change * i));
        }

        envelope = target;
    }

    private static IOscillator OscillatorOf(Patch patch, RandomSource random) => patch.Wave switch
    {
        Wave.Bell => new BellOscillator(patch),
        Wave.Pluck or Wave.Wood or Wave.Metal => new StruckOscillator(patch),
        Wave.Noise => new NoiseOscillator(patch.Resonance, random),
        _ => new WaveOscillator(patch.Wave, patch.Chorus > 0 ? Wavetable.PhaseOf(random.Value) : 0),
    };

    /// <summary>Rises from 0 to 1 with no corner at either end, since a corner is heard as a click.</summary>
    private static float Ramp(float fraction) => 0.5f - 0.5f * MathF.Cos(Blend.Clamp01(fraction) * MathF.PI);

    private float Waver() => MathF.Sin(Age * patch.Rate * MathF.Tau);

    private float VibratoShare() => Blend.Clamp01(Age / MathF.Min(VibratoOnset, 2 / patch.Rate));

    private float EnvelopeAt(float age)
    {
        var decay = patch.Decay is { } seconds ? Loudness.GainOf(-48 * Blend.Clamp01((age - patch.Attack) / seconds)) : 1;

        // A note that rings out is faded over the last of its decay, where it is all but silent already.
        var isDamped = patch.Decay is not { } ringing || note.Duration < patch.Attack + ringing;
        var fade = isDamped ? note.Duration - note.Length : (note.Duration - patch.Attack) / 4;
        return Ramp(age / patch.Attack) * decay * Ramp((note.Duration - age) / fade);
    }

    private void Shape(Span<float> tone, float progress)
    {
        mouth?.Shape(tone);
        if (patch.Lowpass is { } top)
        {
            lowpass!.Tune(top.At(progress), patch.Wave == Wave.Noise ? 0.7f : patch.Resonance);
            foreach (ref var sample in tone)
            {
                sample = lowpass.Next(sample).Low;
            }
        }

        if (patch.Highpass is { } bottom)
        {
            highpass!.Tune(bottom.At(progress), resonance: 0.7f);
            foreach (ref var sample in tone)
            {
                sample = highpass.Next(sample).High;
            }
        }
    }
}
