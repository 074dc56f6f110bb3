namespace KOB.Views;

/// <summary>The health bar of a figure that is hurt but alive.</summary>
public sealed class DamageIndicator(Bar greenBar) : UnitIndicator(greenBar)
{
    public float Fill => greenBar.Value;

    /// <param name="width">In world units.</param>
    public static DamageIndicator Create(Brush fill, float width)
    {
        var bar = Bar(fill);
        return Node(new DamageIndicator(bar)).Holding(WorldBar(bar, width));
    }

    public void Set(float fraction)
    {
        greenBar.Value = fraction;
        if (fraction is > 0 and < 1)
        {
            showIfHidden();
        }
        else if (IsVisible)
        {
            Hide();
        }
    }
}
