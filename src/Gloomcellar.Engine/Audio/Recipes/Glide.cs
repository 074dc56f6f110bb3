using System.Globalization;

namespace Gloomcellar.Engine;

/// <summary>A frequency in hertz that may slide to another in the course of a note.</summary>
internal readonly record struct Glide(float From, float To)
{
    // A letter's place in this text is its distance from C in semitones.
    private const string Letters = "C D EF G A B";

    public static float RatioOf(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Reads "F#4", "440" or a slide such as "C5>200". None for anything else, or for what cannot be heard.</summary>
    public static Glide? Parse(string text) =>
        Array.ConvertAll(text.Split('>'), Hertz) is { Length: <= 2 } ends && ends.All(hertz => hertz is >= 16 and <= 16_000)
            ? new Glide(ends[0], ends[^1])
            : null;

    /// <summary>Moves evenly in pitch, and stays at the end once the fraction passes 1.</summary>
    public float At(float fraction) => From == To ? From : From * MathF.Pow(To / From, Blend.Clamp01(fraction));

    public Glide Shifted(float semitones) => new(From * RatioOf(semitones), To * RatioOf(semitones));

    private static float Hertz(string text) => text switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => HertzOfNote(text, accidental: 0),
        [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => HertzOfNote(text, accidental: 1),
        [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => HertzOfNote(text, accidental: -1),
        _ => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var hertz) ? hertz : 0,
    };

    private static float HertzOfNote(string name, int accidental) =>
        440 * RatioOf((name[^1] - '4') * 12 + Letters.IndexOf(name[0]) - Letters.IndexOf('A') + accidental);
}
