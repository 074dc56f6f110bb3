/*
 * Runs each sample through three band filters side by side and replaces it with their weighted
 * sum. The filters remember earlier samples, so a Mouth serves one tone, block after block in
 * order.
 */
namespace Gloomcellar.Engine;

/// <summary>Makes a bright tone sing a vowel, by letting through the three bands in which a mouth resonates.</summary>
internal sealed class Mouth
{
    private readonly Filter first;
    private readonly Filter second;
    private readonly Filter third;

    public Mouth(Vowel vowel)
    {
        var hertz = vowel switch
        {
            Vowel.Ah => (First: 730, Second: 1120, Third: 2600),
            Vowel.Eh => (First: 530, Second: 1800, Third: 2500),
            Vowel.Oh => (First: 470, Second: 820, Third: 2700),
            _ => (First: 340, Second: 720, Third: 2500),
        };
        first = new Filter().Tune(hertz.First, resonance: 4);
        second = new Filter().Tune(hertz.Second, resonance: 6);
        third = new Filter().Tune(hertz.Third, resonance: 10);
    }

    public void Shape(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            // Between two neighbouring peaks their bands are in opposite phase, so the middle one
            // is subtracted; added, it would cancel the others there.
            sample = 2.4f * first.Next(sample).Band - 1.6f * second.Next(sample).Band + 0.7f * third.Next(sample).Band;
        }
    }
}
