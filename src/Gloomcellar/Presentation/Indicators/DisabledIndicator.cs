using KOB.Minions;

namespace KOB.Views;

/// <summary>The bar that fills while a newly placed minion gets ready.</summary>
public sealed class DisabledIndicator(Bar whiteBar) : UnitIndicator(whiteBar)
{
    /// <param name="width">In world units.</param>
    public static DisabledIndicator Create(float width)
    {
        var bar = Bar(Theme.Cream);
        return Node(new DisabledIndicator(bar)).Holding(WorldBar(bar, width));
    }

    public void Set(float progress, Minion minion)
    {
        whiteBar.Value = progress;
        if (progress is not (> 0 and < 1))
        {
            hideIfSettled();
        }
        else if (!minion.WasDefeatedOnce)
        {
            showIfHidden();
        }
    }
}
