#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Views;

/// <summary>A banner that announces a reward, continues after a while and then goes away.</summary>
public sealed class PrestigeAnimation : Component
{
    /// <summary>Raised exactly once: when the banner continues, or when it is destroyed before.</summary>
    public event Action? onContinue;

    /// <summary>Sets the banner's text and picture, with or without its particles, and plays it.</summary>
    public void Init(string text, Sprite? sprite, bool showParticles) => throw new NotImplementedException();
}
