namespace Gloomcellar.Engine;

/// <summary>A sound effect or a piece of music as its recipe describes it. Nothing is synthesised until it is heard.</summary>
public sealed class Cue
{
    internal Cue(string name, Note[] notes, float length, bool isMusic)
    {
        Name = name;
        Notes = notes;
        Length = length;
        IsMusic = isMusic;
    }

    public string Name { get; }

    /// <summary>Seconds, always above 0: of an effect without its echo, or of one round of a piece of music.</summary>
    public float Length { get; }

    /// <summary>Music starts over until it is stopped.</summary>
    public bool IsMusic { get; }

    /// <summary>The seconds that should pass before the cue is played again.</summary>
    public float Gap { get; internal init; }

    /// <summary>By how many semitones one playing may be higher or lower than written.</summary>
    public float Vary { get; internal init; }

    /// <summary>Decibels above the usual loudness.</summary>
    internal float Level { get; init; }

    /// <summary>How much the room answers, from 0 to 1.</summary>
    internal float Reverb { get; init; }

    /// <summary>In the order in which they start.</summary>
    internal Note[] Notes { get; }

    /// <summary>An effect's frames, its echo included.</summary>
    internal int Frames => (int)((Length + (Reverb > 0 ? Engine.Reverb.EffectSeconds : 0)) * AudioClip.SampleRate) + 1;

    /// <summary>An effect's samples. The first to ask sets a worker thread to making them.</summary>
    internal Task<AudioClip> Rendering => field ??= Task.Run(() => Synthesiser.RenderEffect(this));
}
