/*
 * Turns elapsed time into births, splitting a frame wherever a round ends so that a loop carries
 * the rest into its next round. Begin resets the round's clock and the fraction of a particle
 * still owed, unless a loop is already playing.
 */
namespace Gloomcellar.Engine;

public sealed partial class ParticleEmitter
{
    private float roundTime;
    private float owedParticles;

    private void Begin()
    {
        if (!IsPlaying || !Effect.Loops)
        {
            IsPlaying = hasLived = true;
            roundTime = 0;
            owedParticles = 0;
        }
    }

    private void RunEmission(float delta)
    {
        // A round of no length would never get anywhere, and would have no room for a burst at its start.
        var duration = MathF.Max(Effect.Duration, FrameClock.Step);
        while (IsPlaying && delta > 0)
        {
            var left = MathF.Max(0, duration - roundTime);
            var endsRound = delta >= left;
            if (IsEmissionEnabled)
            {
                owedParticles += Effect.Rate * MathF.Min(delta, left);
                // Bursts timed past the round's end still come out as it ends.
                Emit((int)owedParticles + BurstCount(roundTime, endsRound ? float.PositiveInfinity : roundTime + delta));
                // The fraction carries over: at 0.5 particles a frame, one is born every second
                // frame.
                owedParticles %= 1;
            }

            IsPlaying = !endsRound || Effect.Loops;
            roundTime = endsRound ? 0 : roundTime + delta;
            delta -= left;
        }
    }

    private int BurstCount(float from, float until)
    {
        var count = 0;
        for (var i = 0; i < Effect.Bursts.Count; i++)
        {
            var burst = Effect.Bursts[i];
            // The end is excluded, so a burst on the border of two frames counts once.
            count += burst.Time >= from && burst.Time < until ? burst.Count : 0;
        }

        return count;
    }
}
