namespace KOB.Chests;

/// <summary>What one card of an opening screen shows.</summary>
public sealed class ChestOpeningReward(Sprite icon, Color backgroundColor, string amount, bool isExiting)
{
    public Sprite Icon { get; set; } = icon;

    /// <summary>The colour behind the icon.</summary>
    public Color BackgroundColor { get; set; } = backgroundColor;

    /// <summary>The text printed on the card.</summary>
    public string Amount { get; set; } = amount;

    /// <summary>An exciting card glows in its own colour.</summary>
    public bool IsExciting { get; set; } = isExiting;
}
