namespace KOB.Views;

/// <summary>A menu that fills the screen. Opening one closes the one before.</summary>
public class FullScreenView : View
{
    public override bool CanBeDismissed => true;
}
