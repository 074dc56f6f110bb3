using KOB.Tutorial;

namespace KOB.Views;

/// <summary>A menu that fills the screen. Opening one closes the one before.</summary>
/// <remarks>Escape leaves it only once the tutorial is complete; its close button is there all along.</remarks>
public class FullScreenView : View
{
    public override bool CanBeDismissed => this.IsTutorialComplete;

    public override bool CanBeClosed => true;
}
