namespace KOB.Views;

/// <summary>A view that is visible while its canvas group has any opacity.</summary>
public class CanvasGroupView : ViewBase<CanvasGroupView>
{
    public CanvasGroup CanvasGroup => field ??= Own<CanvasGroup>();

    public override bool IsVisible => CanvasGroup.Alpha > 0;

    private protected override void SetVisible(bool isVisible) => CanvasGroup.Alpha = isVisible ? 1 : 0;
}
