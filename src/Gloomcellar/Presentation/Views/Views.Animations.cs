namespace KOB.Views;

// Reward animations that the end of a mission waits for.
public sealed partial class Views
{
    private int playingAnimations;

    /// <summary>Whether any reward animation is still playing.</summary>
    public bool IsPlayingAnimations => playingAnimations > 0;

    public void IncreasePlayingAnimationCounter() => playingAnimations++;

    public void DecreasePlayingAnimationCounter() => playingAnimations = Math.Max(0, playingAnimations - 1);
}
