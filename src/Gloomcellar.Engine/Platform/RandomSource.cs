namespace Gloomcellar.Engine;

/// <summary>The dice of one running game. The same seed gives the same draws.</summary>
public class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly int seed = seed;
    private readonly Random random = new(seed);

    /// <summary>A uniform number from 0 to 1, both ends included.</summary>
    public virtual float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A uniform integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    /// <remarks>An empty range gives <paramref name="min"/>.</remarks>
    public virtual int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A uniform number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The seed for other dice of the same game, one for each purpose. Asking draws nothing.</summary>
    public int SeedFor(string purpose) => purpose.Aggregate(seed, static (hash, letter) => unchecked((hash ^ letter) * 16777619));
}
