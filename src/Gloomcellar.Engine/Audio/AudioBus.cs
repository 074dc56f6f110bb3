namespace Gloomcellar.Engine;

/// <summary>One volume for a kind of sound, such as the music. The voices of a muted bus play on unheard.</summary>
public sealed class AudioBus
{
    private readonly Lock gate;
    private readonly Fader level = new(1);
    private readonly Fader muting = new(1);

    internal AudioBus(Lock gate) => this.gate = gate;

    /// <summary>From 0 to 1. Muting leaves it as it is.</summary>
    public float Volume
    {
        get;
        set
        {
            lock (gate)
            {
                field = Blend.Clamp01(value);
                level.FadeTo(field, Fader.Quick);
            }
        }
    } = 1;

    public bool IsMuted { get; private set; }

    /// <param name="fade">Seconds until the change is complete.</param>
    public void SetMuted(bool isMuted, float fade = Fader.Quick)
    {
        lock (gate)
        {
            IsMuted = isMuted;
            muting.FadeTo(isMuted ? 0 : 1, fade);
        }
    }

    internal float GainAfter(int frames) => level.GainAfter(frames) * muting.GainAfter(frames);

    internal void Advance(int frames)
    {
        level.Advance(frames);
        muting.Advance(frames);
    }
}
