namespace KOB;

/// <summary>Normally distributed numbers, drawn by the polar method.</summary>
public sealed class RandomGaussian(RandomSource random)
{
    /// <summary>A number with mean 0 and standard deviation 1.</summary>
    public float Next
    {
        get
        {
            float u, squaredRadius;
            do
            {
                u = 2 * random.Value - 1;
                var v = 2 * random.Value - 1;
                squaredRadius = u * u + v * v;
            }
            while (squaredRadius is >= 1 or <= 0);

            return u * MathF.Sqrt(-2 * MathF.Log(squaredRadius) / squaredRadius);
        }
    }

    public float NextAdjusted(float mean, float stdDeviation) => mean + Next * stdDeviation;
}
