namespace KOB.Views;

/// <summary>A screen, popup, counter or indicator that is visible while its canvas is enabled.</summary>
public class View : ViewBase<View>
{
    public Canvas Canvas => field ??= Own<Canvas>();

    public override bool IsVisible => Canvas.Enabled;

    private protected override void SetVisible(bool isVisible) => Canvas.Enabled = isVisible;
}
