namespace Gloomcellar.Engine;

/// <summary>A gain that moves to its target in a straight line, because a jump would be heard as a click.</summary>
internal sealed class Fader(float gain)
{
    /// <summary>Seconds: as good as at once, yet without a click.</summary>
    public const float Quick = 0.02f;

    private float target = gain;
    private int framesLeft;

    public float Gain { get; private set; } = gain;
    public bool IsMoving => framesLeft > 0;

    public void FadeTo(float gain, float seconds)
    {
        target = gain;
        framesLeft = (int)(seconds * AudioClip.SampleRate);
        Advance(0);
    }

    public float GainAfter(int frames) => frames >= framesLeft ? target : float.Lerp(Gain, target, frames / (float)framesLeft);

    public void Advance(int frames)
    {
        Gain = GainAfter(frames);
        framesLeft = Math.Max(0, framesLeft - frames);
    }
}
