namespace Gloomcellar.Engine;

/// <summary>The answer of a stone vault: eight echoes that feed one another and grow duller each time round.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds until the echo of an effect is gone. Music plays in a larger hall.</summary>
    public const float EffectSeconds = 1.1f;

    public const float MusicSeconds = 2.4f;

    private const float Scatter = 0.62f;
    private const float TrebleKept = 0.42f;

    // In frames. Primes, so that no two echoes keep falling together and ring.
    private readonly Echo[] diffusers = [new(211), new(347), new(563), new(887)];
    private readonly Echo[] echoes = [new(1559), new(1907), new(2269), new(2647), new(3041), new(3469), new(3889), new(4421)];

    // Bass in an echo is only mud.
    private readonly Filter bassCut = new Filter().Tune(180, resonance: 0.7f);
    private readonly float amount;

    /// <param name="amount">At 1 the echo is about as loud as a held sound that causes it.</param>
    public Reverb(float amount, float seconds)
    {
        this.amount = amount * 0.6f / MathF.Sqrt(seconds);
        foreach (var echo in echoes)
        {
            echo.Feedback = Loudness.GainOf(-60f * echo.Frames / (seconds * AudioClip.SampleRate));
        }
    }

    public void AddTo(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var input = Diffused(bassCut.Next((frame.X + frame.Y) / 2).High);
            var (left, right) = (0f, 0f);
            for (var i = 0; i < echoes.Length; i += 2)
            {
                left += echoes[i].Return();
                right += echoes[i + 1].Return();
            }

            // Each gets a little of all the others, in the one proportion that neither adds energy nor loses any.
            var shared = (left + right) * 2 / echoes.Length;
            for (var i = 0; i < echoes.Length; i++)
            {
                echoes[i].Push((i % 4 < 2 ? input : -input) + echoes[(i + 3) % echoes.Length].Returned - shared);
            }

            frame += new Vector2(left, right) * amount;
        }
    }

    /// <summary>Smears a click into a burst, so that single echoes cannot be told apart.</summary>
    private float Diffused(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sample + delayed * Scatter;
            diffuser.Push(fed);
            sample = delayed - fed * Scatter;
        }

        return sample;
    }

    private sealed class Echo(int frames)
    {
        private readonly float[] samples = new float[frames];
        private int position;

        public int Frames => samples.Length;
        public float Oldest => samples[position];
        public float Feedback { get; set; }
        public float Returned { get; private set; }

        public float Return() => Returned += (Oldest * Feedback - Returned) * TrebleKept;

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
