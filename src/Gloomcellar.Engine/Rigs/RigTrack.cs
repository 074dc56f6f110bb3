namespace Gloomcellar.Engine;

/// <summary>One clip as a rig plays it. A clip that does not loop holds its last frame, unless it is told to fade out.</summary>
public sealed class RigTrack
{
    private BoundClip? clip;
    private bool loops;

    /// <summary>None while the track is empty.</summary>
    public string? ClipName { get; private set; }

    /// <summary>Of the clip, in seconds at a speed of 1.</summary>
    public float Duration => clip?.Duration ?? 0;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>How much the clip counts over the track beneath, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The seconds over which the track empties itself once the clip has ended.</summary>
    public float? FadeOut { get; set; }

    internal void Start(string? name, BoundClip? newClip, bool loop) =>
        (ClipName, clip, loops, Time, Speed, Weight, FadeOut) = (name, newClip, loop, 0, 1, 1, null);

    internal void Advance(float delta)
    {
        if (clip is null)
        {
            return;
        }

        Time = loops ? (Time + delta * Speed) % Duration : MathF.Min(Time + delta * Speed, Duration);
        if (Time >= Duration && FadeOut is { } seconds && (Weight -= delta / seconds) <= 0)
        {
            Start(null, null, loop: false);
        }
    }

    internal void ApplyTo(Pose pose)
    {
        if (clip is not null)
        {
            pose.Apply(clip, Time / Duration, Weight);
        }
    }
}
