namespace Gloomcellar.Engine;

/// <param name="Start">Seconds into the cue.</param>
/// <param name="Length">As written, in seconds. The note may ring on after it.</param>
/// <param name="Accent">Decibels on top of the patch's gain.</param>
internal readonly record struct Note(Patch Patch, Glide Pitch, float Start, float Length, float Accent)
{
    public float Duration => Patch.DurationOf(Length);
}
