namespace KOB.Views;

/// <summary>A short word for an effect that rises from a unit and goes.</summary>
public sealed class FloatingEffectView(Label text) : View
{
    public Label Text => text;

    public float DisplayTime { get; init; } = 1;

    public Vector2 MovementDirection { get; init; } = Vector2.UnitY;

    /// <summary>World units a second.</summary>
    public float MovementSpeed { get; init; } = 0.5f;

    public static FloatingEffectView Create(Color color) => FloatingText.Build(
        text =>
        {
            text.Style = text.Style with { Color = color };
            return new FloatingEffectView(text) { MovementSpeed = 0.8f, DisplayTime = 1.1f };
        });

    /// <summary>Shows nothing by itself: a template that is to be seen at once starts visible, as this one does.</summary>
    public void Setup(string shown)
    {
        text.Text = shown;
        StartRoutine(FloatingText.Removal(this, DisplayTime));
    }

    protected override void onUpdate() => Object.Position += MovementDirection * Scene.Time.Delta * MovementSpeed;
}
