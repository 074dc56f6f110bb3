namespace KOB.Views;

/// <summary>What the two floating texts share: a bold word in the world, and the way they leave.</summary>
internal static class FloatingText
{
    /// <summary>In units of a drawing, so that a text is a world unit high: about 40 pixels of the canvas.</summary>
    public static readonly TextStyle Style = Theme.Heading with { Size = Theme.TextSize.Medium, OutlineWidth = Theme.Outline.Regular };

    // Seconds of the fade before it is hidden, and of its stay after that.
    private const float FadeTime = 0.3f;
    private const float Lingering = 1;

    public static T Build<T>(Func<Label, T> view) where T : View
    {
        var text = Label(Style).Sized(400, 60).Scaled(DungeonLayout.DrawingUnit);
        return Node(view(text)).With(new Canvas(), new CanvasGroup()).Sorted(WorldOrder.Indicators + 10).Holding(text);
    }

    /// <summary>Waits, fades, hides, and has the view destroyed a second later.</summary>
    public static IEnumerator<Wait> Removal(View view, float displayTime)
    {
        yield return Wait.Seconds(MathF.Max(0, displayTime - FadeTime));
        view.TweenAlpha(0, FadeTime);
        yield return Wait.Seconds(MathF.Min(displayTime, FadeTime));
        view.Hide();
        view.Object.Destroy(Lingering);
    }
}
