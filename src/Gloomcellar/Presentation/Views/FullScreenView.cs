using KOB.Tutorial;

namespace KOB.Views;

/// <summary>A menu that fills the screen. Opening one closes the one before.</summary>
/// <remarks>Escape leaves it only once the tutorial is complete; its close button is there all along.</remarks>
public class FullScreenView : View
{
    public override bool CanBeDismissed => this.IsTutorialComplete;

    public override bool CanBeClosed => true;

    /// <summary>A screen of its own is full of pictures, and the frame in which it opens would have to make them all.</summary>
    public override bool PreparesBeforeShowing => true;
}
