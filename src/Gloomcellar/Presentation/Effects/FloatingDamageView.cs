namespace KOB.Views;

/// <summary>A number of hit points lost or healed that rises from a unit, faster the larger it is, and goes.</summary>
public sealed class FloatingDamageView(Label text) : View
{
    public Label Text => text;

    /// <summary>Seconds until it fades.</summary>
    public float DisplayTime { get; init; } = 1;

    public Vector2 MovementDirection { get; init; } = Vector2.UnitY;

    /// <summary>World units a second for each hit point.</summary>
    public float MovementSpeed { get; init; } = 0.5f;

    /// <summary>Of a heal.</summary>
    public Color PositiveColor { get; init; } = Theme.ElementColor.Nature;

    /// <summary>Of damage.</summary>
    public Color NegativeColor { get; init; } = Theme.ElementColor.Chaos;

    /// <summary>Positive for damage, negative for a heal.</summary>
    public int Damage { get; private set; }

    /// <summary>A template for the dungeon: its speed keeps a blow of a hundred to about three units a second.</summary>
    public static FloatingDamageView Create() =>
        FloatingText.Build(text => new FloatingDamageView(text) { MovementSpeed = 0.03f, DisplayTime = 0.9f });

    public void Setup(int damage)
    {
        Damage = damage;
        text.Style = text.Style with { Color = damage < 0 ? PositiveColor : NegativeColor };
        text.Text = Amounts.Whole(Math.Abs(damage));
        StartRoutine(FloatingText.Removal(this, DisplayTime));
        Show();
    }

    protected override void onUpdate() =>
        Object.Position += MovementDirection * Scene.Time.Delta * MovementSpeed * Math.Abs(Damage);
}
