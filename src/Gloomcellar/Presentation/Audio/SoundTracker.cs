namespace KOB;

/// <summary>Keeps attached sounds where their objects appear. A sound whose object is gone ends where it last was.</summary>
internal sealed class SoundTracker : Component
{
    // Never from one side alone, which is tiring in headphones.
    private const float WidestPan = 0.5f;

    // The share of its volume that is left to a sound a screen's height or more out of sight.
    private const float Faintest = 0.15f;

    private readonly List<(Voice Voice, SceneObject Source)> tracked = [];

    public void Track(Voice voice, SceneObject source)
    {
        tracked.Add((voice, source));
        Place(voice, source);
    }

    protected override void LateUpdate()
    {
        tracked.RemoveAll(static sound => sound.Source.IsDestroyed || !sound.Voice.IsPlaying);
        foreach (var (voice, source) in tracked)
        {
            Place(voice, source);
        }
    }

    private void Place(Voice voice, SceneObject source)
    {
        var offset = Scene.Camera.CanvasRect(source).Center / Viewport.CanvasSize - new Vector2(0.5f);
        voice.Place(Blend.Lerp(-WidestPan, WidestPan, offset.X + 0.5f), Blend.Lerp(1, Faintest, MathF.Abs(offset.Y) - 0.5f));
    }
}
