namespace KOB.Audio;

/// <summary>Plays one sound when its object starts.</summary>
/// <param name="trackTransform">Whether the sound follows the object.</param>
public sealed class PlaySoundOnStart(string eventString, bool trackTransform = false) : Component
{
    protected override void Start() => Scene.Sounds.Play(eventString, trackTransform ? this : null);
}
