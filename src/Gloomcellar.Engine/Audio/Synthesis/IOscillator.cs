namespace Gloomcellar.Engine;

/// <summary>The raw tone of one note. Every kind is about as loud as a sine that reaches from -1 to 1.</summary>
internal interface IOscillator
{
    /// <summary>Adds the next samples to the block.</summary>
    void AddTo(Span<float> block, float hertz);
}
