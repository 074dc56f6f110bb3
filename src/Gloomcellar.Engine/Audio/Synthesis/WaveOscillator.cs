/*
 * Adds a shared wavetable's tone to each block, carrying the phase between calls so that the wave
 * continues unbroken.
 */
namespace Gloomcellar.Engine;

/// <summary>A steady sine, triangle, square or saw.</summary>
internal sealed class WaveOscillator(Wave wave, uint phase) : IOscillator
{
    public void AddTo(Span<float> block, float hertz)
    {
        var table = Wavetable.For(wave, hertz);
        var stride = Wavetable.StrideOf(hertz);
        foreach (ref var sample in block)
        {
            sample += table[phase];
            // Overflow wraps into the next cycle.
            phase += stride;
        }
    }
}
