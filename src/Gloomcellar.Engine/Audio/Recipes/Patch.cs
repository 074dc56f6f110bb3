namespace Gloomcellar.Engine;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Bell,
    Pluck,
    Wood,
    Metal,
    Noise,
}

internal enum Vowel
{
    Ah,
    Eh,
    Oh,
    Oo,
}

/// <summary>How an instrument sounds, whatever it plays. Times are in seconds; docs/sounds.md explains each setting.</summary>
internal sealed record Patch(Wave Wave)
{
    public const float DefaultRelease = 0.05f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a struck note dies away by itself. None for a note that is held.</summary>
    public float? Decay { get; init; }

    /// <summary>The fade after a note's written length. Without one, a struck note rings out.</summary>
    public float? Release { get; init; }

    /// <summary>In decibels.</summary>
    public float Gain { get; init; }

    public float Pan { get; init; }
    public float Bright { get; init; } = 0.5f;

    /// <summary>A bell's second frequency as a multiple of its pitch.</summary>
    public float Ratio { get; init; } = 3.5f;

    public Glide? Lowpass { get; init; }
    public Glide? Highpass { get; init; }
    public float Resonance { get; init; } = 0.7f;
    public Vowel? Vowel { get; init; }

    /// <summary>In semitones to either side.</summary>
    public float Vibrato { get; init; }

    public float Tremolo { get; init; }

    /// <summary>Of the vibrato and the tremolo, in hertz.</summary>
    public float Rate { get; init; } = 5;

    /// <summary>How far two further copies of the note are out of tune, in semitones.</summary>
    public float Chorus { get; init; }

    /// <summary>The bare wave of that name, or none.</summary>
    public static Patch? Of(string name) => Named<Wave>(name) is { } wave
        ? new Patch(wave) { Decay = wave is Wave.Bell or Wave.Pluck or Wave.Wood or Wave.Metal ? 0.6f : null }
        : null;

    /// <summary>Seconds from the start of a note of that written length until it is silent.</summary>
    public float DurationOf(float length) => Decay is { } decay
        ? MathF.Min(Attack + decay, length + (Release ?? float.PositiveInfinity))
        : length + (Release ?? DefaultRelease);

    /// <summary>This patch with the line's settings in place of its own; only the gains add up.</summary>
    public Patch ChangedBy(RecipeLine line) => this with
    {
        Attack = line.Number("attack", 0.002f, 10) ?? Attack,
        Decay = line.Number("decay", 0.01f, 20) ?? Decay,
        Release = line.Number("release", 0.005f, 10) ?? Release,
        Gain = Gain + (line.Number("gain", -60, 24) ?? 0),
        Pan = line.Number("pan", -1, 1) ?? Pan,
        Bright = line.Number("bright", 0, 1) ?? Bright,
        Ratio = line.Number("ratio", 0.25f, 16) ?? Ratio,
        Lowpass = line.Frequency("lowpass") ?? Lowpass,
        Highpass = line.Frequency("highpass") ?? Highpass,
        Resonance = line.Number("resonance", 0.3f, 30) ?? Resonance,
        Vowel = line.Text("vowel") is { } name ? Named<Vowel>(name) ?? throw line.Fault($"\"{name}\" is no vowel") : Vowel,
        Vibrato = line.Number("vibrato", 0, 12) ?? Vibrato,
        Tremolo = line.Number("tremolo", 0, 1) ?? Tremolo,
        Rate = line.Number("rate", 0.05f, 80) ?? Rate,
        Chorus = line.Number("chorus", 0, 1) ?? Chorus,
    };

    private static T? Named<T>(string name) where T : struct, Enum =>
        name.All(char.IsAsciiLetterLower) && Enum.TryParse<T>(name, ignoreCase: true, out var value) ? value : null;
}
