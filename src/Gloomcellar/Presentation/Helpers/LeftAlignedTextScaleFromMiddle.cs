namespace KOB.Views;

/// <summary>Keeps a text that is aligned to its left growing from a fixed point of its parent, as its width changes.</summary>
public sealed class LeftAlignedTextScaleFromMiddle : Component
{
    private Label? text;

    /// <summary>The share of the parent's width at which the point lies.</summary>
    public float RelativePosition { get; init; } = 0.25f;

    /// <summary>Canvas pixels added to it.</summary>
    public float Offset { get; init; } = 10;

    public override void Update()
    {
        text ??= Object.Get<Label>();
        if (text is null || Object.Parent is not { } parent)
        {
            return;
        }

        var x = Offset + (RelativePosition * parent.Size.X) + (text.Bounds.Width / 2);
        Object.Position = Object.Position with { X = x };
    }
}
